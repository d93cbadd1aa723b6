namespace Orvel.Kivo.Modules.ParentalSettings;

/// <summary>
/// Lets the code pad's keys count only as an adult presses them. A key counts when its finger has been the only one on the screen
/// from the moment it came down. After a wrong code the keys rest, greyed, until the screen has been left alone for a second, and
/// every finger on it in the meantime begins the second again: an adult looks up to read the new code, while a child's ten fingers
/// keep the pad asleep, so that mashing cannot walk through codes until one happens to fit. A child's hands pause too: every further
/// wrong code in one opening doubles the rest, so that short pauses between bouts of mashing wake the keys for few codes.
/// A hand that holds the tablet or rests on it is not such a finger: one that has lain still for <see cref="STILL_SECONDS"/> is
/// left out, so that it neither stops a key nor keeps the keys asleep. A key lifted by such a finger itself counts only when it was
/// alone, so that hands laid flat on the keys and lifted type nothing.
/// </summary>
public sealed class CodePadKeyGuard : Component
{
    /// <summary>The rest after a first wrong code; every further one in the same opening doubles it, up to <see cref="LONGEST_REST_SECONDS"/>.</summary>
    public const float REST_SECONDS = 1;

    public const float LONGEST_REST_SECONDS = 8;

    /// <summary>How long a finger lies still before it is taken for a resting hand.</summary>
    public const float STILL_SECONDS = 1;

    /// <summary>The keys, locked while they rest.</summary>
    public required ControlGroup keys;

    readonly Finger[] fingers = new Finger[Touches.MaxFingers];
    long seenFrame = -1;
    float quiet;
    float rest;

    public bool IsResting { get; private set; }

    /// <summary>Whether a key let go of now counts.</summary>
    public bool Counts()
    {
        Look();
        if (IsResting)
        {
            return false;
        }
        Finger? lifted = null;
        foreach (var touch in Touches.All)
        {
            if (touch.Phase == TouchPhase.Ended)
            {
                if (lifted is not null)
                {
                    return false;
                }
                lifted = fingers[touch.FingerId];
            }
        }
        return lifted is { } finger && (!finger.BesideAny || (!finger.IsStill && !finger.BesideMoving));
    }

    public void Rest()
    {
        IsResting = true;
        quiet = 0;
        rest = rest == 0 ? REST_SECONDS : Math.Min(2 * rest, LONGEST_REST_SECONDS);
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
        rest = 0;
        // The fingers already down when the pad opens are among others from the start.
        seenFrame = -1;
        Array.Clear(fingers);
        foreach (var touch in Touches.All)
        {
            fingers[touch.FingerId] = new Finger(touch.Position, Clock.Time) { BesideAny = true, BesideMoving = true };
        }
        CodePadController.INCORRECT_INPUT_SIGNAL.Listen(Rest, true);
    }

    protected override void OnDisable() => CodePadController.INCORRECT_INPUT_SIGNAL.Listen(Rest, false);

    protected override void OnFrame()
    {
        var moving = Look();
        if (!IsResting)
        {
            return;
        }
        quiet = moving > 0 ? 0 : quiet + Clock.Delta;
        if (quiet >= rest)
        {
            Wake();
        }
    }

    /// <summary>Takes in this frame's fingers, once a frame; gives how many of them are not resting hands.</summary>
    int Look()
    {
        var moving = 0;
        var tolerance = Pointers.DragThreshold * Screen.Height;
        foreach (var touch in Touches.All)
        {
            ref var finger = ref fingers[touch.FingerId];
            if (Clock.Frame != seenFrame)
            {
                if (touch.Phase == TouchPhase.Began || finger is null)
                {
                    finger = new Finger(touch.Position, Clock.Time);
                }
                else if (Vector2.Distance(touch.Position, finger.Landed) > tolerance)
                {
                    finger.Moved = true;
                }
            }
            moving += finger.IsStill ? 0 : 1;
        }
        if (Clock.Frame != seenFrame)
        {
            seenFrame = Clock.Frame;
            foreach (var touch in Touches.All)
            {
                var finger = fingers[touch.FingerId]!;
                finger.BesideAny |= Touches.Count > 1;
                finger.BesideMoving |= moving - (finger.IsStill ? 0 : 1) > 0;
            }
        }
        return moving;
    }

    sealed class Finger(Vector2 landed, float since)
    {
        public Vector2 Landed => landed;
        public bool Moved { get; set; }

        /// <summary>Another finger has been on the screen since this one came down.</summary>
        public bool BesideAny { get; set; }

        /// <summary>Another finger that was no resting hand has been on the screen since this one came down.</summary>
        public bool BesideMoving { get; set; }

        /// <summary>A resting hand: down and in its place for a while.</summary>
        public bool IsStill => !Moved && Clock.Time - since >= STILL_SECONDS;
    }
}
