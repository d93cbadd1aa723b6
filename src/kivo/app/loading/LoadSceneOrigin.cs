namespace Orvel.Kivo.Common.Navigation;

/// <summary>What started a change of scene.</summary>
public enum LoadSceneOrigin
{
    Undefined,
    ShortcutMenu,
    EndNavigation,
    Playground,
    Splash,
    Auto,
    SceneSpecific,
}
