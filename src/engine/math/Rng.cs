namespace Orvel.Engine;

/// <summary>The game's one source of chance; a playtest seeds it.</summary>
public static class Rng
{
    static Random source = new();

    public static float Value => source.NextSingle();

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static Vector3 OnUnitSphere
    {
        get
        {
            var z = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
            return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1 - z * z), z);
        }
    }

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>Between the two, in either order.</summary>
    public static float Range(float from, float to) => from + (to - from) * Value;

    /// <summary>From <paramref name="from"/> towards, but never, <paramref name="before"/>; equal limits give that number.</summary>
    public static int Range(int from, int before) => before >= from ? source.Next(from, before) : source.Next(before, from) + 1;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static void Fill(Span<byte> bytes) => source.NextBytes(bytes);
}
