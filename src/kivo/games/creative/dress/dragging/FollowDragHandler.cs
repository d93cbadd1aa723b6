/*
 * Turns the pointer's screen position into a world point in front of the dragon, and keeps a
 * target object there for it to look at. OnStart fixes the depth, and a press places the target
 * and hands it to the dragon controller. Drags then move that same object until the release ends
 * the following.
 */
using Orvel.Kivo.Characters;

namespace Orvel.Kivo.DressDragon;

/// <summary>While a garment is carried, the dragon's eyes follow the finger.</summary>
public sealed class FollowDragHandler : Component, IPressListener, IDragListener
{
    /// <summary>The look target's depth in front of the dragon.</summary>
    const float InFrontOfDragon = 3;

    public required DragonController dragonController;

    Dragon dragon = null!;
    float distanceFromCamera;
    SceneObject? dragWorldTargetTransform;

    /// <summary>
    /// The depth is measured along Z from the camera: a dragon at 0 puts the target at -3, and a
    /// camera at -10 then gives -3 - (-10) = 7. It is not updated when either moves.
    /// </summary>
    public void SetDragWorldPositionZ(float z) => distanceFromCamera = z - (Camera.Main?.Owner.Position.Z ?? 0);

    public void OnPointerDown(PointerEvent pointer)
    {
        UpdateDragWorldTargetTransform(pointer);
        dragonController.MovingGarment(dragWorldTargetTransform!);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (dragWorldTargetTransform is not null)
        {
            dragWorldTargetTransform.Position = GetDragWorldPosition(pointer);
        }
    }

    public void OnPointerUp(PointerEvent pointer) => dragonController.StopMovingGarment();

    public Vector3 GetDragWorldPosition(PointerEvent pointer) =>
        Camera.Main?.ScreenToWorld(pointer.Position.WithZ(distanceFromCamera)) ?? default;

    protected override void OnStart()
    {
        dragon = ApplicationManager.GetDragon();
        SetDragWorldPositionZ(dragon.GetPosition().Z - InFrontOfDragon);
    }

    void UpdateDragWorldTargetTransform(PointerEvent pointer)
    {
        // Spawned at the first press and reused for later ones.
        dragWorldTargetTransform ??= Group("GarmentDragTarget").Spawn(dragonController.Owner);
        dragWorldTargetTransform.Position = GetDragWorldPosition(pointer);
    }
}
