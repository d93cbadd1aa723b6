/*
 * Lets a parent choose the video quality, and tells when the system is too old or a needed program
 * is missing. OnEnable looks for the program each time the panel is enabled, while OnStart reads
 * the stored quality once and sets the switches. Choices arrive in OnVideoQualityChanged, which
 * hands real changes to VideoQualitySettings and remembers them in currentVideoQuality.
 */
using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Modules.ParentalSettings;

/// <summary>Three switches, one per video quality, each named after its quality.</summary>
public sealed class VideoQualityPanelView : BaseView
{
    /// <summary>The lowest system level that can choose a quality.</summary>
    public const int JELLY_BEAN = 16;

    /// <summary>
    /// Each switch's owner must bear the name of a VideoQuality member, in any case, or OnStart
    /// cannot match it.
    /// </summary>
    public required Toggle[] videoQualityRadioButtons;
    public required SceneObject infoText;
    public required SceneObject notSupportedText;
    public required SceneObject radioButtonGroup;

    /// <summary>Shown where the machine lacks the program that plays the films, and names it.</summary>
    public required Text missingProgramText;

    public const string MISSING_PROGRAM = "Filmerna behöver programmet {0}, som saknas på den här datorn. Installera {0}, så kan filmerna spelas.";

    public VideoQuality currentVideoQuality { get; private set; } = VideoQuality.unlimited;

    protected override void OnEnable()
    {
        var missing = Platform.MissingVideoProgram();
        // The text holds the mark twice, and Replace fills both places.
        missingProgramText.Value = missing is null ? "" : MISSING_PROGRAM.Replace("{0}", missing, StringComparison.Ordinal);
        missingProgramText.Owner.SetActive(missing is not null);
    }

    protected override void OnStart()
    {
        currentVideoQuality = VideoQualitySettings.Instance?.GetCurrentVideoQuality() ?? VideoQuality.unlimited;
        // A stored number that matches no member gives null here, which leaves every switch off.
        var name = Enum.IsDefined(currentVideoQuality) ? currentVideoQuality.ToString() : null;
        // Too old a system gets the explanation in place of the switches, and the return skips
        // setting them.
        if (AndroidUtil.GetAndroidSDKVersion() < JELLY_BEAN)
        {
            infoText.SetActive(false);
            notSupportedText.SetActive(true);
            radioButtonGroup.SetActive(false);
            return;
        }
        foreach (var button in videoQualityRadioButtons)
        {
            // Set silently, so that showing the stored quality does not count as choosing it.
            button.SetSilently(string.Equals(button.Owner.Name, name, StringComparison.OrdinalIgnoreCase));
        }
    }

    /// <summary>Bound to each quality switch, with its quality's name.</summary>
    public void OnVideoQualityChanged(string videoQuality)
    {
        // The match is exact: "low" and "medium" in small letters, and any other text means
        // unlimited.
        var kbps = videoQuality switch
        {
            "low" => VideoQuality.low,
            "medium" => VideoQuality.medium,
            _ => VideoQuality.unlimited,
        };
        var settings = VideoQualitySettings.Instance;
        // Choosing the present quality again changes nothing. Without settings the choice is
        // dropped, and currentVideoQuality stays as it was.
        if (settings is null || kbps == currentVideoQuality)
        {
            return;
        }
        settings.ChangeVideoQuality((int)kbps);
        currentVideoQuality = kbps;
    }
}
