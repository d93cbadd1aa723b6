/*
 * Builds the studio's boombox, dance machine, wheel and card row, and hands the caller their
 * components. Inner parts are made first and passed to the component that uses them: the wheel
 * before the machine that copies it, the animation controller before the boombox. Components work
 * through animator flags and triggers, the graphs pick the clips, and some boombox clips call
 * sound hooks by name. Clips find parts by path, so names such as Body/DrumUpper/Skin tie builders
 * and clips together. The stage builds its cards with Card too.
 */
using static Orvel.Kivo.Modules.Dance.DanceMachineAnimation;
using Own = Orvel.Kivo.Art.Games.Creative.Dance;
using Parts = Orvel.Kivo.Art.Games.Creative.Dance.Props;

namespace Orvel.Kivo.Modules.Dance;

/// <summary>The studio, in world units about its middle: the boombox on the left, the dragon, the machine and its wheel, and the row of cards.</summary>
static class Studio
{
    /// <summary>
    /// Worn by the wheel's swipe area and named in the swipe manager's mask; the two must agree or
    /// swipes find nothing.
    /// </summary>
    public const string SwipeLayer = "WheelSwipe";
    public const float DragonX = -2.5f;
    public const float FloorY = -3.35f;
    const int Order = 20;

    /// <summary>Behind the machine, which the wheels slide out from.</summary>
    const int WheelOrder = 10;
    /// <summary>
    /// Applied to the group around the wheel, so the lengths in Wheel are before scaling: a button
    /// 0.57 from the centre ends up 0.969 away.
    /// </summary>
    const float WheelScale = 1.7f;
    const int ButtonsOnAWheel = 4;
    const float CardsY = -4.5f;
    const float CardSpacing = 1.3f;

    public static SceneObject Scenery() => Picture("Studio", Own.Studio, -40).At(0, 0, 14).Scaled(1.1f);

    public static SceneObject Boombox(out BoomBox boombox, out BoomBoxAnimationController animation)
    {
        var root = Group("Boombox",
                ContactShadow(3.1f, Order - 2),
                Group("Body",
                    Picture("Case", Parts.Boombox, Order),
                    Group("Button", Picture(Parts.BoomboxButton, Order + 1)).At(0, 1.62f),
                    Picture("LeftCone", Parts.SpeakerCone, Order + 1).At(-0.82f, 0.76f).Scaled(0.78f),
                    Picture("RightCone", Parts.SpeakerCone, Order + 1).At(0.82f, 0.76f).Scaled(0.78f)))
            .Touchable(Box(3.2f, 2.4f, 0.6f).At(0, 1.1f, 0))
            .Animated(BoomboxGraph, out var animator)
            .With(new AudioSource(), out var music)
            .With(new AudioSource(), out var clicks);
        animation = root.Add(new BoomBoxAnimationController { animator = animator, danceGameConfig = DanceContent.GameConfig });
        // Music and clicks have a source each, so a button sound need not touch the song. This
        // component goes on the root with the animator, as the events in the clips name its hooks.
        root.Add(new BoomboxAnimationSoundEffects { audioSource = clicks, config = new(Own.BoomboxPress, Own.BoomboxRelease, Own.BoomboxLanding) });
        boombox = root.Add(new BoomBox { songListConfig = DanceContent.Songs, boomBoxAnimationController = animation, audioSourceForPlayBack = music });
        return root;
    }

    public static SceneObject Machine(out DanceMachine machine, out DanceMachineAnimation animation, out DanceMovesWheelSwipeManager swipes, Camera camera)
    {
        var buttonSounds = new DanceMachineButtonSoundEffectsConfig(Own.ButtonUp, Own.ButtonDown);
        var categoryButton = Group("CategoryButton",
                Picture("Rim", Parts.ButtonRim, Order + 2),
                Group("Face", Picture("Colour", Parts.ButtonFace, Order + 3).Giving(out SpriteRenderer colour),
                    Picture("Picture", Parts.CategoryPicture, Order + 4)).As(out var face))
            .At(0, 4.25f)
            .Touchable(Box(1.9f, 1.9f, 0.4f))
            .With(new AudioSource(), out var categorySource);
        var button = categoryButton.Add(new DanceCategoryButton
        {
            soundEffectsConfig = buttonSounds,
            buttonRenderer = colour,
            audioSource = categorySource,
            face = face,
        });
        var wheel = Wheel(buttonSounds);
        // The clips reach these parts by name. The wheels are kept beside Body and not in it, so
        // the squash and tilt of Body leave them alone.
        var body = Group("Body",
            Picture("Cabinet", Parts.MachineBody, Order),
            Drum("DrumUpper", DanceMachineDrum.Location.Upper, Own.DrumUpper).At(-0.7f, 1.05f),
            Drum("DrumLower", DanceMachineDrum.Location.Lower, Own.DrumLower).At(0.7f, 0.6f),
            categoryButton);
        var root = Group("Machine",
                ContactShadow(3.6f, Order - 3),
                Group("Wheels", wheel).At(3.4f, 2.0f, 0.2f).Scaled(WheelScale),
                body)
            .Animated(MachineGraph, out var animator)
            .With(new AudioSource(), out var machineSource);
        animation = root.Add(new DanceMachineAnimation { animator = animator });
        machine = root.Add(new DanceMachine
        {
            danceCategoryList = DanceContent.Categories,
            toggleWheelAudioClip = Own.WheelToggle,
            showWheelAudioClip = Own.WheelShow,
            buttonWheelTemplate = wheel.Require<DanceMovesWheel>(),
            danceCategoryButton = button,
            audioSource = machineSource,
        });
        swipes = root.Add(new DanceMovesWheelSwipeManager { mainCamera = camera, layerMask = LayerMask.Of(SwipeLayer) });
        return root;
    }

    /// <summary>The wheel that the machine copies for each category: a disc, four buttons round it, and the area that a swipe turns.</summary>
    static SceneObject Wheel(DanceMachineButtonSoundEffectsConfig sounds)
    {
        var axis = Group("Axis", Picture("Disc", Parts.Wheel, WheelOrder));
        var buttons = new List<DanceMoveButton>();
        for (var i = 0; i < ButtonsOnAWheel; i++)
        {
            // Starts at the top and goes clockwise: 90, 0, -90 and -180 degrees, so button 1 is at
            // (0.57, 0), on the right.
            var angle = 90 - 360f / ButtonsOnAWheel * i;
            var at = new Vector2(MathF.Cos(angle * Maths.DegToRad), MathF.Sin(angle * Maths.DegToRad)) * 0.57f;
            var move = Group($"MoveButton{i}",
                    Group("Face",
                        Picture("Rim", Parts.MoveButtonRim, WheelOrder + 1),
                        Picture("Colour", Parts.MoveButtonFace, WheelOrder + 2).Giving(out SpriteRenderer background),
                        Picture("Icon", null, WheelOrder + 3).Scaled(0.0034f * 100).Giving(out SpriteRenderer icon)).As(out var face))
                .At(at.X, at.Y, -0.05f)
                .Touchable(Box(0.78f, 0.78f, 0.1f))
                .With(new AudioSource(), out var source);
            buttons.Add(move.Add(new DanceMoveButton { soundEffectsConfig = sounds, iconRenderer = icon, backgroundRenderer = background, audioSource = source, face = face }));
            // Buttons hang under the axis, so they turn with the disc; the swipe area is put
            // beside the axis and stays still.
            axis.Child(move);
        }
        var area = Group("SwipeArea").At(0, 0, 0.1f).OnLayer(SwipeLayer).Touchable(Box(2.1f, 0.05f, 2.1f));
        // The box is thin along y, and a quarter turn about x points that thin side at the viewer,
        // leaving a 2.1 by 2.1 face in the plane of the picture. At z 0.1 it lies behind the
        // buttons, which are at -0.05.
        area.LocalRotation = Rotations.Euler(new Vector3(-90, 0, 0));
        var tracker = area.Add(new WheelSwipeTracker());
        var wheel = Group("Wheel", axis, area);
        var movesWheel = wheel.Add(new DanceMovesWheel { buttons = buttons, rotationAxis = axis });
        area.Add(new WheelSwipeHandler { buttonWheel = movesWheel, wheelSwipeTracker = tracker });
        // Set last because the tracker sits on the area and the area goes into the wheel's group,
        // so the wheel does not exist when the tracker is made.
        tracker.overrideCenterPos = wheel;
        return wheel;
    }

    static SceneObject Drum(string name, DanceMachineDrum.Location location, AudioClip beat)
    {
        var drum = Group(name, Group("Skin", Picture(Parts.Drum, Order + 2))).Touchable(Box(1.3f, 1.1f, 0.3f)).With(new AudioSource { Clip = beat }, out var source);
        drum.Add(new DanceMachineDrum { location = location, audioSource = source });
        return drum;
    }

    /// <summary>Ten places for cards along the floor, each with a faint outline while it is empty.</summary>
    public static SceneObject Cards(out DanceCardHolderStudio holder)
    {
        var root = Group("Row");
        var cards = new List<DanceCard>();
        for (var i = 0; i < StudioController.MAX_DANCE_CARDS; i++)
        {
            // Centred for whatever number of cards: with ten, the first is at -4.5 * 1.3 = -5.85
            // and the last at 5.85.
            var x = (i - (StudioController.MAX_DANCE_CARDS - 1) / 2f) * CardSpacing;
            // The outline belongs to the row, not to the card, and lies one order below it, so a
            // shown card covers it.
            root.Child(Picture($"Place{i}", Parts.CardFrame, Order + 5).At(x, 0, 0.1f).Tinted(Color.White.WithAlpha(0.35f)).Scaled(0.95f));
            var card = Card($"Card{i}", Order + 6, out var icon, out var face, out var container, out var motion);
            // A second source on the same card; the one added in Card is given to the motion
            // controller.
            card.At(x, 0, 0).Touchable(Box(1.2f, 1.45f, 0.3f)).With(new AudioSource(), out var source);
            // The collider starts off because the card's container starts inactive and there is
            // nothing to tap; DanceCard is handed the collider for when that changes.
            card.Get<Collider3D>()!.Enabled = false;
            var danceCard = card.Add(new DanceCard
            {
                iconRenderer = icon,
                containerRenderer = face,
                danceCardAnimatonController = motion,
                cardCollider = card.Get<Collider3D>(),
                position = i,
                audioSource = source,
            });
            _ = container;
            cards.Add(danceCard);
            root.Child(card);
        }
        var row = Group("StudioCards", root).At(0, CardsY);
        holder = row.Add(new DanceCardHolderStudio { danceCards = cards, animationRoot = root });
        return row;
    }

    /// <summary>A card and its motion. The container is what moves; the card itself stays where it is.</summary>
    public static SceneObject Card(string name, int order, out SpriteRenderer icon, out SpriteRenderer face, out SceneObject container, out DanceCardAnimationController motion)
    {
        // Uses three orders from the one given, 26 to 28 in the studio and 60 to 62 on the stage,
        // so a caller must leave those free. The container starts inactive, so a card is unseen
        // until it is switched on; the motion controller is handed it.
        container = Group("Container",
                Picture("Frame", Parts.CardFrame, order),
                Picture("Face", Parts.CardFace, order + 1).Giving(out face),
                Picture("Icon", null, order + 2).Scaled(0.62f).Giving(out icon))
            .Inactive();
        var card = Group(name, container).With(new AudioSource(), out var source);
        motion = card.Add(new DanceCardAnimationController
        {
            cardContainer = container,
            config = new(Own.CardPress, Own.CardRelease),
            audioSource = source,
        });
        return card;
    }

    /// <summary>
    /// A change plays only if REACTION_STRENGTH is above -1: a strength of 0 lets the machine
    /// react, -1 keeps it as it is. Drum hits have their own additive layer and so do not interrupt
    /// the intro, idle or change.
    /// </summary>
    static AnimatorGraph MachineGraph => field ??= AnimatorGraph.Named("DanceMachine")
        .Floats(REACTION_STRENGTH)
        .State(MachineHidden).FromAny(When.Trigger(HIDE_TRIGGER))
        .State(MachineIntro).FromAny(When.Trigger(INTRO_TRIGGER)).Then("MachineIdle")
        .State(MachineIdle)
        .State(MachineChange).FromAny(When.Trigger(CHANGE_TRIGGER) & When.Above(REACTION_STRENGTH, -1), 0.05f).Then("MachineIdle", fade: 0.15f)
        .Layer("Drums", additive: true)
        .State("DrumsStill")
        .State(DrumHit("DrumUpper")).FromAny(When.Trigger(DRUM_UPPER_TRIGGER), 0.02f).Then("DrumsStill")
        .State(DrumHit("DrumLower")).FromAny(When.Trigger(DRUM_LOWER_TRIGGER), 0.02f).Then("DrumsStill");

    static Clip MachineHidden => Clip.Named("MachineHidden").Looping(1)
        .Stretch("Body", (0, 0.001f), (1, 0.001f)).Stretch("Wheels", (0, 0.001f), (1, 0.001f)).Alpha("Shadow", (0, 0), (1, 0));

    /// <summary>
    /// Starts from the hidden pose. The body drops from 1.5 and lands at 0.35, hops by 0.12 and
    /// settles at 0.65; the wheels stay tiny until 0.4, so they come out after the landing. The
    /// last keys are the rest pose, which MachineIdle opens on, so the join needs no fade.
    /// </summary>
    static Clip MachineIntro => Clip.Named("MachineIntro")
        .Stretch("Body", (0, 0.001f), (0.35f, 1.08f, 0.92f, 1, Ease.OutBack), (0.55f, 0.96f, 1.06f, 1), (0.8f, 1, 1, 1))
        .Stretch("Wheels", (0, 0.001f), (0.4f, 0.001f), (0.6f, 1, Ease.OutBack))
        .Alpha("Shadow", (0, 0), (0.35f, 1))
        .Move("Body", Axis.Y, (0, 1.5f), (0.35f, 0, Ease.InQuad), (0.5f, 0.12f, Ease.OutQuad), (0.65f, 0, Ease.InQuad));

    /// <summary>Hums along: a small breath and lamps that seem to pulse.</summary>
    static Clip MachineIdle => Clip.Named("MachineIdle").Looping(2)
        .Stretch("Body", (0, 1, 1, 1), (0.5f, 1.012f, 0.99f, 1), (1, 1, 1, 1), (1.5f, 1.012f, 0.99f, 1), (2, 1, 1, 1))
        .Stretch("Body/CategoryButton", (0, 1), (1, 1.04f), (2, 1));

    static Clip MachineChange => Clip.Named("MachineChange")
        .Stretch("Body", (0, 1, 1, 1), (0.08f, 1.1f, 0.9f, 1, Ease.OutQuad), (0.25f, 0.95f, 1.07f, 1, Ease.OutBack), (0.45f, 1, 1, 1))
        .Tilt("Body", (0, 0), (0.1f, -3), (0.25f, 2), (0.45f, 0))
        .Move("Body", Axis.Y, (0, 0), (0.12f, 0.18f, Ease.OutQuad), (0.3f, 0, Ease.OutBounce));

    /// <summary>
    /// For DrumUpper this makes a clip called DrumUpperHit that squashes Body/DrumUpper/Skin, so
    /// the name must be that of the drum's group. The whole body gives by 2 percent too, as if it
    /// felt the blow.
    /// </summary>
    static Clip DrumHit(string drum) => Clip.Named($"{drum}Hit")
        .Stretch($"Body/{drum}/Skin", (0, 1, 1, 1), (0.05f, 1.15f, 0.8f, 1, Ease.OutQuad), (0.2f, 0.95f, 1.08f, 1, Ease.OutBack), (0.35f, 1, 1, 1))
        .Stretch("Body", (0, 1, 1, 1), (0.05f, 1.02f, 0.98f, 1), (0.25f, 1, 1, 1));

    /// <summary>
    /// Switching leads into BoomboxPlaying, and if IS_PLAYING is false the box goes on to idle from
    /// there. The button has its own layer, so a press shows while the body plays, idles or jumps;
    /// its states run up, down, release, up.
    /// </summary>
    static AnimatorGraph BoomboxGraph => field ??= AnimatorGraph.Named("Boombox")
        .Bools(BoomBoxAnimationController.IS_PLAYING_NAME, BoomBoxAnimationController.IS_BUTTON_PRESSED_NAME)
        .State(BoomboxIdle).To("BoomboxPlaying", When.True(BoomBoxAnimationController.IS_PLAYING_NAME), 0.2f)
        .State(BoomboxPlaying).To("BoomboxIdle", When.False(BoomBoxAnimationController.IS_PLAYING_NAME), 0.3f)
        .State(BoomboxSwitch).FromAny(When.Trigger(BoomBoxAnimationController.SWITCH_MUSIC_TRIGGER_NAME), 0.05f).Then("BoomboxPlaying", fade: 0.1f)
        .Layer("Button")
        .State("ButtonUp", Clip.Still(Pose.Rest)).To("ButtonDown", When.True(BoomBoxAnimationController.IS_BUTTON_PRESSED_NAME), 0.03f)
        .State(ButtonDown).To("ButtonRelease", When.False(BoomBoxAnimationController.IS_BUTTON_PRESSED_NAME), 0.03f)
        .State(ButtonRelease).Then("ButtonUp");

    static Clip BoomboxIdle => Clip.Named("BoomboxIdle").Looping(3).Stretch("Body", (0, 1, 1, 1), (1.5f, 1.01f, 0.99f, 1), (3, 1, 1, 1));

    /// <summary>One bounce a beat at the clips' tempo; the animator's speed follows the song.</summary>
    static Clip BoomboxPlaying => Clip.Named("BoomboxPlaying").Looping(1)
        .Stretch("Body", (0, 1.05f, 0.94f, 1), (0.15f, 0.98f, 1.04f, 1, Ease.OutQuad), (0.5f, 1.05f, 0.94f, 1, Ease.InQuad), (0.65f, 0.98f, 1.04f, 1, Ease.OutQuad), (1, 1.05f, 0.94f, 1, Ease.InQuad))
        .Stretch("Body/LeftCone", (0, 1.15f), (0.2f, 0.95f), (0.5f, 1.15f), (0.7f, 0.95f), (1, 1.15f))
        .Stretch("Body/RightCone", (0, 1.15f), (0.2f, 0.95f), (0.5f, 1.15f), (0.7f, 0.95f), (1, 1.15f));

    /// <summary>
    /// The box is up 0.5 at 0.18 seconds and back down at 0.38, where the flattest pose and the
    /// landing event meet; the later 0.08 is a small bounce with no event.
    /// </summary>
    static Clip BoomboxSwitch => Clip.Named("BoomboxSwitch")
        .Move("Body", Axis.Y, (0, 0), (0.18f, 0.5f, Ease.OutQuad), (0.38f, 0, Ease.InQuad), (0.5f, 0.08f, Ease.OutQuad), (0.6f, 0, Ease.InQuad))
        .Stretch("Body", (0, 1, 1, 1), (0.1f, 0.92f, 1.1f, 1), (0.38f, 1.12f, 0.88f, 1), (0.6f, 1, 1, 1))
        .Tilt("Body", (0, 0), (0.18f, 6), (0.38f, 0))
        .Event(0.38f, nameof(BoomboxAnimationSoundEffects.LandAnimHook));

    /// <summary>
    /// The event is at 0, so the sound comes with the press and not after the 0.08 second squash.
    /// The state has no Then, so the button stays down until the flag drops.
    /// </summary>
    static Clip ButtonDown => Clip.Named("ButtonDown")
        .Stretch("Body/Button", (0, 1, 1, 1), (0.08f, 1.2f, 0.6f, 1, Ease.OutQuad))
        .Event(0, nameof(BoomboxAnimationSoundEffects.ButtonPressAnimHook));

    /// <summary>
    /// Picks up at 1.2 by 0.6, the pose ButtonDown ends on, so the button springs up without a
    /// jump.
    /// </summary>
    static Clip ButtonRelease => Clip.Named("ButtonRelease")
        .Stretch("Body/Button", (0, 1.2f, 0.6f, 1), (0.2f, 1, 1, 1, Ease.OutBack))
        .Event(0, nameof(BoomboxAnimationSoundEffects.ButtonReleaseAnimHook));
}
