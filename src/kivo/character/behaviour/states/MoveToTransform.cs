/*
 * Walks to the target one frame at a time, then optionally turns to its rotation. Without a
 * lookTarget a glance action runs during the walk; with one, the dragon keeps looking at it
 * instead. Humming runs in a separate routine, which arrival or StopBehaviour must end, as it
 * loops for ever.
 */
namespace Orvel.Kivo.Characters;

/// <summary>Walks the dragon to a marker, glancing at what it passes or watching a look target, with a hum now and then.</summary>
public sealed class MoveToTransform : ScriptedBehaviour
{
    readonly SceneObject target;
    readonly SceneObject? lookTarget;
    readonly bool matchRotation;
    readonly bool continousTarget;
    readonly bool silent;
    readonly GlanceAtObjectsAction glanceAtObjectsAction;
    Routine? walkingSoundCoroutine;

    public MoveToTransform(CharacterAI ai, SceneObject target, bool matchRotation, bool continousTarget, SceneObject? lookTarget, bool silent)
        : base(ai)
    {
        (this.target, this.matchRotation, this.continousTarget, this.lookTarget, this.silent) =
            (target, matchRotation, continousTarget, lookTarget, silent);
        // Built here, so StopBehaviour can use it even if the walk has not begun.
        glanceAtObjectsAction = new GlanceAtObjectsAction(dragon);
    }

    public SceneObject Target => target;

    protected override IEnumerator MainRoutine()
    {
        if (lookTarget is null)
        {
            yield return dragon.LookForward(0.5f);
            glanceAtObjectsAction.StartAction();
        }
        else
        {
            dragon.LookAt(lookTarget);
        }
        dragon.PrepareToWalkTowards(target.Position);
        yield return null;
        if (!silent && walkingSoundCoroutine is null)
        {
            walkingSoundCoroutine = coroutineRunner.StartRoutine(WalkingSounds());
        }
        while (!dragon.WalkTowardsArrived())
        {
            // A moving target is passed anew each frame; for a fixed one null is passed, and the
            // position given to PrepareToWalkTowards stands.
            dragon.StartWalkingTowards(continousTarget ? target.Position : null);
            yield return null;
        }
        if (lookTarget is null)
        {
            glanceAtObjectsAction.StopAction();
        }
        else
        {
            dragon.StopLookAt();
        }
        dragon.StopWalkingTowards();
        StopWalkingSounds();
        if (matchRotation)
        {
            dragon.StartLookForward();
            yield return dragon.TurnToAngle(Rotations.ToEuler(target.Rotation));
        }
    }

    /// <summary>
    /// Ends both kinds of gaze as well as the walk and the hum, since a stop can come at any point
    /// of the script.
    /// </summary>
    public override void StopBehaviour()
    {
        glanceAtObjectsAction.StopAction();
        StopWalkingSounds();
        base.StopBehaviour();
        dragon.StopLookAt();
        dragon.StopWalkingTowards();
    }

    IEnumerator WalkingSounds()
    {
        yield return Wait.Seconds(Rng.Range(1f, 3f));
        while (true)
        {
            yield return voice.PlayRandomWalkingSound().WaitForCompletion();
            // Together with the next draw this leaves 4 to 8 seconds between hums.
            yield return Wait.Seconds(Rng.Range(3f, 5f));
            yield return Wait.Seconds(Rng.Range(1f, 3f));
        }
    }

    void StopWalkingSounds()
    {
        coroutineRunner.StopRoutine(walkingSoundCoroutine);
        // Cleared so that a later run can hum again; MainRoutine starts the routine only while
        // this is null.
        walkingSoundCoroutine = null;
    }
}
