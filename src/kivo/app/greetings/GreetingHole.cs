using Orvel.Kivo.Modules.Bath;

namespace Orvel.Kivo.Modules.Greetings;

/// <summary>A door with a round window, through which the dragon says hello. A tap opens it.</summary>
public sealed class GreetingHole : Component
{
    /// <summary>Of the window, in an overlay's units.</summary>
    public const float Radius = 4.1f;

    const float OpeningSeconds = 0.9f;
    const float SecondsBeforeHint = 4;
    const float OpenScale = 3.6f;

    // The door settles from wide open to its place, and opens along the same way back, gathering speed.
    static readonly Curve settling = new(new CurveKey(0, OpenScale, 0, -3 * (OpenScale - 1)), new CurveKey(1, 1));

    public required SceneObject door;
    public required SceneObject hint;
    public required Collider window;
    public required AudioSource audioSource;
    public required AnimateByCurve doorMotion;

    /// <summary>Unseen until <see cref="Show"/>. It belongs in a <see cref="ThemeChoice.Overlay"/>, and needs the choice's dispatcher.</summary>
    public static SceneObject Create(out GreetingHole hole) => Group("Greeting",
            Group("Door",
                    Picture(Art.Core.Choices.Door),
                    Group("GreetingHole").Touchable(Box(Radius * 2.6f, Radius * 2.4f, 0.01f)).Giving(out Collider window).OnLayer(ThemeChoice.Layer)
                        .With(new GreetingsTouchHandler { touchManagerSourceId = ThemeChoice.SourceId }),
                    PointingHand().At(2.6f, -2.3f).Inactive().As(out var hint))
                .SortedAsOne(ThemeChoice.VeilOrder - 10)
                .With(new AnimateByCurve { time = OpeningSeconds, ScaleCurveX = settling, ScaleCurveY = settling, ScaleCurveZ = settling }, out var motion)
                .Inactive().As(out var door))
        .With(new AudioSource(), out var source)
        .With(new GreetingHole { door = door, hint = hint, window = window, audioSource = source, doorMotion = motion }, out hole);

    /// <summary>The door settles into place as it is shown.</summary>
    public void Show()
    {
        if (door.ActiveSelf)
        {
            doorMotion.Run();
        }
        door.SetActive(true);
        window.Enabled = true;
        CallAfter(SecondsBeforeHint, () => hint.SetActive(true));
    }

    protected override void OnEnable() => GreetingsSignals.GREETINGS_HOLE_CLICKED.AddListener(Open);

    protected override void OnDisable() => GreetingsSignals.GREETINGS_HOLE_CLICKED.RemoveListener(Open);

    void Open()
    {
        CancelCalls();
        window.Enabled = false;
        hint.SetActive(false);
        audioSource.PlayOneShot(Art.Core.Choices.DoorOpens);
        doorMotion.RunBackwardsThenDeactivate();
    }
}
