/*
 * Plays the narrator's lines and spoken numbers through SoundChannel, so a new line either cuts
 * off the one before or, with interupt false, gives way to it.
 */
namespace Orvel.Kivo.Characters;

/// <summary>The narrator's voice: one clip at a time.</summary>
public sealed class SpeakerVoice : SoundChannel
{
    const int HighestNumber = 20;

    /// <summary>
    /// The clip for a number sits one place below it: 1 at index 0, 20 at index 19.
    /// </summary>
    public AudioClip[] Numbers = [.. Enumerable.Range(1, HighestNumber).Select(number => Assets.Sound($"character/lines/number-{number}"))];
    public AudioClip CountOneToThree = Art.Character.Lines.CountOneToThree;
    public AudioClip DragonSleeping = Art.Character.Lines.DragonSleeping;
    public AudioClip EggWonderWhatsInside = Art.Character.Lines.EggWonderWhatsInside;
    public AudioClip EggCanYouOpen = Art.Character.Lines.EggCanYouOpen;

    public ISoundAction PlayAudio(AudioClip? clip, bool interupt = true, float volume = 1, float pitch = 1, float delay = 0) =>
        Execute(CreateSoundAction(clip, volume, pitch, delay), interupt);

    public SoundAction CreateSoundAction(AudioClip? clip, float volume, float pitch, float delay) =>
        new(clip, audioSource) { volume = volume, pitch = pitch, delay = delay };

    public IAction? PlayNumberAudio(int number, bool interupt)
    {
        // Out of range, nothing is played or stopped and the caller gets null, so whoever waits
        // for the action must check for it.
        if (number is < 1 or > HighestNumber)
        {
            Log.Warning($"Can only play number 1 to 20. Number out of range: {number}");
            return null;
        }
        return PlayAudio(Numbers[number - 1], interupt);
    }

    public IAction PlayCountOneToThreeAudio(bool interupt) => PlayAudio(CountOneToThree, interupt);
}
