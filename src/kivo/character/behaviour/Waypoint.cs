namespace Orvel.Kivo.Characters;

/// <summary>A marked place for the dragon.</summary>
public class Waypoint : Component
{
    public SceneObject GetTargetLocation() => Owner;
}
