namespace Orvel.Engine;

/// <summary>
/// A value at a time, with the easing that leads to it. Write one as a tuple: a time; a number, x, y and z, a vector or a colour;
/// and an easing if wanted. A single number stands for all axes.
/// </summary>
public readonly record struct ClipKey(float Time, Vector4 Value, Ease Ease = ClipKey.UsualEase)
{
    public const Ease UsualEase = Ease.InOutSine;

    public static implicit operator ClipKey((float Time, float Value) key) =>
        new(key.Time, new Vector4(key.Value));

    public static implicit operator ClipKey((float Time, float Value, Ease Ease) key) =>
        new(key.Time, new Vector4(key.Value), key.Ease);

    public static implicit operator ClipKey((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new Vector4(key.X, key.Y, key.Z, 0));

    public static implicit operator ClipKey((float Time, float X, float Y, float Z, Ease Ease) key) =>
        new(key.Time, new Vector4(key.X, key.Y, key.Z, 0), key.Ease);

    public static implicit operator ClipKey((float Time, Vector3 Value) key) =>
        new(key.Time, new Vector4(key.Value, 0));

    public static implicit operator ClipKey((float Time, Vector3 Value, Ease Ease) key) =>
        new(key.Time, new Vector4(key.Value, 0), key.Ease);

    public static implicit operator ClipKey((float Time, Color Value) key) =>
        new(key.Time, key.Value.ToVector());

    public static implicit operator ClipKey((float Time, Color Value, Ease Ease) key) =>
        new(key.Time, key.Value.ToVector(), key.Ease);
}
