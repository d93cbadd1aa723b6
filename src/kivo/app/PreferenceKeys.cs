namespace Orvel.Kivo.App;

/// <summary>Keys of the preference store that more than one class reads, or that are built from a stem.</summary>
public static class PreferenceKeys
{
    public const string FEATURE_ON_OFF_PROP = "FeatureOnOff";

    /// <summary>1 when every start of the app begins the last play time again.</summary>
    public const string TIMER_PERSISTSENCE_ON_OFF_PROP = "TimerPersistenceFeatureOnOff";

    /// <summary>The minutes of play that such a start begins.</summary>
    public const string TIMER_PERSISTENCE_TIME = "TimerPersistenceTime";

    /// <summary>A seasonal theme that a developer forces, by its number.</summary>
    public const string APP_THEME_DEBUG_VALUE = "app_theme_debug_value";
}
