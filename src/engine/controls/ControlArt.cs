namespace Orvel.Engine;

/// <summary>The colours and the few white shapes that the ready-made controls are built of.</summary>
public static class ControlArt
{
    /// <summary>The radius of <see cref="Rounded"/>'s corners, in its pixels.</summary>
    public const int CornerPixels = 48;

    const int Side = 2 * CornerPixels + 2;

    public static readonly Color Ink = Color.Hex(0x3B3355);
    public static readonly Color Accent = Color.Hex(0x2FA98C);
    public static readonly Color Line = Color.Hex(0xC9C4D8);

    /// <summary>A disc that stretches to a rectangle with round corners.</summary>
    public static Sprite Rounded => field ??= new(Shape("Rounded", p => (p.Length() - 0.5f) * Side)) { Border = new Vector4(CornerPixels) };

    public static Sprite Tick => field ??= Stroke("Tick", new(-0.26f, 0), new(-0.08f, -0.19f), new(0.26f, 0.2f));
    public static Sprite Arrow => field ??= Stroke("Arrow", new(-0.25f, 0.12f), new(0, -0.13f), new(0.25f, 0.12f));

    static Sprite Stroke(string name, Vector2 from, Vector2 bend, Vector2 to) =>
        new(Shape(name, p => (MathF.Min(Distance(p, from, bend), Distance(p, bend, to)) - 0.07f) * Side));

    static float Distance(Vector2 p, Vector2 a, Vector2 b) =>
        Vector2.Distance(p, Vector2.Lerp(a, b, Maths.Clamp01(Vector2.Dot(p - a, b - a) / Vector2.DistanceSquared(a, b))));

    /// <summary><paramref name="pixelsOutside"/> is asked for points from -0.5 to 0.5.</summary>
    static Texture Shape(string name, Func<Vector2, float> pixelsOutside)
    {
        var texture = new Texture(Side, Side, name);
        for (var i = 0; i < Side * Side; i++)
        {
            var point = new Vector2(i % Side + 0.5f, i / Side + 0.5f) / Side - Anchor.Center;
            texture.Pixels[i] = Color.White.WithAlpha(0.5f - pixelsOutside(point));
        }
        return texture;
    }
}
