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
            AppServices.Root());

        scene.Add(
            Group("Splash Camera").Tagged(SplashController.CameraTag).With(new Camera { CullingMask = LayerMask.None, Order = -100 }),
            Logo(jingle, out var animation),
            DeprecationWarning().Giving(out Canvas warning),
            Group("SplashController").With(new SplashController
            {
                introSnapshot = mixer.Snapshot("Intro", (jingle, 1)),
                defaultSnapshot = mixer.Snapshot("Default", (jingle, 0.5f)),
                splashAnimation = animation,
                deprecationWarningCanvas = warning,
                sceneLinksConfig = new SceneLinksConfig(),
            }));
    }

    static SceneObject Logo(AudioMixerGroup output, out SplashAnimation animation) => ScreenCanvas("SplashCanvas", CanvasOrder,
            Plate("Background", Color.Hex(0x7CCBF0)).As(out var background),
            Icon("Dragon", Art.App.Icon).As(out var dragon),
            Group("LogoBackground").As(out var cloud),
            Group("Letters").As(out var word))
        .With(new AudioSource { Clip = Art.App.Splash.Jingle, Output = output }, out var source)
        .With(new SplashAnimation
        {
            letters = [.. word.Children],
            lettersContainer = word,
            background = background,
            logoBackground = cloud,
            dragon = dragon,
            splashAudioSource = source,
        }, out animation);

    static SceneObject DeprecationWarning() => ScreenCanvas("DeprecationWarning", CanvasOrder + 1,
        Plate("Note", Color.Hex(0xFFF4DF), radius: 36).Sized(1320, 104).Pinned(Anchor.Bottom, 0, 20).IgnoringTouches().Child(
            Label("Text", "Den här versionen stöds inte längre. Uppdatera Kivolanda!", 42, Color.Hex(0x7A2440), TextStyle.Bold)));
}
