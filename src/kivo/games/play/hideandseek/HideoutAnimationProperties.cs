namespace Orvel.Kivo.Modules.HideAndSeek2;

/// <summary>The parameters of a hideout's animator.</summary>
public static class HideoutAnimationProperties
{
    public const string TAP_BEGIN_TRIGGER = "Tap Begin Trigger";
    public const string TAP_END_TRIGGER = "Tap End Trigger";

    // A cancel releases the hideout as an end does.
    public const string TAP_CANCEL_TRIGGER = "Tap End Trigger";
    public const string IS_FOUND = "Is Found";
    public const string WIND_DIRECTION = "Wind Direction";
    public const string IDLE_BLEND = "Idle Blend";
}
