/*
 * Runs the balloons scene as a cycle. When the scene becomes visible, it shows the menu
 * navigation, sets off the applause and the intro line, and has the controller release balloons.
 * The controller then runs the game and reports its end through allBalloonsPopped, which starts
 * the celebration routine here. OnRestartScene releases balloons again without the intro or the
 * applause.
 */
using Orvel.Kivo.Characters;

namespace Orvel.Kivo.Modules.Balloon;

/// <summary>The balloons scene from start to end: the intro line, each game, the celebration and the navigation around them.</summary>
public sealed class BalloonsModule : Module
{
    const float CelebrationAfterglow = 2;

    public required BalloonsController balloonsController;
    public required SceneNavigation sceneNavigation;
    public required BalloonCelebrationView balloonCelebrationView;
    public required BalloonDragon dragon;
    public required AudioClip introSpeakerClip;

    SpeakerVoice speakerVoice = null!;

    public override void OnSceneVisible(bool visible)
    {
        if (!visible)
        {
            // Cuts off a celebration still under way, which would otherwise go on to bring up the
            // end navigation over a scene that has gone.
            StopAllRoutines();
            sceneNavigation.HideImmediately();
            return;
        }
        sceneNavigation.ToggleNavigation(SceneNavigationVariant.MenuOnly);
        dragon.dragonAnimation.Applaud();
        PlaySpeakerIntro();
        RestartGame();
    }

    public override void OnRestartScene()
    {
        sceneNavigation.ToggleNavigation(SceneNavigationVariant.MenuOnly);
        RestartGame();
    }

    public void PlaySpeakerIntro() => PlaySpeakerClip(introSpeakerClip);

    public void RestartGame() => balloonsController.ReleaseBalloons();

    public void StopSpeakerVoice() => speakerVoice.StopAudio();

    protected override void OnCreate()
    {
        base.OnCreate();
        speakerVoice = ApplicationManager.GetSpeaker().GetVoice();
    }

    protected override void OnStart() => MarkSceneAsReady();

    protected override void OnEnable() => balloonsController.allBalloonsPopped.AddListener(HandleAllBalloonsPopped);

    protected override void OnDisable()
    {
        StopAllRoutines();
        StopSpeakerVoice();
        balloonsController.allBalloonsPopped.RemoveListener(HandleAllBalloonsPopped);
        // The setting is static and outlasts this scene, so it is left on for whatever comes next.
        Touches.MultiTouch = true;
    }

    void PlaySpeakerClip(AudioClip clip) => speakerVoice.PlayAudio(clip, interupt: true);

    void HandleAllBalloonsPopped(bool inOrder) => StartRoutine(AllBalloonsPoppedRoutine(inOrder));

    IEnumerator AllBalloonsPoppedRoutine(bool inOrder)
    {
        // The nested routine runs to its end first, so the end navigation waits for the
        // celebration and its afterglow of 2 seconds.
        yield return CelebrationRoutine(inOrder);
        sceneNavigation.ToggleNavigation(SceneNavigationVariant.EndNav);
    }

    IEnumerator CelebrationRoutine(bool inOrder)
    {
        dragon.dragonAnimation.Applaud();
        yield return balloonCelebrationView.PlayCelebration(inOrder);
        yield return Wait.Seconds(CelebrationAfterglow);
        balloonCelebrationView.StopCelebration();
    }
}
