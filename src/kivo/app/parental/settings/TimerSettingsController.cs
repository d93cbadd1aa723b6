/*
 * Passes show and hide calls to the egg-clock panel, whose Show also reloads the timer's setting.
 */
namespace Orvel.Kivo.Modules.ParentalSettings;

/// <summary>Shows and hides the egg-clock panel.</summary>
public sealed class TimerSettingsController : Component
{
    public required TimerSettingsPanelView timerSettingsPanelView;

    public void ShowPanel() => timerSettingsPanelView.Show();

    public void HidePanel() => timerSettingsPanelView.Hide();
}
