namespace Orvel.Kivo.Modules.PaintLetter;

/// <summary>The cross that closes the letter's video.</summary>
public sealed class VideoCloseButton : TopNavigationBaseButton
{
    public static readonly Signal NAVIGATION_BACK_SIGNAL = new();

    protected override void OnHandleTap() => NAVIGATION_BACK_SIGNAL.Dispatch();
}
