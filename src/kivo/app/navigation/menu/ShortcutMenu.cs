namespace Orvel.Kivo.Common.Navigation;

/// <summary>The panel of games and video categories that the menu button pulls down.</summary>
public sealed class ShortcutMenu : Component
{
    public void Show() => SceneNavigationSignals.BEFORE_SHOW_MENU.Dispatch();

    public void Hide(Action? callback)
    {
        SceneNavigationSignals.AFTER_HIDE_MENU.Dispatch();
        callback?.Invoke();
    }
}
