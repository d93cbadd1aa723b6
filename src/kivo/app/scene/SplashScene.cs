using Orvel.Quenta;
using Orvel.Talvane;

namespace Orvel.Kivo.Modules.Splash;

/// <summary>The first scene: the services that last for the whole run, and the logo that the child sees while they start.</summary>
public sealed class SplashScene : ISceneBuilder
{
    /// <summary>Over the first scene and its navigation, which load beneath it.</summary>
    const int CanvasOrder = 9000;

    public string Name => SceneNames.SPLASH_SCENE;

    public void Build(Scene scene)
    {
        var mixer = new AudioMixer("Splash");
        var jingle = mixer.Group("Jingle");

        // Each of these uses those before it as it wakes.
        scene.Add(
            LogSettings.Bootstrap(),
            AnalyticsTemplates.Client.Draft(),
            ExperimentsTemplates.Manager.Draft(),
            AppServices.Root(),
            // For the whole run: every finger counts, and a drag on a dense screen is as long as on any other.
            Group("Input").With(new LegacySceneBootstrap(), new DragThresholdAdjuster()));

        scene.Add(
            Group("Splash Camera").Tagged(SplashController.CameraTag).With(new Camera { CullingMask = LayerMask.None, Order = -100 }),
            SplashLogo.Create(CanvasOrder, jingle, out var animation),
            DeprecationWarning().Giving(out Canvas warning),
            Group("SplashController").With(new SplashController
            {
                introSnapshot = mixer.Snapshot("Intro", (jingle, 1)),
                defaultSnapshot = mixer.Snapshot("Default", (jingle, 0.5f)),
                splashAnimation = animation,
                deprecationWarningCanvas = warning,
                sceneLinksConfig = SceneLinks.All,
            }));
    }

    static SceneObject DeprecationWarning() => ScreenCanvas("DeprecationWarning", CanvasOrder + 1,
        Plate("Note", Palette.Cream, radius: 36).Sized(1320, 104).Pinned(Anchor.Bottom, 0, 20).IgnoringTouches().Child(
            Label("Text", "Den här versionen stöds inte längre. Uppdatera Kivolanda!", 42, Palette.Mouth, TextStyle.Bold)));
}
