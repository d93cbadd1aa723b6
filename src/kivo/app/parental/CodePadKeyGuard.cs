namespace Orvel.Kivo.Modules.ParentalSettings;

/// <summary>
/// Lets the code pad's keys count only as an adult presses them. A key counts when its finger has been the only one on the screen
/// from the moment it came down. After a wrong code the keys rest, greyed, until the screen has been left alone for a second, and
/// every finger on it in the meantime begins the second again: an adult looks up to read the new code, while a child's ten fingers
/// keep the pad asleep, so that mashing cannot walk through codes until one happens to fit.
/// </summary>
public sealed class CodePadKeyGuard : Component
{
    public const float REST_SECONDS = 1;

    /// <summary>The keys, locked while they rest.</summary>
    public required ControlGroup keys;

    bool crowded;
    float quiet;

    public bool IsResting { get; private set; }

    /// <summary>Whether a key let go of now counts.</summary>
    public bool Counts() => !IsResting && !crowded && Touches.Count <= 1;

    public void Rest()
    {
        IsResting = true;
        quiet = 0;
        keys.Interactable = false;
    }

    public void Wake()
    {
        IsResting = false;
        keys.Interactable = true;
    }

    /// <summary>Every opening of the pad begins awake, with a new code.</summary>
    protected override void OnEnable()
    {
        Wake();
        crowded = Touches.Count > 1;
        CodePadController.INCORRECT_INPUT_SIGNAL.Listen(Rest, true);
    }

    protected override void OnDisable() => CodePadController.INCORRECT_INPUT_SIGNAL.Listen(Rest, false);

    protected override void OnFrame()
    {
        crowded = Touches.Count > 1 || (crowded && Touches.Count > 0);
        if (!IsResting)
        {
            return;
        }
        quiet = Touches.Count > 0 ? 0 : quiet + Clock.Delta;
        if (quiet >= REST_SECONDS)
        {
            Wake();
        }
    }
}
