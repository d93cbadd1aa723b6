namespace Orvel.Kivo.Common;

/// <summary>Where the camera goes, and where an egg's content ends its flight.</summary>
public sealed class EggContentTargets : Component
{
    public required SceneObject cameraTarget;
    public required SceneObject contentEndAnimationTarget;

    public Vector3 GetCameraPosition() => cameraTarget.Position;

    public Vector3 GetContentEndAnimationPosition() => contentEndAnimationTarget.Position;
}
