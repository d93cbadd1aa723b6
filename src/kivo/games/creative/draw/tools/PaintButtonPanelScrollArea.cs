namespace Orvel.Kivo.Modules.Draw;

/// <summary>Passes a paint button's drags to the list, until the finger leaves the box to the left: then the list stays put for that drag.</summary>
public sealed class PaintButtonPanelScrollArea : Component
{
    public required ScrollView scrollRect;

    ControlRect? rectTransform;
    bool enableScroll = true;
    int scrollEnableByTouchId = int.MinValue;

    public bool IsLeftOfScrollArea(Vector2 screenPoint)
    {
        var rect = rectTransform ?? scrollRect.Viewport;
        return rect.ScreenToLocal(screenPoint).X < rect.Rect.X;
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        enableScroll = true;
        scrollEnableByTouchId = pointer.FingerId;
        scrollRect.OnBeginDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (pointer.FingerId == scrollEnableByTouchId && IsLeftOfScrollArea(pointer.Position))
        {
            enableScroll = false;
        }
        if (enableScroll && pointer.FingerId == scrollEnableByTouchId)
        {
            scrollRect.OnDrag(pointer);
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (enableScroll && pointer.FingerId == scrollEnableByTouchId)
        {
            scrollRect.OnEndDrag(pointer);
        }
    }

    protected override void OnStart() => rectTransform = scrollRect.Viewport;
}
