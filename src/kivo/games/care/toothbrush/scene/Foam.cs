/*
 * Builds a group of four bubble emitters and one dirt emitter, then puts a FoamManager on the same
 * root and hands it out for the touch handling to steer. The bubble emitters share one particle
 * setup and differ in colour and in their small, medium and large settings.
 */
using Orvel.Tweakable;
using Parts = Orvel.Kivo.Art.Games.Care.Toothbrush.Mouth;

namespace Orvel.Kivo.Modules.ToothBrush;

/// <summary>The foam that follows the finger, bigger the harder a tooth is brushed, and the dirt that sprays from a dirty one.</summary>
static class Foam
{
    /// <summary>
    /// Keeps the foam 20 below EffectOrder, where the celebrations draw, so that a burst shows over
    /// the bubbles.
    /// </summary>
    const int Order = EffectOrder - 20;

    public static SceneObject Create(out FoamManager manager, ToothBrushConfig config)
    {
        // OnTooth and NearlyClean grow from small to large; the first pair of numbers for OnTooth
        // goes from 14 and 18 to 36 and 44. OffParts and OnTongue repeat one set three times, so
        // their foam is the same at each size.
        var root = Group("Foam",
            Emitter("OnTooth", out var onTooth, Color.White, small: new(14, 18, 0.35f, 0.5f, 0.35f, 0.5f, 0.8f),
                medium: new(24, 30, 0.5f, 0.7f, 0.5f, 0.6f, 1), large: new(36, 44, 0.65f, 0.9f, 0.7f, 0.8f, 1.3f)),
            Emitter("OffParts", out var offParts, Color.Hex(0xEAF4FF), small: new(6, 8, 0.25f, 0.35f, 0.25f, 0.4f, 0.6f),
                medium: new(6, 8, 0.25f, 0.35f, 0.25f, 0.4f, 0.6f), large: new(6, 8, 0.25f, 0.35f, 0.25f, 0.4f, 0.6f)),
            Emitter("OnTongue", out var onPart, Color.Hex(0xFFE6EE), small: new(12, 16, 0.35f, 0.5f, 0.4f, 0.5f, 0.8f),
                medium: new(12, 16, 0.35f, 0.5f, 0.4f, 0.5f, 0.8f), large: new(12, 16, 0.35f, 0.5f, 0.4f, 0.5f, 0.8f)),
            Emitter("NearlyClean", out var nearlyClean, Color.Hex(0xDFF7FF), small: new(8, 10, 0.3f, 0.45f, 0.6f, 0.6f, 0.9f),
                medium: new(12, 16, 0.35f, 0.5f, 0.7f, 0.7f, 1), large: new(18, 22, 0.4f, 0.6f, 0.8f, 0.8f, 1.1f)),
            Particles("Dirt", new()
            {
                Sprites = [Parts.Speck],
                Rate = 14,
                Looping = true,
                Shape = EmitterShape.Circle(0.3f),
                Speed = (2, 4),
                Lifetime = (0.4f, 0.7f),
                Size = (0.15f, 0.3f),
                Spin = (-300, 300),
                Gravity = 1.2f,
                SizeOverLife = Curve.Lines((0, 1), (0.7f, 1), (1, 0)),
                SortingOrder = Order - 1,
            }).Giving(out ParticleEmitter dirt));
        // A separate step, since the emitters it refers to are handed out only while the group
        // above is being built.
        return root.With(
            new FoamManager
            {
                hitToothEmitter = onTooth,
                noHitEmitter = offParts,
                hitPartEmitter = onPart,
                toothCompletionEmitter = nearlyClean,
                toothDirtEmitter = dirt,
                config = config,
            },
            out manager);
    }

    /// <summary>
    /// The chain's order matters: Giving hands out the particles that the FoamEmitter after it
    /// takes. Slightly negative gravity lets the bubbles float up while drag slows them, and each
    /// swells from 0.3 to full size in the first fifth of its life, then shrinks away in the last
    /// quarter.
    /// </summary>
    static SceneObject Emitter(string name, out FoamEmitter foam, Color color, FoamEmitterConfig small, FoamEmitterConfig medium, FoamEmitterConfig large) =>
        Particles(name, new()
        {
            Sprites = [Parts.Bubble],
            Color = color,
            Looping = true,
            Shape = EmitterShape.Circle(0.4f),
            Speed = (0.2f, 0.9f),
            Drag = 2.5f,
            Gravity = -0.08f,
            Flutter = 0.3f,
            SizeOverLife = Curve.Through((0, 0.3f), (0.2f, 1), (0.75f, 1), (1, 0)),
            SortingOrder = Order,
        })
            .Giving(out ParticleEmitter particles)
            .With(new FoamEmitter { foamParticleSystem = particles, smallEmitterConfig = small, mediumEmitterConfig = medium, largeEmitterConfig = large }, out foam)
            .With(new TweakableParticleSystemParams());
}
