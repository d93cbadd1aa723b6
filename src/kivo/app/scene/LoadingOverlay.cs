/*
 * Builds the animated cover that hides the change from one scene to the next. Template puts the
 * pictures, the animator and the two controlling components together, and Graph sets the course:
 * Cover, then Covered for as long as needed, then Reveal. The clips report back by events that
 * name methods of SceneSplashAnimation, and they find the pictures by name, so a renamed picture
 * must be renamed in the clips too.
 */
using static Orvel.Kivo.App.SceneSplashAnimation;

namespace Orvel.Kivo.App;

/// <summary>What covers the screen between two scenes: a flower opens over it, with the dragon's face in a ring of stars.</summary>
public static class LoadingOverlay
{
    /// <summary>
    /// Higher than the splash scene's canvases at 9000 and 9001.
    /// </summary>
    const int CanvasOrder = 10000;
    const int StarCount = 8;
    /// <summary>
    /// Both the end of the middle's growth and the moment of SplashActiveAnimHook, so the two stay
    /// together if the time is changed.
    /// </summary>
    const float CoverTime = 0.55f;
    const float RevealTime = 0.6f;

    public static Template Template { get; } = new(() => ScreenCanvas("LoadingOverlay", CanvasOrder,
            Panel("Blocker").CatchingTouches(),
            Icon("Rim", Art.App.Loading.Bloom).Colored(Palette.Cream).Scaled(0),
            Icon("Bloom", Art.App.Loading.Bloom).Colored(Palette.Teal).Scaled(0),
            Panel("Middle",
                Icon("Sunburst", Art.App.Loading.Sunburst),
                Panel("Stars", [.. Enumerable.Range(0, StarCount).Select(Star)]),
                Icon("Medal", Art.App.Loading.Medal),
                Icon("Head", Art.App.Splash.Dragon.Head).At(0, -14).Child(Icon("Eyes", Art.App.Splash.Dragon.Eyes))).Scaled(0))
        .Animated(Graph(), out var animator)
        .With(new SceneSplashAnimation { splashAnimator = animator }, out var animation)
        .With(new SceneSplashScreenController { sceneSplashAnimation = animation }));

    static SceneObject Star(int index)
    {
        // Eight stars stand 45 degrees apart. Index 0 lies to the right at x 380, and index 2, at
        // 90 degrees, lies at y 380; even ones are large stars, odd ones small sparkles.
        var angle = index * 360f / StarCount;
        // SinCos returns the sine first, hence y before x.
        var (y, x) = MathF.SinCos(angle * Maths.DegToRad);
        var size = index % 2 == 0 ? 120 : 76;
        return Icon("Star", index % 2 == 0 ? Art.Core.Marks.Star : Art.Core.Marks.Sparkle).Sized(size, size).At(x * 380, y * 380).Tilted(angle);
    }

    /// <summary>
    /// Covered loops until VisibleParameter turns false. Each clip begins with the scales the one
    /// before ended on, so the change shows no jump. The Play and Eyes layers run beside this,
    /// which lets the head sway and blink in every phase.
    /// </summary>
    static AnimatorGraph Graph() => AnimatorGraph.Named("LoadingOverlay").Fading(0)
        .Bool(VisibleParameter).Triggers(BlinkParameter)
        .State(Cover()).Then("Covered")
        .State(Covered()).To("Reveal", When.False(VisibleParameter))
        .State(Reveal())
        .Layer("Play").State(Play())
        .Layer("Eyes").State("Open").State(Blink()).From("Open", When.Trigger(BlinkParameter)).Then("Open");

    /// <summary>
    /// The rim starts ahead of the bloom and shows as an edge around it. At 0.45 the bloom has
    /// reached full size, and the rim is switched off.
    /// </summary>
    static Clip Cover() => Clip.Named("Cover")
        .Scale("Rim", (0, 0), (0.4f, 1, Ease.InSine))
        .Scale("Bloom", (0.04f, 0), (0.38f, 0.8f, Ease.InSine), (0.45f, 1, Ease.Linear))
        .Active("Rim", (0, true), (0.45f, false))
        .Scale("Middle", (0.14f, 0), (CoverTime, 1, Ease.OutBack))
        .Event(0.4f, nameof(SceneSplashAnimation.BlinkAnimaHook))
        .Event(CoverTime, nameof(SceneSplashAnimation.SplashActiveAnimHook));

    static Clip Covered() => Clip.Named("Covered").Looping(0.7f)
        .Scale("Bloom", (0, 1))
        .Scale("Middle", (0, 1))
        .Active("Rim", (0, false))
        .Event(0.35f, nameof(SceneSplashAnimation.BlinkAnimaHook));

    /// <summary>
    /// Cover in reverse: the middle goes first, then the bloom from 0.1 and the rim from 0.14. The
    /// rim is switched on again just as the bloom starts to shrink, and the removal event waits for
    /// the rim's end.
    /// </summary>
    static Clip Reveal() => Clip.Named("Reveal")
        .Scale("Middle", (0, 1), (0.42f, 0, Ease.InBack))
        .Scale("Bloom", (0.1f, 1), (RevealTime - 0.04f, 0, Ease.OutSine))
        .Scale("Rim", (0.14f, 1), (RevealTime, 0, Ease.OutSine))
        .Active("Rim", (0, false), (0.1f, true))
        .Event(RevealTime, nameof(SceneSplashAnimation.SplashRemovedAnimHook));

    /// <summary>
    /// Each round starts again from 0, so an end angle must leave the picture looking as it did at
    /// the start. A full turn does so for any picture; 90 and -180 rely on the picture's symmetry.
    /// </summary>
    static Clip Play() => Clip.Named("Play").Looping(6)
        .Tilt("Stars", (0, 0), (6, -360, Ease.Linear))
        .Tilt("Sunburst", (0, 0), (6, 90, Ease.Linear))
        .Tilt("Bloom", (0, 0), (6, -180, Ease.Linear))
        .Tilt("Rim", (0, 0), (6, -180, Ease.Linear))
        .Oscillate(Pose.Rest.Turn("Head", z: 7), times: 4);

    static Clip Blink() => Clip.Named("Blink").Active("Eyes", (0, false), (0.14f, true));
}
