/*
 * Shows the settings menu and highlights one of its entries by colour and weight. Each Select
 * method hands its text to Select, which compares it with every entry and passes the answer
 * through the Set methods to Mark. The choice is kept nowhere but in the look of the texts, and
 * opening the matching panel is left to ParentalSettingsController.
 */
namespace Orvel.Kivo.Modules.ParentalSettings;

/// <summary>The settings menu, with the chosen entry in green.</summary>
public sealed class ParentalSettingsView : Component
{
    /// <summary>
    /// Colour parts run from 0 to 1. The f matters: 151 / 255f is about 0.59, while whole division
    /// would give 0.
    /// </summary>
    public static readonly Color SELECTED_COLOR = new(12 / 255f, 151 / 255f, 2 / 255f, 1);
    public static readonly Color UNSELECTED_COLOR = new(0.4f, 0.4f, 0.4f, 1);

    /// <summary>
    /// Switched separately from the view's owner, so Show and Hide must set both.
    /// </summary>
    public required SceneObject menuPanel;
    public required Text timerMenuItem;
    public required Text videoQualityMenuItem;
    public required Text contactMenuItem;
    public required Text personalDataMenuItem;
    public required Text featureOnOffMenuItem;
    public required Text videoTitlesOnOffMenuItem;

    public void Show()
    {
        Owner.SetActive(true);
        menuPanel.SetActive(true);
        // Each opening starts on the timer entry, whatever was chosen last.
        SelectTimer();
    }

    public void Hide()
    {
        Owner.SetActive(false);
        menuPanel.SetActive(false);
    }

    /// <summary>
    /// Takes the menu away also when the view is disabled by something other than Hide.
    /// </summary>
    protected override void OnDisable() => menuPanel.SetActive(false);

    public void SelectTimer() => Select(timerMenuItem);

    public void SelectVideoQuality() => Select(videoQualityMenuItem);

    public void SelectContactInfo() => Select(contactMenuItem);

    public void SelectPersonalData() => Select(personalDataMenuItem);

    public void SelectFeatureOnOff() => Select(featureOnOffMenuItem);

    public void SelectVideoTitlesOnoff() => Select(videoTitlesOnOffMenuItem);

    /// <summary>
    /// Despite the name, this and its siblings hide nothing: they change the highlight of one entry
    /// and leave the others alone. Called directly, they can leave two entries marked or none;
    /// Select keeps it to one.
    /// </summary>
    public void SetTimerVisibility(bool selected) => Mark(timerMenuItem, selected);

    public void SetVideoQualityVisibility(bool selected) => Mark(videoQualityMenuItem, selected);

    public void SetContactInfoVisibility(bool selected) => Mark(contactMenuItem, selected);

    public void SetPersonalDataVisibility(bool selected) => Mark(personalDataMenuItem, selected);

    public void SetFeatureOnOffVisibility(bool selected) => Mark(featureOnOffMenuItem, selected);

    public void SetVideoTitlesOnOffVisibility(bool selected) => Mark(videoTitlesOnOffMenuItem, selected);

    /// <summary>
    /// Every entry is set on each choice, so the former one falls back to grey without being
    /// remembered. A new entry needs its line here, or its highlight would stay on.
    /// </summary>
    void Select(Text chosen)
    {
        SetTimerVisibility(chosen == timerMenuItem);
        SetVideoQualityVisibility(chosen == videoQualityMenuItem);
        SetContactInfoVisibility(chosen == contactMenuItem);
        SetPersonalDataVisibility(chosen == personalDataMenuItem);
        SetFeatureOnOffVisibility(chosen == featureOnOffMenuItem);
        SetVideoTitlesOnOffVisibility(chosen == videoTitlesOnOffMenuItem);
    }

    static void Mark(Text item, bool selected)
    {
        // Colour and style are both written in either case, so unmarking fully undoes marking.
        item.Color = selected ? SELECTED_COLOR : UNSELECTED_COLOR;
        item.Style = selected ? TextStyle.Bold : TextStyle.Regular;
    }
}
