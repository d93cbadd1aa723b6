/*
 * Turns the intro sequence's markers into signals, so the sequence needs no reference to the
 * boombox or the music machine.
 */
namespace Orvel.Kivo.Modules.Dance;

/// <summary>The intro sequence's markers.</summary>
public sealed class GameIntroTimelineSignalHooks : Component
{
    [Hook]
    public void StartMusicTimelineSignalHook() => DanceSignals.START_BOOMBOX.Dispatch();

    [Hook]
    public void SelectFirstCategorySignalHook() => DanceSignals.MUSIC_MACHINE_TRIGGER_CATEGORY_BUTTON_PRESS.Dispatch();
}
