namespace Orvel.Kivo.Modules.Dance;

/// <summary>Hands a finger that lands on a wheel's swipe area to that wheel, for as long as it stays down.</summary>
public sealed class DanceMovesWheelSwipeManager : Component
{
    const float MaxRayDistance = 10000;

    public LayerMask layerMask = LayerMask.All;
    public required Camera mainCamera;

    WheelSwipeHandler? swipeHandler;
    int activeFingerId = -1;

    public void HandleTouch()
    {
        foreach (var touch in Touches.All)
        {
            if (Pointers.IsOverControl(touch.FingerId))
            {
                DragEnd(touch.FingerId, Touches.PointerPosition);
                continue;
            }
            switch (touch.Phase)
            {
                case TouchPhase.Began:
                    DragStart(touch.FingerId, touch.Position);
                    break;
                case TouchPhase.Moved or TouchPhase.Stationary:
                    DragUpdated(touch.FingerId, touch.Position);
                    break;
                default:
                    DragEnd(touch.FingerId, touch.Position);
                    break;
            }
        }
    }

    /// <summary>The mouse is finger 0 among the touches already, so there is nothing more to do for it; reading it again would turn a wheel twice.</summary>
    public void HandleMouse()
    {
    }

    public void DragStart(int fingerId, Vector2 screenPos)
    {
        var ray = mainCamera.ScreenToRay(screenPos);
        if (!Physics.Raycast(ray, out var hit, layerMask, MaxRayDistance))
        {
            return;
        }
        swipeHandler = hit.Collider.Owner.Get<WheelSwipeHandler>();
        if (swipeHandler is not null)
        {
            swipeHandler.DragStart(hit.Point, ray, mainCamera);
            activeFingerId = fingerId;
        }
    }

    public void DragUpdated(int fingerId, Vector2 screenPos)
    {
        if (swipeHandler is not null && fingerId == activeFingerId)
        {
            swipeHandler.Drag(mainCamera.ScreenToRay(screenPos), mainCamera);
        }
    }

    public void DragEnd(int fingerId, Vector2 screenPos)
    {
        if (swipeHandler is null || fingerId != activeFingerId)
        {
            return;
        }
        swipeHandler.DragEnd(mainCamera.ScreenToRay(screenPos), mainCamera);
        swipeHandler = null;
        activeFingerId = -1;
    }

    protected override void OnFrame()
    {
        if (Touches.Count > 0)
        {
            HandleTouch();
        }
        else
        {
            HandleMouse();
        }
    }

    /// <summary>A wheel that goes away takes its finger with it.</summary>
    protected override void OnDisable() => (swipeHandler, activeFingerId) = (null, -1);
}
