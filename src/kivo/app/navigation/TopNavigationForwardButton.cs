namespace Orvel.Kivo.Common.Navigation;

/// <summary>The arrow at the top right, by which the child goes on.</summary>
public sealed class TopNavigationForwardButton : TopNavigationBaseButton
{
    public readonly Signal tappedSignal = new();

    protected override void OnHandleTap() => tappedSignal.Dispatch();
}
