using SkiaSharp;

namespace Orvel.Engine;

[Flags]
public enum TextStyle
{
    Regular = 0,
    Bold = 1,
    Italic = 2,
}

/// <summary>The best of the system's fonts for young readers, in four styles.</summary>
public static class Fonts
{
    const float MeasuringSize = 100;

    static readonly string[] families = ["Andika", "Nunito", "Segoe UI", "Helvetica Neue", "Noto Sans", "DejaVu Sans"];
    static readonly Lazy<SKFont>[] fonts = [.. Enumerable.Range(0, 4).Select(style => new Lazy<SKFont>(() => Load((TextStyle)style)))];

    /// <summary>For the host: finds the fonts in the background, so that the first scene with text need not.</summary>
    public static void Prefetch() => Task.Run(() => Array.ForEach(fonts, font => _ = font.Value));

    /// <summary>Shared, and good until the next call.</summary>
    internal static SKFont Get(TextStyle style, float size)
    {
        var font = fonts[(int)style].Value;
        font.Size = size;
        return font;
    }

    /// <summary>In font sizes.</summary>
    internal static float Width(ReadOnlySpan<char> text, TextStyle style) => Get(style, MeasuringSize).MeasureText(text) / MeasuringSize;

    static SKFont Load(TextStyle style)
    {
        using var wanted = new SKFontStyle(
            style.HasFlag(TextStyle.Bold) ? SKFontStyleWeight.Bold : SKFontStyleWeight.Normal,
            SKFontStyleWidth.Normal,
            style.HasFlag(TextStyle.Italic) ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright);
        var face = families.Select(family => SKFontManager.Default.MatchFamily(family, wanted)).FirstOrDefault(found => found is not null);
        return new SKFont(face ?? SKTypeface.FromFamilyName(null, wanted))
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
    }
}
