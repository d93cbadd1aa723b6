/*
 * Turns the dragon from finger moves polled by SwipeRoutine, which runs between EnableSwipeRotate
 * and DisableSwipeRotate. Each move is measured in world units along X, becomes an angle in
 * RotateDragon, and leaves a speed in initialSpinFadeWorldVelocity. When the finger lifts,
 * FadeSpinRoutine feeds that speed back through RotateDragon, scaled by a curve, until
 * spinFadeTime has passed. A new touch stops the fade, so finger and fade do not turn the dragon
 * together.
 */
using Orvel.Kivo.Characters;

namespace Orvel.Kivo.DressDragon;

/// <summary>Lets a finger spin the dragon about its own upright axis, and a flick carry on for a moment after the finger lifts.</summary>
public sealed class DragonSwipeController : Component
{
    /// <summary>The child turned the dragon for the first time in this scene.</summary>
    public static readonly Signal USER_SWIPED = new();

    public static float DISTANCE_FROM_CAMERA { get; set; } = -23;
    public const float TOUCH_DELTA_CHANGE_FACTOR = 60;
    public static float SPIN_FADE_VELOCITY_THRESHOLD { get; set; } = 1.3f;

    public float SPIN_ROUTINE_LOOP_INTERVAL = 0.01f;
    public float maxWorldSpinFadeVelocity = 22;
    public float spinFadeTime = 1;
    public required Curve spinFadeCurve;
    public required Camera cam;

    /// <summary>The shared dragon unless one is named.</summary>
    public Dragon? dragon;

    Vector2 lastTouchScreenPosition;
    float previousTouchTimestamp;
    float initialSpinFadeWorldVelocity;
    Routine? swipeRotateHandle;
    Routine? fadeSpinHandle;

    public bool userHasInteracted { get; private set; }

    public bool spinInProgress { get; private set; }

    /// <summary>
    /// The handle guards against a second loop; DisableSwipeRotate clears it, so that swiping can
    /// be enabled again.
    /// </summary>
    public void EnableSwipeRotate() => swipeRotateHandle ??= StartRoutine(SwipeRoutine());

    public void DisableSwipeRotate()
    {
        StopRoutine(swipeRotateHandle);
        swipeRotateHandle = null;
        StopRoutine(fadeSpinHandle);
        fadeSpinHandle = null;
    }

    public void HandleSwipeStart(Vector2 screenPosition)
    {
        spinInProgress = true;
        StopRoutine(fadeSpinHandle);
        fadeSpinHandle = null;
        // Without this, a touch that lifts without moving would fling the dragon at the previous
        // swipe's speed.
        initialSpinFadeWorldVelocity = 0;
        lastTouchScreenPosition = screenPosition;
    }

    /// <summary>The time is that since the last move of any swipe, so a swipe of a single move flings slowly.</summary>
    public void HandleSwipeMove(Vector2 screenPosition)
    {
        var elapsed = Clock.Time - previousTouchTimestamp;
        previousTouchTimestamp = Clock.Time;
        var distance = CalculateDistanceBetweenTouchPoints(screenPosition, lastTouchScreenPosition);
        lastTouchScreenPosition = screenPosition;
        UpdateInitialSpinFadeVelocity(distance, elapsed);
        RotateDragon(distance);
    }

    public void HandleSwipeEnd()
    {
        spinInProgress = false;
        if (initialSpinFadeWorldVelocity != 0)
        {
            fadeSpinHandle ??= StartRoutine(FadeSpinRoutine());
        }
    }

    public void RotateDragon(float swipeDistance)
    {
        // A swipe of 0.5 world units gives an angle of 30, passed on as -30.
        var angle = swipeDistance * TOUCH_DELTA_CHANGE_FACTOR;
        if (angle != 0 && !userHasInteracted)
        {
            userHasInteracted = true;
            // Sent once per controller, on the first turn that is not zero; DragonController
            // listens and stops the celebration's spin.
            USER_SWIPED.Dispatch();
        }
        dragon?.RotateDragon(-angle);
    }

    public void UpdateInitialSpinFadeVelocity(float touchWorldDistance, float elapsedTime)
    {
        // At the default limit, 0.3 units in 0.02 s gives 15, while 0.6 in 0.02 s gives 30 and is
        // cut to 22. With no time elapsed, a real distance divides to infinity and is cut to the
        // limit, but 0 / 0 is NaN, which the next line turns into 0.
        var velocity = Math.Clamp(touchWorldDistance / elapsedTime, -maxWorldSpinFadeVelocity, maxWorldSpinFadeVelocity);
        initialSpinFadeWorldVelocity = float.IsNaN(velocity) || MathF.Abs(velocity) < 0.01f ? 0 : velocity;
    }

    public Vector2 ConvertScreenToWorldPoint(Vector2 screenPosition) => cam.ScreenToWorld(screenPosition.WithZ(-DISTANCE_FROM_CAMERA)).XY();

    public float CalculateDistanceBetweenTouchPoints(Vector2 current, Vector2 previous) =>
        ConvertScreenToWorldPoint(current).X - ConvertScreenToWorldPoint(previous).X;

    protected override void OnCreate() => dragon ??= ApplicationManager.GetDragon();

    protected override void OnDisable() => DisableSwipeRotate();

    IEnumerator SwipeRoutine()
    {
        while (true)
        {
            if (Modal.IsModalOpen())
            {
                // Ends the swipe once when a modal opens over it; HandleSwipeEnd clears the flag,
                // so the following passes do nothing.
                if (spinInProgress)
                {
                    HandleSwipeEnd();
                }
            }
            else if (Touches.All is [var touch, ..])
            {
                switch (touch.Phase)
                {
                    case TouchPhase.Began:
                        HandleSwipeStart(touch.Position);
                        break;
                    case TouchPhase.Moved:
                        HandleSwipeMove(touch.Position);
                        break;
                    case TouchPhase.Ended:
                        HandleSwipeEnd();
                        break;
                }
            }
            yield return null;
        }
    }

    IEnumerator FadeSpinRoutine()
    {
        var elapsed = 0f;
        var previous = Clock.Time;
        if (MathF.Abs(initialSpinFadeWorldVelocity) < SPIN_FADE_VELOCITY_THRESHOLD)
        {
            yield break;
        }
        while (elapsed < spinFadeTime)
        {
            var delta = Clock.Time - previous;
            elapsed += delta;
            previous = Clock.Time;
            // Speed times time gives a distance: 10 units a second, a curve value of 0.5 and 0.02
            // s make 0.1 units, an angle of 6. The step is measured by the clock, so uneven waits
            // do not change the pace.
            RotateDragon(delta * spinFadeCurve.Evaluate(elapsed / spinFadeTime) * initialSpinFadeWorldVelocity);
            yield return Wait.Seconds(SPIN_ROUTINE_LOOP_INTERVAL);
        }
        fadeSpinHandle = null;
    }
}
