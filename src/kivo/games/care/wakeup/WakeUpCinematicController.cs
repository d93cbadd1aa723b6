/*
 * Starts the wake-up scene's sequences and keeps what their hooks need later. RunIntro passes the
 * sound to the machine, sets the camera's priority and plays; the hooks then activate the machine
 * and play the sound's description. A replay plays no sequence, so it activates the machine
 * directly. selectedIntro holds the sequence started last, so that StopCinematic can end it.
 */
namespace Orvel.Kivo.Modules.WakeUp;

/// <summary>Plays the scene's three intros and moves the close-up camera; the intros' markers reveal the machine and name the sound.</summary>
public sealed class WakeUpCinematicController : Component
{
    public const int CLOSE_UP_PRIORITY = 20;
    public const int AWAY_PRIORITY = 10;

    public required MachineController machineController;
    public required AudioSource speakerAudioSource;
    public required CameraShot closeUpCamera;
    public required SequencePlayer startScreenSequence;
    public required SequencePlayer newDayIntroSequence;
    public required SequencePlayer standardIntroSequence;
    public required SceneObject startScreenSplash;
    public required AudioClip[] introSoundVariants;

    WakeUpSound? currentSound;
    SequencePlayer? selectedIntro;

    public void ShowStartScreen() => startScreenSplash.SetActive(true);

    public void RunStartScreenSequence()
    {
        closeUpCamera.Priority = CLOSE_UP_PRIORITY;
        // The clip is swapped in before Play, so each start gets a random variant; the exclusive
        // upper bound keeps the index in range.
        AssignAudioClipToSequence(startScreenSequence, introSoundVariants[Rng.Range(0, introSoundVariants.Length)]);
        selectedIntro = startScreenSequence;
        startScreenSequence.Play();
    }

    public static void AssignAudioClipToSequence(SequencePlayer sequence, AudioClip clip)
    {
        // A player without a sequence gives an empty list; tracks that are not sound tracks are
        // passed over.
        foreach (var track in sequence.Sequence?.Tracks ?? [])
        {
            (track as SoundTrack)?.ReplaceSounds(clip);
        }
    }

    public void RunNewDayIntroSequence(WakeUpSound? sound) => RunIntro(sound, newDayIntroSequence);

    public void RunStandardIntroSequence(WakeUpSound? sound) => RunIntro(sound, standardIntroSequence);

    public void RunReplayIntroSequence(WakeUpSound? sound)
    {
        PrepareSounds(sound);
        machineController.ActivateMachine();
    }

    [Hook]
    public void OnRevealMachine() => machineController.ActivateMachine();

    [Hook]
    public void OnSpeakerRevealSound()
    {
        // Null before the first intro or replay, or when that was given no sound; the speaker then
        // stays silent.
        if (currentSound is not null)
        {
            speakerAudioSource.PlayOneShot(currentSound.descriptionClip);
        }
    }

    [Hook]
    public void OnIntroDone() { }

    [Hook]
    public void StopCinematic() => selectedIntro?.Stop();

    [Hook]
    public void StopStartScreenSequence() => startScreenSequence.Stop();

    void RunIntro(WakeUpSound? sound, SequencePlayer intro)
    {
        // Must come before Play, because the hooks rely on currentSound and on a loaded machine.
        PrepareSounds(sound);
        closeUpCamera.Priority = AWAY_PRIORITY;
        selectedIntro = intro;
        intro.Play();
    }

    void PrepareSounds(WakeUpSound? sound)
    {
        currentSound = sound;
        machineController.LoadSounds(sound);
    }
}
