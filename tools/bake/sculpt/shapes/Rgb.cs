namespace Kivolanda.Bake.Sculpt;

/// <summary>A paint colour, written as a hexadecimal number: <c>0xF2594B</c>.</summary>
public readonly record struct Rgb(Vector3 Value)
{
    public static implicit operator Rgb(int hex) => new(new Vector3((hex >> 16) & 255, (hex >> 8) & 255, hex & 255) / 255);

    public Rgb Mix(Rgb other, float share) => new(Vector3.Lerp(Value, other.Value, Math.Clamp(share, 0, 1)));

    public Rgb Lighter(float share) => Mix(0xFFFBF0, share);

    /// <summary>Darkens towards violet, as all shade does here.</summary>
    public Rgb Darker(float share) => Mix(0x40204F, share);
}
