namespace Orvel.Kivo.Modules.Dance;

/// <summary>A string drawn from where a decoration hangs to the decoration itself.</summary>
public sealed class Rope : Component
{
    public required SceneObject start;
    public required SceneObject end;
    public required LineRenderer line;

    protected override void OnCreate()
    {
        line.InWorldSpace = false;
        line.Points = [Vector3.Zero, Vector3.Zero];
    }

    protected override void OnAfterAnimation()
    {
        line.Points[0] = Owner.PointToLocal(start.Position);
        line.Points[1] = Owner.PointToLocal(end.Position);
    }
}
