/*
 * Links the hooks that clips call with the code that answers them, such as the opening screen and
 * the small dragon; being static, the signals are not tied to one stage.
 */
namespace Orvel.Kivo.DynamicContent;

/// <summary>What the clips of an opening say as they play.</summary>
public static class EggOpeningSignals
{
    public static readonly Signal EGG_OPENED = new();
    public static readonly Signal EGG_TAPPED = new();
    public static readonly Signal EGG_END_ANIMATION_STARTED = new();
    public static readonly Signal REMOVE_BACKGROUND = new();
    public static readonly Signal EGG_CONTENT_ANIMATION_DONE = new();
    public static readonly Signal EGG_DRAGON_OUT_OF_VIEW = new();
    public static readonly Signal EGG_BIG_MOVEMENT = new();
    public static readonly Signal EGG_SMALL_MOVEMENT = new();
}
