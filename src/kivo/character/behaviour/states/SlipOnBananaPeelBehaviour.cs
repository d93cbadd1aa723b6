/*
 * Picks one of two slip animations and sends the banana peel sliding once that slip begins.
 * MainRoutine draws the variant, launches the matching action on the dragon and hooks the peel to
 * its start, then waits for completion and one second more. The last index and its run length
 * outlive a run, so the limit on repeats holds across runs of the same instance.
 */
namespace Orvel.Kivo.Characters;

/// <summary>Slips on the peel, with a laugh or a spin but never the same three times running, and sends the peel sliding.</summary>
public sealed class SlipOnBananaPeelBehaviour(CharacterAI ai, BananaPeelController banana) : ScriptedBehaviour(ai)
{
    public static readonly int MAX_NUMBER_OF_SAME_ANIMATION = 2;

    BananaPeelController banana = banana;
    int lastAnimationIndex = -1;
    int lastAnimationIndexCount;

    public void UpdateBananaPeel(BananaPeelController controller) => banana = controller;

    public int GetAnimationIndexWithoutTooManyRepetitions()
    {
        var index = Rng.Range(0, 2);
        // After two 1s in a row, a third 1 is flipped to 0 and the count below restarts at 1.
        if (index == lastAnimationIndex && lastAnimationIndexCount >= MAX_NUMBER_OF_SAME_ANIMATION)
        {
            index = 1 - index;
        }
        lastAnimationIndexCount = index == lastAnimationIndex ? lastAnimationIndexCount + 1 : 1;
        lastAnimationIndex = index;
        return index;
    }

    public void BananaPeelSlipEffects(Vector3 walkDirection, bool spinnSlip) => banana.SlideAndRemoveBananaPeel(walkDirection, spinnSlip);

    protected override IEnumerator MainRoutine()
    {
        // Read before the slip starts, so the peel slides the way the dragon was facing at that
        // moment.
        var walkDirection = dragon.dragonCharacter.Forward;
        var spinn = GetAnimationIndexWithoutTooManyRepetitions() == 1;
        SlipAnimationAction action = spinn ? dragon.SlipAndSpinn() : dragon.SlipAndLaugh();
        action.AddStartSlipListener(() => BananaPeelSlipEffects(walkDirection, spinn));
        yield return action.WaitForCompletion();
        yield return Wait.Seconds(1);
    }

    public override void StopBehaviour() => StopLookingAndRoutines();
}
