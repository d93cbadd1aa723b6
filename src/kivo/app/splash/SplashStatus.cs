namespace Orvel.Kivo.Modules.Splash;

public enum SplashIntroState
{
    NotStarted,
    Running,
    Exiting,
    Done,
}

/// <summary>How far the splash has come; the first scene is not shown before it is done.</summary>
public static class SplashStatus
{
    public static SplashIntroState introState { get; set; }

    static SplashStatus() => Game.Resetting += () => introState = SplashIntroState.NotStarted;
}
