/*
 * Once an intro or restart cinematic is done, BathModule calls in here to open the theme selector
 * and block taps on the background. THEME_SELECTED closes the selector and gives those taps back.
 * DRAGON_FULLY_CLEANED ends the round through GAME_OVER, which BathModule answers with the outro.
 */
using Orvel.Kivo.Modules.Bath;

namespace Orvel.Kivo.Common.Tap;

/// <summary>Starts and restarts the bath, switches washing on and off, and ends the game when the dragon is clean.</summary>
public sealed class BathGameController : Component
{
    public readonly Signal GAME_OVER = new();

    public required DragonDirtManager dragonDirtManager;
    public required ThemeSelector themeSelector;
    public required BathSpeakerInactivityHelp bathSpeakerInactivityHelp;
    public required SceneObject backgroundObjectsTapHandler;
    public required GenericTouchManager genericTouchManager;
    public required GenericTouchManager backgroundTouchManager;
    public required FoamTouchManager foamTouchManager;

    public void StartGame()
    {
        themeSelector.Show(false);
        backgroundObjectsTapHandler.SetActive(false);
        bathSpeakerInactivityHelp.StartSpeakerThemeInactivityHelp();
    }

    /// <summary>
    /// Unlike a first start, this passes true to the selector and does not start the speaker's
    /// inactivity help.
    /// </summary>
    public void RestartGame()
    {
        themeSelector.Show(true);
        backgroundObjectsTapHandler.SetActive(false);
    }

    /// <summary>
    /// The three managers switch together here and in EnableGameInteraction; a manager added to one
    /// method belongs in the other too.
    /// </summary>
    public void DisableGameInteraction()
    {
        genericTouchManager.Enabled = false;
        foamTouchManager.Enabled = false;
        backgroundTouchManager.Enabled = false;
    }

    public void EnableGameInteraction()
    {
        genericTouchManager.Enabled = true;
        foamTouchManager.Enabled = true;
        backgroundTouchManager.Enabled = true;
    }

    protected override void Listen(bool on)
    {
        BathSignals.THEME_SELECTED.Listen(HandleThemeSelected, on);
        BathSignals.DRAGON_IN_WATER.Listen(dragonDirtManager.SetWaterLevelDirt, on);
        BathSignals.DRAGON_FULLY_CLEANED.Listen(HandleFullyCleaned, on);
    }

    void HandleThemeSelected(BathThemeConfig theme)
    {
        themeSelector.Hide();
        backgroundObjectsTapHandler.SetActive(true);
    }

    void HandleFullyCleaned()
    {
        // Dirt goes before the signal, so GAME_OVER listeners find it already cleared.
        dragonDirtManager.ClearAllDirt();
        GAME_OVER.Dispatch();
    }
}
