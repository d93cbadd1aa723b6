namespace Orvel.Kivo.App;

/// <summary>What covers the screen between two scenes.</summary>
public static class LoadingOverlay
{
    const int CanvasOrder = 10000;

    public static Template Template { get; } = new(() => ScreenCanvas("LoadingOverlay", CanvasOrder,
            Panel("Blocker").CatchingTouches(),
            Plate("Curtain", Color.Hex(0x2FB8AE)))
        .Animated(Graph(), out var animator)
        .With(new SceneSplashAnimation { splashAnimator = animator }, out var animation)
        .With(new SceneSplashScreenController { sceneSplashAnimation = animation }));

    static AnimatorGraph Graph() => AnimatorGraph.Named("LoadingOverlay").Fading(0)
        .Bool(SceneSplashAnimation.VisibleParameter).Triggers(SceneSplashAnimation.BlinkParameter)
        .State(Cover()).Then("Covered")
        .State("Covered").To("Reveal", When.False(SceneSplashAnimation.VisibleParameter))
        .State(Reveal());

    static Clip Cover() => Clip.Named("Cover")
        .Stretch("Curtain", (0, 0), (0.45f, 1))
        .Event(0.45f, nameof(SceneSplashAnimation.SplashActiveAnimHook));

    static Clip Reveal() => Clip.Named("Reveal")
        .Stretch("Curtain", (0, 1), (0.5f, 0))
        .Event(0.5f, nameof(SceneSplashAnimation.SplashRemovedAnimHook));
}
