/*
 * Runs the on/off switch of a single programme title. The panel fills it through
 * SetVideoTitleAndOnOffStatus; a later flip stores the new state under the title, signals the
 * change and reports it to the statistics.
 */
using Orvel.Kivo.Common.FeatureOnOff;
using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Modules.ParentalSettings;

/// <summary>The switch of one programme title.</summary>
public sealed class VideoTitleOnOffToggle : Component
{
    public required Toggle toggle;
    public required Text label;
    public Color enabledColor = new(0, 0, 0, 1);
    public Color disabledColor = new(0.5f, 0.5f, 0.5f, 1);

    public string videoTitleName { get; private set; } = "";

    /// <summary>
    /// Filled by OnStart, or by ToggleValueChanged if a flip comes sooner.
    /// </summary>
    VideoTitlesOnOffState? state;

    protected override void OnStart() => state = VideoTitlesOnOffState.Instance;

    /// <summary>
    /// Attached on enabling and detached in OnDisable, so a row that is hidden and shown again
    /// still handles each flip once.
    /// </summary>
    protected override void OnEnable() => toggle.ValueChanged += ToggleValueChanged;

    protected override void OnDisable() => toggle.ValueChanged -= ToggleValueChanged;

    public void SetVideoTitleAndOnOffStatus(string title, bool isOn)
    {
        videoTitleName = title;
        label.Value = title;
        toggle.SetSilently(isOn);
        UpdateColor(isOn);
    }

    public void ToggleValueChanged(bool on)
    {
        (state ??= VideoTitlesOnOffState.Instance).SetOnOffState(videoTitleName, on);
        // Sent after the state is stored, so that a listener reading it finds the new value.
        VideoTitlesOnOffSignals.VIDEO_TITLES_ON_OFF_STATUS_CHANGED.Dispatch();
        UpdateColor(on);
        OnOffSettingsStatistics.SendVideoTitleBlocked(videoTitleName, !on);
    }

    public void UpdateColor(bool on) => label.Color = on ? enabledColor : disabledColor;
}
