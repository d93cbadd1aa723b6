namespace Orvel.Kivo.Common.PhysicsObjects;

/// <summary>Weights a body so that it floats the right way up.</summary>
public sealed class PhysicsObjectSetCenterOfMass : Component
{
    public Vector2 com;

    protected override void OnStart() => Owner.Require<Body2D>().CenterOfMass = com;
}
