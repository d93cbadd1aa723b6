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

    Hideouts2? place;

    /// <summary>Once the dragon is found, the other hideouts neither squash nor sound through the celebration.</summary>
    public void HandleTouchBegin(TapInfo info)
    {
        if (place?.found != true)
        {
            hideoutAnimation.TapBegin();
        }
    }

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

    protected override void OnCreate() => place = Owner.GetInParents<Hideouts2>();

    protected override void OnStart() => hideoutAnimation.internalAnimation.SetConfig(animConfig);
}
