namespace Orvel.Engine;

/// <summary>Smooth chance: the same point always gives the same value, and near points give near ones.</summary>
public static class Noise
{
    /// <summary>From 0 to 1, with about one swell to a unit.</summary>
    public static float Perlin(float x, float y = 0)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (x - column, y - row);
        var below = float.Lerp(Slope(column, row, u, v), Slope(column + 1, row, u - 1, v), Fade(u));
        var above = float.Lerp(Slope(column, row + 1, u, v - 1), Slope(column + 1, row + 1, u - 1, v - 1), Fade(u));
        return Maths.Clamp01(0.5f + float.Lerp(below, above, Fade(v)) * MathF.Sqrt(0.5f));
    }

    static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    static float Slope(int column, int row, float x, float y)
    {
        var hash = (uint)column * 0x9E3779B1 + (uint)row * 0x85EBCA77 + 0x27D4EB2F;
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6D;
        hash = (hash ^ (hash >> 13)) * 0x297A2D39;
        var (sin, cos) = MathF.SinCos((hash >> 16) * (MathF.Tau / 65536));
        return cos * x + sin * y;
    }
}
