namespace Orvel.Kivo.Common.Paint;

/// <summary>
/// Turns the first finger into strokes on the motif. A stroke ends when the finger lifts, when its touch is cancelled, and when it
/// is lifted over a control, so that no stroke stays open without a finger.
/// </summary>
public sealed class PaintingTouchManager : Component
{
    public required Painting painting;
    public required Camera paintCamera;

    public bool ongoingSwipe;

    public bool IsOngoingSwipe() => ongoingSwipe;

    /// <summary>Ends the current stroke as a lift would.</summary>
    public void ForceSwipeEnd()
    {
        if (ongoingSwipe)
        {
            ongoingSwipe = false;
            painting.PaintEnded();
        }
    }

    protected override void OnDisable() => ForceSwipeEnd();

    protected override void OnFrame()
    {
        if (Touches.Count == 0)
        {
            return;
        }
        if (!painting.Owner.ActiveInHierarchy)
        {
            ForceSwipeEnd();
            return;
        }
        var touch = Touches.All[0];
        if (Pointers.IsOverControl(touch.FingerId))
        {
            // A finger that moves onto a button pauses the stroke; one that ends there ends it.
            if (touch.IsOver)
            {
                ForceSwipeEnd();
            }
            return;
        }
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                ongoingSwipe = true;
                painting.PaintStartedAt(WorldPoint(touch));
                break;
            case TouchPhase.Ended or TouchPhase.Canceled:
                ForceSwipeEnd();
                break;
        }
        if (ongoingSwipe)
        {
            painting.PaintAt(WorldPoint(touch));
        }
    }

    Vector3 WorldPoint(Touch touch) => paintCamera.ScreenToWorld(touch.Position.WithZ(0));
}
