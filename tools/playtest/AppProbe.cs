using System.Reflection;
using Orvel.Kivo.App;
using Orvel.Kivo.Common;
using Orvel.Kivo.Common.Navigation;
using Orvel.Kivo.MVC;

namespace Kivolanda.Playtest;

/// <summary>What the playtest knows of the app itself: how scenes are asked for, and which one the child can see.</summary>
sealed class AppProbe : IModule
{
    readonly Journal journal;

    public AppProbe(Journal journal)
    {
        Scenes.RegisterAll(typeof(AppProbe).Assembly);
        this.journal = journal;
        ModuleRegistry.Register(this);
    }

    /// <summary>None while one scene gives way to the next.</summary>
    public string? VisibleScene { get; private set; }

    public static string? Navigation => Scenes.Find<SceneNavigation>()?.Variant.ToString();
    public bool IsPastSplash => VisibleScene is not (null or SceneNames.SPLASH_SCENE);
    public static string Scene => ApplicationManager.GetKivoSceneManager().GetCurrentScene();
    public static string Phase => CurrentGameState.gamePhase;

    /// <summary>The listeners of the static signals, which are the ones that can outlive a scene.</summary>
    public static int CountListeners() => typeof(KivoApp).Assembly.GetTypes()
        .Where(type => !type.ContainsGenericParameters)
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(field => field.FieldType.IsAssignableTo(typeof(ISignal)))
        .Sum(field => (field.GetValue(null) as ISignal)?.listener?.GetInvocationList().Length ?? 0);

    public void Open(string scene, Dictionary<string, string> parameters)
    {
        // A developer's scene need not have a module to tell the overlay that it is ready.
        var withoutOverlay = !SceneNames.IsAppScene(scene);
        AppSignals.LOAD_SCENE.Dispatch(
            scene, new LoadSceneContext(LoadSceneOrigin.ShortcutMenu, forceNewScene: true, noSplash: withoutOverlay, loadParams: parameters));
        if (VisibleScene is not null)
        {
            throw new StepFailure("The app is locked.");
        }
    }

    void IModule.OnSceneVisible(bool visible)
    {
        VisibleScene = visible ? Scene : null;
        if (visible)
        {
            journal.Note("scene", new() { ["name"] = Scene });
        }
    }

    string IModule.GetUID() => nameof(AppProbe);

    void IModule.OnAppPause() { }

    void IModule.OnAppResume() { }

    void IModule.SetInteractive(bool interactive) { }

    void IModule.OnRestartScene() { }
}
