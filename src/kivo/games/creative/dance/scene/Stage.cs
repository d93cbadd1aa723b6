/*
 * Builds the stage props and hands the caller the components it needs through out parameters. A
 * typical builder nests named groups, adds touch boxes, animators and sound sources, and then the
 * components that refer to those parts. Components work through animator flags, the graphs choose
 * the clip, and the cannon's clip calls back into a component to fire. Clips find parts by path,
 * such as Body/Barrel, so names and nesting must agree with the clips.
 */
using Kivo.Dance.Stage.Lights.Scripts;
using Own = Orvel.Kivo.Art.Games.Creative.Dance;
using Parts = Orvel.Kivo.Art.Games.Creative.Dance.Props;

namespace Orvel.Kivo.Modules.Dance;

/// <summary>The stage, in world units about its own middle: the floor that lights up, the lights, the ball, what hangs on strings, the speaker and the cannon.</summary>
static class Stage
{
    public const float FloorY = -3.0f;
    /// <summary>
    /// Base drawing order for the props; parts are set a little above or below it, while the
    /// backdrop (-40), floor tiles (-30) and light pools (-20) stay behind.
    /// </summary>
    const int Order = 20;
    const int Columns = 6;
    const int Rows = 3;

    /// <summary>The row slides in and out by a fixed distance in its own units; this makes that distance take it off the screen.</summary>
    const float RowScale = 3.5f;

    public static SceneObject Scenery() => Picture("Stage", Own.Stage, -40).At(0, 0, 14).Scaled(1.1f);

    public static SceneObject Floor(out DiscoFloor floor)
    {
        var tiles = Group("Tiles");
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                // Centres the columns on zero and spreads each nearer row wider. The left tile is
                // at -2.5 * 1.55 = -3.875 in row 0 and at -2.5 * 1.79 = -4.475 in row 2, which
                // also sits lower and is drawn larger, so the floor seems to recede.
                var x = (column - (Columns - 1) / 2f) * (1.55f + row * 0.12f);
                tiles.Child(Picture($"Tile{row * Columns + column}", Parts.Tile, -30).At(x, -1.85f - row * 0.62f, 12).Scaled(0.95f + row * 0.08f)
                    .Tinted(Color.Hex(0xFFF4DF, 0.25f)));
            }
        }
        var root = Group("DiscoFloor", tiles).Animated(FloorGraph, out var animator);
        floor = root.Add(new DiscoFloor { animator = animator, danceGameConfig = DanceContent.GameConfig });
        return root;
    }

    static readonly Color[] TileColours = [Color.Hex(0xFF8FB1), Color.Hex(0xFFCF4A), Color.Hex(0x2FB8AE), Color.Hex(0xB69CF2), Color.Hex(0x4C8FDB), Color.Hex(0xF2594B)];

    static AnimatorGraph FloorGraph => field ??= AnimatorGraph.Named("DiscoFloor")
        .Bools(DiscoFloor.IS_ON_NAME)
        .State(FloorOff).To("FloorOn", When.True(DiscoFloor.IS_ON_NAME), 0.3f)
        .State(FloorOn).To("FloorOff", When.False(DiscoFloor.IS_ON_NAME), 0.5f);

    static Clip FloorOff => Clip.Named("FloorOff").Looping(1);

    /// <summary>Every tile changes colour on each beat, in a pattern that runs over four beats.</summary>
    static Clip FloorOn
    {
        get
        {
            var clip = Clip.Named("FloorOn").Looping(2);
            for (var tile = 0; tile < Rows * Columns; tile++)
            {
                var (row, column) = (tile / Columns, tile % Columns);
                var keys = new List<ClipKey>();
                for (var beat = 0; beat <= 4; beat++)
                {
                    // Tile 7 is row 1, column 1: on beat 0 it takes colour (1 + 2 + 0) % 6 = 3 and
                    // is lit, since 1 + 1 + 0 is even; on beat 1 it takes colour 4 and is dim.
                    // Neighbours in a row or column differ in brightness on every beat.
                    var colour = TileColours[(column + row * 2 + beat) % TileColours.Length];
                    var lit = (column + row + beat) % 2 == 0;
                    keys.Add((beat * 0.5f, colour.WithAlpha(lit ? 0.95f : 0.45f)));
                    // Holds the beat's colour for 0.4 seconds and leaves the last 0.1 for the
                    // change to the next. Beat 4 lies at 2 seconds, the end of the clip, so a hold
                    // after it would fall outside.
                    if (beat < 4)
                    {
                        keys.Add((beat * 0.5f + 0.4f, colour.WithAlpha(lit ? 0.8f : 0.4f)));
                    }
                }
                clip.Color($"Tiles/Tile{tile}", [.. keys]);
            }
            return clip;
        }
    }

    /// <summary>A spot light that hangs from the pelmet, its beam turned towards the dancer.</summary>
    public static SceneObject SpotLight(string name, float tilt, StageSpotLightConfig config, float poolX)
    {
        var beam = Picture("Beam", Parts.Beam, Order - 6).At(0, -0.2f, 1).Tinted(Color.White.WithAlpha(0.35f)).Scaled(1, -1.15f).Giving(out SpriteRenderer cone);
        var lamp = Group("Lamp", Picture("Body", Parts.Spotlight, Order + 2)).As(out var lampObject);
        // The pool stays outside the Swivel group, so the tilt does not move it; the caller must
        // give a poolX that goes with the tilt.
        var pool = Picture("Pool", Parts.Pool, -20).At(poolX, -7.3f, 2).Tinted(Color.White.WithAlpha(0.6f)).Giving(out SpriteRenderer projector);
        var light = Group(name, Group("Swivel", beam, lamp).Tilted(tilt), pool)
            .Touchable(Box(1.6f, 1.5f, 0.4f).At(0, 0.1f, 0))
            .With(new AudioSource { Clip = Own.LightClick }, out var click);
        light.Add(new StageSpotLight { spotLightConfig = config, spotlight = lampObject, lightConeRenderer = cone, projector = projector });
        light.Add(new TapSound { audioSource = click });
        return light;
    }

    public static SceneObject DiscoBall(out DiscoBall ball)
    {
        var sparkles = Group("Axis");
        for (var i = 0; i < 7; i++)
        {
            var angle = i * 360f / 7 * Maths.DegToRad;
            // Seven sparkles on a ring of radius 0.5, at three heights in turn (-0.32, 0, 0.32)
            // and two sizes (0.5, 0.8). Taking 0.6 off z brings the whole ring in front of the
            // ball picture at z 0.
            sparkles.Child(Picture($"Sparkle{i}", Parts.Sparkle, Order + 3)
                .At(MathF.Cos(angle) * 0.5f, (i % 3 - 1) * 0.32f, MathF.Sin(angle) * 0.5f - 0.6f).Scaled(0.5f + i % 2 * 0.3f));
        }
        // The anchor swings about its own x, which the plane around it turns to point at the viewer: so the ball swings across the picture.
        var anchor = Group("Anchor",
            Group("Face",
                Group("String").At(0, -0.7f).With(new LineRenderer { Width = 0.05f, Color = Color.Hex(0xFFF4DF), Points = [new(0, 0.7f, 0), Vector3.Zero], InWorldSpace = false }).Sorted(Order),
                Picture("Ball", Parts.DiscoBall, Order + 1).At(0, -1.4f).Scaled(1.3f),
                sparkles.At(0, -1.4f)).Turned(0, 90));
        var swing = Group("Plane", anchor).Turned(0, -90);
        var root = Group("DiscoBall", swing)
            .Touchable(Box(1.8f, 2.4f, 0.6f).At(0, -1.3f, 0))
            .With(new AudioSource { Clip = Own.DiscoBallTap }, out var sound);
        // Only the sparkles hang under the axis. The ball picture is beside them, so turning the
        // axis leaves it flat to the viewer.
        ball = root.Add(new DiscoBall { discoBallAxis = sparkles, discoBallAnchor = anchor });
        root.Add(new TapSound { audioSource = sound });
        return root;
    }

    /// <summary>A note or a star on a string from the pelmet; it hangs on a spring and swings in the plane of the picture.</summary>
    public static SceneObject Hanging(string name, bool star, float stringLength, bool invert)
    {
        var hook = Group($"{name}Hook");
        var mesh = Group("Mesh", Group("Face", Picture("Picture", star ? Parts.Star : Parts.Note, Order + 1)).Turned(0, 90));
        // Starts stringLength below the hook, the same length as the spring is given, so the
        // spring begins unstretched. The hook is a sibling and not a parent, so it stays put when
        // the decoration swings.
        var decoration = Group(name, Group("Plane", mesh).Turned(0, -90)).At(0, -stringLength, 0)
            .Touchable(Box(1.3f, 1.3f, 0.5f))
            .With(new Body3D { Mass = 1, Drag = 0.6f, AngularDrag = 1 }, out var body)
            .With(new Spring { Length = stringLength, Stiffness = 60, Damper = 1.2f }, out var spring)
            .With(new AudioSource { Clip = star ? Own.StarTap : Own.NoteTap }, out var sound);
        spring.Anchor = hook;
        decoration.Add<HangingDecoration>(star
            ? new Star { rigidbody = body, springJoint = spring, starMeshTransform = mesh, invertDirectionPush = invert, sideForze = 40 }
            : new Note { rigidbody = body, springJoint = spring, starMeshTransform = mesh, invertDirectionPush = invert, sideForze = 40 });
        decoration.Add(new TapSound { audioSource = sound });
        // The line gets no points here, unlike the ball's fixed string; Rope is given both ends
        // and the line, as the lower end moves.
        var rope = Group("Rope").With(new LineRenderer { Width = 0.05f, Color = Color.Hex(0xFFF4DF) }, out var line).Sorted(Order);
        rope.Add(new Rope { start = hook, end = decoration, line = line });
        return Group($"{name}String", hook, rope, decoration);
    }

    public static SceneObject Speaker(out StageSpeaker speaker)
    {
        var root = Group("StageSpeaker",
                ContactShadow(2.4f, Order - 2),
                Group("Body",
                    Picture("Case", Parts.StageSpeaker, Order),
                    Picture("TopCone", Parts.SpeakerCone, Order + 1).At(0, 2.45f).Scaled(1.2f),
                    Picture("BottomCone", Parts.SpeakerCone, Order + 1).At(0, 1.05f).Scaled(1.45f)))
            .Touchable(Box(2.2f, 3.6f, 0.6f).At(0, 1.75f, 0))
            .Animated(SpeakerGraph, out var animator)
            .With(new AudioSource { Clip = Own.SpeakerBoom }, out var boom);
        var animation = root.Add(new StageSpeakerAnimationController { animator = animator, danceGameConfig = DanceContent.GameConfig });
        speaker = root.Add(new StageSpeaker { animationController = animation });
        root.Add(new TapSound { audioSource = boom });
        return root;
    }

    /// <summary>
    /// Playing and pressing are on separate layers, so the additive squash works over either base
    /// state. Pressed has the same pose at both ends of its loop and so stays squashed until the
    /// flag is false.
    /// </summary>
    static AnimatorGraph SpeakerGraph => field ??= AnimatorGraph.Named("StageSpeaker")
        .Bools(StageSpeakerAnimationController.IS_PLAYING_NAME, StageSpeakerAnimationController.IS_BUTTON_PRESSED_NAME)
        .State(Clip.Named("SpeakerIdle").Looping(1)).To("SpeakerPlaying", When.True(StageSpeakerAnimationController.IS_PLAYING_NAME), 0.2f)
        .State(SpeakerPlaying).To("SpeakerIdle", When.False(StageSpeakerAnimationController.IS_PLAYING_NAME), 0.3f)
        .Layer("Press", additive: true)
        .State("Loose", Clip.Still(Pose.Rest)).To("Pressed", When.True(StageSpeakerAnimationController.IS_BUTTON_PRESSED_NAME), 0.03f)
        .State("Pressed", Clip.Named("SpeakerPressed").Looping(1).Stretch("Body", (0, 1.06f, 0.92f, 1), (1, 1.06f, 0.92f, 1)))
            .To("Loose", When.False(StageSpeakerAnimationController.IS_BUTTON_PRESSED_NAME), 0.15f);

    static Clip SpeakerPlaying => Clip.Named("SpeakerPlaying").Looping(0.5f)
        .Stretch("Body", (0, 1.03f, 0.96f, 1), (0.12f, 0.99f, 1.02f, 1, Ease.OutQuad), (0.5f, 1.03f, 0.96f, 1, Ease.InQuad))
        .Stretch("Body/TopCone", (0, 1.2f), (0.15f, 0.92f), (0.5f, 1.2f))
        .Stretch("Body/BottomCone", (0, 1.25f), (0.15f, 0.9f), (0.5f, 1.25f));

    public static SceneObject Cannon(out ParticleEmitter confetti)
    {
        // Sixty pieces at once and thirty more at 0.1 seconds, both inside the 0.2 second
        // duration. A piece that lives 2 seconds reaches full size at 0.12 and shrinks away from
        // 1.7 on. The emitter is assigned to the out parameter here because CannonAnimation needs
        // it below.
        var effect = Particles("CannonConfetti", confetti = new ParticleEmitter
        {
            Duration = 0.2f,
            Bursts = [new(60), new(30, At: 0.1f)],
            Shape = EmitterShape.Fan(24, radius: 0.2f),
            Speed = (8, 17),
            Drag = 2.2f,
            Gravity = 0.6f,
            Flutter = 0.8f,
            Tumble = 1.5f,
            Lifetime = (2, 3.2f),
            Size = (0.3f, 0.5f),
            SizeOverLife = Curve.Through((0, 0.4f), (0.06f, 1), (0.85f, 1), (1, 0)),
            Rotation = (0, 360),
            Spin = (-200, 200),
            Sprites = [Parts.PaperNote],
            Palette = Palette.Party,
            SortingOrder = EffectOrder,
        }).At(0, 1.3f).Tilted(-20);
        // The effect is the barrel's child, so shots follow its tilt: at rest -25 and -20 add up
        // to -45 degrees.
        var barrel = Group("Barrel", Picture(Parts.CannonBarrel, Order), effect).At(0, 0.6f).Tilted(-25);
        var root = Group("Cannon",
                ContactShadow(2.4f, Order - 2),
                Group("Body", barrel, Picture("Carriage", Parts.CannonCarriage, Order + 1)))
            .Touchable(Box(2.4f, 2.2f, 0.6f).At(0, 1, 0))
            .Animated(CannonGraph, out var animator)
            .With(new AudioSource { Clip = Own.CannonShot }, out var bang)
            .With(new AudioSource { Clip = Own.CannonCharge }, out var charge);
        root.Add(new Dance.Cannon { cannonAnimator = animator });
        root.Add(new CannonAnimation { cannonEffect = confetti, texturesForCannonParticles = [Parts.PaperNote, Parts.PaperHeart, Parts.Sparkle], audioSource = bang });
        root.Add(new TapSound { audioSource = charge, onBegin = true });
        return root;
    }

    /// <summary>
    /// Holding keeps the cannon in the charge loop and letting go leads to the shot. The cancel
    /// trigger leads to idle by way of CannonCancel and not CannonShoot, whose event fires the
    /// confetti. Dance.Cannon is written out because plain Cannon in an expression here means the
    /// method.
    /// </summary>
    static AnimatorGraph CannonGraph => field ??= AnimatorGraph.Named("Cannon")
        .Bools(Dance.Cannon.IS_PRESSED_NAME)
        .State(Clip.Named("CannonIdle").Looping(3).Tilt("Body/Barrel", (0, -25), (1.5f, -22), (3, -25)))
            .To("CannonCharge", When.True(Dance.Cannon.IS_PRESSED_NAME), 0.05f)
        .State(CannonCharge).To("CannonShoot", When.False(Dance.Cannon.IS_PRESSED_NAME), 0.02f)
        .State(CannonShoot).Then("CannonIdle", fade: 0.2f)
        .State(Clip.Named("CannonCancel").Stretch("Body", (0, 1, 0.85f, 1), (0.3f, 1, 1, 1, Ease.OutBack)))
            .FromAny(When.Trigger(Dance.Cannon.CANCEL_TRIGGER_NAME), 0.05f).Then("CannonIdle");

    static Clip CannonCharge => Clip.Named("CannonCharge").Looping(0.4f)
        .Stretch("Body", (0, 1.04f, 0.86f, 1), (0.2f, 1.06f, 0.84f, 1), (0.4f, 1.04f, 0.86f, 1))
        .Tilt("Body/Barrel", (0, -28), (0.1f, -26), (0.2f, -29), (0.3f, -26), (0.4f, -28));

    /// <summary>
    /// Opens on the first pose of CannonCharge and ends at the barrel's idle angle of -25, so
    /// neither join shows. The event comes at 0.05, just before the kick peaks at 0.06; with
    /// nameof, a hook renamed elsewhere stops the build, where a plain string would go stale.
    /// </summary>
    static Clip CannonShoot => Clip.Named("CannonShoot")
        .Stretch("Body", (0, 1.04f, 0.86f, 1), (0.06f, 0.9f, 1.15f, 1, Ease.OutQuad), (0.3f, 1.04f, 0.95f, 1), (0.6f, 1, 1, 1))
        .Tilt("Body/Barrel", (0, -28), (0.06f, -18, Ease.OutQuad), (0.6f, -25, Ease.OutBack))
        .Move("Body", Axis.X, (0, 0), (0.08f, 0.25f, Ease.OutQuad), (0.5f, 0))
        .Event(0.05f, nameof(CannonAnimation.ShootParticlesAnimHook));

    /// <summary>Ten small cards along the foot of the screen, for the moves as they are danced.</summary>
    public static SceneObject Cards(out DanceCardHolderStage holder, Camera camera)
    {
        var root = Group("Row");
        var cards = new List<DanceStageCard>();
        for (var i = 0; i < StudioController.MAX_DANCE_CARDS; i++)
        {
            var card = Studio.Card($"StageCard{i}", Order + 40, out var icon, out var face, out _, out var motion);
            // Places and sizes are divided by RowScale because the row around them is multiplied
            // by it: in world units the cards are 1.15 apart and 0.85 in scale, the first at -4.5
            // * 1.15 = -5.175. The 4.5 is the middle of indices 0 to 9.
            card.At((i - 4.5f) * 1.15f / RowScale, 0, 0).Scaled(0.85f / RowScale).Touchable(Box(1.1f, 1.4f, 0.3f));
            card.Get<Collider3D>()!.Enabled = false;
            cards.Add(card.Add(new DanceStageCard { iconRenderer = icon, containerRenderer = face, danceCardAnimatonController = motion, cardCollider = card.Get<Collider3D>() }));
            root.Child(card);
        }
        // Screen placing works on this outer group and the slide on the inner one, so neither
        // overwrites the other's position. With repositionOnStart false, the holder is given the
        // placing component to use when it needs it.
        var row = Group("StageCards", root).At(0, -4.6f, -2).Scaled(RowScale);
        var placing = row.Add(new RelativeScreenPosition { mainCamera = camera, repositionOnStart = false, positionVertically = true, verticalScreenPos = 0.1f });
        holder = row.Add(new DanceCardHolderStage { relativeScreenPosition = placing, danceCards = cards, animationRoot = root });
        return row;
    }
}
