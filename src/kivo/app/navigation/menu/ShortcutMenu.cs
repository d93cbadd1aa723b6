/*
 * Opens and closes the menu panel, quiets the scene meanwhile and turns a chosen link into a scene
 * load. Show switches the container on, lays it out, restores the scroll position and slides the
 * panel down; Hide slides it up and leaves the switching off, the signals and the callback to the
 * tween's end. The navigation signals lead to handlers that save the scroll position, report the
 * choice and dispatch LOAD_SCENE through LoadNewScene. The scroll position and the first-opening
 * flag are static, so another menu object carries on where the last one stood.
 */
using Orvel.Kivo.DynamicContent;
using Orvel.Kivo.Modules.ParentalSettings;

namespace Orvel.Kivo.Common.Navigation;

/// <summary>The panel of games and video categories that the menu button pulls down. It is enabled only while it shows.</summary>
public sealed class ShortcutMenu : Component
{
    const float AUDIO_MIXER_FADE_OUT_TIME = 0.1f;
    const float AUDIO_MIXER_FADE_IN_TIME = 0.1f;
    const float SHOW_ANIMATION_TIME = 0.4f;
    const float HIDE_ANIMATION_TIME = 0.3f;
    const float ANIMATION_OVERSHOOT = 1.2f;
    const float CLOSE_BUTTON_DELAY = 0.5f;
    const float SPEAKER_INFO_DELAY = 0.5f;
    const float SPEAKER_INFO_VOLUME = 0.5f;

    public static readonly Signal<AudioClip> PLAY_SPEAKER_INFO = new();
    public static readonly Signal<string> NAVIGATE_TO_VIDEO_CATEGORY = new();
    public static readonly Signal<SceneLink> NAVIGATE_TO_GAME = new();

    static float lastScrollPos = 0.5f;
    static bool isFirstMenuOpen = true;

    public bool skipIntroAnimation;
    public required ShortcutMenuCloseButton closeButton;

    /// <summary>What the snapshots turn down: every sound but the navigation's own.</summary>
    public required AudioMixerGroup sceneSound;

    public required AudioMixerSnapshot defaultAudioMixerSnapshot;
    public required AudioMixerSnapshot menuOpenAudioMixerSnapshot;
    public required AudioSource speakerAudio;
    public required SceneObject debugArea;
    public required ControlRect menuRectTransform;
    public required ScrollView scrollRect;
    public required SceneObject containerObject;
    public required ControlRect seamMarkerRectTransform;

    bool forceVideoSceneReload;
    float openedMenuStartTime;

    /// <summary>
    /// Static state outlives the menu object, so a game reset has to put the starting values back
    /// by hand.
    /// </summary>
    static ShortcutMenu() => Game.Resetting += () => (lastScrollPos, isFirstMenuOpen) = (0.5f, true);

    public static void LoadNewScene(string sceneName, bool forceNewScene, Dictionary<string, string>? loadParams) =>
        AppSignals.LOAD_SCENE.Dispatch(sceneName, new LoadSceneContext(LoadSceneOrigin.ShortcutMenu, forceNewScene, loadParams: loadParams));

    public void Show()
    {
        openedMenuStartTime = Clock.Time;
        SceneNavigationSignals.BEFORE_SHOW_MENU.Dispatch();
        AppSignals.PAUSE_BOUNCE_TIME.Dispatch(true);
        containerObject.SetActive(true);
        // The content's width is settled by the layout, and CenterMarker depends on it, so the
        // container goes on first and the scroll position is set last.
        Canvas.LayOutAll();
        scrollRect.HorizontalPosition = isFirstMenuOpen ? CenterMarker() : lastScrollPos;
        isFirstMenuOpen = false;

        // A hide still running must stop here, or its end would switch the container off under the
        // reopened menu.
        menuRectTransform.KillTweens();
        if (skipIntroAnimation)
        {
            menuRectTransform.Pivot = Anchor.Top;
            closeButton.FadeIn(CLOSE_BUTTON_DELAY);
        }
        else
        {
            // The panel hangs from the screen's top edge: pivoted at its bottom it lies above the
            // screen, and moving the pivot to its top draws it down.
            menuRectTransform.Pivot = Anchor.Bottom;
            menuRectTransform.PivotTo(Anchor.Top, SHOW_ANIMATION_TIME).Eased(Ease.OutBack, ANIMATION_OVERSHOOT);
            closeButton.ShowImmediately();
        }
        Audio.Bus = sceneSound;
        menuOpenAudioMixerSnapshot.TransitionTo(AUDIO_MIXER_FADE_OUT_TIME);
    }

    public void Hide(Action? callback)
    {
        closeButton.HideImmediately();
        menuRectTransform.KillTweens();
        menuRectTransform.PivotTo(Anchor.Bottom, HIDE_ANIMATION_TIME).Eased(Ease.InBack, ANIMATION_OVERSHOOT).OnComplete(() =>
        {
            // A container already off leaves the stored position as it was.
            if (containerObject.ActiveSelf)
            {
                SaveScrollPosition();
            }
            containerObject.SetActive(false);
            AppSignals.PAUSE_BOUNCE_TIME.Dispatch(false);
            SceneNavigationSignals.AFTER_HIDE_MENU.Dispatch();
            callback?.Invoke();
        });
    }

    public void ForceSceneReloadForNextVideo() => forceVideoSceneReload = true;

    public void SaveScrollPosition() => lastScrollPos = Maths.Clamp01(scrollRect.HorizontalPosition);

    protected override void OnCreate() => debugArea.SetActive(Platform.IsDebugBuild);

    protected override void OnDisable()
    {
        // Hide switches off the container that this component sits on, which leads here and brings
        // the scene's sound back.
        defaultAudioMixerSnapshot.TransitionTo(AUDIO_MIXER_FADE_IN_TIME);
    }

    protected override void Listen(bool on)
    {
        ParentalDialogController.CLOSE_DIALOG_SIGNAL.Listen(HandleParentalDialogClosed, on);
        ParentalDialogView.DIALOG_OPENED_SIGNAL.Listen(HandleParentalDialogOpened, on);
        NAVIGATE_TO_VIDEO_CATEGORY.Listen(HandleNavigateToVideoCategory, on);
        NAVIGATE_TO_GAME.Listen(HandleNavigateToGame, on);
        PLAY_SPEAKER_INFO.Listen(HandlePlaySpeakerInfo, on);
    }

    /// <summary>The scroll position that brings the seam marker as near the middle as it can come.</summary>
    float CenterMarker()
    {
        var content = scrollRect.Content;
        var (width, view) = (content.Width, scrollRect.Viewport.Width);
        var x = content.Owner.PointToLocal(seamMarkerRectTransform.WorldPoint(Anchor.Bottom)).X;
        // The bracket is the marker's distance from the content's left edge less half the view,
        // taken as a share of the scrollable width. With width 3000, view 2000, pivot 0.5 and x
        // -200 it is (-200 + 1500 - 1000) / 1000 = 0.3. Content no wider than the view has nothing
        // to scroll, and the early 0.5 also avoids a division by zero.
        return width <= view ? 0.5f : Maths.Clamp01((x + width * content.Pivot.X - view / 2) / (width - view));
    }

    void HandleNavigateToGame(SceneLink link)
    {
        SaveScrollPosition();
        var sceneName = SceneNames.GetName(link.linkType);
        ReportChoice(NavigationStatistics.ContentType.games, link.userVisibleName);
        LoadNewScene(sceneName, forceNewScene: true, loadParams: null);
    }

    void HandleNavigateToVideoCategory(string categoryId)
    {
        SaveScrollPosition();
        ReportChoice(NavigationStatistics.ContentType.video, categoryId);
        LoadNewScene(SceneNames.VIDEO_SCENE, ShouldForceLoadVideoScene(categoryId), new() { ["categoryId"] = categoryId });
    }

    void ReportChoice(NavigationStatistics.ContentType contentType, string info) =>
        NavigationStatistics.SendUserNavigatesFromShortcutMenuStatistics(contentType, info, openedMenuStartTime);

    /// <summary>
    /// From another scene the load is forced at once. Within the video scene it takes an earlier
    /// request or an unopened egg in the chosen category.
    /// </summary>
    bool ShouldForceLoadVideoScene(string categoryId) =>
        !ApplicationManager.GetKivoSceneManager().IsCurrentScene(SceneNames.VIDEO_SCENE)
        || forceVideoSceneReload
        || (categoryId == SceneLink.EggCategoryId
            && ApplicationManager.GetDynamicEggManager().HasUnopenedEggOfType(EggContentTypeAsset.Video))
        || ApplicationManager.GetVideoApiEggManager().HasUnopenedEgg(categoryId);

    void HandlePlaySpeakerInfo(AudioClip clip)
    {
        speakerAudio.Clip = clip;
        speakerAudio.Volume = SPEAKER_INFO_VOLUME;
        speakerAudio.PlayDelayed(SPEAKER_INFO_DELAY);
    }

    void HandleParentalDialogOpened() => closeButton.FadeOut();

    void HandleParentalDialogClosed() => closeButton.FadeIn(0);
}
