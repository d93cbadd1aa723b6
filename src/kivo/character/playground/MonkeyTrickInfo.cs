namespace Orvel.Kivo.Characters;

/// <summary>Where the monkey's trick is played: the two waypoints beside the peel, and the monkey to look up at.</summary>
public sealed class MonkeyTrickInfo : Component
{
    public required WaypointCollection waypointCollection;
    public required SceneObject monkeyPostion;
}

/// <summary>Waypoints to walk through in turn.</summary>
public sealed class WaypointCollection : Component
{
    public required List<SceneObject> waypoints;

    public List<SceneObject> GetWaypointsStartingWithClosest(Dragon dragon) =>
        [.. waypoints.OrderBy(waypoint => dragon.GetDistaceToPosition(waypoint.Position))];
}
