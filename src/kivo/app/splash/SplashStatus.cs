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
    public static SplashIntroState introState;

    static SplashStatus() => Game.Resetting += () => introState = SplashIntroState.NotStarted;
}
