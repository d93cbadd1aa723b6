namespace Orvel.Kivo.Characters;

/// <summary>Where the monkey's trick is played: the two waypoints beside the peel, and the monkey to look up at.</summary>
public sealed class MonkeyTrickInfo : Component
{
    public required WaypointCollection waypointCollection;
    public required SceneObject monkeyPostion;
}

/// <summary>The waypoints on either side of the peel's landing place.</summary>
public sealed class WaypointCollection : Component
{
    public required SceneObject leftWaypoint;
    public required SceneObject rightWaypoint;

    public bool IsLeftClosest(Dragon dragon) =>
        dragon.GetDistaceToPosition(leftWaypoint.Position) < dragon.GetDistaceToPosition(rightWaypoint.Position);

    public List<SceneObject> GetWaypointsStartingWithClosest(Dragon dragon) =>
        IsLeftClosest(dragon) ? [leftWaypoint, rightWaypoint] : [rightWaypoint, leftWaypoint];
}
