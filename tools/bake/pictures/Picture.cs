using System.Xml.Linq;

namespace Kivolanda.Bake.Pictures;

/// <summary>An SVG drawing, baked to one sprite or, if it is a sheet, to one for each of its data-sprite elements.</summary>
public sealed class Picture(string svg) : Recipe
{
    /// <summary>A drawing from its size and the elements inside it, with any further attributes for the root.</summary>
    public static Picture Draw(float width, float height, string elements, string attributes = "") =>
        new($"<svg viewBox=\"0 0 {width} {height}\" {attributes}>{elements}</svg>");

    /// <summary>The elements for 0 to count - 1, one after another.</summary>
    public static string Many(int count, Func<int, string> element) => string.Concat(Enumerable.Range(0, count).Select(element));

    /// <summary>Like Many, with a random source that gives the same picture at every bake.</summary>
    public static string Scatter(int count, int seed, Func<Random, string> element)
    {
        var random = new Random(seed);
        return Many(count, _ => element(random));
    }

    public override void Bake(BakeOutput output)
    {
        var drawing = new SvgDrawing(svg, output.SourceFolder);
        if (drawing.Sprites.Count == 0 && drawing.DrawsAnything)
        {
            Bake(drawing, drawing.Root, output);
        }

        foreach (var (name, element) in drawing.Sprites)
        {
            Bake(drawing, element, output.For("/" + name));
        }
    }

    static void Bake(SvgDrawing drawing, XElement element, BakeOutput output)
    {
        var frame = new SpriteFrame(element);
        using var raster = new Raster(drawing.Isolate(element, frame), frame.PixelWidth, frame.PixelHeight);
        var kept = frame.Trims ? raster.VisibleArea() : raster.Area;
        if (kept.IsEmpty)
        {
            throw new InvalidDataException($"nothing of {output.ShortName} shows inside its box (data-trim=\"false\" allows a blank)");
        }

        var entry = output.Write(AssetKind.Sprite, ".png", raster.Encode(kept));
        entry.Size = [frame.PixelWidth, frame.PixelHeight];
        entry.Trim = [kept.Left, frame.PixelHeight - kept.Bottom, kept.Width, kept.Height];
        entry.Pivot = [frame.Pivot.X, frame.Pivot.Y];
        entry.Border = frame.Border;
        entry.PixelsPerUnit = frame.PixelsPerUnit;
        entry.Opaque = raster.IsOpaque() ? true : null;
    }
}
