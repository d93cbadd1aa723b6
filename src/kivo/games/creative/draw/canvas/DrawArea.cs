/*
 * Turns touches on the canvas into strokes. Tool signals set the state, which decides whether a
 * new stroke takes its painter from the sprayer or the stamp repository. That painter is then
 * remembered under the finger's id, and later moves, lifts and cancels go to it even if the tool
 * changes meanwhile. Painting is off until ENABLE_INTERACTION brings true.
 */
namespace Orvel.Kivo.Modules.Draw;

/// <summary>Where fingers paint: each of up to ten fingers gets a painter of its own, from the pool of the tool in use.</summary>
public sealed class DrawArea : Component, ITouchBeginHandler, ITouchStayHandler, ITouchEnterHandler, ITouchExitHandler, ITouchEndHandler, ITouchCancelHandler
{
    public enum State
    {
        Draw = 0,
        Stamps = 1,
    }

    public static int MAX_FINGERS { get; set; } = 10;

    public required StampRepository stampRepository;
    public required EasySprayerRepository easySprayerRepository;

    /// <summary>
    /// The painter of each finger's running stroke. A null value means the finger has been down
    /// before but has no stroke now.
    /// </summary>
    readonly Dictionary<int, IPainter?> painters = [];
    State state = State.Draw;
    bool interactive;

    public State CurrentState => state;

    public void HandleTouchBegin(TapInfo info) => StartStroke(info);

    public void HandleTouchEnter(TapInfo info) => StartStroke(info);

    public void HandleTouchStay(TapInfo info)
    {
        if (painters.GetValueOrDefault(info.fingerId) is { } painter)
        {
            painter.ContinuePaint(info.collisionWorldPos);
        }
    }

    public void HandleTouchEnd(TapInfo info)
    {
        if (painters.GetValueOrDefault(info.fingerId) is { } painter)
        {
            // Cleared before the stroke ends, so a later exit or cancel for this finger finds
            // nothing. Otherwise it could hide a stamp before its one frame in the picture.
            painters[info.fingerId] = null;
            painter.EndPaint();
        }
    }

    public void HandleTouchCancel(TapInfo info) => Cancel(info.fingerId);

    public void HandleTouchExit(TapInfo info) => Cancel(info.fingerId);

    protected override void Listen(bool on)
    {
        DrawSignals.ACTIVATE_DRAW.Listen(HandleDraw, on);
        DrawSignals.ACTIVATE_ERASER.Listen(HandleEraser, on);
        DrawSignals.ACTIVATE_STAMP.Listen(HandleStamp, on);
        DrawSignals.ENABLE_INTERACTION.Listen(HandleEnableInteraction, on);
    }

    void StartStroke(TapInfo info)
    {
        var finger = info.fingerId;
        // The repositories index their slots by finger id, so with a limit of 10 only 0 to 9 may
        // pass.
        if (!interactive || finger < 0 || finger >= MAX_FINGERS)
        {
            return;
        }
        IPainter? painter = state == State.Draw ? easySprayerRepository.GetPainter(finger) : stampRepository.GetPainter(finger);
        if (painter is null)
        {
            return;
        }
        // After a tool change the finger may still hold the old tool's painter, which must stop
        // before it is replaced. The same painter is left running and simply starts again.
        if (painters.GetValueOrDefault(finger) is { } earlier && earlier != painter)
        {
            earlier.CancelPaint();
        }
        painters[finger] = painter;
        painter.StartPaint(info.collisionWorldPos);
        DrawSignals.PAINTING_STARTED.Dispatch();
    }

    void Cancel(int finger)
    {
        if (painters.GetValueOrDefault(finger) is { } painter)
        {
            painters[finger] = null;
            painter.CancelPaint();
        }
    }

    void CancelAll()
    {
        // The keys are copied because Cancel writes to the dictionary during the loop.
        foreach (var finger in painters.Keys.ToArray())
        {
            Cancel(finger);
        }
    }

    void HandleDraw(AbstractColorConfig config)
    {
        state = State.Draw;
        DrawStatistics.SetPhase(DrawStatistics.STAT_GAME_PHASE_TOOLS_BRUSH_SELECTED);
    }

    void HandleEraser(AbstractColorConfig config)
    {
        // The eraser is a sprayer too, so it shares the Draw state and only the phase differs.
        state = State.Draw;
        DrawStatistics.SetPhase(DrawStatistics.STAT_GAME_PHASE_TOOLS_ERASER_SELECTED);
    }

    void HandleStamp(DrawStampConfig config)
    {
        state = State.Stamps;
        DrawStatistics.SetPhase(DrawStatistics.STAT_GAME_PHASE_TOOLS_STAMPS_SELECTED);
    }

    void HandleEnableInteraction(bool enable)
    {
        interactive = enable;
        if (!enable)
        {
            CancelAll();
        }
    }
}
