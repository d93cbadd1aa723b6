/*
 * Plays steps, claps, belly pats and slips through the one-at-a-time rule of SoundChannel. The
 * named sounds go through Play, which draws a pitch from a range so that repeats differ, then
 * PlayAudio, then Execute, and each cuts off the sound before it. A null source means the
 * channel's own.
 */
namespace Orvel.Kivo.Characters;

/// <summary>The sounds of the dragon's body, one at a time even on different sources.</summary>
public sealed class DragonSoundEffects : SoundChannel
{
    static readonly Spread RightWalk = (0.9f, 1.2f), LeftWalk = (0.8f, 1.1f), RightRun = (1.1f, 1.3f), LeftRun = (1.4f, 1.6f);

    /// <summary>
    /// The waits shrink from 0.35 to 0.215 seconds and grow again to 0.5, so the run speeds up and
    /// then slows, while the volume falls from 0.6 to 0.2. The 13 steps span about 3.2 seconds.
    /// </summary>
    static readonly (Spread Pitch, float Volume, float WaitAfter)[] RunOfSteps =
    [
        (RightWalk, 0.6f, 0.35f), (LeftWalk, 0.6f, 0.33f), (RightRun, 0.5f, 0.27f), (LeftRun, 0.5f, 0.22f), (RightRun, 0.5f, 0.215f),
        (LeftRun, 0.4f, 0.22f), (RightRun, 0.4f, 0.22f), (LeftRun, 0.4f, 0.215f), (RightRun, 0.4f, 0.215f), (LeftRun, 0.3f, 0.22f),
        (LeftRun, 0.3f, 0.27f), (LeftWalk, 0.2f, 0.5f), (RightWalk, 0.2f, 0),
    ];

    public AudioClip stepInGrass = Art.Character.StepInGrass;
    public AudioClip clapHands = Art.Character.ClapHands;
    public AudioClip slipSound = Art.Character.Slip;
    public AudioClip slipAndSpinSound = Art.Character.SlipAndSpin;
    public AudioClip slipLandSound = Art.Character.SlipLand;
    public AudioClip petBellySound = Art.Character.PetBelly;

    AudioSource defaultAudioSource => audioSource;

    public ISoundAction PlayAudio(AudioClip clip, bool interupt = true, float volume = 1, float pitch = 1, float delay = 0) =>
        PlayAudio(clip, null, interupt, volume, pitch, delay);

    public ISoundAction PlayAudio(AudioClip clip, AudioSource? audioSource, bool interupt, float volume, float pitch, float delay) =>
        Execute(CreateSoundAction(audioSource ?? defaultAudioSource, clip, volume, pitch, delay), interupt);

    public SoundAction CreateSoundAction(AudioSource audioSource, AudioClip clip, float volume, float pitch, float delay) =>
        new(clip, audioSource) { volume = volume, pitch = pitch, delay = delay };

    public ISoundAction Step(bool right, AudioSource? audioSource, float volume) => Play(stepInGrass, audioSource, volume, right ? RightWalk : LeftWalk);

    public ISoundAction RunningStep(bool right, AudioSource? audioSource, float volume) =>
        Play(stepInGrass, audioSource, volume, right ? RightRun : LeftRun);

    public IEnumerator RunningSteps()
    {
        foreach (var (pitch, volume, waitAfter) in RunOfSteps)
        {
            Play(stepInGrass, null, volume, pitch);
            // The last step has a wait of 0, so the routine ends with it instead of pausing once
            // more.
            if (waitAfter > 0)
            {
                yield return Wait.Seconds(waitAfter);
            }
        }
    }

    /// <summary>
    /// Strength is the volume and also picks the pitch: above 0.6 a clap sounds deeper, while 0.6
    /// itself still gets the higher range.
    /// </summary>
    public ISoundAction ClapHands(float strength, AudioSource? audioSource = null) =>
        Play(clapHands, audioSource, strength, strength > 0.6f ? (0.8f, 1.1f) : (1.2f, 1.5f));

    /// <summary>
    /// A strength of 1 plays at volume 0.8 in the higher range; 1.2 plays at 0.96 in the deeper
    /// one.
    /// </summary>
    public ISoundAction PetBelly(float strength, AudioSource? audioSource = null) =>
        Play(petBellySound, audioSource, strength * 0.8f, strength > 1 ? (0.9f, 1.2f) : (1.1f, 1.4f));

    ISoundAction Play(AudioClip clip, AudioSource? source, float volume, Spread pitch) => PlayAudio(clip, source, true, volume, pitch.Draw(), 0);
}
