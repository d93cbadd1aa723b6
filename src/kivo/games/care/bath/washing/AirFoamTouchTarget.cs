/*
 * Turns touches in the air near the body into cleaning and foam signals for one dirt area. A touch
 * sends a start, then an ongoing signal for as long as it stays, then an end, with foam shown and
 * hidden alongside. BusyFingerCheck is asked at every step, and a busy finger neither starts nor
 * continues the cleaning.
 */
namespace Orvel.Kivo.Modules.Bath;

/// <summary>A collider in the air around a body area: rubbing there raises foam and still wears the area's chunks.</summary>
public sealed class AirFoamTouchTarget : Component, ITouchBeginHandler, ITouchEnterHandler, ITouchStayHandler, ITouchExitHandler,
    ITouchEndHandler, ITouchCancelHandler
{
    public DirtAreaType dirtAreaType = DirtAreaType.None;

    public void HandleTouchBegin(TapInfo info) => StartClean(info);

    public void HandleTouchEnter(TapInfo info) => StartClean(info);

    public void HandleTouchStay(TapInfo info)
    {
        Clean(info);
        // Clean has its own check and its early return does not leave this method, so the finger
        // is asked about again here.
        if (!BusyFingerCheck.GetFingerState(info.fingerId))
        {
            BathSignals.CLEANING_DRAGON_SIGNAL.Dispatch(dirtAreaType);
        }
    }

    public void HandleTouchExit(TapInfo info) => EndClean(info);

    public void HandleTouchEnd(TapInfo info) => EndClean(info);

    public void HandleTouchCancel(TapInfo info) => EndClean(info);

    void StartClean(TapInfo info)
    {
        if (!BusyFingerCheck.GetFingerState(info.fingerId))
        {
            BathSignals.CLEAN_DIRT_PIECES_START_SIGNAL.Dispatch(dirtAreaType, Clock.Delta, info);
            BathSignals.SHOW_FOAM.Dispatch(dirtAreaType, info);
        }
    }

    void Clean(TapInfo info)
    {
        // A finger that becomes busy in mid-touch ends the cleaning here, as EndClean sends
        // nothing for a busy finger. If it becomes free again while still touching, ongoing
        // signals resume without a new start signal.
        if (BusyFingerCheck.GetFingerState(info.fingerId))
        {
            BathSignals.HIDE_FOAM.Dispatch(dirtAreaType, info);
            BathSignals.CLEAN_DIRT_PIECES_END_SIGNAL.Dispatch(dirtAreaType, Clock.Delta, info);
            return;
        }
        BathSignals.CLEAN_DIRT_PIECES_ONGOING_SIGNAL.Dispatch(dirtAreaType, Clock.Delta, info);
        BathSignals.SHOW_FOAM.Dispatch(dirtAreaType, info);
    }

    void EndClean(TapInfo info)
    {
        if (!BusyFingerCheck.GetFingerState(info.fingerId))
        {
            BathSignals.CLEAN_DIRT_PIECES_END_SIGNAL.Dispatch(dirtAreaType, Clock.Delta, info);
            BathSignals.HIDE_FOAM.Dispatch(dirtAreaType, info);
        }
    }
}
