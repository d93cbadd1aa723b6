namespace Orvel.Kivo.Characters;

/// <summary>A place to walk to while watching something, and to go on watching it from.</summary>
public sealed class ObservationPoint : Waypoint
{
    public required SceneObject lookLocation;

    public SceneObject GetLookLocation() => lookLocation;
}
