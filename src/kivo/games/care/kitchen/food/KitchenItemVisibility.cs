namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>Tells its item when its picture leaves every camera's view and when it comes back.</summary>
public sealed class KitchenItemVisibility : Component
{
    public required ConsumableObjectAsset item;

    protected override void OnEnteredView() => item.HandleBecameVisible();

    protected override void OnLeftView() => item.HandleBecameInvisible();
}
