/*
 * Plays the intro and exit sequences and tells the kitchen when each has ended. Each start method
 * fades the audio to the intro/outro snapshot, plays a sequence and starts a routine that polls
 * it, then fades back to the game snapshot and dispatches the matching done signal. KitchenModule
 * starts both and moves the game on from those signals.
 */
namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>Plays one of the introductions, never the same twice running, and the exit after the meal.</summary>
public sealed class KitchenCinematicController : Component
{
    public const float AUDIO_SNAPSHOT_TRANSITION_TIME = 0.3f;

    /// <summary>
    /// Static, so the last choice outlives the component; -1 stands for no intro played yet.
    /// </summary>
    static int selectedIntroIndex = -1;

    static KitchenCinematicController() => Game.Resetting += () => selectedIntroIndex = -1;

    public required SequencePlayer[] introSequencePlayers;
    public required SequencePlayer[] exitSequencePlayers;
    public required AudioMixerSnapshot gameSnapshot;
    public required AudioMixerSnapshot introOutroSnapshot;

    public SequencePlayer? selectedIntro, selectedExit, runningDirector;

    public static int SelectedIntroIndex => selectedIntroIndex;

    public void StartIntroCinematic()
    {
        introOutroSnapshot.TransitionTo(AUDIO_SNAPSHOT_TRANSITION_TIME);
        selectedIntroIndex = RandomUtil.GetRandomExcept(0, introSequencePlayers.Length, selectedIntroIndex);
        selectedIntro = runningDirector = introSequencePlayers[selectedIntroIndex];
        selectedIntro.Play();
        StartRoutine(WaitForEnd(selectedIntro, KitchenSignals.INTRO_CINEMATIC_DONE));
    }

    public void StartEndCinematic()
    {
        introOutroSnapshot.TransitionTo(AUDIO_SNAPSHOT_TRANSITION_TIME);
        selectedExit = runningDirector = exitSequencePlayers[0];
        selectedExit.Play();
        StartRoutine(WaitForEnd(selectedExit, KitchenSignals.END_CINEMATIC_DONE));
    }

    public void StopRunningCinematics() => runningDirector?.Stop();

    IEnumerator WaitForEnd(SequencePlayer player, Signal done)
    {
        // A frame passes before the first check, so a sequence that does not yet report itself as
        // playing is not taken for finished.
        do
        {
            yield return null;
        }
        while (player.IsPlaying);
        gameSnapshot.TransitionTo(AUDIO_SNAPSHOT_TRANSITION_TIME);
        done.Dispatch();
    }
}
