/*
 * Reads the touches each frame and sends each by its phase to a start, move or end handler, with
 * the memory of each finger kept in the registry's state. Only the finger in activeFingerId
 * brushes: the first one seen moving or resting claims the id, and gives it up when it rests too
 * long or lifts. The part in activePart is told of a start before any move, and of an end when the
 * finger leaves it. No touch is read until EnableSwipe has been called with true.
 */
using Orvel.Tweakable;

namespace Orvel.Kivo.Modules.ToothBrush;

/// <summary>Turns one finger on the screen into brushing: it finds the part under it, measures its strokes, and steers foam and sound.</summary>
public sealed class ToothBrushTouchManager : Component
{
    public const float RAYCAST_MAX_DISTANCE = 200;

    public required FoamManager foamManager;
    public required ToothBrushSoundManager soundManager;
    [Tweakable]
    public required ToothBrushTouchConfig config;
    public required ToothBrushTouchStateRegistry touchStateRegistry;

    readonly Logger logger = LogManager.GetLogger(typeof(ToothBrushTouchManager));
    bool swipeEnabled;
    Camera? mainCamera;
    /// <summary>
    /// Any negative value means that no finger holds the stroke.
    /// </summary>
    int activeFingerId = -1;
    InteractivePart? activePart;

    public void EnableSwipe(bool enabled)
    {
        swipeEnabled = enabled;
        if (!enabled)
        {
            // OnFrame reads no touches once swiping is off, so no lifted finger would come to stop
            // the foam and the sound.
            foamManager.StopFoam();
            soundManager.StopSound();
        }
        else
        {
            mainCamera = Camera.Main;
        }
    }

    public void EnableBrushSound(bool enable) => soundManager.EnableBrushSound(enable);

    protected override void OnFrame()
    {
        if (!swipeEnabled || mainCamera is null)
        {
            return;
        }
        foreach (var touch in Touches.All)
        {
            // A finger that lifts over a button still ends its stroke.
            if (!touch.IsOver && Pointers.IsOverControl(touch.FingerId))
            {
                continue;
            }
            var point = mainCamera.ScreenToWorld(touch.Position.WithZ()).XY();
            var state = touchStateRegistry.GetTouchState(touch.FingerId);
            switch (touch.Phase)
            {
                case TouchPhase.Began:
                    TouchStarted(state, point);
                    break;
                case TouchPhase.Moved or TouchPhase.Stationary:
                    TouchMovedOrStationary(state, point);
                    break;
                default:
                    TouchEnded(state);
                    break;
            }
        }
    }

    void TouchStarted(ToothBrushTouchState state, Vector2 point)
    {
        logger.Verbose("Touch started");
        state.previousSwipePosition = point;
        state.touchBecameStationaryTimestamp = -1;
        // A zero direction makes the next dot product 0, so the first movement of a stroke can't
        // count as a change of direction.
        state.previousDirection = Vector2.Zero;
        ToothBrushSignals.TOUCH_STARTED.Dispatch();
    }

    void TouchMovedOrStationary(ToothBrushTouchState state, Vector2 point)
    {
        if (activeFingerId < 0)
        {
            activeFingerId = state.fingerId;
        }
        if (state.fingerId != activeFingerId)
        {
            return;
        }
        // Measured from the last accepted position, not from the last frame, so slow travel adds
        // up. With a threshold of 0.1, a finger moving 0.04 a frame reads 0.04, 0.08, then 0.12,
        // which is accepted.
        state.lastSwipeDistance = Vector2.Distance(state.previousSwipePosition, point);
        var stationary = false;
        if (state.lastSwipeDistance < config.touchMovedDistanceThreshold)
        {
            if (state.touchBecameStationaryTimestamp < 0)
            {
                state.touchBecameStationaryTimestamp = Clock.Time;
            }
            // A rest that begins at 5 s with a threshold of 1 s still counts as moving up to 6 s,
            // so a short pause doesn't cut the sound.
            stationary = Clock.Time - state.touchBecameStationaryTimestamp > config.touchStationaryTimeThreshold;
            state.directionChanged = false;
        }
        else
        {
            state.touchBecameStationaryTimestamp = -1;
            var movement = point - state.previousSwipePosition;
            // Negative only when the stroke turns by more than a right angle: after (1, 0), a move
            // of (-0.5, 0.2) gives -0.5 and counts, while (0.1, 1) gives 0.1 and doesn't.
            state.directionChanged = Vector2.Dot(movement, state.previousDirection) < 0;
            state.previousDirection = movement;
            state.previousSwipePosition = point;
        }

        if (stationary)
        {
            logger.Verbose("Touch stationary");
            foamManager.UpdateFoam(point.WithZ(), activePart);
            soundManager.StopSound();
            // The timestamp stays set, so a finger that goes on resting claims the id again next
            // frame and ends up here again; once it moves far enough, brushing resumes.
            activeFingerId = -1;
            return;
        }
        logger.Verbose("Touch moved");
        UpdateActivePart(state, point);
        foamManager.UpdateFoam(point.WithZ(), activePart);
        soundManager.UpdateSound(activePart, state.directionChanged);
    }

    /// <summary>
    /// Keeps starts and ends paired: when the finger slides from one part to another, the old one
    /// gets BrushEnded before the new one gets BrushStarted. Sliding onto nothing ends the old part
    /// and leaves activePart null. A newly found part gets its first BrushMoved in the same call.
    /// </summary>
    void UpdateActivePart(ToothBrushTouchState state, Vector2 point)
    {
        var found = Physics.ColliderAt(point)?.Owner.Get<InteractivePart>();
        if (found is not null && activePart is null)
        {
            activePart = found;
            found.BrushStarted();
        }
        else if (activePart is not null && !ReferenceEquals(found, activePart))
        {
            activePart.BrushEnded();
            activePart = found;
            if (found is null)
            {
                return;
            }
            found.BrushStarted();
        }
        if (activePart is null)
        {
            return;
        }
        activePart.BrushMoved(state.lastSwipeDistance);
        if (state.directionChanged)
        {
            activePart.BrushDirectionChanged();
        }
    }

    void TouchEnded(ToothBrushTouchState state)
    {
        logger.Verbose("Touch ended");
        foamManager.StopFoam();
        soundManager.StopSound();
        activePart?.BrushEnded();
        activePart = null;
        if (activeFingerId == state.fingerId)
        {
            activeFingerId = -1;
        }
        ToothBrushSignals.TOUCH_ENDED.Dispatch();
    }
}
