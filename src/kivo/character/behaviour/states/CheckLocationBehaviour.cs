/*
 * Walks frame by frame until the dragon arrives or is within inspectDistance, then turns to the
 * place and watches it for inspectDuration. The same instance can be sent to another place with
 * UpdateTarget before it is run again.
 */
namespace Orvel.Kivo.Characters;

/// <summary>Walks up to something, watching it, and looks at it a while.</summary>
public sealed class CheckLocationBehaviour(CharacterAI ai, SceneObject location, float inspectDistance, float inspectDuration) : ScriptedBehaviour(ai)
{
    SceneObject location = location;

    public void UpdateTarget(SceneObject place) => location = place;

    protected override IEnumerator MainRoutine()
    {
        dragon.LookAt(location);
        dragon.PrepareToWalkTowards(location.Position);
        yield return null;
        // With an inspectDistance of 4, a place 3 away needs no step at all, and one 10 away is
        // approached until 4 remain or the walk arrives.
        while (!dragon.WalkTowardsArrived() && dragon.GetDistaceToPosition(location.Position) > inspectDistance)
        {
            dragon.StartWalkingTowards();
            yield return null;
        }
        dragon.StopWalkingTowards();
        yield return dragon.TurnTo(location.Position);
        dragon.LookAt(location);
        yield return Wait.Seconds(inspectDuration);
        dragon.StopLookAt();
        yield return dragon.LookForward(0.5f);
    }

    // The walk halts but the script goes on, to walk again on resuming.
    public override void OnPause() => dragon.StopWalkingTowards();

    public override void OnResume() => dragon.PrepareToWalkTowards(location.Position);

    public override void StopBehaviour()
    {
        // A stop can cut the script before its own clean-up, so the walk and the gaze are ended
        // here as well.
        base.StopBehaviour();
        dragon.StopWalkingTowards();
        dragon.StopLookAt();
    }
}
