/*
 * Polls the game state once a frame while the game is active and compares its hit count with the
 * last one seen. A rise brings an applause and, at times, a happy sound; the end of the game ends
 * the script.
 */
namespace Orvel.Kivo.Characters;

/// <summary>Watches the whack-a-bird game and applauds each hit, until the game ends.</summary>
public sealed class ReactToWhackAThingBehaviour(CharacterAI ai, WhackAThingState state) : ScriptedBehaviour(ai)
{
    public const int DRAGON_REACTION_SOUND_CHANCE = 20;

    int animalTapCount;

    protected override IEnumerator MainRoutine() => AIRoutine();

    public override IEnumerator AIRoutine()
    {
        // Hits made before the dragon began watching are not applauded.
        animalTapCount = state.AnimalsTappedSinceGameStart;
        dragon.LookAt(state.DragonObservationPoint.GetLookLocation());
        while (state.GameActive)
        {
            if (state.AnimalsTappedSinceGameStart > animalTapCount)
            {
                // Jumps to the present count: if it goes from 3 to 6 during one applause, a single
                // further applause answers all three.
                animalTapCount = state.AnimalsTappedSinceGameStart;
                PlayRandomDragonSound();
                yield return dragon.Applaud(true);
            }
            // Hands back the frame; without it the loop would not yield while no hit comes.
            yield return null;
        }
        dragon.StopLookAt();
    }

    public void PlayRandomDragonSound()
    {
        if (Rng.Range(0, 101) < DRAGON_REACTION_SOUND_CHANCE)
        {
            voice.PlayAudio(voice.kivoboHappy);
        }
    }

    public override void StopBehaviour() => dragon.StopLookAt();
}

/// <summary>What the dragon may read of the whack-a-bird game.</summary>
public interface WhackAThingState
{
    ObservationPoint DragonObservationPoint { get; }

    bool GameActive { get; }

    int AnimalsTappedSinceGameStart { get; }
}
