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

    // Each held finger has two records, this frame's and the last one's, which take turns; a lifted finger's go back to the pool.
    readonly Dictionary<int, TapInfo> spares = [];
    readonly Stack<TapInfo> pool = [];
    TapInfo? into;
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
            var over = Miss(touchPos);
            over.fingerId = fingerId;
            return over;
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
        ? Hit(hit.Object, hit.Point with { Z = hit.Object.Position.Z }, touchPos)
        : Miss(touchPos);

    public virtual TapInfo FindTappedObject3d(Ray ray, Vector3 touchPos) =>
        Physics.Raycast(ray, out var hit, layerMask) ? Hit(hit.Object, hit.Point, touchPos) : Miss(touchPos);

    /// <summary>
    /// The record of a hit test that found something. Within a hit test of a finger it is the finger's own record, filled anew each
    /// frame: a handler that keeps what it was told copies it.
    /// </summary>
    protected TapInfo Hit(SceneObject touched, Vector3 point, Vector3 touchPos)
    {
        var record = into ?? new TapInfo();
        (record.touchedObject, record.collisionWorldPos, record.touchPos, record.sourceId, record.stationary) = (touched, point, touchPos, sourceId, false);
        return record;
    }

    /// <summary>The record of a hit test that found nothing.</summary>
    protected TapInfo Miss(Vector3 touchPos)
    {
        var record = into ?? new TapInfo();
        (record.touchedObject, record.collisionWorldPos, record.touchPos, record.sourceId, record.stationary) = (null, default, touchPos, null, false);
        return record;
    }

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
        var info = touchStates[fingerId] = Find(fingerId, position, Pooled());
        spares[fingerId] = Pooled();
        Handler<ITouchBeginHandler>(info)?.HandleTouchBegin(info);
    }

    void TapOngoing(int fingerId, Vector3 position, bool stationary)
    {
        Trace("Tap ongoing. Finger id: {0}", fingerId);
        if (!touchStates.TryGetValue(fingerId, out var before))
        {
            return;
        }
        spares.Remove(fingerId, out var spare);
        var now = touchStates[fingerId] = Find(fingerId, position, spare ?? Pooled());
        now.stationary = stationary;
        if (before.touchedObject == now.touchedObject)
        {
            Handler<ITouchStayHandler>(now)?.HandleTouchStay(now);
        }
        else
        {
            Handler<ITouchEnterHandler>(now)?.HandleTouchEnter(now);
            Handler<ITouchExitHandler>(before)?.HandleTouchExit(before);
        }

        // Last frame's record serves the next frame, unless a handler lifted the finger meanwhile.
        if (touchStates.GetValueOrDefault(fingerId) == now)
        {
            spares[fingerId] = before;
        }
    }

    void TapEnd(int fingerId, Vector3 position)
    {
        Trace("Tap end. Finger id: {0}", fingerId);
        if (Lift(fingerId, position, out var records) is { } last)
        {
            Handler<ITouchEndHandler>(last)?.HandleTouchEnd(last);
            Recycle(records);
        }
    }

    void TapCanceled(int fingerId, Vector3 position)
    {
        Trace("Tap canceled. Finger id: {0}", fingerId);
        if (Lift(fingerId, position, out var records) is { } last)
        {
            Handler<ITouchCancelHandler>(last)?.HandleTouchCancel(last);
            Recycle(records);
        }
    }

    /// <summary>The hit test of a held finger, filling the record given.</summary>
    TapInfo Find(int fingerId, Vector3 position, TapInfo record)
    {
        into = record;
        try
        {
            return FindTappedObject(fingerId, position);
        }
        finally
        {
            into = null;
        }
    }

    TapInfo Pooled() => pool.TryPop(out var record) ? record : new TapInfo();

    void Recycle((TapInfo Before, TapInfo Now) records)
    {
        pool.Push(records.Before);
        pool.Push(records.Now);
    }

    /// <summary>
    /// Gives the record that a touch ends on, and the finger's two records for the pool once its handler is done. The finger is
    /// forgotten first, so a handler may cancel all the others.
    /// </summary>
    TapInfo? Lift(int fingerId, Vector3 position, out (TapInfo Before, TapInfo Now) records)
    {
        records = default;
        if (!touchStates.Remove(fingerId, out var before))
        {
            return null;
        }
        spares.Remove(fingerId, out var spare);
        var now = Find(fingerId, position, spare ?? Pooled());
        records = (before, now);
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
