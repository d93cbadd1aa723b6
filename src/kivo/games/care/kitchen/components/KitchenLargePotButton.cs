namespace Orvel.Kivo.Modules.Kitchen.Components;

/// <summary>The pot's lid, where a finger turns it on or off.</summary>
public sealed class KitchenLargePotButton : Component, ITouchBeginHandler
{
    public required KitchenLargePotAnimation potAnimation;

    public void HandleTouchBegin(TapInfo info) => potAnimation.ToggleCooking();
}
