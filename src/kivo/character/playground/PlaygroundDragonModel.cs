namespace Orvel.Kivo.Characters;

/// <summary>What the playground remembers of its dragon for the whole run: where it was placed, whether it sleeps, and its first behaviour.</summary>
public sealed class PlaygroundDragonModel : Singleton<PlaygroundDragonModel>
{
    public DragonPlacement Placement { get; private set; } = new(0, 0, 0, 0, 0, 0, 1);

    public bool IsSleeping { get; set; } = true;

    public BehaviourBuilder? initialBehaviourBuilder { get; private set; }

    public void SetStartPosition(SceneObject marker, bool sleeping)
    {
        var (position, rotation) = (marker.Position, marker.Rotation);
        Placement = new DragonPlacement(position.X, position.Y, position.Z, rotation.X, rotation.Y, rotation.Z, rotation.W);
        IsSleeping = sleeping;
    }

    /// <summary>
    /// Keeps a copy of the builder under this model, so that it outlives the scene that set it. The copy held before goes to the scene
    /// now showing, and with it.
    /// </summary>
    public void SetInitialBehaviourBuilder(BehaviourBuilder? builder)
    {
        if (initialBehaviourBuilder is { } previous)
        {
            previous.Owner.Spawn();
            initialBehaviourBuilder = null;
        }
        if (builder is not null)
        {
            var index = builder.Owner.Components.ToList().IndexOf(builder);
            initialBehaviourBuilder = (BehaviourBuilder)builder.Owner.Copy().Spawn(Owner).Components[index];
        }
    }

    public DragonPlacement GetDragonStartPlacement() => Placement;

    public BehaviourBuilder? GetInitialBehaviourBuilder() => initialBehaviourBuilder;
}

/// <summary>A position and a rotation.</summary>
public sealed record DragonPlacement(float X, float Y, float Z, float RotationX, float RotationY, float RotationZ, float RotationW)
{
    public Vector3 Position => new(X, Y, Z);

    public Quaternion Rotation => new(RotationX, RotationY, RotationZ, RotationW);
}
