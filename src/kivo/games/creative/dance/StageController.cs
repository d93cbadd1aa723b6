/*
 * Runs one show on the stage, from the intro sequence to the end navigation. DanceModule calls
 * TransitionToPerformance, the intro's marker then starts the dance, and the dance ends either
 * through EndPerformance or through the signal that the music is over. Both ways meet in
 * StartEndSequence, and when the out sequence stops, DanceModule is told to show the end panel.
 */
namespace Orvel.Kivo.Modules.Dance;

/// <summary>The stage's side of the game: the show's start, its half-way mark, its end by music or by the forward button, and the end sequence.</summary>
public sealed class StageController : Component
{
    public required DanceChoreographyController danceChoreographyController;
    public required DanceCharacterAnimationController animationController;
    public required DanceCardHolderStage danceCardHolder;
    public required SequencePlayer stageIntroTimeline;
    public required SequencePlayer outTimeline;
    public required ParticleEmitter endEffect;

    SongConfig? startSong;
    float startPlayingMusicTime;

    public void TransitionToPerformance(DanceChoreography choreography, SongConfig song)
    {
        // Keeps the screen awake during the show, as the child may only be watching;
        // StartEndSequence lets it sleep again.
        Platform.ScreenMaySleep = false;
        danceChoreographyController.PreparePerformance(choreography, song);
        startSong = song;
        // The studio sets the animation speed to suit its song, so that speed is cleared before
        // the intro plays.
        animationController.ResetAnimationSpeed();
        danceCardHolder.Reset();
        DanceStatistics.SetGamePhaseStageIntroStarted();
        stageIntroTimeline.Play();
    }

    public void EndPerformance()
    {
        DanceStatistics.SendEndedByForward();
        // The dance is stopped here because the music is still running; when the music ends by
        // itself, HandleMusicEnded goes straight to the end sequence.
        danceChoreographyController.StopDance();
        StartEndSequence();
    }

    [Hook]
    public void StartPerformanceTimelineSignalHook()
    {
        DanceSignals.SHOW_END_NAVIGATIION_FORWARD_BUTTON.Dispatch();
        danceChoreographyController.StartDance();
        DanceStatistics.SetGamePhaseStageDanceStarted();
        // The half-way mark is measured from this moment, so the length of the intro doesn't
        // count.
        startPlayingMusicTime = Clock.Time;
    }

    public void StartEndSequence()
    {
        Platform.ScreenMaySleep = true;
        endEffect.Play();
        animationController.ResetAnimationSpeed();
        outTimeline.Play();
        DanceStatistics.SetGamePhaseStageOutroStarted();
        animationController.ReturnToIdle();
        danceCardHolder.Hide();
    }

    protected override void OnStart() => CurrentGameState.gamePhase = "stage.entry";

    protected override void Listen(bool on)
    {
        DanceCharacterAnimationController.DANCE_MOVE_PLAYING_AT_POSITION.Listen(HandleDanceMovePlaying, on);
        DanceSignals.STAGE_DANCE_ENDED.Listen(HandleMusicEnded, on);
        outTimeline.ListenStopped(HandleOutTimelineStopped, on);
    }

    void HandleDanceMovePlaying(DanceMove move, DanceMoveCategory category, int position)
    {
        // Position 0 means the choreography begins from the start, so the cards shown so far are
        // cleared before its first one is added.
        if (position == 0)
        {
            danceCardHolder.Reset();
        }
        danceCardHolder.HandleAddDanceMove(move, category, position);
        // Checked only when a move begins, so for a 120-second song the mark falls on the first
        // move at or after 60 seconds. Without a full song there is no length to compare with, and
        // no mark is made.
        if (startSong?.songFull is { } full && Clock.Time - startPlayingMusicTime >= 0.5f * full.Length)
        {
            DanceStatistics.SetGamePhaseHalfPerformanceDone();
        }
    }

    void HandleMusicEnded()
    {
        DanceStatistics.SendEndedByMusic();
        StartEndSequence();
    }

    void HandleOutTimelineStopped()
    {
        DanceStatistics.SendAtEndNavigation();
        DanceSignals.SHOW_END_NAVIGATION.Dispatch();
    }
}
