/*
 * Turns a dragon's head over time by driving its tracker from routines. LookToRoutine makes one
 * eased turn, and LookAroundRoutine chains three of them with random angles and pauses.
 */
namespace Orvel.Kivo.Characters;

/// <summary>Head turns, as routines for the caller to run.</summary>
public static class DragonAnimationUtil
{
    const float LOOK_AROUND_MIN_TURN_ANGLE = 25, LOOK_AROUND_MAX_TURN_ANGLE = 45;
    const float LOOK_AROUND_TURN_DURATION_MIN = 0.4f, LOOK_AROUND_TURN_DURATION_MAX = 0.6f;
    const float LOOK_AROUND_TURN_PAUS_MIN = 0.2f, LOOK_AROUND_TURN_PAUS_MAX = 0.7f;

    public static IEnumerator LookToRoutine(DragonHead dragonHead, float endAngleHorizontal, float endAngleVertical, float turnDuration)
    {
        var tracker = dragonHead.GetTracker();
        // Tracking stops and the tracker is matched to the head before the start angles are read,
        // so the turn begins from where the head is.
        tracker.StopTracking();
        tracker.MatchHeadDirection();
        var start = new Vector2(dragonHead.GetHeadHorizontalAngle(), dragonHead.GetHeadVerticalAngle());
        var end = new Vector2(DragonHead.ClampHorizontalAngle(endAngleHorizontal), DragonHead.ClampVerticleAngle(endAngleVertical));
        // A turnDuration of 0 or less skips the loop, so there is no division by zero and no turn.
        for (var elapsed = 0f; elapsed < turnDuration; elapsed += Clock.Delta)
        {
            var angles = Vector2.Lerp(start, end, Maths.SmoothStep(elapsed / turnDuration));
            tracker.RotateToAngle(angles.X, angles.Y);
            yield return null;
        }
    }

    public static IEnumerator LookAroundRoutine(DragonHead dragonHead)
    {
        yield return LookToRoutine(dragonHead, Angle(), 0, Duration());
        yield return Pause();
        // This turn crosses from one side to the other, 50 to 90 degrees before clamping, so it
        // gets 1.5 times as long: 0.6 to 0.9 seconds.
        yield return LookToRoutine(dragonHead, -Angle(), 0, Duration() * 1.5f);
        yield return Pause();
        yield return LookToRoutine(dragonHead, 0, 0, Duration());

        static float Angle() => Rng.Range(LOOK_AROUND_MIN_TURN_ANGLE, LOOK_AROUND_MAX_TURN_ANGLE);
        static float Duration() => Rng.Range(LOOK_AROUND_TURN_DURATION_MIN, LOOK_AROUND_TURN_DURATION_MAX);
        static object Pause() => Wait.Seconds(Rng.Range(LOOK_AROUND_TURN_PAUS_MIN, LOOK_AROUND_TURN_PAUS_MAX));
    }
}
