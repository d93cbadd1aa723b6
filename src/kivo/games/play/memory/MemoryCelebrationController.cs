/*
 * Starts the celebration sequence and the card routine side by side. CELEBRATION_DONE follows the
 * sequence's Stopped event alone, heard only while this component is enabled, and does not wait
 * for the last card.
 */
namespace Orvel.Kivo.Modules.Memory;

/// <summary>The end of a game: the celebration plays while the found cards pop back one after another.</summary>
public sealed class MemoryCelebrationController : Component
{
    const float WaitBetweenCards = 0.2f;

    public required MemoryGameController memoryGameController;
    public required SequencePlayer celebrationSequence;
    public required AudioClip celebrationCardTurnSound;

    Routine? cardRoutine;

    public void StartCelebration()
    {
        celebrationSequence.Play();
        StopRoutine(cardRoutine);
        cardRoutine = StartRoutine(CelebrateCards());
    }

    protected override void OnEnable() => celebrationSequence.Stopped += Done;

    protected override void OnDisable()
    {
        celebrationSequence.Stopped -= Done;
        StopRoutine(cardRoutine);
        cardRoutine = null;
    }

    static void Done() => MemorySignals.CELEBRATION_DONE.Dispatch();

    IEnumerator CelebrateCards()
    {
        // Works on a copy, so changes to the list during the waits do not disturb the loop. The
        // wait precedes each card, so ten cards take about two seconds.
        foreach (var card in memoryGameController.listOfCardUI.ToArray())
        {
            yield return Wait.Seconds(WaitBetweenCards);
            card.DoCelebrationEffect(celebrationCardTurnSound);
        }
        cardRoutine = null;
    }
}
