namespace Orvel.Kivo.Modules.Clouds;

/// <summary>Where the sky's clouds stand at first, the area where new ones come in, and the line past which they are gone.</summary>
public sealed class CloudSpawnPointsView : Component
{
    public required SceneObject upperStartLimit;
    public required SceneObject lowerStartLimit;
    public required SceneObject endLimit;
    public required SceneObject[] startPositions;
}
