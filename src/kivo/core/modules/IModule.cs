namespace Orvel.Kivo.MVC;

/// <summary>Something that hears the app-wide broadcasts.</summary>
public interface IModule
{
    void OnAppPause();

    void OnAppResume();

    void SetInteractive(bool interactive);

    void OnSceneVisible(bool visible);

    string GetUID();

    void OnRestartScene();
}
