/*
 * Links the parts of the dance game without references between them. In the studio, a picked move
 * leads to a choreography update, by which DanceModule shows or hides the forward button; on the
 * stage, the dance's end leads to the end sequence and then to the end navigation. The signals
 * outlive a scene, so whoever listens must also take its handler off, as the Listen methods do
 * when called with false.
 */
namespace Orvel.Kivo.Modules.Dance;

/// <summary>Every signal of the dance game, made once for the process.</summary>
public static class DanceSignals
{
    public static readonly Signal MUSIC_MACHINE_TRIGGER_CATEGORY_BUTTON_PRESS = new();
    public static readonly Signal MUSIC_MACHINE_CHANGE_CATEGORY = new();
    public static readonly Signal<DanceChoreography> STUDIO_DANCE_CHOREOGRAPHY_UPDATED = new();
    public static readonly Signal<DanceMove, DanceMoveCategory> TRIGGER_STUDIO_DANCE_MOVE = new();
    /// <summary>
    /// Carries the index of the move within the choreography.
    /// </summary>
    public static readonly Signal<int> REMOVE_STUDIO_DANCE_MOVE = new();
    public static readonly Signal STOP_SPEAKER = new();
    public static readonly Signal<AudioClip?, bool> SPEAKER_SAY = new();
    public static readonly Signal SHOW_STUDIO_UI_AFTER_RESTART = new();
    public static readonly Signal<SongConfig> BOOMBOX_SONG_CHANGED = new();
    public static readonly Signal START_BOOMBOX = new();
    public static readonly Signal<SongConfig> STAGE_MUSIC_STARTED = new();
    public static readonly Signal<SongConfig> STAGE_DANCE_STARTED = new();
    /// <summary>
    /// Heard twice: StageController starts the end sequence, and DanceModule takes the forward
    /// button away.
    /// </summary>
    public static readonly Signal STAGE_DANCE_ENDED = new();
    public static readonly Signal SHOW_END_NAVIGATIION_FORWARD_BUTTON = new();
    public static readonly Signal SHOW_END_NAVIGATION = new();
}
