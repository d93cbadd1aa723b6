/*
 * Builds the fixed parts of the kitchen, with each method returning a new object tree for the
 * caller to place in the scene. The lamp, fridge and pot are animated props: a separate touch area
 * on PropLayer catches the tap, an animator graph runs a clip, and events in the clip call hook
 * methods on the component beside the animator. BenchTop ties together the bench, the pot, the
 * fridge and the food shadows from KitchenFoods, so moving it moves them all. Clips find their
 * targets by group name, so the names in the tree and in the clips must change together.
 */
using Orvel.Kivo.Modules.Kitchen.Components;
using Own = Orvel.Kivo.Art.Games.Care.Kitchen;

namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>The dragon's kitchen: the wall with its window, clock and shelf, the bench the food lies on, the pot, the lamp and the fridge.</summary>
static class KitchenRoom
{
    public const string BenchLayer = "KitchenBench";
    public const string MouthLayer = "KitchenMouth";
    public const string PropLayer = "KitchenProps";

    /// <summary>Where the food lies.</summary>
    public const float BenchTop = -3.0f;

    /// <summary>
    /// Higher numbers are drawn in front. The methods use small offsets from these, for example the
    /// lamp at -80 and the pot's parts from 23 to 26, so keep the gaps when changing one. The glass
    /// of a drink sits at 30, in front of the pot.
    /// </summary>
    public const int WallOrder = -100, FridgeOrder = -60, BenchOrder = 20, PotOrder = 24;

    public static SceneObject Wall() => Picture("Wall", Own.Room.Wall, WallOrder).At(0, 0.2f, 12);

    /// <summary>The bench's top and front, its body for the food, and raised edges at each end of what the screen shows.</summary>
    public static SceneObject Bench(Camera camera)
    {
        var front = Picture("Front", Own.Room.BenchFront, BenchOrder).At(0, BenchTop - 0.28f, 0).Giving(out SpriteRenderer frontPicture);
        // A wall 0.45 high standing on the bench's top at x 0. It is a template because the
        // adjuster below gets it together with the camera and the front picture.
        var edge = new Template(() => Group("Edge").OnLayer(BenchLayer).Touchable2D(Edge((0, BenchTop), (0, BenchTop + 0.45f)), friction: 0.3f));
        // The solid box spans x from -13 to 13 and y from -6 to -3, so its upper side is exactly
        // BenchTop. Its friction of 0.8 grips more than the edges' 0.3.
        return Group("Bench",
                Picture("Top", Own.Room.BenchTop, BenchOrder + 1).At(0, BenchTop - 0.12f, 0),
                front)
            .At(0, 0, 0.6f).OnLayer(BenchLayer)
            .Touchable2D(Box2D(new Rect(-13, BenchTop - 3, 26, 3)), friction: 0.8f, bounce: 0.1f)
            .With(new BenchCollisionAdjuster { edgeColliderTemplate = edge, mainCam = camera, meshRenderer = frontPicture });
    }

    /// <summary>
    /// Covers y from -40 to -10 and x from -60 to 60: well below the bench's box, which ends at -6,
    /// and far wider, so that things falling past either end still meet it. It is a trigger and
    /// stops nothing.
    /// </summary>
    public static SceneObject KillZone() =>
        Group("KillZone").TriggerZone(Box2D(new Rect(-60, -40, 120, 30))).OnLayer(BenchLayer).With(new KillZone());

    /// <summary>The lamp over the bench: a tap sets it swinging, and the dragon looks up.</summary>
    public static SceneObject Lamp()
    {
        // Each swing is smaller than the last, 14, -10, 6, -3 and then 0 degrees, so the lamp
        // settles where the Still clip begins. The sound comes first, at 0.05 seconds, and the
        // environment event follows at 0.2.
        var swing = Clip.Named("Swing")
            .Tilt("Shade", (0, 0), (0.25f, 14, Ease.OutQuad), (0.7f, -10), (1.1f, 6), (1.5f, -3), (1.9f, 0))
            .Event(0.05f, nameof(EnvironmentObjectAnimation.PlaySoundEffectAnimHook), Own.LampSwing)
            .Event(0.2f, nameof(EnvironmentObjectAnimation.TriggerEnvironmentEventAnimHook));
        // Both states answer the trigger, so a tap in mid-swing starts the swing again.
        var graph = AnimatorGraph.Named("Lamp").Triggers("Swing")
            .State(Clip.Named("Still").Looping(4).Tilt("Shade", (0, 0), (2, 1.2f), (4, 0))).To("Swing", When.Trigger("Swing"), 0.05f)
            .State(swing).Then("Still", fade: 0.2f).To("Swing", When.Trigger("Swing"), 0.05f);
        // The touch circle hangs beside the Shade rather than inside it, so it stays still while
        // the lamp swings.
        return Group("Lamp", Group("Shade", Picture("Picture", Own.Room.Lamp, WallOrder + 20)))
            .At(2.9f, 5.7f, 9)
            .Animated(graph, out var animator)
            .With(new AudioSource(), out var source)
            .With(new EnvironmentObjectAnimation
            {
                envSoundEffectAudioSource = source,
                eventType = EnvironmentEventTypes.Happening,
                eventLocation = EnvironmentEventLocation.TopRight,
                pitchVariation = true,
            })
            .Child(Group("Touch").At(0, -3.3f, 0).OnLayer(PropLayer).Touchable2D(Circle(1.1f))
                .With(new TappableAnimationTrigger { animator = animator, tapStartAction = new TriggerAnimationAction("Swing") }));
    }

    /// <summary>The fridge at the end of the kitchen: its door opens on a tap and lets out a breath of cold.</summary>
    public static SceneObject Fridge()
    {
        var frost = new ParticleEmitter
        {
            Sprites = [Own.Marks.Flake, Own.Marks.Steam],
            Bursts = [new((10, 14))],
            Shape = EmitterShape.Box(0.2f, 3),
            Speed = (0.6f, 1.6f),
            Lifetime = (0.8f, 1.4f),
            Size = (0.2f, 0.4f),
            Gravity = 0.4f,
            ColorOverLife = Gradient.FadeInOut(Color.White),
            Rotation = 90,
        };
        // A width of -0.25 mirrors the narrowed door about its group's origin, which makes it look
        // swung open. It stays so from 0.3 to 1.6 seconds and is back at full width at 2.0, with
        // the closing sound just before, at 1.9. Frost is switched off at the start so that each
        // opening turns it on anew.
        var open = Clip.Named("Open")
            .Stretch("Door", (0, 1), (0.3f, -0.25f, 1, 1, Ease.OutQuad), (1.6f, -0.25f, 1, 1), (2.0f, 1, 1, 1, Ease.OutBack))
            .Active("Frost", (0, false), (0.25f, true))
            .Event(0.05f, nameof(EnvironmentObjectAnimation.PlaySoundEffectAnimHook), Own.FridgeOpen)
            .Event(0.3f, nameof(EnvironmentObjectAnimation.TriggerEnvironmentEventAnimHook))
            .Event(1.9f, nameof(EnvironmentObjectAnimation.PlaySoundEffectAnimHook), Own.FridgeClose);
        // Unlike the lamp's swing, Open has no transition on its own trigger, so the door finishes
        // its 2 seconds before it returns to Shut.
        var graph = AnimatorGraph.Named("Fridge").Triggers("Open")
            .State(Clip.Named("Shut").Looping(1).Stretch("Door", (0, 1))).To("Open", When.Trigger("Open"), 0.05f)
            .State(open).Then("Shut");
        return Group("Fridge",
                Picture("Body", Own.Room.Fridge, FridgeOrder),
                Group("Door", Picture("Picture", Own.Room.FridgeDoor, FridgeOrder + 1)).At(-1.8f, -5.4f + 5.4f, -0.05f),
                Group("Frost").At(0, 2, -0.2f).With(frost).Sorted(EffectOrder - 20).Inactive())
            .At(9.5f, BenchTop + 0.2f, 5).Scaled(0.85f)
            .Animated(graph, out var animator)
            .With(new AudioSource(), out var source)
            .With(new EnvironmentObjectAnimation
            {
                envSoundEffectAudioSource = source,
                eventType = EnvironmentEventTypes.Cold,
                eventLocation = EnvironmentEventLocation.MiddleRight,
            })
            .Child(Group("Touch").At(0, 2.6f, 0).OnLayer(PropLayer).Touchable2D(Box2D(3.4f, 5.4f))
                .With(new TappableAnimationTrigger { animator = animator, tapStartAction = new TriggerAnimationAction("Open") }));
    }

    /// <summary>The pot on its hot plate: a tap on it puts it on to boil, a second takes it off.</summary>
    public static SceneObject Pot(AudioMixerSnapshot off, AudioMixerSnapshot on, AudioMixerGroup boil)
    {
        // Runs for as long as the Steam group is active, which the Cold and Boiling clips decide.
        // Five puffs a second living 1.4 to 2.2 seconds keep about 7 to 11 in the air, and the
        // negative gravity lifts them.
        var steam = new ParticleEmitter
        {
            Sprites = [Own.Marks.Steam],
            Looping = true,
            PlaysOnEnable = true,
            Rate = 5,
            Shape = EmitterShape.Box(1.6f, 0.1f),
            Speed = (0.5f, 1.1f),
            Lifetime = (1.4f, 2.2f),
            Size = (0.3f, 0.6f),
            Gravity = -0.2f,
            Rotation = 90,
            SizeOverLife = Curve.Lines((0, 0.4f), (0.5f, 1), (1, 1.3f)),
            ColorOverLife = Gradient.FadeInOut(Color.White),
        };
        // Squashes the body wide and low, then stretches it tall and narrow, while the lid hops up
        // 0.55 and lands at 0.45 seconds. It leaves the steam alone.
        var deform = Clip.Named("Deform")
            .Stretch("Body", (0, 1), (0.1f, 1.15f, 0.82f, 1, Ease.OutQuad), (0.3f, 0.92f, 1.12f, 1, Ease.OutQuad), (0.6f, 1, 1, 1, Ease.OutBack))
            .Move("Body/Lid", Axis.Y, (0, 0), (0.15f, 0.55f, Ease.OutQuad), (0.45f, 0, Ease.InQuad))
            .Event(0.12f, nameof(KitchenLargePotAnimation.PlaySoundEffectAnimHook));
        // The lid's height and tilt end at 0.6 seconds with the values they started from, so the
        // loop shows no jump.
        var boiling = Clip.Named("Boiling").Looping(0.6f)
            .Move("Body/Lid", Axis.Y, (0, 0), (0.15f, 0.11f), (0.3f, 0), (0.42f, 0.07f), (0.6f, 0))
            .Tilt("Body/Lid", (0, 0), (0.15f, 3), (0.3f, 0), (0.45f, -3), (0.6f, 0))
            .Active("Body/Steam", (0, true));
        var cold = Clip.Named("Cold").Looping(1).Move("Body/Lid", Axis.Y, (0, 0)).Active("Body/Steam", (0, false));
        // Cooking is read just as Deform ends, so changing it alone does not move the pot between
        // Cold and Boiling; the trigger must fire as well. The conditional step to Boiling is
        // listed before the plain one to Cold, which serves as the fallback.
        var graph = AnimatorGraph.Named("CookingPot").Bools("Cooking").Triggers("CookingPotDeform")
            .State(cold).To("Deform", When.Trigger("CookingPotDeform"), 0.05f)
            .State(deform).Then("Boiling", When.True("Cooking"), 0.1f).Then("Cold", fade: 0.1f).To("Deform", When.Trigger("CookingPotDeform"), 0.05f)
            .State(boiling).To("Deform", When.Trigger("CookingPotDeform"), 0.05f);
        // No clip here switches the Boil loop on or off; its sound goes to the boil mixer group,
        // and the two snapshots go to the animation component below.
        var pot = Group("Pot",
                Picture("HotPlate", Own.Room.HotPlate, PotOrder - 1).At(0, 0.05f, 0.05f),
                Group("Body",
                    Picture("Picture", Own.Room.Pot, PotOrder),
                    Group("Lid", Picture("Picture", Own.Room.PotLid, PotOrder + 1)).At(0, 1.95f, -0.01f),
                    Group("Steam").At(0, 2.6f, -0.1f).With(steam).Sorted(PotOrder + 2).Inactive()).At(0, 0.25f, 0),
                Looping("Boil", Own.Boiling, output: boil),
                ContactShadow(4).At(0, 0.1f, 0.1f))
            .At(-5.9f, BenchTop - 0.05f, 0.3f)
            .Scaled(0.75f)
            .Animated(graph, out var animator)
            .With(new AudioSource(), out var source);
        var animation = pot.Add(new KitchenLargePotAnimation
        {
            potAnimator = animator,
            tapAudioSource = source,
            offSnapshot = off,
            onSnapshot = on,
            potJumpSound = Own.PotJump,
            potOnSound = Own.PotOn,
            potOffSound = Own.PotOff,
        });
        // The button is given the pot's animation component, not a trigger action as the lamp and
        // fridge are, so that component must be added first.
        return pot.Child(Group("Button").At(0, 1.4f, 0).OnLayer(PropLayer).Touchable2D(Box2D(4.2f, 2.8f))
            .With(new KitchenLargePotButton { potAnimation = animation }));
    }
}
