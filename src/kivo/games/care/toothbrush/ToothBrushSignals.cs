/*
 * Carries events between the module, the controllers and the dragon's face, so a sender need not
 * know its listeners. The signals are static and outlive the scene's components, which therefore
 * have to remove their listeners.
 */
namespace Orvel.Kivo.Modules.ToothBrush;

/// <summary>What the parts of the tooth-brushing game tell each other.</summary>
public static class ToothBrushSignals
{
    public static readonly Signal TOUCH_STARTED = new();
    public static readonly Signal TOUCH_ENDED = new();
    public static readonly Signal TOOTH_CLEANED_SIGNAL = new();
    public static readonly Signal CINEMATIC_INTRO_ENDED = new();
    public static readonly Signal GAME_READY_FOR_INTERACTION_SIGNAL = new();
    public static readonly Signal GAME_SUCCESS_SEQUENCE_STARTED_SIGNAL = new();
    public static readonly Signal GAME_SUCCESS_SIGNAL = new();
    public static readonly Signal<InteractivePart> DRAGON_PART_BRUSHED = new();
}
