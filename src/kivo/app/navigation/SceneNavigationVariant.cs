namespace Orvel.Kivo.Common.Navigation;

/// <summary>What a scene's navigation shows, and what its forward button means.</summary>
public enum SceneNavigationVariant
{
    None = 0,
    MenuOnly = 1,

    /// <summary>Menu and forward button; the scene hears of the tap.</summary>
    ForwardGeneric = 2,

    /// <summary>Menu and forward button; the tap opens the end-of-game panel.</summary>
    ForwardEndNav = 3,
    StartScreen = 4,

    /// <summary>The menu button and the end-of-game panel.</summary>
    EndNav = 5,

    /// <summary>Shows the forward button and leaves the menu button as it is.</summary>
    ForwardOnly = 6,
}
