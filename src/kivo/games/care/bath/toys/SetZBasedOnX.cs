namespace Orvel.Kivo.Modules.Bath;

/// <summary>Moves a thing deeper as it goes sideways, along a curve, so that it seems to follow the round tub.</summary>
public sealed class SetZBasedOnX : Component
{
    public bool active = true;
    public float b = 2;
    public float RightA = 0.3f;
    public float LeftA = 0.02f;
    public float minZ;
    public float maxZ = 1;

    protected override void OnFrame()
    {
        if (!active)
        {
            return;
        }
        var position = Owner.LocalPosition;
        var z = position.X <= 0 ? LeftA * MathF.Pow(position.X, b) : Math.Clamp(RightA * MathF.Pow(position.X, b), minZ, maxZ);
        Owner.LocalPosition = position with { Z = z };
    }
}
