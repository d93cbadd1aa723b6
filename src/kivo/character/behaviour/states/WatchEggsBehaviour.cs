/*
 * Plays a fixed sequence of looks, gestures and sounds, each step starting when the one before has
 * ended. The hum and the impressed sound are not waited for, so they overlap what follows, whereas
 * the puzzled sound is heard out first.
 */
namespace Orvel.Kivo.Characters;

/// <summary>Looks the eggs over, puzzled, then impressed.</summary>
public sealed class WatchEggsBehaviour(CharacterAI ai) : ScriptedBehaviour(ai)
{
    protected override IEnumerator MainRoutine()
    {
        yield return dragon.LookTo(0, -35, 0.3f);
        yield return Wait.Seconds(1.2f);
        voice.PlayAudio(voice.hm);
        yield return dragon.ScratchHead();
        yield return dragon.LookForward(0.5f);
        yield return PlayPuzzledSound();
        yield return Wait.Seconds(1);
        yield return dragon.LookAround();
        yield return Wait.Seconds(0.2f);
        yield return dragon.LookTo(0, -35, 0.3f);
        yield return Wait.Seconds(1.3f);
        // Returns at once; the pause after it keeps the behaviour going while the sound plays.
        PlayImpressedSound();
        yield return Wait.Seconds(1.5f);
    }

    public IEnumerator PlayPuzzledSound()
    {
        yield return voice.PlayAudio(voice.surprised2).WaitForCompletion();
        yield return null;
    }

    public void PlayImpressedSound() => voice.PlayAudio(voice.dreamy1);
}
