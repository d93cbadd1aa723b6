namespace Orvel.Kivo.Modules.Bath;

/// <summary>A collider over one body area, riding its bone: rubbing it paints the fur clean and wears the area's chunks.</summary>
public sealed class DirtFurTouchTarget : Component, ITouchBeginHandler, ITouchEnterHandler, ITouchStayHandler, ITouchExitHandler,
    ITouchEndHandler, ITouchCancelHandler
{
    public float paintRadius = 0.5f;
    public DirtAreaType areaType = DirtAreaType.None;

    /// <summary>Where the target was in the dragon's rest pose, taken when it wakes.</summary>
    public Matrix4x4 defaultLocalToWorld;

    public void HandleTouchBegin(TapInfo info) => CleanStart(info);

    public void HandleTouchEnter(TapInfo info) => CleanStart(info);

    public void HandleTouchStay(TapInfo info)
    {
        Clean(info);
        if (!BusyFingerCheck.GetFingerState(info.fingerId))
        {
            BathSignals.CLEANING_DRAGON_SIGNAL.Dispatch(areaType);
        }
    }

    public void HandleTouchExit(TapInfo info) => CleanEnd(info);

    public void HandleTouchEnd(TapInfo info) => CleanEnd(info);

    public void HandleTouchCancel(TapInfo info) => CleanEnd(info);

    /// <summary>Where a point on the posed dragon would be if it stood at rest.</summary>
    public Vector3 FindWorldPositionMatchingBindPose(Vector3 world) =>
        Vector3.Transform(Vector3.Transform(world, Owner.WorldToLocal), defaultLocalToWorld);

    protected override void OnCreate() => defaultLocalToWorld = Owner.LocalToWorld;

    void CleanStart(TapInfo info)
    {
        if (BusyFingerCheck.GetFingerState(info.fingerId))
        {
            return;
        }
        var p = FindWorldPositionMatchingBindPose(info.collisionWorldPos);
        BathSignals.CLEAN_DIRT_FUR_START_SIGNAL.Dispatch(p, paintRadius, areaType, info);
        BathSignals.CLEAN_DIRT_PIECES_START_SIGNAL.Dispatch(areaType, Clock.Delta, info);
        BathSignals.SHOW_FOAM.Dispatch(areaType, info);
    }

    void Clean(TapInfo info)
    {
        if (BusyFingerCheck.GetFingerState(info.fingerId))
        {
            return;
        }
        var p = FindWorldPositionMatchingBindPose(info.collisionWorldPos);
        BathSignals.CLEAN_DIRT_FUR_ONGOING_SIGNAL.Dispatch(p, paintRadius, areaType, info);
        BathSignals.CLEAN_DIRT_PIECES_ONGOING_SIGNAL.Dispatch(areaType, Clock.Delta, info);
        BathSignals.SHOW_FOAM.Dispatch(areaType, info);
    }

    void CleanEnd(TapInfo info)
    {
        if (BusyFingerCheck.GetFingerState(info.fingerId))
        {
            return;
        }
        var p = FindWorldPositionMatchingBindPose(info.collisionWorldPos);
        BathSignals.CLEAN_DIRT_FUR_END_SIGNAL.Dispatch(p, paintRadius, areaType, info);
        BathSignals.CLEAN_DIRT_PIECES_END_SIGNAL.Dispatch(areaType, Clock.Delta, info);
        BathSignals.HIDE_FOAM.Dispatch(areaType, info);
    }
}
