namespace Orvel.Kivo.Modules.HideAndSeek2;

/// <summary>Where the found dragon looks, from the hideout it pops out of.</summary>
public sealed record HideOutDragonLookOffsetConfig(float verticalOffset, float horizontalOffset);

/// <summary>One hiding place: it wobbles under a finger, and a lifted finger asks whether the dragon is here.</summary>
public sealed class Hideout2 : Component, ITouchBeginHandler, ITouchEndHandler, ITouchExitHandler, ITouchCancelHandler
{
    public required SceneObject dragonPosition;
    public required HideoutAnimation hideoutAnimation;
    public required HideAndSeek2AnimationHideoutConfig animConfig;
    public HideOutDragonLookOffsetConfig lookOffset = new(0, 0);

    public void HandleTouchBegin(TapInfo info) => hideoutAnimation.TapBegin();

    public void HandleTouchEnd(TapInfo info)
    {
        hideoutAnimation.TapEnd();
        HideAndSeek2Signals.TRIGGER_TAP_ON_HIDEOUT.Dispatch(info);
    }

    public void HandleTouchExit(TapInfo info) => hideoutAnimation.TapCancel();

    public void HandleTouchCancel(TapInfo info) => hideoutAnimation.TapCancel();

    public void CharacterFoundHere(bool found)
    {
        if (found)
        {
            hideoutAnimation.CharacterFoundHere();
        }
    }

    public HideOutDragonLookOffsetConfig GetLookOffset() => lookOffset;

    public Clip GetDragonFoundReactionClip() => animConfig.dragonFoundAnimationClip;

    protected override void OnStart() => hideoutAnimation.internalAnimation.SetConfig(animConfig);
}
