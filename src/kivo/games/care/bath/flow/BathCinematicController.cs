/*
 * Starts the sequences, cameras, tub and dragon states that belong to each stage of the bath. A
 * theme's intro is reached in two ways: RunThemeIntroSequence plays it directly, while
 * RunRestartThemeIntroSequence leaves it to the handler that runs when the restart sequence stops.
 * Both first store the scenery and theme, which PlayThemeIntro reads without a null check.
 */
using Orvel.Kivo.Modules.Bath;

namespace Orvel.Kivo.Common.Tap;

/// <summary>Plays the bath's staged moments, and picks the camera for each: one of three shots has the higher priority.</summary>
public sealed class BathCinematicController : Component
{
    public const int ACTIVE_CAMERA_PRIORITY = 20;
    public const int INACTIVE_CAMERA_PRIORITY = 10;

    public required SequencePlayer gameIntroTimeline;
    public required SequencePlayer preThemeTimeline;
    public required SequencePlayer restartPreThemeTimeline;
    public required SequencePlayer restartGameIntroTimeline;
    public required SequencePlayer greetingsStartTimeline;
    public required SequencePlayer greetingsEndTimeline;
    public required CameraShot gameCamera;
    public required CameraShot introCamera;
    public required CameraShot greetCamera;
    public required BathDragon bathDragon;
    public required DirtUserInteractionManager dirtUserInteractionManager;
    public required Bathtub bathtub;

    /// <summary>
    /// Null until the first theme is run. It is kept after the outro, so StopAllCinematics can
    /// still reach the scenery.
    /// </summary>
    public Scenery? currentScenery;
    public BathThemeConfig? currentThemeConfig;

    public void RunGameIntroSequence()
    {
        gameIntroTimeline.Play();
        Activate(introCamera);
        bathtub.SetVisibleState();
    }

    public void RunGreetingsIntroSequence()
    {
        greetingsStartTimeline.Play();
        BathSignals.SHOW_DRAGON.Dispatch();
        BathSignals.STAND_DRAGON.Dispatch();
        Activate(greetCamera);
    }

    public void RunGreetingsEndedSequence()
    {
        // The opening greeting is stopped first, so that it does not play on under the closing
        // one.
        greetingsStartTimeline.Stop();
        greetingsEndTimeline.Play();
        BathSignals.HIDE_DRAGON.Dispatch();
        BathSignals.SIT_DRAGON.Dispatch();
        Activate(introCamera);
        bathtub.SetVisibleState();
    }

    public void RunGameRestartSequence() => restartGameIntroTimeline.Play();

    public void RunThemeIntroSequence(Scenery scenery, BathThemeConfig theme)
    {
        Remember(scenery, theme);
        preThemeTimeline.Play();
        Activate(gameCamera);
        PlayThemeIntro();
    }

    public void RunRestartThemeIntroSequence(Scenery scenery, BathThemeConfig theme)
    {
        // Stored before the sequence plays, because the handler for its end needs both values. The
        // camera stays as it is until then.
        Remember(scenery, theme);
        restartPreThemeTimeline.Play();
        bathtub.SetVisibleState();
    }

    public void RunThemeOutroSequence()
    {
        // Without a theme there is no scenery to play out, but the dragon still stands and the tub
        // is still hidden.
        currentScenery?.PlayOutro();
        bathDragon.SetStandingState();
        bathtub.SetHiddenState();
    }

    public void StopAllCinematics()
    {
        gameIntroTimeline.Stop();
        preThemeTimeline.Stop();
        restartPreThemeTimeline.Stop();
        restartGameIntroTimeline.Stop();
        currentScenery?.StopCinematic();
    }

    [Hook]
    public void SpawnFirstToyAnimHook() => BathSignals.SPAWN_FIRST_THEME_TOY_SIGNAL.Dispatch();

    protected override void OnEnable()
    {
        Activate(introCamera);
        // Paired with the removal in OnDisable; without it, each further enabling would add a
        // handler and the theme intro would play more than once.
        restartPreThemeTimeline.Stopped += HandleRestartPreThemeStopped;
    }

    protected override void OnDisable() => restartPreThemeTimeline.Stopped -= HandleRestartPreThemeStopped;

    void Remember(Scenery scenery, BathThemeConfig theme)
    {
        currentScenery = scenery;
        currentThemeConfig = theme;
        // Lifts the mark left by a full cleaning. Without this the dragon would show no washing
        // reaction in the next theme.
        bathDragon.Reset();
    }

    void HandleRestartPreThemeStopped()
    {
        // Stopping the bath's sequences when the scene is left must not start a theme.
        if (Owner.ActiveInHierarchy && currentScenery is not null && currentScenery.Owner.ActiveInHierarchy)
        {
            // Only now does the view leave the shot used before, so the restart sequence is seen
            // from there to its end.
            Activate(gameCamera);
            PlayThemeIntro();
        }
    }

    void PlayThemeIntro()
    {
        // The theme's graph and garments go on first, so that the sitting state at the end is
        // written to the new graph and not to the one being replaced.
        bathDragon.UpdateTheme(currentThemeConfig!);
        dirtUserInteractionManager.SetDirtStyle(currentThemeConfig!.dirtConfig);
        currentScenery!.PlayIntro();
        bathDragon.SetSittingState();
    }

    void Activate(CameraShot shot)
    {
        // Rewrites all three priorities, so the chosen shot has 20 and the others 10 whichever was
        // active before.
        foreach (var each in new[] { gameCamera, introCamera, greetCamera })
        {
            each.Priority = each == shot ? ACTIVE_CAMERA_PRIORITY : INACTIVE_CAMERA_PRIORITY;
        }
    }
}
