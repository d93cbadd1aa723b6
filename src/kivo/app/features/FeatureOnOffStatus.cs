namespace Orvel.Kivo.Common.FeatureOnOff;

/// <summary>One of the parent's switches, for a scene or for a named feature. It is on until it is stored as off.</summary>
public sealed class FeatureOnOffStatus
{
    bool isOn;

    public FeatureOnOffStatus(SceneLinkType type) : this(type, null, type.ToString()) { }

    public FeatureOnOffStatus(string name) : this(null, name, name) { }

    FeatureOnOffStatus(SceneLinkType? type, string? name, string key)
    {
        sceneLinkType = type;
        featureName = name;
        prefsName = PreferenceKeys.FEATURE_ON_OFF_PROP + key;
        isOn = Preferences.GetInt(prefsName, 1) != 0;
    }

    /// <summary>None for a named switch, so that no scene's switch can flip it.</summary>
    public SceneLinkType? sceneLinkType { get; }

    public string prefsName { get; }
    public string? featureName { get; }

    public bool IsOn() => isOn;

    public bool HasSavedStatus() => Preferences.Has(prefsName);

    public void SetOn(bool on)
    {
        isOn = on;
        Preferences.SetInt(prefsName, on ? 1 : 0);
        // A parent's choice reaches the disk at once, so that no kill can undo it.
        Preferences.Save();
    }
}
