/*
 * Polls the camera on the monitor's own object and tells handlers when their objects enter or
 * leave its view. AddVisibilityHandler pairs a handler with its colliders, and KeepChecking, which
 * runs only while the component is enabled, tests each pair in turn. ObservedObject remembers the
 * last result, so a handler is called on a change and not on every check.
 */
namespace Orvel.Kivo.Common;

/// <summary>Hears when its object comes into the camera's view, and when it leaves.</summary>
public interface ICameraVisibilityHandler
{
    void OnSeenByCamera();

    void OnNotSeenByCamera();
}

/// <summary>Checks twice a second which objects its camera can see. They must live as long as the monitor.</summary>
public sealed class CameraVisibilityMonitor : Component
{
    const float CHECK_INTERVAL = 0.5f;

    readonly List<ObservedObject> observedObjects = [];
    Routine? checking;

    /// <summary>Without colliders given, those on the object itself are watched.</summary>
    public void AddVisibilityHandler(SceneObject handlerObject, Collider[]? colliders = null)
    {
        colliders ??= [.. handlerObject.GetAll<Collider>()];
        if (handlerObject.Get<ICameraVisibilityHandler>() is not { } handler)
        {
            Log.Warning($"The scene object {handlerObject.Name} does not have a ICameraVisibilityHandler component.");
        }
        else if (colliders.Length == 0)
        {
            Log.Message($"The scene object {handlerObject.Name} does not have any colliders.");
        }
        else
        {
            observedObjects.Add(new ObservedObject(handler, colliders));
        }
    }

    protected override void OnEnable() => checking = StartRoutine(KeepChecking());

    protected override void OnDisable() => StopRoutine(checking);

    IEnumerator KeepChecking()
    {
        var cam = Owner.Require<Camera>();
        var interval = Wait.Seconds(CHECK_INTERVAL);
        while (true)
        {
            // The wait comes first, so nothing is reported until half a second after enabling.
            yield return interval;
            var view = cam.Frustum;
            // Counting by index lets a handler register further objects from its callback; a
            // foreach over the list would throw.
            for (var i = 0; i < observedObjects.Count; i++)
            {
                observedObjects[i].Check(view);
            }
        }
    }

    sealed class ObservedObject(ICameraVisibilityHandler handler, Collider[] colliders)
    {
        /// <summary>
        /// Starts as false, so an object that begins out of view gets no call until it has first
        /// been seen.
        /// </summary>
        bool Visible;

        public void Check(in Frustum view)
        {
            var seen = false;
            // One collider in view is enough, so the search stops there.
            for (var i = 0; !seen && i < colliders.Length; i++)
            {
                seen = view.Intersects(colliders[i].Bounds);
            }
            if (seen && !Visible)
            {
                handler.OnSeenByCamera();
            }
            else if (!seen && Visible)
            {
                handler.OnNotSeenByCamera();
            }
            Visible = seen;
        }
    }
}
