/*
 * Wraps one of three reactions in the turn, gaze and pauses of ReactToFlowerBehaviour.LookingAt.
 * The last index is kept in the instance and left out of the next draw.
 */
namespace Orvel.Kivo.Characters;

/// <summary>Turns to the squirrel and waves, giggles or just watches, never the same twice running.</summary>
public sealed class ReactToSquirrelBehaviour(CharacterAI ai, SceneObject squirrelLocation) : ScriptedBehaviour(ai)
{
    SceneObject squirrelLocation = squirrelLocation;
    int lastReactionIndex = -1;

    public void UpdateTarget(SceneObject squirrel) => squirrelLocation = squirrel;

    /// <summary>
    /// The location is read as the routine is made, so UpdateTarget takes effect from the next run.
    /// </summary>
    protected override IEnumerator MainRoutine() => ReactToFlowerBehaviour.LookingAt(dragon, squirrelLocation, ReactToSquirrel());

    IEnumerator ReactToSquirrel()
    {
        var index = RandomUtil.GetRandomExcept(0, 3, lastReactionIndex);
        // 1 waves and 0 giggles; 2, or 0 without a giggle clip, just goes on watching.
        if (index == 1)
        {
            yield return dragon.Wave(true);
        }
        else if (index == 0 && voice.giggles.Length > 0)
        {
            yield return Wait.Seconds(voice.PlayAudio(voice.giggles[0]).ClipLength());
        }
        lastReactionIndex = index;
    }

    public override void StopBehaviour() => StopLookingAndRoutines();
}
