/*
 * Hands the choreography to the timeline builder, starts the player, and then counts the moves as
 * the sequence's markers call the hooks. PreparePerformance must come first, since StartDance
 * sends the song stored there. moveIndex goes round the filled slots in the same order as the
 * builder's loop, so that each signal names the move whose clip was placed.
 */
namespace Orvel.Kivo.Modules.Dance;

/// <summary>Prepares and plays the show, and turns its markers into the game's signals.</summary>
public sealed class DanceChoreographyController : Component
{
    public required DanceChoreographyTimelineBuilder danceChoreographyTimelineBuilder;
    public required SequencePlayer timelineDirector;

    List<DanceMoveWrapper> danceMoves = [];
    int moveIndex;
    bool danceStartSignalSent;
    SongConfig? songConfig;

    public void PreparePerformance(DanceChoreography choreography, SongConfig song)
    {
        songConfig = song;
        danceMoves = choreography.GetDanceMoves();
        danceChoreographyTimelineBuilder.Build(choreography, song);
    }

    public void StartDance()
    {
        danceStartSignalSent = false;
        moveIndex = 0;
        timelineDirector.Play();
        DanceSignals.STAGE_MUSIC_STARTED.Dispatch(songConfig!);
    }

    [Hook]
    public void MoveStartedSignalHook()
    {
        if (danceMoves.Count == 0)
        {
            return;
        }
        // The dance counts as started at the first move's marker, not when the music starts, and
        // once per StartDance.
        if (!danceStartSignalSent)
        {
            danceStartSignalSent = true;
            DanceSignals.STAGE_DANCE_STARTED.Dispatch(songConfig!);
        }
        var entry = danceMoves[moveIndex];
        DanceCharacterAnimationController.DANCE_MOVE_PLAYING_AT_POSITION.Dispatch(entry.danceMove, entry.danceMoveCategory, moveIndex);
        moveIndex = (moveIndex + 1) % danceMoves.Count;
    }

    [Hook]
    public void DanceEndedSignaalHook() => DanceSignals.STAGE_DANCE_ENDED.Dispatch();

    public void StopDance()
    {
        // Playback stopped early does not reach the end marker, so the signal is sent here.
        timelineDirector.Stop();
        DanceSignals.STAGE_DANCE_ENDED.Dispatch();
    }
}
