/*
 * Connects the machine's signals to its sounds, lamps, hints and the dragon. LoadSounds chooses
 * the clips and the button picture, and ActivateMachine starts a round at step 0. From then on the
 * animation hooks of WakeUpMachineAnimator drive it through signals: sound and progress for
 * ordinary presses, final sound and final for the last. The progress counted here is pushed to the
 * machine, whose animator uses it to decide when the finale is due.
 */
using Orvel.Kivo.Modules.WakeUp.Components;

namespace Orvel.Kivo.Modules.WakeUp;

/// <summary>Counts the machine's steps, plays the sound of the day on five sources, and hands the finale to the dragon.</summary>
public sealed class MachineController : Component
{
    public const int NO_OF_STEPS_TO_WAKE_DRAGON = 6;

    public required WakeUpMachine machine;
    public required InactivityMonitor inactivityMonitor;
    public required Encourage encourage;
    public AudioMixerGroup? wakeUpSoundAudioMixerGroup;

    /// <summary>
    /// Kept in order of use, the longest unused first; FreeVoice relies on this and moves what it
    /// takes to the end.
    /// </summary>
    readonly List<AudioSource> audioSources = [];
    readonly int numAudioSources = 5;

    int progress;
    WakeUpSoundClipSet? wakeUpSoundClipSet;
    WakeUpSoundClipSet? wakeUpSoundFinalClipSet;
    WakeUpSoundCategory wakeUpSoundCategory;
    int prevWakeUpSoundIndex = -1;
    int prevWakeUpFinalSoundIndex = -1;

    public int Progress => progress;

    public void LoadSounds(WakeUpSound? sound)
    {
        // Without a sound the earlier clips, category and picture stay in place.
        if (sound is null)
        {
            return;
        }
        wakeUpSoundFinalClipSet = GetFinaleSet(sound);
        wakeUpSoundClipSet = sound.basicClipSet;
        wakeUpSoundCategory = sound.soundCategory;
        machine.SetButtonImage(sound.soundButtonTexture);
    }

    public WakeUpSoundClipSet GetFinaleSet(WakeUpSound sound)
    {
        // The first finale loaded is set 0; later loads draw one that differs from the last.
        prevWakeUpFinalSoundIndex = prevWakeUpFinalSoundIndex < 0 ? 0
            : RandomUtil.GetRandomExcept(0, sound.finaleClipSets.Length, prevWakeUpFinalSoundIndex);
        return sound.finaleClipSets[prevWakeUpFinalSoundIndex];
    }

    public void ActivateMachine()
    {
        progress = 0;
        // The machine's own reset does not clear its progress, so it must be set here; a leftover
        // 5 would make the first press a finale.
        machine.SetWakeUpProgress(0);
        machine.ActivateMachine();
        inactivityMonitor.StartInactivityMonitor(0);
    }

    public void DeactivateMashine() => machine.DeactivateMachine();

    protected override void OnCreate()
    {
        for (var i = 0; i < numAudioSources; i++)
        {
            audioSources.Add(Owner.Add(new AudioSource { Output = wakeUpSoundAudioMixerGroup }));
        }
    }

    protected override void Listen(bool on)
    {
        WakeUpSignals.WAKE_UP_PROGRESS.Listen(HandleWakeUpProgress, on);
        WakeUpSignals.WAKE_UP_FINAL.Listen(HandleWakeUpFinal, on);
        WakeUpSignals.WAKE_UP_SOUND.Listen(HandleWakeUpSound, on);
        WakeUpSignals.WAKE_UP_SOUND_FINAL.Listen(HandleWakeUpSoundFinal, on);
    }

    void HandleWakeUpProgress()
    {
        // Counted first, so that the monitor, the encouragement and the lamps receive the same new
        // step.
        progress++;
        inactivityMonitor.RegisterActivity(progress);
        encourage.TriggerEncouragment(progress);
        WakeUpSignals.NOISE_PLAYED.Dispatch(wakeUpSoundCategory);
        machine.SetWakeUpProgress(progress);
    }

    void HandleWakeUpSound()
    {
        if (wakeUpSoundClipSet is null)
        {
            return;
        }
        prevWakeUpSoundIndex = RandomUtil.GetRandomExcept(0, wakeUpSoundClipSet.GetNoOfClips(), prevWakeUpSoundIndex);
        Play(wakeUpSoundClipSet.GetClip(prevWakeUpSoundIndex), FreeVoice());
    }

    /// <summary>
    /// Each horn its own voice, so that a child hears one more at each press: a silent source, or else the one that has sounded
    /// longest, which an earlier press started.
    /// </summary>
    AudioSource FreeVoice()
    {
        // With A to E all sounding, A is cut off and reused and the list becomes B, C, D, E, A. A
        // silent source further back is preferred to cutting one off.
        var voice = audioSources.Find(source => !source.IsPlaying) ?? audioSources[0];
        audioSources.Remove(voice);
        audioSources.Add(voice);
        return voice;
    }

    void HandleWakeUpSoundFinal()
    {
        // Clears the horns still sounding before the finale. Its clips then start together, one
        // per source; a sixth would take over the first source, as 5 % 5 is 0.
        audioSources.ForEach(source => source.Stop());
        for (var i = 0; wakeUpSoundFinalClipSet is not null && i < wakeUpSoundFinalClipSet.GetNoOfClips(); i++)
        {
            Play(wakeUpSoundFinalClipSet.GetClip(i), audioSources[i % numAudioSources]);
        }
    }

    static void Play(WakeUpSoundClip clip, AudioSource source)
    {
        source.Clip = clip.clip;
        source.Pitch = clip.pitch;
        source.Volume = clip.volume;
        source.Play();
    }

    void HandleWakeUpFinal()
    {
        // Without a loaded finale the dragon still wakes, with Normal intensity.
        WakeUpSignals.WAKE_DRAGON.Dispatch(wakeUpSoundCategory, wakeUpSoundFinalClipSet?.soundIntensity ?? WakeUpSoundIntensity.Normal);
        inactivityMonitor.StopInactivityMonitor();
        encourage.StopEncourage();
        // Six lies past the 5 at which the animator readies the finale, and goes to both lamps and
        // animator.
        machine.SetWakeUpProgress(NO_OF_STEPS_TO_WAKE_DRAGON);
    }
}
