/*
 * Turns meshContainer between its rotation at creation and a tilted one in answer to kitchen
 * signals. A signal about an item with this owner's name reaches Begin, which records the current
 * and the wanted rotation and sets elapsedTime to zero; OnAfterAnimation then interpolates until
 * rotateDuration has passed. Without a meshContainer nothing turns.
 */
namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>Tips a drink towards the dragon while it is at its mouth, and back upright when it goes away or is let go.</summary>
public sealed class RotateEffectAsset : Component
{
    public int rotateAngle = 30;
    public float rotateDuration = 0.5f;
    public SceneObject? meshContainer;

    Quaternion defaultRotation = Quaternion.Identity;
    Quaternion startRotation = Quaternion.Identity;
    Quaternion targetRotation = Quaternion.Identity;
    /// <summary>
    /// A value at or above rotateDuration means that no turn is running, so the component starts at
    /// rest.
    /// </summary>
    float elapsedTime = float.MaxValue;

    public void ResetRotate()
    {
        elapsedTime = float.MaxValue;
        if (meshContainer is not null)
        {
            meshContainer.Rotation = defaultRotation;
        }
    }

    protected override void OnCreate() => defaultRotation = meshContainer?.Rotation ?? Quaternion.Identity;

    protected override void Listen(bool on)
    {
        KitchenSignals.EATABLE_CLOSE_TO_DRAGON.Listen(HandleCloseToDragon, on);
        KitchenSignals.EATABLE_AWAY_FROM_DRAGON.Listen(HandleAway, on);
        KitchenSignals.OBJECT_USER_TOUCH_DEACTIVATED.Listen(HandleAway, on);
    }

    protected override void OnAfterAnimation()
    {
        if (meshContainer is null || elapsedTime >= rotateDuration)
        {
            return;
        }
        elapsedTime += Clock.Delta;
        meshContainer.Rotation = Quaternion.Slerp(startRotation, targetRotation, Maths.Clamp01(elapsedTime / rotateDuration));
    }

    // Matched by name, so every copy of the same drink tips together.
    bool IsMine(ConsumableObjectAsset item) => item.Owner.Name == Owner.Name;

    void HandleCloseToDragon(ConsumableObjectAsset item, SceneObject dragon)
    {
        if (IsMine(item) && meshContainer is not null)
        {
            // Measured from defaultRotation, not from the current rotation, so repeated signals do
            // not add up the tilt.
            Begin(defaultRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitX, rotateAngle * MathF.PI / 180));
        }
    }

    void HandleAway(ConsumableObjectAsset item)
    {
        if (IsMine(item) && meshContainer is not null)
        {
            Begin(defaultRotation);
        }
    }

    void Begin(Quaternion target)
    {
        // Starting from wherever the mesh is now lets a turn reverse halfway without a jump.
        startRotation = meshContainer!.Rotation;
        targetRotation = target;
        elapsedTime = 0;
    }
}
