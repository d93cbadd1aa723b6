namespace Orvel.Kivo.Modules.Dance;

/// <summary>
/// Follows a finger in the plane of a wheel: how far it went, which way round, and how far from the centre.
/// The plane is at right angles to the tracker's up; lengths are in the tracker's own units, so a scaled wheel keeps its feel.
/// </summary>
public sealed class WheelSwipeTracker : Component
{
    public SceneObject? overrideCenterPos;
    public float gizmoOffset = 0.25f;

    Vector3 xAxis;
    Vector3 yAxis;
    Vector3 zAxis;
    Vector3 lastDragPos;
    Vector3 dragDir;
    WheelSwipeInfo wheelSwipeInfo;

    public void StartTracking(Vector3 point)
    {
        lastDragPos = point;
        wheelSwipeInfo = new WheelSwipeInfo(WheelSwipeDirection.ClockWise, 0, 0, 0);
        wheelSwipeInfo.startRadius = wheelSwipeInfo.currentRadius = CalculateRadius(point);
        UpdateDir(point);
    }

    public WheelSwipeInfo UpdateTracker(Ray ray)
    {
        var point = MathUtils.MovePositionOnPlane(lastDragPos, ray, GetPlaneNormal());
        UpdateDir(point);
        wheelSwipeInfo.distance = Vector3.Distance(lastDragPos, point) / Units;
        wheelSwipeInfo.swipeDirection = CalculateDragDirection(wheelSwipeInfo.swipeDirection);
        wheelSwipeInfo.currentRadius = CalculateRadius(point);
        lastDragPos = point;
        return wheelSwipeInfo;
    }

    public float CalculateRadius(Vector3 point) => Vector3.Distance(GetCenterPos(), point) / Units;

    public void UpdateDir(Vector3 point)
    {
        xAxis = Unit(lastDragPos - GetCenterPos());
        yAxis = GetPlaneNormal();
        zAxis = Vector3.Cross(xAxis, yAxis);
        dragDir = Unit(point - lastDragPos);
    }

    public Vector3 GetPlaneNormal() => Owner.Up;

    public WheelSwipeDirection CalculateDragDirection(WheelSwipeDirection lastDirection)
    {
        var dot = Vector3.Dot(zAxis, dragDir);
        return dot > 0 ? WheelSwipeDirection.AntiClockWise : dot < 0 ? WheelSwipeDirection.ClockWise : lastDirection;
    }

    public Vector3 GetCenterPos() => overrideCenterPos.OrNull()?.Position ?? Owner.Position;

    float Units => MathF.Max(Owner.WorldScale.X, 1e-5f);

    static Vector3 Unit(Vector3 v) => v.Length() <= 1e-5f ? Vector3.Zero : Vector3.Normalize(v);
}
