namespace Orvel.Kivo.Characters;

/// <summary>A marked place for the dragon: its position is where to walk, its rotation the way to face on arrival.</summary>
public class Waypoint : Component
{
    public static readonly float GIZMO_DIRECTION_LINE_DISTANCE = 4;

    public Color lineColor = new(1, 0.92156863f, 0.015686275f, 1);

    public SceneObject GetTargetLocation() => Owner;
}
