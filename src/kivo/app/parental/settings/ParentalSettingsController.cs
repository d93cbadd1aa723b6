/*
 * Switches between the panels of the parental settings and keeps the menu's highlight in step.
 * Each UI handler marks its entry in parentalSettingsView and then calls ShowOnly, which opens one
 * panel and hides the rest. ShowSettings opens the menu on the timer, and OnDisable closes every
 * panel listed in Panels.
 */
namespace Orvel.Kivo.Modules.ParentalSettings;

/// <summary>The settings behind the code pad: a menu of six entries, each with its panel.</summary>
public sealed class ParentalSettingsController : Module
{
    public required TimerSettingsController timerSettingsController;
    public required VideoQualityPanelView videoQualityPanelView;
    public required BaseView contactInfoPanelView;
    public required ParentalSettingsView parentalSettingsView;
    public required BaseView personalDataView;
    public required BaseView featureOnOffPanelView;
    public required BaseView videoTitlesOnOffPanelView;

    protected override void OnDisable() => HideAllPanels();

    public void ShowSettings()
    {
        parentalSettingsView.Show();
        // This ends in TimerSettingsPanelView.Show, which also makes the egg clock read the
        // timer's setting again.
        timerSettingsController.ShowPanel();
        parentalSettingsView.SelectTimer();
    }

    /// <summary>
    /// Hides the menu only; the panels are closed by OnDisable.
    /// </summary>
    public void HideSettings() => parentalSettingsView.Hide();

    /// <summary>
    /// Highlight and panel are set by separate calls, so each handler has to name the same entry in
    /// both.
    /// </summary>
    public void SelectTimerSettingsUiHandler()
    {
        parentalSettingsView.SelectTimer();
        ShowOnly(timerSettingsController.timerSettingsPanelView);
    }

    public void SelectVideoQualityUiHandler()
    {
        parentalSettingsView.SelectVideoQuality();
        ShowOnly(videoQualityPanelView);
    }

    public void SelectContactInfoUiHandler()
    {
        parentalSettingsView.SelectContactInfo();
        ShowOnly(contactInfoPanelView);
    }

    public void SelectPersonalDataUiHandler()
    {
        parentalSettingsView.SelectPersonalData();
        ShowOnly(personalDataView);
    }

    public void SelectFeatureOnOffUiHandler()
    {
        parentalSettingsView.SelectFeatureOnOff();
        ShowOnly(featureOnOffPanelView);
    }

    public void SelectVideoTitlesOnOffUiHandler()
    {
        parentalSettingsView.SelectVideoTitlesOnoff();
        ShowOnly(videoTitlesOnOffPanelView);
    }

    /// <summary>
    /// A new panel must be added here as well as given a handler. Otherwise ShowOnly would leave it
    /// open behind the next choice and HideAllPanels would miss it.
    /// </summary>
    IEnumerable<BaseView> Panels() =>
    [
        timerSettingsController.timerSettingsPanelView, videoQualityPanelView, contactInfoPanelView, personalDataView,
        featureOnOffPanelView, videoTitlesOnOffPanelView,
    ];

    void ShowOnly(BaseView shown)
    {
        // Show runs even if the panel is already open. Choosing the timer entry again thus redraws
        // the dial from the timer's setting and drops minutes turned to but not started.
        shown.Show();
        foreach (var panel in Panels().Where(panel => panel != shown))
        {
            panel.Hide();
        }
    }

    void HideAllPanels()
    {
        foreach (var panel in Panels())
        {
            panel.Hide();
        }
    }
}
