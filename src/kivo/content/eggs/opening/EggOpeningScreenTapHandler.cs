namespace Orvel.Kivo.DynamicContent;

/// <summary>On the egg's collider: says that a finger went down on the egg.</summary>
public sealed class EggOpeningScreenTapHandler : Component, ITouchBeginHandler
{
    public static readonly Signal TOUCH_DOWN = new();

    public void HandleTouchBegin(TapInfo info) => TOUCH_DOWN.Dispatch();
}
