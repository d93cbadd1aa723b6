/*
 * Assembles the bath's scenery in three separate trees: Environment for the room, Tub for what is
 * seen of the tub and its water, and Pool for the 2D physics that the toys meet. Props and the tap
 * answer touches and tell the dragon where to look, the props through
 * SimpleBackgroundInteractableObject and the tap through events in its own animation. Tub and Pool
 * are tied together only by WaterLine and TubHalfWidth, so a change to either constant moves both
 * the picture and the physics. The builders hand back the parts that callers need through out
 * parameters.
 */
using Orvel.Kivo.Common.PhysicsObjects;
using Own = Orvel.Kivo.Art.Games.Care.Bath;

namespace Orvel.Kivo.Modules.Bath;

/// <summary>The bathroom around the tub, the tub itself, and the water that the toys float in.</summary>
static class Bathroom
{
    /// <summary>
    /// Props, the tap and the touchable water share this layer; the pool's walls and zones have the
    /// other, so the two can be told apart by layer.
    /// </summary>
    public const string PropLayer = "BathProps";
    public const string WallLayer = "BathWalls";

    /// <summary>The near rim of the tub, where the water meets the dragon.</summary>
    public const float WaterLine = -1.95f;

    /// <summary>
    /// Measured from the middle, so the water is 8.6 wide. The walls stand just outside this and
    /// the turning zones just inside it.
    /// </summary>
    public const float TubHalfWidth = 4.3f;

    /// <summary>
    /// Higher numbers are drawn in front. The dragon at 0 stands between the water's back (-18) and
    /// front (10), toys float before it at 14, and the tub's front at 20 covers their lower parts.
    /// The room adds at most 7 to BackOrder, reaching -93, and so stays behind the tub.
    /// </summary>
    public const int BackOrder = -100, TubBackOrder = -20, WaterBackOrder = -18, DragonOrder = 0, WaterFrontOrder = 10, ToyOrder = 14,
        FoamRingOrder = 18, TubFrontOrder = 20, NearOrder = 30;

    /// <summary>
    /// A screen narrower than 3:2 shows a quarter less to either side; what stands near the edges comes in towards the tub there, so that
    /// all that a child may touch is in view from the start.
    /// </summary>
    public static bool Narrow => Screen.Aspect < 1.5f;

    /// <summary>
    /// Read while the room is being built, so a later change of the screen's shape does not move
    /// what already stands.
    /// </summary>
    static float Side(float wide, float narrow) => Narrow ? narrow : wide;

    public static SceneObject Environment(out Room room)
    {
        // The shelf, its duck and its jars are separate children, each with its own pair of
        // positions, so moving the shelf means moving them too. The plant and its floor shadow
        // must likewise keep the same pair. For example, the lamp stands at x 3.4 on a wide screen
        // and at 2.6 on a narrow one.
        var environment = Group("Environment",
            Picture("Wall", Own.Room.Wall, BackOrder).At(0, 0, 12),
            Picture("Window", Own.Room.Window, BackOrder + 2).At(Side(-5.6f, -4.5f), 2.2f, 11).Scaled(0.95f),
            Prop("Lamp", Picture(Own.Room.Lamp, BackOrder + 4).At(0, 5.4f, 0), Own.Release, sway: true, location: ReactionSourceLocation.TopRight).At(Side(3.4f, 2.6f), 0, 11),
            Picture("Shelf", Own.Room.Shelf, BackOrder + 3).At(Side(6.4f, 5.1f), 1.2f, 11),
            Prop("ShelfDuck", Picture(Own.Room.ShelfDuck, BackOrder + 5), Own.Bounce, reaction: ReactionEventType.Funny, location: ReactionSourceLocation.BackgroundRight).At(Side(5.6f, 4.1f), 1.4f, 10.5f),
            Prop("BlueJar", Picture(Own.Room.JarBlue, BackOrder + 5), Own.Land, location: ReactionSourceLocation.BackgroundRight).At(Side(6.6f, 5.1f), 1.4f, 10.5f),
            Prop("LilacJar", Picture(Own.Room.JarLilac, BackOrder + 5), Own.Land, location: ReactionSourceLocation.Right).At(Side(7.4f, 5.9f), 1.4f, 10.5f),
            Prop("Towel", Picture(Own.Room.Towel, BackOrder + 3).At(0, -0.4f, 0), Own.Release, sway: true, location: ReactionSourceLocation.BackgroundLeft).At(Side(-8.1f, -5.5f), 1.3f, 11),
            Picture("Mat", Own.Room.Mat, BackOrder + 6).At(6.2f, -4.6f, 10),
            Prop("Plant", Picture(Own.Room.Plant, BackOrder + 7), Own.Release, sway: true, location: ReactionSourceLocation.Left).At(Side(-7.4f, -5.1f), -3.2f, 10),
            FloorShadow(3).At(Side(-7.4f, -5.1f), -3.2f, 10.2f));
        room = new Room { environment = environment };
        return Group("Room", environment).With(room);
    }

    /// <summary>A thing in the room that squashes and springs back, and makes the dragon look.</summary>
    public static SceneObject Prop(string name, SceneObject picture, AudioClip sound, bool sway = false,
        ReactionEventType reaction = ReactionEventType.Normal, ReactionSourceLocation location = ReactionSourceLocation.Unknown)
    {
        // The picture must already have its place and scale within the prop, because the touch box
        // is worked out from them here. Placing the whole prop afterwards is fine, since picture
        // and box move together.
        var prop = Group(name, picture).OnLayer(PropLayer);
        // The picture itself must carry a sprite renderer with a sprite set; there is no fallback
        // for one without.
        var sprite = picture.Require<SpriteRenderer>();
        prop.Touchable2D(Box2D(Grown(sprite.Sprite!.Frame, 0.3f, picture.LocalPosition.XY(), picture.LocalScale.X)));
        // The picture is what gets animated, not the prop, so the touch box keeps its shape while
        // the thing squashes. Without sway the list of swaying objects is empty.
        return prop.With(new AudioSource(), new SimpleBackgroundInteractableObject
        {
            releaseSound = sound,
            landSound = Own.Land,
            pitchVariation = true,
            alternativeObjectTransform = picture,
            secondarySwayObjects = sway ? [picture] : [],
            shakeStrength = new(0, 0, 12),
            reactionEventType = reaction,
            triggerEnvironmentEventOnRelease = true,
            reactionSourceLocation = location,
        });
    }

    /// <summary>
    /// Scales the frame, moves it by the offset and then adds the margin on all four sides, so the
    /// margin itself is not scaled. A frame at (-1, -2) sized 2 by 4, with margin 0.3, offset (0,
    /// 5.4) and scale 1, becomes (-1.3, 3.1) sized 2.6 by 4.6. One scale serves both axes, so the
    /// picture must be scaled evenly.
    /// </summary>
    static Rect Grown(Rect frame, float margin, Vector2 offset, float scale) =>
        new((frame.X * scale) + offset.X - margin, (frame.Y * scale) + offset.Y - margin, (frame.Width * scale) + margin * 2, (frame.Height * scale) + margin * 2);

    // The tap stands out beside the tub, and would be left on the floor when the tub has gone down.
    const string SunkTap = "Body/Tap";

    /// <summary>The tub, which sinks out of the way when the dragon is clean.</summary>
    public static SceneObject Tub(SceneObject dragon, out Bathtub bathtub, out WaterSurface water, out SceneObject foamRing)
    {
        // Sinking and Rising do not look at "Hidden" and always run to their end, so a change of
        // mind halfway plays out only after Sunk or Shown is reached. Each clip starts at the
        // height where the one before it ends (0 or -5.6), which keeps the tub from jumping. The
        // tap goes off at 1.2 s, when the sinking is done, and is back on as soon as the rising
        // begins.
        var tubGraph = AnimatorGraph.Named("Bathtub").Bools("Hidden")
            .State(Clip.Named("Shown").Looping(1).Move("Body", Axis.Y, (0, 0)).Active(SunkTap, (0, true))).To("Sinking", When.True("Hidden"))
            .State(Clip.Named("Sinking").Move("Body", Axis.Y, (0, 0), (0.25f, 0.15f, Ease.OutQuad), (1.2f, -5.6f, Ease.InBack))
                .Active(SunkTap, (0, true), (1.2f, false))).Then("Sunk")
            .State(Clip.Named("Sunk").Looping(1).Move("Body", Axis.Y, (0, -5.6f)).Active(SunkTap, (0, false))).To("Rising", When.False("Hidden"))
            .State(Clip.Named("Rising").Move("Body", Axis.Y, (0, -5.6f), (0.8f, 0, Ease.OutBack)).Active(SunkTap, (0, true))).Then("Shown");
        // Kept in a variable because it is both a part of the body, and so sinks with it, and
        // handed to the caller.
        var ring = Picture("FoamRing", Own.Tub.FoamRing, FoamRingOrder).At(0, WaterLine + 0.12f, 1.2f).Scaled(1.3f, 1);
        // The names "Body" and "Tap" are the paths that the clips above move and switch, so they
        // must stay in step with them.
        var body = Group("Body",
            Picture("TubBack", Own.Tub.TubBack, TubBackOrder).At(0, -1.1f, 6),
            Picture("WaterBack", Own.Tub.WaterBack, WaterBackOrder).At(0, -1.45f, 5.5f),
            Picture("WaterFront", Own.Tub.WaterFront, WaterFrontOrder).At(0, WaterLine + 0.25f, 1.4f),
            ring,
            Picture("TubFront", Own.Tub.TubFront, TubFrontOrder).At(0, WaterLine + 0.05f, 1),
            Tap().At(3.9f, -1.2f, 1).Scaled(0.9f),
            ContactShadow(10).At(0, -5.0f, 1.1f));
        // One emitter with two users: it hangs under the water as "DragonSplash", and WaterSurface
        // holds it to set it off.
        var splash = new ParticleEmitter
        {
            Sprites = [Own.Marks.Drop, Own.Marks.Bubble],
            Bursts = [new((22, 30))],
            Shape = EmitterShape.Fan(70, 1.5f),
            Speed = (3, 6.5f),
            Lifetime = (0.6f, 1.1f),
            Size = (0.15f, 0.35f),
            Gravity = 1.5f,
            PointsAlongFlight = true,
            SizeOverLife = Curve.Lines((0, 1), (0.8f, 1), (1, 0.3f)),
        };
        // The source and the splash sounds come before WaterSurface in the chain because it takes
        // both as references. This is a 3D touch box, apart from the 2D zone in Pool that floats
        // the toys.
        var surface = Group("Water", Group("DragonSplash").At(0, 0.1f, 0).With(splash).Sorted(BathEffects.SplashOrder))
            .At(0, WaterLine + 0.2f, 0.9f).Touchable(Box(TubHalfWidth * 2, 0.9f, 0.1f)).OnLayer(PropLayer)
            .With(new AudioSource(), out var source)
            .With(new TriggerParticleSound { audioSource = source, audioClipsSplash = [Own.WaterTap1, Own.WaterTap2, Own.WaterTap3] }, out var sounds)
            .With(new WaterSurface
            {
                SplashTemplate = BathEffects.Splash,
                triggerParticleSound = sounds,
                audioSource = source,
                dragonSplashClip = Own.DragonSplash,
                dragonSplashParticleSystem = splash,
            }, out water);
        foamRing = ring;
        // The water goes inside the body and sinks with the tub. The dragon is placed beside the
        // body, so it stays where it is when the tub goes down.
        return Group("Bathtub", body.Child(surface), dragon)
            .Animated(tubGraph, out var animator)
            .With(new BathtubAnimation { bathtubAnimator = animator }, out var animation)
            .With(new Bathtub { bathtubAnimation = animation }, out bathtub);
    }

    // Pressed, the tap squeaks, turns on and pours, and the dragon looks; let go, it stops.
    static AnimatorGraph TapGraph => field ??= AnimatorGraph.Named("Tap").Bools(TapPressed).Triggers(TapCancel)
        .State(Clip.Named("Closed").Looping(1).Stretch("Picture", (0, 1)).Active("Stream", (0, false)))
            .To("Opening", When.True(TapPressed), 0.05f)
        .State(Clip.Named("Opening")
            .Stretch("Picture", (0, 1), (0.12f, 1.1f, 0.9f, 1, Ease.OutQuad), (0.4f, 1, Ease.OutBack)).Active("Stream", (0, false), (0.15f, true))
            .Event(0.02f, nameof(BackgroundInteractableObjectAnimationInternal.PlaySoundAnimHook), Own.Press)
            .Event(0.15f, nameof(BackgroundInteractableObjectAnimationInternal.PlaySoundAnimHook), Own.Stir1)
            .Event(0.3f, nameof(BackgroundInteractableObjectAnimationInternal.TriggerEnviromentEventAnimHook)))
            .Then("Running").To("Closed", When.Trigger(TapCancel), 0.1f)
        .State(Clip.Named("Running").Looping(0.8f).Active("Stream", (0, true))
            .Event(0.4f, nameof(BackgroundInteractableObjectAnimationInternal.PlaySoundAnimHook), Own.Stir2))
            .To("Closed", When.False(TapPressed), 0.1f).To("Closed", When.Trigger(TapCancel), 0.1f);

    /// <summary>
    /// The first is a lasting state and the second a single signal. Opening does not check the
    /// first, so after a very short press it still runs on, pours and sends the dragon's signal at
    /// 0.3 s, and only Running then notices that the finger has gone. A cancel can end Opening
    /// early.
    /// </summary>
    const string TapPressed = "Is Pressed", TapCancel = "Cancel Trigger";

    static SceneObject Tap()
    {
        // It plays whenever it is enabled, so the clips turn the water on and off just by
        // switching the "Stream" group.
        var stream = new ParticleEmitter
        {
            Sprites = [Own.Marks.Drop, Own.Marks.Bubble],
            Looping = true,
            PlaysOnEnable = true,
            Rate = 36,
            Shape = EmitterShape.Fan(6, 0.05f),
            Speed = (0.4f, 0.9f),
            Lifetime = (0.45f, 0.6f),
            Size = (0.12f, 0.24f),
            Gravity = 3,
            Rotation = 180,
            SizeOverLife = Curve.Lines((0, 0.6f), (0.3f, 1), (1, 0.7f)),
        };
        // The clips look for "Picture" and "Stream" by name below this group. The component that
        // answers the clips' events sits beside the animator, and its signal carries this group's
        // name, "Tap". The stream is drawn at 11, in front of the water but behind the tub's
        // front, so it seems to fall inside the tub.
        return Group("Tap",
                Picture("Picture", Own.Tub.Tap, TubFrontOrder + 1),
                Group("Stream").At(-0.8f, -0.85f, -0.1f).Turned(0, 0, 180).With(stream).Sorted(WaterFrontOrder + 1))
            .Touchable2D(Box2D(new Rect(-1.3f, -0.5f, 2.4f, 2.6f))).OnLayer(PropLayer)
            .Animated(TapGraph, out var animator)
            .With(new AudioSource(), out var source)
            .With(new BackgroundInteractableObjectAnimation { objectAnimator = animator })
            .With(new BackgroundInteractableObjectAnimationInternal
            {
                objectAudioSource = source,
                reactionEventType = ReactionEventType.Normal,
                reactionSourceLocation = ReactionSourceLocation.Right,
            });
    }

    /// <summary>The water's physics: it floats the toys, turns them at its ends and keeps them in until they are thrown.</summary>
    public static SceneObject Pool(out SceneObject toys)
    {
        // Comes to -1.55. The surface zone starts at -5, so its height is top + 5, or 3.45.
        var top = WaterLine + 0.4f;
        // The side walls end at y -1.4, only 0.15 above the water, so they hold a floating toy
        // while one that is lifted or thrown can pass over them. The turning zones reach up to 0
        // and are triggers, which mark the ends by their tag without blocking. What falls past the
        // tub meets the kill zone, 60 wide, between y -20 and -10. FeetZone is a 3D box among 2D
        // shapes. The clips that sink the tub move its body, and this tree is not part of it.
        return Group("Pool",
            Group("Toys").As(out toys),
            Group("Surface").TriggerZone(Box2D(new Rect(-TubHalfWidth, -5, TubHalfWidth * 2, top + 5))).OnLayer(WallLayer)
                .With(new Water2D { Lift = 2.2f, Drag = 3, Floats = LayerMask.Of(LayerNames.TAPPABLE) })
                .With(new AudioSource { Clip = Art.Games.Care.Bath.ToySplash }, out var splashSource)
                .With(new BuoyancyTrigger { audioSource = splashSource, SplashTemplate = BathEffects.Splash }),
            Wall("Left", Box2D(new Rect(-TubHalfWidth - 0.6f, -5, 0.6f, 3.6f))),
            Wall("Right", Box2D(new Rect(TubHalfWidth, -5, 0.6f, 3.6f))),
            Wall("Bottom", Box2D(new Rect(-TubHalfWidth, -5.4f, TubHalfWidth * 2, 0.5f))),
            Group("TurnLeft").TriggerZone(Box2D(new Rect(-TubHalfWidth, -5, 0.5f, 5))).Tagged(TagNames.BOUNDS_COLLIDER).OnLayer(WallLayer),
            Group("TurnRight").TriggerZone(Box2D(new Rect(TubHalfWidth - 0.5f, -5, 0.5f, 5))).Tagged(TagNames.BOUNDS_COLLIDER).OnLayer(WallLayer),
            Group("KillZone").TriggerZone(Box2D(new Rect(-30, -20, 60, 10))).OnLayer(WallLayer).With(new PhysicsObjectsKillZone()),
            Group("FeetZone").At(0, -2.8f, 2).TriggerZone(Box(3.2f, 1.6f, 4)).With(new SendFootWorwardOnTrigger()))
            .At(0, 0, 1.5f);

        // Solid, unlike the trigger zones around it, and slightly bouncy, so a drifting toy
        // rebounds a little instead of sticking.
        static SceneObject Wall(string name, Shape2D shape) => Group(name).Touchable2D(shape, friction: 0.2f, bounce: 0.3f).OnLayer(WallLayer);
    }
}
