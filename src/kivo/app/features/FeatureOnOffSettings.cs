/*
 * Keeps one on/off switch for each SceneLinkType value plus one named switch for the bath theme,
 * all created in OnCreate. The two static signals let other code flip a switch without holding
 * this component: the handlers look up the entry by scene or by name, and its SetOn stores the
 * choice. Queries read the same list.
 */
namespace Orvel.Kivo.Common.FeatureOnOff;

/// <summary>Which scenes and features the parent allows.</summary>
public sealed class FeatureOnOffSettings : Component
{
    public const string BATH_THEME_ON_OFF_TEXT = "Lummerhaven som badtema";
    public const string BATH_THEME_LUMMERHAVEN_FEATURE = "bath_lummerhaven";

    public static readonly Signal<SceneLinkType, bool> FEATURE_ON_SCENES_SIGNAL = new();
    public static readonly Signal<string, bool> FEATURE_ON_THEME_SIGNAL = new();

    public List<FeatureOnOffStatus> features { get; } = [];

    /// <summary>
    /// A scene without an entry counts as on, whereas a name without one counts as off in the
    /// overload below. Before OnCreate fills the list, both give these defaults.
    /// </summary>
    public bool IsFeatureOn(SceneLinkType linkType) => Find(linkType)?.IsOn() ?? true;

    public bool IsFeatureOn(string featureName) => Find(featureName)?.IsOn() ?? false;

    /// <summary>
    /// The bath theme's switch counts too, so this is true even when that alone is off.
    /// </summary>
    public bool IsAnyFeatureBlocked() => features.Exists(feature => !feature.IsOn());

    public void SetFeatureOn(SceneLinkType linkType, bool isOn) => Find(linkType)?.SetOn(isOn);

    protected override void OnCreate()
    {
        features.AddRange(Enum.GetValues<SceneLinkType>().Select(type => new FeatureOnOffStatus(type)));
        features.Add(new FeatureOnOffStatus(BATH_THEME_LUMMERHAVEN_FEATURE));
    }

    protected override void Listen(bool on)
    {
        FEATURE_ON_SCENES_SIGNAL.Listen(HandleFeatureOn, on);
        FEATURE_ON_THEME_SIGNAL.Listen(HandleThemeFeatureOn, on);
    }

    void HandleFeatureOn(SceneLinkType linkType, bool isOn) => SetFeatureOn(linkType, isOn);

    void HandleThemeFeatureOn(string featureName, bool isOn) => Find(featureName)?.SetOn(isOn);

    FeatureOnOffStatus? Find(SceneLinkType linkType) => features.Find(feature => feature.sceneLinkType == linkType);

    FeatureOnOffStatus? Find(string name) => features.Find(feature => feature.featureName is not null && feature.featureName == name);
}
