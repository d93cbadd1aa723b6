/*
 * Runs the video scene from loading its lists to playing one video after another. OnCreate gets
 * the categories and settles introType, which OnSceneVisible later reads to choose between an
 * egg's tap and playing at once. A video is started by dispatching PLAY_VIDEO, which comes back to
 * HandlePlayVideo; when the controller announces the end, HandleVideoEnded dispatches the next.
 * The current category is looked up from the scene's load parameters whenever it is needed, so it
 * is null until videoCategories is filled.
 */
using Orvel.Kivo.DynamicContent;
using Orvel.Kivo.VideoPlayback;

namespace Orvel.Kivo.Modules.Video;

/// <summary>
/// The video scene: the category that the menu chose, its videos in a row under the player, one playing after another. A category
/// that brings a new egg hatches it first, and then offers the egg's video on the start screen.
/// </summary>
public sealed class VideoPlayerModule : Module
{
    public const bool TRIGGERED_BY_AUTOPLAY = true;
    public const string CATEGORY_ID_LOAD_PARAM = "categoryId";

    public enum IntroType
    {
        Normal,
        Restart,
        AssetBundleEggOpening,
        ApiEggOpening,
        Error,
    }

    public required SceneNavigation navigationController;
    public required VideoPlayerController videoPlayerController;
    public required VideoUIController videoUIController;
    public required DynamicEggOpeningScreen dynamicEggOpeningScreen;
    public required VideoApiEggOpeningScreen apiEggOpeningScreen;
    public Sprite? fallBackEggPosterImage;
    public required VideoDataRepository videoDataRepository;

    /// <summary>
    /// Set by HandlePlayVideo, and the point from which HandleVideoEnded looks for the next video.
    /// </summary>
    public VideoData? currentActiveVideo;
    public List<VideoCategoryData> videoCategories = [];
    /// <summary>
    /// Set by a restart and used up by HandleAfterHideMenu, so that the first video waits until the
    /// menu is gone.
    /// </summary>
    public bool autoplayFirstVideoAfterMenuClosed;
    public IntroType introType = IntroType.Normal;

    protected override void OnCreate()
    {
        base.OnCreate();
        CurrentGameState.gamePhase = "loading";
        if (IsEggCategory())
        {
            // The egg is marked as opened only after this check, and introType carries the answer
            // on to HandleVideoListsLoaded and OnSceneVisible.
            if (ShouldStartWithDynamicEggOpening())
            {
                MarkLatestDynamicEggAsOpened();
                introType = IntroType.AssetBundleEggOpening;
            }
            HandleVideoListsLoaded(videoDataRepository.GetEggCategories(true));
            navigationController.GetShortcutMenu().ForceSceneReloadForNextVideo();
            return;
        }
        // The egg category above is handled at once, but these lists arrive through a callback.
        // The scene is marked ready there, on failure too, so that a failed load still opens the
        // scene with its error.
        videoDataRepository.LoadData(
            () =>
            {
                // introType must be settled before HandleVideoListsLoaded, which branches on it.
                if (ShouldStartWithApiEggOpening())
                {
                    MarkLatestApiEggAsOpened(GetSelectedCategoryId());
                    introType = IntroType.ApiEggOpening;
                }
                HandleVideoListsLoaded(videoDataRepository.GetCategories(true, true, true, false));
            },
            _ =>
            {
                ShowErrorText();
                introType = IntroType.Error;
                MarkSceneAsReady();
            });
    }

    protected override void OnStart()
    {
        var layout = videoUIController.CalculateVideoPlayerLayout();
        videoPlayerController.ReConfigure(new VideoPlayerConfig(Camera.Main!, layout.GetMarginsInPercent()));
        // Needs the pixel margins that ReConfigure has just worked out, so it has to come last.
        videoUIController.FitStartScreen(videoPlayerController.videoPlayerView.layoutCalculator.marginsInPixels);
    }

    protected override void Listen(bool on)
    {
        VideoPlayerSignals.PLAY_VIDEO.Listen(HandlePlayVideo, on);
        VideoPlayerController.ENDED.Listen(HandleVideoEnded, on);
        SceneNavigationSignals.AFTER_HIDE_MENU.Listen(HandleAfterHideMenu, on);
        SceneNavigationSignals.BEFORE_SHOW_MENU.Listen(HandleBeforeShowMenu, on);
        DynamicEggOpeningScreen.EGG_CONTENT_DELIVERED.Listen(HandleDynamicEggDelivered, on);
        VideoApiEggOpeningScreen.EGG_CONTENT_DELIVERED.Listen(HandleApiEggDelivered, on);
    }

    public override void OnSceneVisible(bool visible)
    {
        if (!visible)
        {
            // Leaving the scene counts the egg's videos as seen, and Close stops the video and
            // takes its picture away.
            ApplicationManager.GetDynamicEggManager().MarkEggContentAsSeen(EggContentTypeAsset.Video);
            navigationController.HideImmediately();
            videoPlayerController.Close();
            return;
        }
        navigationController.ToggleNavigation(SceneNavigationVariant.MenuOnly);
        // With an egg to open, the player stays hidden and nothing plays until the egg is
        // delivered and a video is chosen. The default also covers Error: there Show draws the
        // message again, and AutoPlayStartVideo finds no category and does nothing.
        switch (introType)
        {
            case IntroType.ApiEggOpening:
                apiEggOpeningScreen.EnableTap();
                break;
            case IntroType.AssetBundleEggOpening:
                dynamicEggOpeningScreen.EnableTap();
                break;
            default:
                videoUIController.SetInteractive(true);
                videoPlayerController.Show();
                AutoPlayStartVideo();
                break;
        }
    }

    public override void OnAppPause() => videoPlayerController.Pause();

    public override void OnRestartScene()
    {
        // Once the start screen is hidden, HandleAfterHideMenu may show the player again.
        videoUIController.HideStartScreen();
        var category = GetCurrentCategory();
        LoadThumbnailsForCurrentCategory();
        if (category is not null)
        {
            // Restarting in the middle of an egg opening has to bring back the controls that
            // HideControlsForEgg took away.
            if (introType == IntroType.ApiEggOpening)
            {
                apiEggOpeningScreen.Hide();
                ShowControlsAfterEgg();
            }
            introType = IntroType.Restart;
            videoUIController.SelectCategory(category, 0);
            videoPlayerController.Close();
            // Must be set before the menu is closed below, because HandleAfterHideMenu reads it.
            autoplayFirstVideoAfterMenuClosed = true;
        }
        else
        {
            ShowErrorText();
            introType = IntroType.Error;
        }
        navigationController.CloseShortcutMenu();
    }

    /// <summary>
    /// A missing parameter is logged and gives an empty id, so callers need no null check.
    /// </summary>
    public string GetSelectedCategoryId()
    {
        if (ApplicationManager.GetKivoSceneManager().GetCurrentSceneLoadParams().TryGetValue(CATEGORY_ID_LOAD_PARAM, out var id))
        {
            return id;
        }
        Log.Warning("Could not find the category id in the load params");
        return "";
    }

    /// <summary>
    /// Searches the loaded lists on each call; null when they are not loaded or hold no such
    /// category, which callers treat as nothing to play or as an error.
    /// </summary>
    public VideoCategoryData? GetCurrentCategory()
    {
        var id = GetSelectedCategoryId();
        return videoCategories.Find(category => category.categoryId == id);
    }

    public bool IsEggCategory() => GetSelectedCategoryId() == EggCategoryEpisodesBuilder.EGG_CATEGORY_LIST_ID;

    public bool ShouldStartWithDynamicEggOpening() => dynamicEggOpeningScreen.ShouldShowEgg() && IsEggCategory();

    public void MarkLatestDynamicEggAsOpened() => ApplicationManager.GetDynamicEggManager().MarkEggAsOpened();

    public bool ShouldStartWithApiEggOpening() => ApplicationManager.GetVideoApiEggManager().HasUnopenedEgg(GetSelectedCategoryId());

    /// <summary>
    /// Does nothing when the category has no egg.
    /// </summary>
    public void MarkLatestApiEggAsOpened(string categoryId)
    {
        var eggs = ApplicationManager.GetVideoApiEggManager();
        if (eggs.GetMostResentEgg(categoryId) is { } egg)
        {
            eggs.MarkEggAsOpened(egg);
        }
    }

    /// <summary>The last video with the id, or the category's first.</summary>
    public VideoData? FindVideoInCategory(string? videoOrvelId) =>
        GetCurrentCategory() is { } category ? category.videos.LastOrDefault(video => video.videoOrvelId == videoOrvelId) ?? category.videos.FirstOrDefault() : null;

    /// <summary>
    /// FindIndex gives -1 for an unknown id, which Math.Max turns into 0, in step with
    /// FindVideoInCategory falling back to the first video. An empty or missing category gives 0
    /// too.
    /// </summary>
    public int FindVideoIndexInCategory(string? videoOrvelId) =>
        GetCurrentCategory() is { } category ? Math.Max(0, Array.FindIndex(category.videos, video => video.videoOrvelId == videoOrvelId)) : 0;

    public void LoadThumbnails() => LoadThumbnailsForCurrentCategory();

    void HandleVideoListsLoaded(List<VideoCategoryData> lists)
    {
        // Stored first, because the thumbnails and GetCurrentCategory below both search this list.
        videoCategories = lists;
        videoUIController.PopulateCategories(lists);
        LoadThumbnailsForCurrentCategory();
        var category = GetCurrentCategory();
        if (category is null)
        {
            introType = IntroType.Error;
            ShowErrorText();
        }
        else if (introType == IntroType.AssetBundleEggOpening)
        {
            dynamicEggOpeningScreen.ShowEgg();
            videoUIController.SelectCategory(category, 0);
            videoUIController.HighlightVideo(0);
            HideControlsForEgg();
        }
        else if (introType == IntroType.ApiEggOpening)
        {
            if (ApplicationManager.GetVideoApiEggManager().GetMostResentEgg(category.categoryId) is { } egg)
            {
                // The poster comes through a callback, so this path returns without marking the
                // scene ready; StartApiEggOpening does that with the loaded poster or, on failure,
                // with the fallback image.
                videoDataRepository.LoadEggPoster(egg.videoOrvelId ?? "", egg.imageId ?? "",
                    (id, poster) => StartApiEggOpening(category, id, poster),
                    id => StartApiEggOpening(category, id, fallBackEggPosterImage));
                return;
            }
            // Without an egg the intro becomes Normal, so that the check below still selects the
            // start video.
            introType = IntroType.Normal;
        }
        if (introType == IntroType.Error)
        {
            // The pattern both names the index and tests it: a negative one selects nothing, and
            // the scene is marked ready all the same.
            ShowErrorText();
        }
        else if (introType is IntroType.Normal && category is not null && VideoPlayerUtils.GetStartVideoIndex(category) is var index and >= 0)
        {
            videoUIController.SelectCategory(category, index);
        }
        MarkSceneAsReady();
    }

    void StartApiEggOpening(VideoCategoryData category, string videoOrvelId, Sprite? poster)
    {
        SelectCategoryAndStartEggOpeing(category, videoOrvelId, poster);
        MarkSceneAsReady();
    }

    /// <summary>
    /// An id that the category lacks leads to its first video, for the poster as well as the
    /// highlight. In an empty category video is null, so the poster and the video info are skipped,
    /// but the egg still shows.
    /// </summary>
    public void SelectCategoryAndStartEggOpeing(VideoCategoryData category, string videoOrvelId, Sprite? poster)
    {
        var video = FindVideoInCategory(videoOrvelId);
        if (video is not null)
        {
            video.startVideoSprite = poster;
        }
        var index = FindVideoIndexInCategory(videoOrvelId);
        videoUIController.SelectCategory(category, index);
        videoUIController.HighlightVideo(index);
        if (video is not null)
        {
            apiEggOpeningScreen.SetVideoInfo(video, category.categoryId ?? "");
        }
        apiEggOpeningScreen.ShowEgg();
        HideControlsForEgg();
    }

    /// <summary>
    /// ShowControlsAfterEgg undoes this, either on delivery of the egg or on a restart.
    /// </summary>
    void HideControlsForEgg()
    {
        videoUIController.ShowControls(false);
        CurrentGameState.gamePhase = "egg";
    }

    void ShowControlsAfterEgg()
    {
        videoUIController.ShowControls(true);
        videoUIController.SetInteractive(true);
        CurrentGameState.gamePhase = "start screen";
    }

    /// <summary>A title switched off is never played; with nothing left to play, nothing plays.</summary>
    public void AutoPlayStartVideo()
    {
        if (GetCurrentCategory() is not { } category)
        {
            return;
        }
        if (VideoPlayerUtils.GetStartVideo(category) is { } video)
        {
            // Goes through the signal rather than straight to HandlePlayVideo, so it takes the
            // same path as other requests to play, with the same check for titles switched off.
            VideoPlayerSignals.PLAY_VIDEO.Dispatch(video, TRIGGERED_BY_AUTOPLAY);
        }
        else
        {
            Log.Warning("Very unlikle event of not finding a single video in current category that wasn't filtered!. Will not autoplay anything!");
        }
    }

    void HandlePlayVideo(VideoData video, bool triggeredByAutoplay)
    {
        // Returns before anything is touched, so the video now playing and currentActiveVideo stay
        // as they are.
        if (!VideoTitlesOnOffState.Instance.IsOn(video.programTitle))
        {
            return;
        }
        videoUIController.HideStartScreen();
        // The view must be visible before the load, because the controller starts a loaded video
        // only while it is. If an error was showing, Show draws it once more; then Pause does
        // nothing, and Play clears the error and puts the spinner in its place.
        videoPlayerController.Show();
        var model = VideoPlayerUtils.CreateVideoModel(video);
        // Stops the former video before the new one is loaded over it.
        videoPlayerController.Pause();
        videoPlayerController.Play(model, triggeredByAutoplay);
        videoUIController.ClearHighlight(model.videoId);
        currentActiveVideo = video;
        CurrentGameState.gamePhase = "watching";
    }

    /// <summary>The next video after the one that ended; when there is none, the start video, or nothing.</summary>
    void HandleVideoEnded(string videoId)
    {
        if (GetCurrentCategory() is not { } category)
        {
            return;
        }
        // The search starts from currentActiveVideo and not from the id that came with the signal.
        if ((VideoPlayerUtils.GetNextVideoInCategory(category, currentActiveVideo) ?? VideoPlayerUtils.GetStartVideo(category)) is { } next)
        {
            VideoPlayerSignals.PLAY_VIDEO.Dispatch(next, TRIGGERED_BY_AUTOPLAY);
        }
    }

    void LoadThumbnailsForCurrentCategory()
    {
        if (GetCurrentCategory() is { } category)
        {
            LoadThumbnailsForCategory(category);
        }
    }

    void LoadThumbnailsForCategory(VideoCategoryData category)
    {
        // Videos of the egg category already carry their sprite, so it is set directly. Others are
        // loaded by imageId and arrive through a callback; a video without an imageId is passed
        // over.
        var eggCategory = category.categoryId == EggCategoryEpisodesBuilder.EGG_CATEGORY_LIST_ID;
        foreach (var video in category.videos)
        {
            var id = video.videoOrvelId ?? "";
            if (eggCategory)
            {
                ThumbnailLoaded(id, video.startVideoSprite);
            }
            else if (!string.IsNullOrEmpty(video.imageId))
            {
                videoDataRepository.LoadThumbnail(id, video.imageId, ThumbnailLoaded, ThumbnailLoadedFailed);
            }
        }
    }

    void ThumbnailLoaded(string videoOrvelId, Sprite? sprite) => videoUIController.SetThumbnail(videoOrvelId, sprite);

    /// <summary>
    /// A failed load still reports to the screen, with null in place of a picture.
    /// </summary>
    void ThumbnailLoadedFailed(string videoOrvelId) => videoUIController.SetThumbnail(videoOrvelId, null);

    void ShowErrorText()
    {
        // The view keeps the error until the next load, so a later Show brings back the message
        // and not the player.
        videoPlayerController.ShowError();
        videoUIController.HideStartScreen();
        videoUIController.DeselectCurrentCategory();
        CurrentGameState.gamePhase = "error";
    }

    void HandleBeforeShowMenu()
    {
        videoPlayerController.Hide();
        // Opening the menu cancels an autoplay still waiting from a restart, so that closing it
        // resumes the ordinary way.
        autoplayFirstVideoAfterMenuClosed = false;
    }

    void HandleAfterHideMenu()
    {
        // The flag is cleared before playing, so that it counts for one closing of the menu.
        // Otherwise the player is shown again, unless the start screen is up; a video that the
        // menu paused then shows the pause sign and waits for a tap.
        if (autoplayFirstVideoAfterMenuClosed)
        {
            autoplayFirstVideoAfterMenuClosed = false;
            AutoPlayStartVideo();
        }
        else if (!videoUIController.IsShowingStartScreen())
        {
            videoPlayerController.Show();
        }
    }

    void HandleDynamicEggDelivered(DynamicEggAsset egg)
    {
        dynamicEggOpeningScreen.Hide();
        // Only the controls return here; the player stays hidden until HandlePlayVideo shows it
        // for the chosen video.
        ShowControlsAfterEgg();
    }

    void HandleApiEggDelivered(VideoApiEgg egg)
    {
        apiEggOpeningScreen.Hide();
        ShowControlsAfterEgg();
    }
}
