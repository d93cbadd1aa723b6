/*
 * Passes events of the app and its scene on to the modules. Each method walks ModuleRegistry and
 * calls one hook on what it finds there; nothing is stored here, so a call reaches just those
 * registered at that moment.
 */
namespace Orvel.Kivo.App;

/// <summary>Tells every registered module what is happening to the app and its scene.</summary>
public static class ModuleManager
{
    public static void PauseModules() => ModuleRegistry.ForEach(static module => module.OnAppPause());

    public static void ResumeModules() => ModuleRegistry.ForEach(static module => module.OnAppResume());

    public static void SetSceneVisible(bool visible) => ModuleRegistry.ForEach(module => module.OnSceneVisible(visible));

    public static void SetModulesInteractive(bool isInteractive) => ModuleRegistry.ForEach(module => module.SetInteractive(isInteractive));

    public static void RestartScene() => ModuleRegistry.ForEach(static module => module.OnRestartScene());
}
