namespace Orvel.Kivo.Modules.HideAndSeek;

/// <summary>A hideout that is held down and springs up when let go.</summary>
public sealed class DefaultHideout : Hideout
{
    public required HideoutDefaultAnimationHelper hideoutAnimation;

    public override void TapStart(bool gameActive) => hideoutAnimation.TriggerHold(gameActive);

    public override void TapEnd(bool dragonFound) => hideoutAnimation.TriggerRelease(dragonFound);

    public override void Show() => hideoutAnimation.active = true;

    public override void Hide() => hideoutAnimation.active = false;
}
