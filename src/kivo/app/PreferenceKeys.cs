namespace Orvel.Kivo.App;

/// <summary>Keys of the preference store that are built from a stem.</summary>
public static class PreferenceKeys
{
    public const string FEATURE_ON_OFF_PROP = "FeatureOnOff";
}
