/*
 * Markers in the bath's sequences reach these hooks, and each hook passes the moment on as a
 * static BathSignals signal, so a sequence needs no reference to whoever answers. Room, for one,
 * switches its environment on at SHOW_ROOM and off at HIDE_ROOM. No state is kept here.
 */
namespace Orvel.Kivo.Modules.Bath;

/// <summary>Turns the markers of the bath's sequences into its signals.</summary>
public sealed class BathCinematicSignalReceiver : Component
{
    [Hook]
    public void SpawnToyAnimHook() => BathSignals.SPAWN_FIRST_THEME_TOY_SIGNAL.Dispatch();

    [Hook]
    public void ShowDragonAnimHook() => BathSignals.SHOW_DRAGON.Dispatch();

    /// <summary>
    /// Hiding also asks the dragon to sit; the hide signal goes out first.
    /// </summary>
    [Hook]
    public void HideDragonAnimHook()
    {
        BathSignals.HIDE_DRAGON.Dispatch();
        BathSignals.SIT_DRAGON.Dispatch();
    }

    [Hook]
    public void DragonReactToSceneryAppearAnimHook() => BathSignals.DRAGON_REACT_TO_SCENERY_APPEAR.Dispatch();

    [Hook]
    public void DragonReactToThemePresentedAnimHook() => BathSignals.DRAGON_REACT_TO_THEME_PRESENTED.Dispatch();

    [Hook]
    public void DragonReactToThemePresentedAgainAnimHook() => BathSignals.DRAGON_REACT_TO_THEME_PRESENTED_AGAIN.Dispatch();

    [Hook]
    public void HideRoomAnimHook() => BathSignals.HIDE_ROOM.Dispatch();

    [Hook]
    public void DragonStartledAnimHook() => BathSignals.DRAGON_STARTLED.Dispatch();

    [Hook]
    public void ShowRoomAnimHook() => BathSignals.SHOW_ROOM.Dispatch();

    [Hook]
    public void StopSpeakerAnimHook() => BathSignals.SPEAKER_STOP.Dispatch();
}
