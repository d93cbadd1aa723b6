/*
 * Places, walks and turns the dragon by way of its model and walking agent. To walk, a caller sets
 * a destination, calls StartWalkingTowards and polls WalkTowardsArrived each frame, then calls
 * StopWalkingTowards. A turn runs as its own routine while Turn waits on the rotating flag, which
 * StopTurning also clears, so a cancelled turn lets its caller go on.
 */
namespace Orvel.Kivo.Characters;

// Placing, walking and turning.
public sealed partial class Dragon
{
    /// <summary>
    /// The dot product of two unit rotations is the cosine of half the angle between them, so this
    /// allows about 0.16 degrees.
    /// </summary>
    const float TurnedCloseEnough = 0.999999f;

    Routine? turnRoutine;
    bool rotating;

    public void SetPosition(Vector3 targetPosition, bool agentEnabled)
    {
        agent.Enabled = agentEnabled;
        dragonCharacter.Position = targetPosition;
    }

    public void SetRotation(Quaternion targetRotation) => dragonCharacter.Rotation = targetRotation;

    public void SetTransform(SceneObject targetTransform, bool agentEnabled)
    {
        SetPosition(targetTransform.Position, agentEnabled);
        SetRotation(targetTransform.Rotation);
        // Multiplies the model's own starting scale, so a target scale of 1 leaves it at its
        // normal size. Reset puts it back.
        dragonCharacter.LocalScale = initialScale * targetTransform.WorldScale;
    }

    /// <summary>Takes a direction, not a point.</summary>
    public void SetDirection(Vector3 targetPosition) => SetRotation(Rotations.Look(targetPosition, dragonCharacter.Up));

    public void PointToMainCamera() => SetDirection(Camera.Main!.Owner.Position - GetPosition());

    public Vector3 GetPosition() => dragonCharacter.Position;

    public Vector3 GetDragonPosition() => GetPosition();

    public float GetDistaceToPosition(Vector3 position) => Vector3.Distance(GetPosition(), position);

    public void PrepareToWalkTowards(Vector3 targetPosition) => agent.SetDestination(targetPosition);

    public void StartWalkingTowards(Vector3? setTarget = null)
    {
        if (setTarget is { } target)
        {
            agent.SetDestination(target);
        }
        ResumeMovement();
        dragonAnimation.Walk(true);
    }

    public bool WalkTowardsArrived() => agent.RemainingDistance <= agent.StoppingDistance;

    public void StopWalkingTowards()
    {
        dragonAnimation.Walk(false);
        PauseMovement();
    }

    public void PauseMovement()
    {
        // Off walkable ground the agent is left untouched, but any turn is still stopped.
        if (agent.IsOnWalkableArea)
        {
            agent.IsStopped = true;
        }
        StopTurning();
    }

    public void ResumeMovement() => agent.IsStopped = false;

    public IEnumerator TurnTo(Vector3 targetPosition)
    {
        // Height is dropped to keep the dragon upright. A target straight above, say 5 up, leaves
        // (0, 0, 0), which has no direction, so the present rotation is kept and the turn ends at
        // once.
        var way = (targetPosition - GetPosition()) with { Y = 0 };
        yield return Turn(way.Normalized() == default ? dragonCharacter.Rotation : Rotations.Look(way, dragonCharacter.Up));
    }

    public IEnumerator TurnToAngle(Vector3 angle) => Turn(Rotations.Euler(angle));

    public void RotateDragon(float angle) => dragonCharacter.Turn(new Vector3(0, angle, 0));

    public Tween? Spinn(float degrees, float seconds) =>
        degrees > 0 && seconds > 0 ? dragonCharacter.TurnBy(new Vector3(0, degrees, 0), seconds).Eased(Ease.Linear) : null;

    IEnumerator Turn(Quaternion target)
    {
        // Ends an earlier turn first, or two routines would pull the model towards different
        // targets.
        StopTurning();
        rotating = true;
        dragonAnimation.Walk(true);
        turnRoutine = StartRoutine(RotateTowardsSubRoutine(target));
        while (rotating)
        {
            yield return null;
        }
        dragonAnimation.Walk(false);
    }

    IEnumerator RotateTowardsSubRoutine(Quaternion angle)
    {
        // A rotation and its negative are the same pose, with dot products of 1 and -1, hence the
        // absolute value.
        while (MathF.Abs(Quaternion.Dot(dragonCharacter.Rotation, angle)) <= TurnedCloseEnough)
        {
            SetRotation(Rotations.TurnTowards(dragonCharacter.Rotation, angle, Clock.Delta * agent.AngularSpeed));
            yield return null;
        }
        (turnRoutine, rotating) = (null, false);
    }

    void StopTurning()
    {
        // Both fields are cleared together: with rotating left true, a waiting Turn would never
        // end.
        StopRoutine(turnRoutine);
        (turnRoutine, rotating) = (null, false);
    }
}
