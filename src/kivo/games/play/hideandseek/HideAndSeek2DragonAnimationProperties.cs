/*
 * Names the animator parameters in one place for the code that sets or reads them, so each string
 * has to match a parameter in every graph the dragon is given.
 */
namespace Orvel.Kivo.Modules.HideAndSeek2;

/// <summary>The parameters of the hiding dragon's animator.</summary>
public static class HideAndSeek2DragonAnimationProperties
{
    public const string IS_BLINKING_ENABLED = "Blink Enabled";
    public const string HAS_CLOTHES = "Clothed";
    public const string FOUND_TRIGGER = "Found Trigger";
    public const string LOOK_VERTICAL_OFFSET = "Look Vertical Offset";
    public const string LOOK_HORIZONTAL_OFFSET = "Look Horizontal Offset";
}
