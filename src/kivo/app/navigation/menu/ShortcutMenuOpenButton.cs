namespace Orvel.Kivo.Common.Navigation;

/// <summary>The button at the top left that opens the menu.</summary>
public sealed class ShortcutMenuOpenButton : TopNavigationBaseButton
{
    public static readonly Signal SHORTCUT_MENU_OPEN_SIGNAL = new();

    protected override void OnHandleTap() => SHORTCUT_MENU_OPEN_SIGNAL.Dispatch();
}
