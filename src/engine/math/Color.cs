/*
 * Does colour arithmetic in floats and converts from bytes, hex numbers and text. Parsing brings
 * each accepted form to eight digits and hands them to Hex, while Lerp and the product go through
 * Vector4 and treat alpha like the other channels.
 */
using System.Globalization;

namespace Orvel.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>
    /// The top eight bits of the number are ignored; alpha comes separately.
    /// </summary>
    public static Color Hex(uint rgb, float alpha = 1) => Bytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb).WithAlpha(alpha);

    public static Color Bytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#RGB", "#RRGGBB" or "#RRGGBBAA"; the sign is optional.</summary>
    public static bool TryParse(string? text, out Color color)
    {
        var digits = text?.TrimStart('#') ?? "";
        if (digits.Length == 3)
        {
            // Doubles each digit, so "#F80" becomes "FF8800" and then, with full alpha,
            // "FF8800FF".
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        }
        if (digits.Length == 6)
        {
            digits += "FF";
        }
        // The length is checked too, since a shorter text such as "12" also parses as a number;
        // text that fails yields white.
        var valid = uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgba) && digits.Length == 8;
        color = valid ? Hex(rgba >> 8, (byte)rgba / 255f) : White;
        return valid;
    }

    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    public static Color From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);
}
