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

    void CleanStart(TapInfo info) =>
        Send(info, BathSignals.CLEAN_DIRT_FUR_START_SIGNAL, BathSignals.CLEAN_DIRT_PIECES_START_SIGNAL, BathSignals.SHOW_FOAM);

    void Clean(TapInfo info) =>
        Send(info, BathSignals.CLEAN_DIRT_FUR_ONGOING_SIGNAL, BathSignals.CLEAN_DIRT_PIECES_ONGOING_SIGNAL, BathSignals.SHOW_FOAM);

    void CleanEnd(TapInfo info) =>
        Send(info, BathSignals.CLEAN_DIRT_FUR_END_SIGNAL, BathSignals.CLEAN_DIRT_PIECES_END_SIGNAL, BathSignals.HIDE_FOAM);

    // A finger that holds a toy does not wash.
    void Send(TapInfo info, Signal<Vector3, float, DirtAreaType, TapInfo> fur, Signal<DirtAreaType, float, TapInfo> pieces,
        Signal<DirtAreaType, TapInfo> foam)
    {
        if (BusyFingerCheck.GetFingerState(info.fingerId))
        {
            return;
        }
        fur.Dispatch(FindWorldPositionMatchingBindPose(info.collisionWorldPos), paintRadius, areaType, info);
        pieces.Dispatch(areaType, Clock.Delta, info);
        foam.Dispatch(areaType, info);
    }
}
