/*
 * Turns throw, reset and remove requests into animator triggers and reports their ends through
 * hooks. Landing goes out on a static signal that carries no peel, while removal answers only the
 * callback last given to RemoveFromGround.
 */
namespace Orvel.Kivo.Characters;

/// <summary>Names that the peel's graph shares with the code.</summary>
public static class BananaAnimationProperties
{
    public const string ThrowTrigger = "ThrowTrigger";
    public const string ResetTrigger = "ResetTrigger";
    public const string RemoveTrigger = "RemoveTrigger";
}

/// <summary>The peel's animator: its flight from the monkey's hand, its going from the ground, and the hooks by which they end.</summary>
public sealed class BananaAnimationHelper : Component
{
    public static readonly Signal BANANA_LANDED_ON_GROUND_SIGNAL = new();

    static readonly int ThrowTrigger = Animator.Id(BananaAnimationProperties.ThrowTrigger);
    static readonly int ResetTrigger = Animator.Id(BananaAnimationProperties.ResetTrigger);
    static readonly int RemoveTrigger = Animator.Id(BananaAnimationProperties.RemoveTrigger);

    Animator bananaAnimator = null!;
    Action? removedCallback;

    public void Throw()
    {
        // Throw and Reset each clear the other's trigger, so a request still pending from before
        // cannot undo the new one.
        bananaAnimator.ResetTrigger(ResetTrigger);
        bananaAnimator.SetTrigger(ThrowTrigger);
    }

    public void Reset()
    {
        bananaAnimator.ResetTrigger(ThrowTrigger);
        bananaAnimator.SetTrigger(ResetTrigger);
    }

    public void RemoveFromGround(Action callback)
    {
        // Only one callback is held; a second call before the hook runs replaces the first.
        removedCallback = callback;
        bananaAnimator.SetTrigger(RemoveTrigger);
    }

    protected override void OnCreate() => bananaAnimator = Owner.Require<Animator>();

    [Hook]
    static void BananaLandedAnimHook() => BANANA_LANDED_ON_GROUND_SIGNAL.Dispatch();

    [Hook]
    void BananRemovedFromGroundAnimHook()
    {
        // The field is emptied before the call, so a callback that starts another removal keeps
        // its new registration, and a repeated hook invokes nothing.
        var callback = removedCallback;
        removedCallback = null;
        callback?.Invoke();
    }
}
