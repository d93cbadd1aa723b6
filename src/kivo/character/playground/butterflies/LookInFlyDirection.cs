namespace Orvel.Kivo.Modules.Butterfly;

/// <summary>Turns the butterfly's look the way it flies, level, tipping it only a little when it sinks.</summary>
public sealed class LookInFlyDirection : Component
{
    public required Body3D rigidBody;

    bool activated = true;
    Vector3 direction;
    Quaternion rotation = Quaternion.Identity;

    public void Activate(bool active) => activated = active;

    protected override void OnFrame()
    {
        var v = -rigidBody.Velocity;
        if (v.LengthSquared() < 1e-10f || !activated)
        {
            return;
        }
        v.Y = v.Y < 0 ? v.Y / 2 : 0;
        if (v.LengthSquared() < 1e-10f)
        {
            return;
        }
        direction = v;
        rotation = Rotations.Look(direction, Vector3.UnitY);
        Owner.Rotation = rotation;
    }
}
