/*
 * Boots the app's shell inside the test process and records what it does. The constructor
 * registers the real splash and, for the other scenes, a group holding only a Witness, which
 * writes each visibility change and restart into Heard, while tracked events collect in Events.
 * Tests launch, ask for scenes through the app's load signal, and run frames until Heard ends in a
 * scene being shown.
 */
using Orvel.Kivo.App;
using Orvel.Kivo.Common.Navigation;
using Orvel.Kivo.Modules.Splash;
using Orvel.Kivo.MVC;
using Orvel.Quenta;

namespace Kivolanda.Tests;

/// <summary>The app's shell in this process, with the real splash and services, and a bare stand-in for every other scene.</summary>
public abstract class AppTest : ServicesTest
{
    protected AppTest()
    {
        Audio.MasterVolume = 1;
        Scenes.Register(SceneNames.SPLASH_SCENE, new SplashScene().Build);
        var linked = Enum.GetValues<SceneLinkType>().Where(type => type != SceneLinkType.None).Select(SceneNames.GetName);
        foreach (var name in linked.Append(SceneNames.APP_LOCKED_SCENE))
        {
            Scenes.Register(name, scene => scene.Add(Group("Module").With(new Witness(this, name))));
        }
        DataClient.Tracking += Events.Add;
    }

    protected static KivoSceneManager SceneManager => ApplicationManager.GetKivoSceneManager();

    protected List<TrackingEvent> Events { get; } = [];

    /// <summary>What the scenes' modules have heard: "BathScene shown", "BathScene hidden", "BathScene restarted".</summary>
    protected List<string> Heard { get; } = [];

    /// <summary>
    /// Read when a scene's Witness starts, so set it before asking for that scene; when false, the
    /// Witness never marks its scene as ready.
    /// </summary>
    protected bool ScenesGetReady { get; set; } = true;

    public override void Dispose()
    {
        // Undoes the constructor's subscription, so that later tracking no longer reaches this
        // test's list.
        DataClient.Tracking -= Events.Add;
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Gives the scene the navigation that every game carries.</summary>
    protected void WithNavigation(string scene) =>
        Scenes.Register(scene, built => built.Add(Navigation.Create(out _), Group("Module").With(new Witness(this, scene))));

    protected static SceneNavigation SceneNavigation => Scenes.Find<SceneNavigation>()!;

    protected static void Launch()
    {
        Scenes.Load(SceneNames.SPLASH_SCENE);
        RunFrames();
    }

    protected static void Ask(string scene, LoadSceneContext context = default) => AppSignals.LOAD_SCENE.Dispatch(scene, context);

    /// <summary>
    /// The name comes first, then the values in their own order: an event "open" with a=1 and b=2
    /// gives "open a=1 b=2".
    /// </summary>
    protected static string Describe(TrackingEvent tracked) =>
        string.Join(' ', tracked.GetCustomValues().Select(pair => $"{pair.Key}={pair.Value}").Prepend(tracked.GetName()));

    /// <summary>Starts the app for a child who was greeted a moment ago.</summary>
    protected void LaunchToPlayground()
    {
        Preferences.SetString("kivo.greeting.last.datetime", "2027-03-01 09:00:00");
        Launch();
        RunUntilShown();
        // Without this, the launch's own "shown" would end the next wait at once.
        Heard.Clear();
        Events.Clear();
    }

    protected void Go(string scene, LoadSceneContext context = default)
    {
        Ask(scene, context);
        RunUntilShown();
    }

    protected void RunUntilShown()
    {
        // Only the newest entry counts: an empty list or a last "hidden" or "restarted" keeps the
        // frames running, and the test fails after 300 rounds.
        for (var frames = 0; Heard is not [.., var last] || !last.EndsWith("shown"); frames++)
        {
            Assert.True(frames < 300, "No scene became visible.");
            RunFrames();
        }
    }

    protected void StayAway(TimeSpan time)
    {
        // The clock moves between pause and resume, so the app meets the whole absence on its
        // return.
        Game.SetPaused(true);
        Calendar.Advance(time);
        Game.SetPaused(false);
    }

    protected List<string> EventsNamed(string name) => [.. Events.Where(tracked => tracked.GetName() == name).Select(Describe)];

    sealed class Witness(AppTest test, string scene) : Module
    {
        public override void OnSceneVisible(bool visible) => test.Heard.Add($"{scene} {(visible ? "shown" : "hidden")}");

        public override void OnRestartScene() => test.Heard.Add($"{scene} restarted");

        protected override void OnStart()
        {
            if (test.ScenesGetReady)
            {
                MarkSceneAsReady();
            }
        }
    }
}
