namespace Orvel.Kivo.Characters;

/// <summary>Degrees to the right and upwards.</summary>
public readonly record struct LookDirection(float HorizontalAngle, float VerticalAngle)
{
    /// <summary>Towards an offset given as right, up and forwards.</summary>
    public static LookDirection Of(Vector3 offset)
    {
        var level = new Vector2(offset.X, offset.Z).Length();
        var sideways = level < 1e-15f ? 0 : MathF.Atan2(MathF.Abs(offset.X), offset.Z) * Maths.RadToDeg;
        return new LookDirection(offset.X < 0 ? -sideways : sideways, MathF.Atan2(offset.Y, level) * Maths.RadToDeg);
    }
}
