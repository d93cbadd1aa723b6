/*
 * Leads the dragon through the waypoints in order, while a second routine adds walking sounds at
 * random intervals. The gaze follows the monkey until the last leg, then turns ahead. Both the
 * normal end and StopBehaviour must stop the sound routine, because it loops forever by itself.
 */
namespace Orvel.Kivo.Characters;

/// <summary>Walks past the banana peel, looking up at the monkey on the way in and ahead on the way across.</summary>
public sealed class WalkPastBananaBehaviour(CharacterAI ai, IReadOnlyList<SceneObject> waypoints, SceneObject monkeyLocation) : ScriptedBehaviour(ai)
{
    Routine? walkingSoundCoroutine;

    protected override IEnumerator MainRoutine()
    {
        dragon.LookAt(monkeyLocation);
        for (var i = 0; i < waypoints.Count; i++)
        {
            // With a single waypoint this is already true on the first pass, so the dragon looks
            // ahead from the start.
            if (i == waypoints.Count - 1)
            {
                dragon.StopLookAt();
                dragon.StartLookForward();
            }
            dragon.PrepareToWalkTowards(waypoints[i].Position);
            yield return null;
            walkingSoundCoroutine ??= coroutineRunner.StartRoutine(WalkingSounds());
            while (!dragon.WalkTowardsArrived())
            {
                // Repeated every frame, so walking resumes if something else has halted the agent.
                dragon.StartWalkingTowards();
                yield return null;
            }
        }
        dragon.StopWalkingTowards();
        coroutineRunner.StopRoutine(walkingSoundCoroutine);
        walkingSoundCoroutine = null;
    }

    IEnumerator WalkingSounds()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(1f, 3f));
            yield return voice.PlayRandomWalkingSound().WaitForCompletion();
            yield return Wait.Seconds(Rng.Range(3f, 5f));
        }
    }

    /// <summary>
    /// An interrupted MainRoutine never reaches its own clean-up, so gaze, sounds and walking are
    /// ended here.
    /// </summary>
    public override void StopBehaviour()
    {
        dragon.StopLookAt();
        coroutineRunner.StopRoutine(walkingSoundCoroutine);
        walkingSoundCoroutine = null;
        base.StopBehaviour();
        dragon.StopWalkingTowards();
    }
}
