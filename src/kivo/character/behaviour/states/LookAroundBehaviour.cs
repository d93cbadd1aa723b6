/*
 * Draws a rest length afresh for each run and adds it after the look around, which is waited for
 * in full.
 */
namespace Orvel.Kivo.Characters;

/// <summary>A good look around, then a rest.</summary>
public sealed class LookAroundBehaviour(CharacterAI ai, RandomTime idleDurationRange) : ScriptedBehaviour(ai)
{
    protected override IEnumerator MainRoutine()
    {
        var duration = idleDurationRange.Draw();
        yield return dragon.LookAround();
        yield return Wait.Seconds(duration);
    }

    public override void StopBehaviour()
    {
        dragon.StopLookAt();
        base.StopBehaviour();
    }
}
