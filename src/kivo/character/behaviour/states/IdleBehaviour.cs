/*
 * Plays one of two tummy gestures per run and keeps its index in the instance for the next run.
 */
namespace Orvel.Kivo.Characters;

/// <summary>A pat or a drum on the tummy, never the same one twice running.</summary>
public sealed class IdleBehaviour(CharacterAI ai) : ScriptedBehaviour(ai)
{
    int animationIndex = -1;

    protected override IEnumerator MainRoutine()
    {
        yield return dragon.LookForward(0.5f);
        // Stored before the gesture plays, so an interrupted one still counts as the last; the
        // starting -1 rules out neither.
        animationIndex = RandomUtil.GetRandomExcept(0, 2, animationIndex);
        if (animationIndex == 1)
        {
            // Runs beside the gesture, so the sound comes in a second later without holding it up.
            coroutineRunner.StartRoutine(HumSoon());
            yield return dragon.HandsOnStomach(true);
        }
        else
        {
            yield return dragon.DrumStomach(true);
        }
        yield return Wait.Seconds(0.2f);
    }

    IEnumerator HumSoon()
    {
        yield return Wait.Seconds(1);
        voice.PlayRandomWalkingSound();
    }
}
