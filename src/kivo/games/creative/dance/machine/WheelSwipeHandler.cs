/*
 * Passes each stage of a drag through the tracker to the wheel: DragStart must come first to set
 * the tracking point, and the last reading in DragEnd only chooses the snap, without turning the
 * wheel by it.
 */
namespace Orvel.Kivo.Modules.Dance;

/// <summary>Turns a wheel with the finger that the swipe manager hands it.</summary>
public sealed class WheelSwipeHandler : Component
{
    public required DanceMovesWheel buttonWheel;
    public required WheelSwipeTracker wheelSwipeTracker;

    public void DragStart(Vector3 hitPoint, Ray ray, Camera camera)
    {
        wheelSwipeTracker.StartTracking(hitPoint);
        buttonWheel.NewRotation();
    }

    public void Drag(Ray ray, Camera camera) => buttonWheel.Rotate(wheelSwipeTracker.UpdateTracker(ray));

    public void DragEnd(Ray ray, Camera camera) => buttonWheel.SnapToPosition(wheelSwipeTracker.UpdateTracker(ray));
}
