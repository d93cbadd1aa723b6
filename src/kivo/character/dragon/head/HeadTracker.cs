/*
 * Moves the head target that DragonHead reads, either by a routine that follows an object or by
 * turning it around the eye point. dragonHead must be set before MatchHeadDirection or
 * RotateToAngle, which read its angles. Call DragonHead.EnableTracking before TrackTarget, since a
 * running routine overwrites the position that MatchHeadDirection sets.
 */
namespace Orvel.Kivo.Characters;

/// <summary>Moves the unseen targets that the head and the eyes look at.</summary>
public sealed class HeadTracker : Component
{
    public const float TURN_DURATION = 0.2f;

    public DragonHead dragonHead = null!;
    public required SceneObject eyePosition;
    public required SceneObject headTarget;
    public required SceneObject eyesTarget;

    public SceneObject? target { get; private set; }

    public void TrackTarget(SceneObject target)
    {
        StopAllRoutines();
        this.target = target;
        StartRoutine(Follow(target));
    }

    public void StopTracking()
    {
        target = null;
        StopAllRoutines();
    }

    public void ResetToOriginalPosition()
    {
        eyesTarget.LocalPosition = Vector3.Zero;
        headTarget.LocalPosition = Vector3.Zero;
    }

    public void RotateByDelta(float deltaHorizontal, float deltaVertical)
    {
        // Up and down comes first: a target already 90 degrees to the side would lie on the Right
        // axis, and turning around that would not lift it.
        headTarget.TurnAround(eyePosition.Position, -eyePosition.Right, deltaVertical);
        headTarget.TurnAround(eyePosition.Position, eyePosition.Up, deltaHorizontal);
        headTarget.Rotation = Quaternion.Identity;
    }

    /// <summary>Puts the head target where the head already looks, so that tracking starts without a jump.</summary>
    public void MatchHeadDirection()
    {
        ResetToOriginalPosition();
        var atRest = dragonHead.GetLookDirectionToTarget(headTarget.Position);
        RotateByDelta(dragonHead.GetHeadHorizontalAngle() - atRest.HorizontalAngle, dragonHead.GetHeadVerticalAngle() - atRest.VerticalAngle);
    }

    /// <summary>
    /// The step is measured from the head's angles, so it lands on the new ones when the head
    /// already points at its target.
    /// </summary>
    public void RotateToAngle(float newAngleHorizontal, float newAngleVertical) =>
        RotateByDelta(newAngleHorizontal - dragonHead.GetHeadHorizontalAngle(), newAngleVertical - dragonHead.GetHeadVerticalAngle());

    IEnumerator Follow(SceneObject followed)
    {
        var start = headTarget.Position;
        for (var timer = 0f; followed.Exists(); timer += Clock.Delta)
        {
            // The start stays fixed while the end may move: after 0.1 s the target is halfway, and
            // from 0.2 s on it sits on the followed object.
            headTarget.Position = Vector3.Lerp(start, followed.Position, Maths.Clamp01(timer / TURN_DURATION));
            yield return null;
        }
    }
}
