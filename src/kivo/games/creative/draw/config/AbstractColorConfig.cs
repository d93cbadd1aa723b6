using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Modules.Draw;

/// <summary>A colour, magic colour or the eraser: how its button looks, and how it sets up a sprayer for the next stroke.</summary>
public abstract class AbstractColorConfig : StaticEggContent
{
    /// <summary>Names the asset; the buttons are named after it.</summary>
    public string name = "";

    /// <summary>A picture for the button in place of the plain colour.</summary>
    public Sprite? buttonColorTexture;

    public Color buttonColor = Color.White;
    public string statisticsName = "";

    /// <summary>The sprayer that paints this kind of mark. Configurations that share it share its sprayers.</summary>
    public required Template brushTemplate;

    public abstract void ApplyConfig(EasySprayer painter, DrawPainting drawPainting);

    /// <summary>The canvas rectangle in world units: minimum x, minimum y, maximum x, maximum y.</summary>
    protected static Vector4 CanvasBounds(DrawPainting drawPainting)
    {
        var bounds = drawPainting.GetRenderer().Bounds;
        var (c, e) = (bounds.Center, bounds.Extents);
        return new Vector4(c.X - e.X, c.Y - e.Y, c.X + e.X, c.Y + e.Y);
    }

    public override string ToString() => name;
}
