namespace Orvel.Kivo.Modules.Draw;

/// <summary>What the drawing game's tools, canvas and flow tell each other.</summary>
public static class DrawSignals
{
    public static readonly Signal<bool> ENABLE_INTERACTION = new();
    public static readonly Signal<AbstractColorConfig> ACTIVATE_DRAW = new();
    public static readonly Signal<DrawStampConfig> ACTIVATE_STAMP = new();
    public static readonly Signal<AbstractColorConfig> ACTIVATE_ERASER = new();
    public static readonly Signal<PaintButtonPanelType> SELECT_TOOL_BUTTONS_PANEL = new();

    /// <summary>Raised at every stroke start, stamps included.</summary>
    public static readonly Signal PAINTING_STARTED = new();

    /// <summary>A tool box's opening animation has reached its end.</summary>
    public static readonly Signal BOX_OPENED = new();
}
