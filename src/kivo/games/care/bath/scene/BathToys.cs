/*
 * Builds a toy as a template: a draggable 2D body at the root, with its picture two groups further
 * down so that shaking and the goodbye can move the picture without moving the body. The root
 * carries the physics, the movement and the sounds; "Look" carries the goodbye animator and its
 * helper. The TAPPABLE layer on the root matters beyond taps, because the water in Bathroom.Pool
 * floats what is on that layer.
 */
using Orvel.Kivo.Common.PhysicsObjects;
using Own = Orvel.Kivo.Art.Games.Care.Bath;

namespace Orvel.Kivo.Modules.Bath;

/// <summary>The floating toys: light bodies that bob, drift, hop and can be thrown, with a goodbye when the dragon is clean.</summary>
static class BathToys
{
    /// <summary>
    /// The picture has shrunk to nothing at 0.9 s, and the event follows at 0.95 s, so
    /// AnimationFinished is called only when there is nothing left to see. The tracks find "Wobble"
    /// by name under the animator, so renaming that group breaks them.
    /// </summary>
    static Clip Goodbye => field ??= Clip.Named("Goodbye")
        .Move("Wobble", Axis.Y, (0, 0), (0.3f, 0.5f, Ease.OutQuad), (0.9f, 2.2f, Ease.InQuad))
        .Stretch("Wobble", (0, 1), (0.15f, 1.15f, Ease.OutBack), (0.9f, 0, Ease.InBack))
        .Tilt("Wobble", (0, 0), (0.9f, 200))
        .Event(0.95f, nameof(ToyAnimationHelper.AnimationFinished));

    static AnimatorGraph GoodbyeGraph => field ??= AnimatorGraph.Playing(Goodbye);

    /// <param name="keel">How far below its middle a boat is weighted, so that it floats upright.</param>
    public static Template Toy(string name, Sprite sprite, float size, float x = -2.6f, float keel = 0.3f) => new(() =>
    {
        var picture = Picture("Picture", sprite, Bathroom.ToyOrder).Scaled(size);
        var sparkles = new ParticleEmitter
        {
            Sprites = [Own.Marks.Glint, Own.Marks.Bubble],
            Bursts = [new((8, 12))],
            Shape = EmitterShape.Circle(0.4f),
            Speed = (1, 2.5f),
            Lifetime = (0.4f, 0.7f),
            Size = (0.15f, 0.3f),
            SizeOverLife = Curve.Lines((0, 1), (1, 0)),
        };
        var look = Group("Look",
                Group("Wobble", picture).With(new ToyShake { magnitude = 14, durationForRampUp = 20, speed = 2.5f }, out var shake))
            .Animated(GoodbyeGraph, out var goodbye)
            .With(new AudioSource { Clip = Own.ToyBye }, out var byeSource)
            .With(new ToyAnimationHelper { throwAwayAnimator = goodbye, audioSource = byeSource })
            .With(new BathLookAtTarget());
        // Off from the start, since the graph holds nothing but the goodbye and would otherwise
        // play it on a new toy. ToyAnimationHelper holds the animator for when it is wanted.
        goodbye.Enabled = false;
        // Starts at y -0.35, which is 1.2 above the top of the pool's water, so a new toy drops
        // in. Only the touch circle follows the size (0.95 gives a radius of 0.589); the sensor
        // and the kick zone stay the same for all toys.
        var toy = Group(name,
                Group("Sensor").TriggerZone(Sphere(0.45f)).OnLayer(LayerNames.TAPPABLE),
                look,
                Group("Kick").TriggerZone(Sphere(0.5f)).With(new AdjustObjectIfTriggerd { TriggerForceX = 0.6f, TriggerForceY = 1.2f }),
                Group("Sparkles").With(sparkles).Sorted(BathEffects.SplashOrder))
            .At(x, Bathroom.WaterLine + 1.6f, 0).OnLayer(LayerNames.TAPPABLE)
            .Touchable2D(Circle(0.62f * size), friction: 0.3f, bounce: 0.25f).Falling2D(mass: 0.5f).Draggable2D()
            .With(new AudioSource(), out var source)
            .With(new PhysicsObject { audioSource = source, bounceSound = Own.Bounce, spawnParticleEffect = sparkles }, out var body);
        toy.With(new ToyMovement
        {
            rb = toy.Require<Body2D>(),
            toyShake = shake,
            forceHorinzontalMin = 12,
            forceHorinzontalMax = 24,
            forceVerticalMin = 260,
            forceVerticalMax = 420,
            jumpWaitTimeMin = 1.5f,
            jumpWaitTimeMax = 4,
        });
        // Near the ends of the tub a toy drifts a little further back, as if following its rounded side.
        toy.With(new SetZBasedOnX { LeftA = 0.04f, RightA = 0.04f, minZ = 0, maxZ = 0.8f });
        // A keel of zero or less leaves the body's own centre of mass in place.
        if (keel > 0)
        {
            toy.With(new PhysicsObjectSetCenterOfMass { com = new(0, -keel) });
        }
        // Sits on the picture, which is what gets drawn, but reports to the body on the root; it
        // can only be added once that body exists.
        picture.With(new PhysicsObjectVisibilityDetection { onBecameVisible = body.HandleBecameVisible, onBecameInvisible = body.HandleBecameInvisible });
        return toy;
    });
}
