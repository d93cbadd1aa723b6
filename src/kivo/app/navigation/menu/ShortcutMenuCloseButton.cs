namespace Orvel.Kivo.Common.Navigation;

/// <summary>The button that closes the menu.</summary>
public sealed class ShortcutMenuCloseButton : TopNavigationBaseButton
{
    public static readonly Signal SHORTCUT_MENU_CLOSE_SIGNAL = new();

    protected override void OnHandleTap() => SHORTCUT_MENU_CLOSE_SIGNAL.Dispatch();
}
