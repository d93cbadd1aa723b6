/*
 * Moves the dragon's head through a small state machine and passes triggers and values to the
 * animator. ReactToPop sets a target and starts the cycle; OnFrame then carries it through
 * turning, looking and returning, at most one change of state per frame. The current direction and
 * velocity are kept between states, so a burst in the middle of a turn bends the movement from
 * where the head is. Blinks, clothes and applause go straight to the animator, outside the cycle.
 */
using Orvel.Kivo.Characters;

namespace Orvel.Kivo.Modules.Balloon;

/// <summary>Drives the watching dragon's animator: it turns its head to a burst, lingers, and turns back.</summary>
public sealed class BalloonDragonAnimation : Component, Blinking
{
    public const string APPLAUD_TRIGGER_HASH = "ApplaudTrigger";
    public const string SURPRISED_TRIGGER_HASH = "SurprisedTrigger";
    public const string VERTICAL_LOOK_PROP = "VerticalLookDirection";
    public const string HORIZONTAL_LOOK_PROP = "HorizontalLookDirection";
    public const string CLOTHED_PROP_HASH = "Clothed";
    public const string EYELID_PROP_HASH = "EyeLid";

    const float RETURN_TURN_TIME = 0.2f;
    const float MIN_STD_LOOK_WAIT = 0.3f;
    const float MAX_STD_LOOK_WAIT = 0.6f;
    const float MAX_LOOK_DIFF_DISTANCE = 0.001f;
    /// <summary>
    /// Compared with the length of the look direction: (0.3, 0.3) is about 0.42 and counts as
    /// close, (0.4, 0.3) is 0.5 and doesn't.
    /// </summary>
    const float CLOSE_LOOK_THRESHOLD = 0.44f;

    public float maxSpeedLook = 6;
    public float maxSpeedReturn = 3;
    public required Animator dragonAnimator;
    public required AudioSource audioSource;
    public required DragonSoundEffects effects;

    Vector2 targetLookDirection;
    Vector2 currentLookDirection;
    Vector2 velocity;
    float endLookAtPopWaitAt;
    bool closeToDragonPop;
    LookState lookState;

    enum LookState
    {
        Idle,
        TurnToBalloon,
        LookAtBalloon,
        ReturnFromBalloon,
    }

    public void ReactToPop(Vector2 lookDirection)
    {
        lookState = LookState.TurnToBalloon;
        targetLookDirection = lookDirection;
        closeToDragonPop = lookDirection.Length() < CLOSE_LOOK_THRESHOLD;
        dragonAnimator.SetTrigger(SURPRISED_TRIGGER_HASH);
    }

    public void Applaud() => dragonAnimator.SetTrigger(APPLAUD_TRIGGER_HASH);

    public void SetClothed(bool isDressed) => dragonAnimator.SetFloat(CLOTHED_PROP_HASH, isDressed ? 1 : 0);

    public void Blink(bool closed) => dragonAnimator.SetFloat(EYELID_PROP_HASH, closed ? 1 : 0);

    public bool IsBlinkDisabled() => false;

    [Hook]
    public void HandleClapHands(float strength) => effects.ClapHands(strength, audioSource);

    protected override void OnFrame()
    {
        switch (lookState)
        {
            // The guard does the work: TurnHead moves the head each time it is tested, and the
            // state changes only on the frame it arrives.
            case LookState.TurnToBalloon when TurnHead(maxSpeedLook):
                lookState = LookState.LookAtBalloon;
                // Zero is already past, so after a close burst the head turns back on the next
                // frame. Otherwise it lingers between 0.3 and 0.6 seconds.
                endLookAtPopWaitAt = closeToDragonPop ? 0 : Clock.Time + Rng.Range(MIN_STD_LOOK_WAIT, MAX_STD_LOOK_WAIT);
                break;
            case LookState.LookAtBalloon when Clock.Time >= endLookAtPopWaitAt:
                lookState = LookState.ReturnFromBalloon;
                // The zero direction is straight ahead, the pose that the cycle starts from and
                // ends in.
                targetLookDirection = default;
                break;
            case LookState.ReturnFromBalloon when TurnHead(maxSpeedReturn):
                lookState = LookState.Idle;
                break;
        }
    }

    /// <summary>Turns a frame's worth, and says whether the head has arrived.</summary>
    bool TurnHead(float maxSpeed)
    {
        // Damping slows down as it nears the target, so arrival is judged by a small distance and
        // not by equality. The velocity must survive from frame to frame for the movement to stay
        // smooth.
        currentLookDirection = Smoothing.Damp(currentLookDirection, targetLookDirection, ref velocity, RETURN_TURN_TIME, maxSpeed);
        dragonAnimator.SetFloat(HORIZONTAL_LOOK_PROP, currentLookDirection.X);
        dragonAnimator.SetFloat(VERTICAL_LOOK_PROP, currentLookDirection.Y);
        return Vector2.Distance(currentLookDirection, targetLookDirection) <= MAX_LOOK_DIFF_DISTANCE;
    }
}
