namespace Orvel.Kivo.Common.Tap;

/// <summary>Which kinds of collider a finger finds, and which kind is tried first.</summary>
public enum TouchCollisionType
{
    Collision3d,
    Collision2d,
    Collision3d2d,
    Collision2d3d,
}

/// <summary>Follows every finger, and tells the objects under them through the touch handler interfaces.</summary>
public class GenericTouchManager : Component
{
    public TouchCollisionType collisionType;
    public LayerMask layerMask = LayerMask.All;
    public required Camera tapCamera;
    public string sourceId = "";

    readonly Dictionary<int, TapInfo> touchStates = [];
    readonly Logger logger = LogManager.GetLogger(typeof(GenericTouchManager));
    bool interactive = true;
    bool pendingCancel;

    /// <summary>Switching off cancels the held fingers in the next frame, so a handler may call this safely.</summary>
    public void SetInteractive(bool isInteractive)
    {
        pendingCancel |= interactive && !isInteractive;
        interactive = isInteractive;
    }

    public void CancelPending()
    {
        if (pendingCancel)
        {
            pendingCancel = false;
            CancelAll();
        }
    }

    public void CancelAll()
    {
        foreach (var fingerId in touchStates.Keys.ToArray())
        {
            if (touchStates.TryGetValue(fingerId, out var held) && held.touchedObject.Exists())
            {
                TapCanceled(fingerId, held.touchPos);
            }
        }
    }

    public virtual TapInfo FindTappedObject(int fingerId, Vector3 touchPos)
    {
        if (Pointers.IsOverControl(fingerId))
        {
            return new TapInfo { fingerId = fingerId, touchPos = touchPos };
        }
        var ray = tapCamera.ScreenToRay(touchPos.XY());
        var info = collisionType switch
        {
            TouchCollisionType.Collision3d => FindTappedObject3d(ray, touchPos),
            TouchCollisionType.Collision2d => FindObject2d(ray, touchPos),
            TouchCollisionType.Collision3d2d => IfHit(FindTappedObject3d(ray, touchPos)) ?? FindObject2d(ray, touchPos),
            TouchCollisionType.Collision2d3d => IfHit(FindObject2d(ray, touchPos)) ?? FindTappedObject3d(ray, touchPos),
            _ => throw new InvalidOperationException($"No finger search for {collisionType}."),
        };
        (info.fingerId, info.touchPos, info.sourceId) = (fingerId, touchPos, sourceId);
        return info;
    }

    public virtual TapInfo FindObject2d(Ray ray, Vector3 touchPos) => Physics.Raycast2D(ray, out var hit, layerMask)
        ? new TapInfo(hit.Object, hit.Point with { Z = hit.Object.Position.Z }, touchPos, sourceId)
        : new TapInfo();

    public virtual TapInfo FindTappedObject3d(Ray ray, Vector3 touchPos) =>
        Physics.Raycast(ray, out var hit, layerMask) ? new TapInfo(hit.Object, hit.Point, touchPos, sourceId) : new TapInfo();

    protected override void OnFrame()
    {
        if (!interactive)
        {
            CancelPending();
            return;
        }
        foreach (var touch in Touches.All)
        {
            var position = touch.Position.WithZ();
            switch (touch.Phase)
            {
                case TouchPhase.Began:
                    TapStart(touch.FingerId, position);
                    break;
                case TouchPhase.Moved or TouchPhase.Stationary:
                    TapOngoing(touch.FingerId, position, touch.Phase == TouchPhase.Stationary);
                    break;
                case TouchPhase.Ended:
                    TapEnd(touch.FingerId, position);
                    break;
                case TouchPhase.Canceled:
                    TapCanceled(touch.FingerId, position);
                    break;
            }
        }
    }

    protected override void OnDisable() => CancelAll();

    protected override void OnFocus(bool focused)
    {
        if (!focused)
        {
            CancelAll();
        }
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            CancelAll();
        }
    }

    static TapInfo? IfHit(TapInfo info) => info.touchedObject.Exists() ? info : null;

    static T? Handler<T>(TapInfo info) where T : class => info.touchedObject.OrNull()?.Get<T>();

    void TapStart(int fingerId, Vector3 position)
    {
        Trace("Tap start. Finger id: {0}", fingerId);
        var info = touchStates[fingerId] = FindTappedObject(fingerId, position);
        Handler<ITouchBeginHandler>(info)?.HandleTouchBegin(info);
    }

    void TapOngoing(int fingerId, Vector3 position, bool stationary)
    {
        Trace("Tap ongoing. Finger id: {0}", fingerId);
        if (!touchStates.TryGetValue(fingerId, out var before))
        {
            return;
        }
        var now = touchStates[fingerId] = FindTappedObject(fingerId, position);
        now.stationary = stationary;
        if (before.touchedObject == now.touchedObject)
        {
            Handler<ITouchStayHandler>(now)?.HandleTouchStay(now);
            return;
        }
        Handler<ITouchEnterHandler>(now)?.HandleTouchEnter(now);
        Handler<ITouchExitHandler>(before)?.HandleTouchExit(before);
    }

    void TapEnd(int fingerId, Vector3 position)
    {
        Trace("Tap end. Finger id: {0}", fingerId);
        if (Lift(fingerId, position) is { } last)
        {
            Handler<ITouchEndHandler>(last)?.HandleTouchEnd(last);
        }
    }

    void TapCanceled(int fingerId, Vector3 position)
    {
        Trace("Tap canceled. Finger id: {0}", fingerId);
        if (Lift(fingerId, position) is { } last)
        {
            Handler<ITouchCancelHandler>(last)?.HandleTouchCancel(last);
        }
    }

    /// <summary>Gives the record that a touch ends on. The finger is forgotten first, so a handler may cancel all the others.</summary>
    TapInfo? Lift(int fingerId, Vector3 position)
    {
        if (!touchStates.Remove(fingerId, out var before))
        {
            return null;
        }
        var now = FindTappedObject(fingerId, position);
        if (!before.touchedObject.Exists() || before.touchedObject == now.touchedObject)
        {
            return now;
        }
        if (!now.touchedObject.Exists())
        {
            return before;
        }
        Handler<ITouchExitHandler>(before)?.HandleTouchExit(before);
        return now;
    }

    void Trace(string format, int fingerId)
    {
        if (logger.IsEnabled(Level.Verbose))
        {
            logger.Verbose(format, fingerId);
        }
    }
}
