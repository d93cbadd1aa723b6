/*
 * Runs two things side by side for a drawn time: random head turns and a routine of murmurs.
 * MainRoutine starts both, waits, ends both and then faces the dragon forward; StopBehaviour does
 * the clean-up when the state is cut short.
 */
namespace Orvel.Kivo.Characters;

/// <summary>Stands and looks about at random, murmuring now and then.</summary>
public sealed class IdleLookBehaviour(CharacterAI ai, RandomTime durationRange) : ScriptedBehaviour(ai)
{
    Routine? idleSoundsCoroutine;
    TurnHeadRandomlyAction? turnHeadAction;

    protected override IEnumerator MainRoutine()
    {
        var duration = durationRange.Draw();
        turnHeadAction = dragon.TurnHeadRandomly(true);
        idleSoundsCoroutine = coroutineRunner.StartRoutine(IdleSounds());
        yield return Wait.Seconds(duration);
        turnHeadAction.StopAction();
        coroutineRunner.StopRoutine(idleSoundsCoroutine);
        idleSoundsCoroutine = null;
        yield return dragon.LookForward(0.5f);
    }

    public override void StopBehaviour()
    {
        // Null when the stop comes before the first run has made the action.
        turnHeadAction?.StopAction();
        base.StopBehaviour();
        idleSoundsCoroutine = null;
    }

    IEnumerator IdleSounds()
    {
        yield return Wait.Seconds(Rng.Range(1f, 3f));
        while (true)
        {
            yield return voice.PlayIdleSoundsAudio().WaitForCompletion();
            // Two draws of 1 to 3 seconds give a gap of 2 to 6 between murmurs, more often near 4
            // than at the ends.
            yield return Wait.Seconds(Rng.Range(1f, 3f));
            yield return Wait.Seconds(Rng.Range(1f, 3f));
        }
    }
}
