/*
 * Faces forward, claps and then waits, each step finished before the next; waitAfterDuration is
 * the pause alone, not the whole length.
 */
namespace Orvel.Kivo.Characters;

/// <summary>Claps, and stays a while.</summary>
public sealed class ApplaudBehaviour(CharacterAI ai, float waitAfterDuration) : ScriptedBehaviour(ai)
{
    protected override IEnumerator MainRoutine()
    {
        yield return dragon.LookForward(0.5f);
        yield return dragon.Applaud(true);
        yield return Wait.Seconds(waitAfterDuration);
    }
}
