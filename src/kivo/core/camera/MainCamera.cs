namespace Orvel.Kivo.Common;

/// <summary>Has the main camera sort see-through things along its view, so that layers do not swap as it pans.</summary>
public sealed class MainCamera : Component
{
    protected override void OnCreate() => Camera.Main?.SortsAlongView = true;
}
