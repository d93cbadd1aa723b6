namespace Orvel.Engine;

/// <summary>Something that a canvas draws in the object's rectangle, and that fingers can land on.</summary>
public abstract class Graphic : EngineComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Holds however see-through the graphic is.</summary>
    public bool CatchesTouches { get; set; } = true;

    public Material Material { get; set; } = Material.Sprites;
    public ControlRect Rect => Owner.Require<ControlRect>();

    /// <summary>Set by the control that shows its state through this graphic.</summary>
    internal Color Tint { get; set; } = Color.White;

    internal void Paint(Painter painter, Rect area, float alpha)
    {
        var color = Color * Tint * Color.White.WithAlpha(alpha);
        if (color.A > 0)
        {
            painter.Use(Material);
            Draw(painter, area, color);
        }
    }

    protected abstract void Draw(Painter painter, Rect area, Color color);
}

/// <summary>Draws nothing; it only catches fingers.</summary>
public class TouchArea : Graphic
{
    protected override void Draw(Painter painter, Rect area, Color color) { }
}
