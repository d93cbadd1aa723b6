namespace Orvel.Kivo.Modules.Draw;

/// <summary>The three tool boxes.</summary>
public enum PaintButtonPanelType
{
    None = 0,
    Colors = 1,
    Stamps = 2,
    Eraser = 3,
}
