namespace Orvel.Kivo.Common.Navigation;

/// <summary>Tells a scene when the menu covers it, and when it has gone again.</summary>
public static class SceneNavigationSignals
{
    public static readonly Signal BEFORE_SHOW_MENU = new();
    public static readonly Signal AFTER_HIDE_MENU = new();
}
