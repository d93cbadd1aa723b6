/*
 * Starts the grow and hide clips of one flower and opens or closes its tap box; the clips then
 * call the hooks of FlowerAnimationHelper, which switches the animated object off when a hide
 * ends.
 */
namespace Orvel.Kivo.Modules.Flowers;

/// <summary>One kind of flower at a spot: its animated part, and the box that a finger taps it by while it is out.</summary>
public sealed class FlowerAnimationView : Component
{
    public static readonly float MIN_ANIM_SPEED = 0.8f;
    public static readonly float MAX_ANIM_SPEED = 1.2f;

    static readonly int Showing = Animator.Id(FlowerAnimationHelper.SHOWING);

    public required Animator flowerAnimator;
    public required FlowerAnimationHelper animHelper;

    Collider3D? flowerCollider;
    TapView? tapViewFound;

    public TapView? tapView => tapViewFound ??= Find<TapView>("TapView");

    Collider3D? Collider => flowerCollider ??= Find<Collider3D>("Collider");

    public void TriggerShow(bool tapped)
    {
        // A finished hide leaves this object inactive, so it is switched on first. The tapped flag
        // is set before the clip starts because the grow sound hook reads it.
        animHelper.Owner.SetActive(true);
        animHelper.tapped = tapped;
        flowerAnimator.Speed = Rng.Range(MIN_ANIM_SPEED, MAX_ANIM_SPEED);
        flowerAnimator.SetBool(Showing, true);
        Collider?.Enabled = true;
    }

    public void TriggerHide(bool tapped)
    {
        // Closed as the hide starts, not when it ends, so the box is already off while the flower
        // shrinks.
        Collider?.Enabled = false;
        flowerAnimator.Speed = 1;
        animHelper.tapped = tapped;
        flowerAnimator.SetBool(Showing, false);
    }

    T? Find<T>(string what) where T : class
    {
        // A null result is not kept by the callers' ??=, so each further access searches and logs
        // again.
        var found = Owner.Get<T>();
        if (found is null)
        {
            Log.Error($"Missing {what} component on {Owner.Name}", Owner);
        }
        return found;
    }
}
