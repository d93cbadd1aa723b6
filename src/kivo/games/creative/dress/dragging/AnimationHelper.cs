/*
 * Tweens the place and size of a garment picture on its ways between finger, dragon and stack.
 * Each method starts its tweens and returns at once. Where a move and a scale run side by side,
 * both end after 0.2 s and just one of them carries the callback, so it runs once per flight.
 */
namespace Orvel.Kivo.DressDragon;

/// <summary>
/// The flights of the garment pictures. A completion step also runs when its tween is killed or overtaken, so that a garment
/// on its way somewhere always arrives.
/// </summary>
public static class AnimationHelper
{
    const float Flight = 0.2f;
    static readonly Vector3 Lifted = new(1.5f);

    public static void AnimateAddGarmentToDragon(SceneObject transform, Vector3 targetPosition, Action? callback)
    {
        transform.MoveTo(targetPosition, Flight).Eased(Ease.InOutQuad);
        // The scale is relative to the current size: a picture lifted to 1.5 lands at 1.5 * 0.8 =
        // 1.2.
        transform.ScaleTo(transform.LocalScale * 0.8f, Flight).Eased(Ease.InBack).OnEnd(callback);
    }

    public static void AnimateReturnGarmentToBottomOfStack(SceneObject transform, Vector3 garmentStackPosition, Action? callback)
    {
        transform.MoveTo(garmentStackPosition, Flight).Eased(Ease.InOutQuad);
        transform.ScaleTo(Vector3.Zero, Flight).Eased(Ease.InBack).OnEnd(callback);
    }

    public static void AnimateRemoveGarmentFromDragon(SceneObject transform) => transform.ScaleTo(Lifted, Flight).Eased(Ease.InOutBack);

    public static void AnimateAddNewGarmentToStack(SceneObject transform) => transform.ScaleTo(Vector3.One, 0.3f).After(0.2f).Eased(Ease.OutBack);

    public static void AnimateRemoveGarmentFromStack(SceneObject transform)
    {
        // A return still under way would pull against the lift, so its tweens end first.
        transform.KillTweens();
        transform.ScaleTo(Lifted, Flight).Eased(Ease.InOutBack);
    }

    public static void AnimateReturnGarmentToTopOfStack(SceneObject transform, Vector3 stackPosition, Action? callback)
    {
        transform.MoveTo(stackPosition, Flight).Eased(Ease.InOutQuad).OnEnd(callback);
        // Waits 0.1 s and takes 0.1 s, so it ends together with the move above.
        transform.ScaleTo(Vector3.One, 0.1f).After(0.1f).Eased(Ease.OutBack);
    }
}
