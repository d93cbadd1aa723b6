/*
 * Keeps the choreography that the child builds and the song last reported by the boombox. Picks,
 * removals and song changes arrive as signals, and after each change to the choreography an update
 * goes out by which DanceModule decides on the forward button. DanceModule reads both values when
 * the show starts, then has the cards hidden; after a restart it empties the choreography, and a
 * marker brings the cards back.
 */
using Orvel.Kivo.Modules.Dance.Config;

namespace Orvel.Kivo.Modules.Dance;

/// <summary>The studio's side of the game: the choreography being put together and the song that the boombox plays.</summary>
public sealed class StudioController : Component
{
    public const int MAX_DANCE_CARDS = 10;

    public required DanceCardHolderStudio danceCardHolder;
    public required DanceCharacterAnimationController animationController;
    public required BoomBoxAnimationController boomboxAnimationController;

    readonly DanceChoreography danceChoreography = new(MAX_DANCE_CARDS);
    /// <summary>
    /// Null until the boombox has reported a song, and until then DanceModule won't leave the
    /// studio.
    /// </summary>
    SongConfig? currentSong;

    public DanceChoreography GetDanceChoreography() => danceChoreography;

    public SongConfig? GetCurrentSong() => currentSong;

    /// <summary>
    /// Choreography and cards are emptied together so that they keep matching, and the update goes
    /// last so that listeners count the emptied choreography.
    /// </summary>
    public void ResetDanceChoreographyState()
    {
        danceChoreography.Reset();
        danceCardHolder.Reset();
        DanceSignals.STUDIO_DANCE_CHOREOGRAPHY_UPDATED.Dispatch(danceChoreography);
    }

    public void RestartGame() => ResetDanceChoreographyState();

    /// <summary>
    /// Hides the cards but keeps the choreography, which the stage is about to dance.
    /// </summary>
    public void PrepareForTransitionToStage() => danceCardHolder.Hide();

    protected override void OnStart() => CurrentGameState.gamePhase = "studio.entry";

    protected override void Listen(bool on)
    {
        DanceSignals.TRIGGER_STUDIO_DANCE_MOVE.Listen(HandleTriggerDanceMove, on);
        DanceSignals.REMOVE_STUDIO_DANCE_MOVE.Listen(HandleRemoveCard, on);
        DanceSignals.BOOMBOX_SONG_CHANGED.Listen(HandleSongChanged, on);
        DanceSignals.SHOW_STUDIO_UI_AFTER_RESTART.Listen(HandleShowUIAfterRestart, on);
    }

    void HandleTriggerDanceMove(DanceMove move, DanceMoveCategory category)
    {
        // The dragon dances the picked move even when it can't be added to the choreography.
        animationController.DoStudioDanceMove(move);
        var index = danceChoreography.AddMove(move, category);
        // A negative index means the move got no place, so there is no card, no update and no
        // event for it.
        if (index >= 0)
        {
            danceCardHolder.HandleAddDanceMove(move, category, index);
            DanceSignals.STUDIO_DANCE_CHOREOGRAPHY_UPDATED.Dispatch(danceChoreography);
            DanceStatistics.SendSelectedDanceMove(move.danceMoveName);
        }
    }

    void HandleRemoveCard(int index)
    {
        // The move is deleted before the update is sent, because DanceModule counts the moves that
        // are left: removing the last one takes the forward button away.
        danceChoreography.DeleteMove(index);
        DanceSignals.STUDIO_DANCE_CHOREOGRAPHY_UPDATED.Dispatch(danceChoreography);
        DanceStatistics.SetGamePhaseRemoveSelectedSong();
    }

    void HandleSongChanged(SongConfig song)
    {
        // Kept for the stage, while the dragon's speed and the boombox follow the new song at
        // once.
        currentSong = song;
        animationController.SetAnimationSpeed(song);
        boomboxAnimationController.SwitchMusic(song);
    }

    void HandleShowUIAfterRestart() => danceCardHolder.Show();
}
