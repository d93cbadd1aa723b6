/*
 * Works out a sprite's geometry once, in the constructor, and keeps it in read-only properties.
 * The box comes first, because the pixel size and the pivot are computed from it; the scale then
 * sets the pixel size, the resolution and the border. Input that is missing or malformed throws
 * InvalidDataException, so a finished frame has sides of 1 to 4096 pixels.
 */
using System.Drawing;
using System.Xml.Linq;

namespace Kivolanda.Bake.Pictures;

/// <summary>A sprite's box, pivot and resolution, from the data attributes of its element or the nearest parent that has them.</summary>
internal sealed class SpriteFrame
{
    const int LargestSide = 4096;

    readonly XElement element;

    public SpriteFrame(XElement element)
    {
        this.element = element;
        Box = ReadBox();
        var scale = Setting("data-scale") is { } given ? Numbers(given, 1)[0] : 1;
        PixelWidth = (int)MathF.Round(Box.Width * scale);
        PixelHeight = (int)MathF.Round(Box.Height * scale);
        if (Math.Min(PixelWidth, PixelHeight) < 1 || Math.Max(PixelWidth, PixelHeight) > LargestSide)
        {
            throw new InvalidDataException($"{PixelWidth}x{PixelHeight} pixels: each side must be 1 to {LargestSide} (see data-scale)");
        }

        // Multiplying by the scale keeps the sprite's size in units: a box 200 wide at scale 2 has
        // 400 pixels at 200 per unit, still 2 units.
        PixelsPerUnit = (Setting("data-ppu") is { } ppu ? Numbers(ppu, 1)[0] : 100) * scale;
        Pivot = ReadPivot();
        if (Setting("data-border") is { } border)
        {
            // Four numbers are read as left, top, right, bottom but stored as left, bottom, right,
            // top, in pixels: "1 2 3 4" at scale 2 gives [2, 8, 6, 4]. One number serves all
            // sides.
            float[] sides = [.. Numbers(border, 1, 4).Select(side => side * scale)];
            Border =
                sides is [var left, var top, var right, var bottom] ? [left, bottom, right, top] : [sides[0], sides[0], sides[0], sides[0]];
        }
        Trims = Border == null && Setting("data-trim")?.Value != "false";
    }

    public RectangleF Box { get; }
    public int PixelWidth { get; }
    public int PixelHeight { get; }
    public float PixelsPerUnit { get; }
    public Vector2 Pivot { get; }
    public float[]? Border { get; }
    public bool Trims { get; }

    XAttribute? Setting(string name) => element.AncestorsAndSelf().Attributes(name).FirstOrDefault();

    RectangleF ReadBox()
    {
        foreach (var owner in element.AncestorsAndSelf())
        {
            if ((owner.Attribute("data-box") ?? owner.Attribute("data-size") ?? owner.Attribute("viewBox")) is { } box)
            {
                var n = Numbers(box, 2, 4);
                return n.Length == 2 ? new RectangleF(0, 0, n[0], n[1]) : new RectangleF(n[0], n[1], n[2], n[3]);
            }
            // Plain width and height count only on the root, and only when no element on the way
            // up gave a box.
            if (owner.Parent == null && owner.Attribute("width") is { } width && owner.Attribute("height") is { } height)
            {
                return new RectangleF(0, 0, Numbers(width, 1)[0], Numbers(height, 1)[0]);
            }
        }
        throw new InvalidDataException("a picture needs a viewBox, and a sprite of a sheet data-size or data-box");
    }

    Vector2 ReadPivot()
    {
        var pivot = Setting("data-pivot");
        switch (pivot?.Value)
        {
            case null or "center":
            case "left" or "right" or "top" or "bottom" or "top-left" or "top-right" or "bottom-left" or "bottom-right":
                var word = pivot?.Value ?? "";
                // Y counts up from the bottom edge, so "top-left" is (0, 1) and "left" is (0,
                // 0.5).
                return new Vector2(
                    word.EndsWith("left") ? 0 : word.EndsWith("right") ? 1 : 0.5f,
                    word.StartsWith("bottom") ? 0 : word.StartsWith("top") ? 1 : 0.5f);
            default:
                var point = Numbers(pivot, 2);
                // A point is in drawing coordinates, where y grows downward. In the box "10 20 100
                // 50" the pivot "35 60" gives (0.25, 0.2).
                return new Vector2((point[0] - Box.Left) / Box.Width, (Box.Bottom - point[1]) / Box.Height);
        }
    }

    static float[] Numbers(XAttribute attribute, params int[] counts)
    {
        var words = attribute.Value.Replace("px", "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        if (!counts.Contains(words.Length) || !words.All(word => float.TryParse(word, out _)))
        {
            throw new InvalidDataException($"{attribute} should hold {string.Join(" or ", counts)} numbers");
        }

        return [.. words.Select(float.Parse)];
    }
}
