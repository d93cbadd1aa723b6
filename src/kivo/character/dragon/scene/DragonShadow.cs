namespace Orvel.Kivo.Characters;

/// <summary>The soft patch under the dragon. It stays on the ground, and shrinks as the dragon leaves it.</summary>
public sealed class DragonShadow : Component
{
    const float StandingHipHeight = 0.65f;

    // A camera that looks straight ahead would see a flat patch edge on, so the patch tips towards it until it is seen at this angle.
    const float FlattestView = 13;

    public required SceneObject model;
    public required SceneObject hips;

    protected override void OnAfterAnimation()
    {
        var over = model.PointToLocal(hips.Position);
        Owner.LocalPosition = new Vector3(over.X, 0.02f, over.Z);
        Owner.LocalScale = new Vector3(1 / (1 + 0.5f * MathF.Max(0, over.Y - StandingHipHeight)));
        if (Camera.Main is { } camera)
        {
            var view = camera.Orthographic ? camera.Owner.Forward : (Owner.Position - camera.Owner.Position).Normalized();
            var downwards = MathF.Asin(Maths.Clamp(-view.Y, -1, 1)) * Maths.RadToDeg;
            Owner.Rotation = Rotations.Euler(90 - MathF.Max(0, FlattestView - downwards), MathF.Atan2(view.X, view.Z) * Maths.RadToDeg, 0);
        }
    }
}
