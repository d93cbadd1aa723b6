using static Orvel.Kivo.Common.ThemeButtonBase;

namespace Orvel.Kivo.Common;

/// <summary>The look of a theme choice, and the dispatcher that serves it and the greeting hole while the game's own are off.</summary>
public static class ThemeChoice
{
    public const string SourceId = "choices";

    /// <summary>Leave it out of the masks of the game's own dispatchers.</summary>
    public const string Layer = "Choices";

    public const int VeilOrder = 900;

    /// <summary>Of the round picture that a button has room for, in the units of its container.</summary>
    public const float PictureRadius = 1.45f;

    const int ButtonOrder = VeilOrder + 10;
    const string Face = "Face";
    const string Beams = "Beams";

    /// <summary>Both rows fit a 4:3 overlay.</summary>
    public static Vector3[] ThreeInARow => [new(-4.3f, -0.2f, 0), new(0, -0.2f, 0), new(4.3f, -0.2f, 0)];

    public static Vector3[] FourInARow => [new(-5.1f, 0.2f, 0), new(-1.72f, -0.7f, 0), new(1.72f, -0.7f, 0), new(5.1f, 0.2f, 0)];

    static AnimatorGraph Graph => field ??= AnimatorGraph.Named("ThemeButton").Fading(0.08f)
        .State(Clip.Named("Hidden").Looping(1).Stretch(Face, (0, 0), (1, 0)).Active(Face, (0, false)))
            .To("Appear", When.True(IS_SHOWING_HASH), 0)
        .State(Clip.Named("Appear").Stretch(Face, (0, 0), (0.45f, 1, Ease.OutBack)).Tilt(Face, (0, -25), (0.45f, 0, Ease.OutBack))
            .Event(0.02f, nameof(ThemeButtonBase.PlayActivateSoundAnimHook))).Including(Answering).Then("Idle")
        .State(Clip.Named("Idle").Looping(2.6f).Stretch(Face, (0, 1), (1.3f, 1.03f), (2.6f, 1))
            .Tilt(Face, (0, 0), (0.65f, 2), (1.95f, -2), (2.6f, 0))).Including(Answering)
            .To("New", When.Trigger(NEW_THEME_TRIGGER_HASH)).To("Hint", When.Trigger(HINT_TRIGGER_HASH))
        .State(Clip.Named("Hint").Move(Face, Axis.Y, (0, 0), (0.2f, 0.6f, Ease.OutQuad), (0.7f, 0, Ease.OutBounce))
            .Tilt(Face, (0, 0), (0.15f, 9), (0.35f, -9), (0.7f, 0))).Including(Answering).Then("Idle")
        .State(Beaming("New", 1.8f).Stretch(Face, (0, 1), (0.35f, 1.22f, Ease.OutBack), (1.3f, 1.16f), (1.8f, 1))
            .Event(0.02f, nameof(ThemeButtonBase.PlayNewThemeSoundAnimHook))).Including(Answering).Then("Idle")
        .State(Clip.Named("Press").Stretch(Face, (0, 1), (0.12f, 0.88f, Ease.OutQuad))
            .Event(0.01f, nameof(ThemeButtonBase.PlayPressedSoundAnimHook)))
            .To("Selected", When.Trigger(SELECTED_TRIGGER_HASH))
            .To("Leave", When.False(IS_SHOWING_HASH)).To("Idle", When.False(IS_PRESSED), 0.15f)
        .State(Beaming("Selected", 0.95f).Stretch(Face, (0, 0.88f), (0.3f, 1.3f, Ease.OutBack), (0.6f, 1.3f), (0.9f, 0, Ease.InBack))
            .Event(0.01f, nameof(ThemeButtonBase.PlayReleaseSoundAnimHook)).Event(0.9f, nameof(ThemeButtonBase.ThemeSelectedAnimHook)))
            .Then("Hidden", fade: 0)
        .State(Clip.Named("Leave").Stretch(Face, (0, 1), (0.25f, 0, Ease.InBack))).Then("Hidden", fade: 0);

    /// <summary>Always on; one to a scene.</summary>
    public static SceneObject Dispatcher(Camera camera) =>
        TouchDispatcher(camera, TouchCollisionType.Collision3d, LayerMask.Of(Layer), SourceId).Named("ChoiceTouchManager");

    /// <summary>Makes things children of the camera that fill its view as pictures do, wherever it goes.</summary>
    public static SceneObject Overlay(Camera camera, params ReadOnlySpan<SceneObject> things) =>
        Group("Overlay", things).With(new CameraOverlay { camera = camera }).Spawn(camera.Owner);

    /// <summary>A clear, inactive sheet over the whole of an overlay, to be tinted.</summary>
    public static SceneObject Veil(out SpriteRenderer veil) =>
        Picture("Veil", Art.Core.Choices.Frames.Veil, VeilOrder).Tinted(Color.Clear).Scaled(160, 80).Giving(out veil).Inactive();

    /// <summary>A round button 3.3 across, hidden until it is shown. Its picture, now or later, takes a sorting order from 0 to 99.</summary>
    public static SceneObject Button(string name, ThemeButtonBase button, SceneObject? picture = null)
    {
        var frames = Group(Face,
            Picture(Art.Core.Choices.Frames.Plate, -1),
            Group("Picture").As(out button.selectorItemContainer),
            Picture(Art.Core.Choices.Frames.Rim, 100));
        picture?.Spawn(button.selectorItemContainer);
        var root = Group(name, Picture(Beams, Art.Core.Marks.Rays, -2).Inactive().Scaled(7 / Art.Core.Marks.Rays.Size.X), frames)
            .SortedAsOne(ButtonOrder)
            .Touchable(Box(3.35f, 3.6f, 0.01f)).Giving(out button.buttonCollider)
            .Animated(Graph, out button.buttonAnimator)
            .With(new AudioSource(), out button.buttonAudioSource)
            .With(button);
        button.buttonCollider.Enabled = false;
        root.Layer = Layers.Index(Layer);
        return root;
    }

    static void Answering(GraphBuilder state) => state
        .To("Selected", When.Trigger(SELECTED_TRIGGER_HASH))
        .To("Leave", When.False(IS_SHOWING_HASH))
        .To("Press", When.True(IS_PRESSED));

    static ClipBuilder Beaming(string name, float seconds) => Clip.Named(name)
        .Active(Beams, (0, true), (seconds - 0.05f, false))
        .Stretch(Beams, (0, 0), (0.3f, 1, Ease.OutQuad), (seconds - 0.35f, 1), (seconds, 0))
        .Tilt(Beams, (0, 0), (seconds, -50 * seconds, Ease.Linear));
}
