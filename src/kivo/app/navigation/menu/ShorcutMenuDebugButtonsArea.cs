/*
 * Runs developer actions from the menu: it shows two debug panels, made from templates on first
 * use and then kept, sends signals that toggle others, and moves the fake date on.
 */
using Orvel.Kivo.App.AppDebug;

namespace Orvel.Kivo.Common.Navigation;

/// <summary>What the developer's buttons in the menu do.</summary>
public sealed class ShorcutMenuDebugButtonsArea : Component
{
    public Template? deviceInfoPanelTemplate;
    public Template? experimentOverridePanelTemplate;

    DeviceInfoPanel? deviceInfoPanel;
    ExperimentOverridePanel? experimentOverridePanel;

    public void ShowDeviceInfoDebugPanel()
    {
        // The kept panel is used while it lasts, and a new one is made when OrNull finds none.
        // With no template either, nothing happens.
        deviceInfoPanel = deviceInfoPanel.OrNull() ?? deviceInfoPanelTemplate?.Instantiate().Require<DeviceInfoPanel>();
        deviceInfoPanel?.Show();
    }

    public void ShowExperimentOverridePanel()
    {
        experimentOverridePanel = experimentOverridePanel.OrNull()
            ?? experimentOverridePanelTemplate?.Instantiate().Require<ExperimentOverridePanel>();
        experimentOverridePanel?.Show();
    }

    public void ToggleFps() => AppSignals.TOGGLE_FPS_DEBUG_PANEL.Dispatch();

    public void ToggleMemory() => AppSignals.TOGGLE_MEMORY_DEBUG_PANEL.Dispatch();

    public void BumpFakeDate()
    {
        FakeDateUtils.IncrementFakeDateWithOneDay();
        // The date must move first, so that the three managers look for eggs on the new day.
        ApplicationManager.GetDynamicEggManager().CheckForNewEgg();
        ApplicationManager.GetStaticEggManager().CheckForNewEgg();
        ApplicationManager.GetVideoApiEggManager().CheckForNewEgg();
        AppSignals.SHOW_FAKE_DATE_DEBUG_PANEL.Dispatch();
        Log.Message("Bumped fake date to: " + FakeDateUtils.GetFakeDateString());
    }

    public void DeleteDrawings() => DeleteUserDrawing.DeleteDrawings();
}
