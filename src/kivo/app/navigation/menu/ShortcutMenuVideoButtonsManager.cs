/*
 * Keeps the video buttons in step with the category list, the eggs and the title switches.
 * OnCreate makes placeholders; OnEnable marks them as loading and asks the repository for the
 * list, or, once the list is in, asks just for missing pictures. Loaded categories take over
 * placeholders from the front, spare ones are hidden, and Arrange deals the result over the rows.
 * After a failed first load categoriesLoaded stays false, so the next enabling tries again. The
 * egg category comes by its own path, before or after the list, and eggCategoryCreated keeps it to
 * one button.
 */
using Orvel.Kivo.DynamicContent;
using Orvel.Kivo.Modules.ParentalSettings;

namespace Orvel.Kivo.Common.Navigation;

/// <summary>Fills the menu's video half: placeholders at first, then the categories and their pictures as they arrive.</summary>
public sealed class ShortcutMenuVideoButtonsManager : Component
{
    const int DEFAULT_PLACEHOLDER_BUTTONS = 12;

    /// <summary>
    /// Static, so that the next menu object can size its placeholders by it; -1 means that no list
    /// has come yet.
    /// </summary>
    static int lastCategoryCount = -1;

    public required ShortcutMenuButtonsContainer buttonsContainer;
    public required VideoConfig videoConfig;
    public required SceneObject appUpdateRequiredText;
    public required VideoDataRepository videoDataRepository;
    public VideoTitlesOnOffPanelView? videoTitlesOnOffPanelView;

    readonly List<MenuVideoCategoryLinkButton> placeholderButtons = [];
    readonly List<MenuVideoCategoryLinkButton> categoryButtons = [];
    bool categoriesLoaded;
    bool apiLoadError;
    bool eggCategoryCreated;
    MenuVideoCategoryLinkButton? eggButton;

    static ShortcutMenuVideoButtonsManager() => Game.Resetting += () => lastCategoryCount = -1;

    /// <summary>How many placeholders the next menu shows: as many as the last list needed, or a dozen.</summary>
    public static int PlaceholderCount => lastCategoryCount > 0 ? lastCategoryCount : DEFAULT_PLACEHOLDER_BUTTONS;

    internal void HandleVideoListLoaded()
    {
        categoriesLoaded = true;
        apiLoadError = false;
        videoTitlesOnOffPanelView?.UpdateVideoTitles(videoDataRepository.GetCategories(false, false, false, false));
        // Switched-off programmes are kept in, so that their buttons exist and can be shown again
        // when a title is switched on.
        var categories = videoDataRepository.GetCategories(
            addEggCategories: false, filterEmptyCategories: true, filterOnAvailableEgg: true, filterOnDisablePrograms: false);

        appUpdateRequiredText.SetActive(false);
        // An egg button made before the list came may still show the failure of an earlier try.
        foreach (var button in categoryButtons)
        {
            button.ClearApiLoadFailure();
            button.Show();
        }
        foreach (var category in categories)
        {
            AddCategoryButton(category, pickFirstContainer: false).Show();
        }
        // Must follow the Show calls, or they would bring back the categories whose titles are
        // off.
        CheckOnOffStatusForCategories();
        // Placeholders share the rows, and Arrange folds a row away only when no child in it is
        // active, so the spares go first.
        placeholderButtons.ForEach(button => button.Hide());
        placeholderButtons.Clear();
        Arrange();

        videoDataRepository.LoadCategoryImages(categories, HandleImageLoaded, HandleImageLoadingFailed);
        if (categories.Count > 0)
        {
            // The list was asked for without egg categories, so one is added for the egg's button:
            // 8 categories make 9 placeholders next time.
            lastCategoryCount = categories.Count + 1;
        }
    }

    internal void HandleVideoListLoadedError(VideoService.FailureStatus status)
    {
        apiLoadError = true;
        Log.Warning("Failed to load the video categories from the API.");
        var removed = status == VideoService.FailureStatus.Removed;
        foreach (var button in placeholderButtons.Concat(categoryButtons))
        {
            if (removed)
            {
                button.Hide();
            }
            else
            {
                button.Show();
                button.SetApiLoadFailure();
            }
        }
        appUpdateRequiredText.SetActive(removed);
    }

    protected override void OnCreate()
    {
        for (var i = 0; i < PlaceholderCount; i++)
        {
            placeholderButtons.Add(buttonsContainer.CreateCategoryButton(i, pickFirstContainer: false));
        }
    }

    protected override void OnEnable()
    {
        if (categoriesLoaded)
        {
            LoadMissingImages();
        }
        else
        {
            placeholderButtons.ForEach(button => button.SetLoading());
            videoDataRepository.LoadData(HandleVideoListLoaded, HandleVideoListLoadedError);
        }
        // The eggs may have loaded while this was disabled and the signal went unheard.
        HandleEggLoaded();
    }

    protected override void Listen(bool on)
    {
        DynamicEggManager.EGGS_LOADED.Listen(HandleEggLoaded, on);
        VideoTitlesOnOffSignals.VIDEO_TITLES_ON_OFF_STATUS_CHANGED.Listen(CheckOnOffStatusForCategories, on);
    }

    MenuVideoCategoryLinkButton AddCategoryButton(VideoCategoryData category, bool pickFirstContainer)
    {
        var button = GetCategoryButton(categoryButtons.Count, pickFirstContainer);
        button.SetCategory(category);
        categoryButtons.Add(button);
        return button;
    }

    MenuVideoCategoryLinkButton GetCategoryButton(int index, bool pickFirstContainer)
    {
        // While placeholders are left, the first is reused and keeps its row and index, and both
        // arguments go unused.
        if (placeholderButtons is not [var first, ..])
        {
            return buttonsContainer.CreateCategoryButton(index, pickFirstContainer);
        }
        placeholderButtons.RemoveAt(0);
        return first;
    }

    void HandleEggLoaded()
    {
        var eggs = ApplicationManager.GetDynamicEggManager();
        if (eggs.eggsLoaded && !eggCategoryCreated
            && videoDataRepository.GetEggCategories(filterEmptyCategories: true) is [var category, ..]
            && (category.videos.Length > 0 || eggs.HasUnopenedEggOfType(EggContentTypeAsset.Video)))
        {
            AddEggCategoryButton(category);
        }
    }

    void AddEggCategoryButton(VideoCategoryData category)
    {
        var button = AddCategoryButton(category, pickFirstContainer: true);
        // A reused placeholder keeps its row, so this puts the egg first within whichever row that
        // is.
        button.Owner.SiblingIndex = 0;
        button.SetImage(videoConfig.eggCategoryIcon);
        if (apiLoadError)
        {
            button.SetApiLoadFailure();
        }
        eggCategoryCreated = true;
        // Arrange knows the egg's button by this field, so it must be set before the call.
        eggButton = button;
        if (categoriesLoaded)
        {
            Arrange();
        }
    }

    /// <summary>Once the list is in, the shown buttons are laid out again, the egg's first; before it, the placeholders keep their deal.</summary>
    void Arrange() =>
        buttonsContainer.Arrange([.. categoryButtons.Where(button => button == eggButton), .. categoryButtons.Where(button => button != eggButton)]);

    void CheckOnOffStatusForCategories()
    {
        foreach (var button in categoryButtons)
        {
            // One title that is on keeps the category: with 5 of 6 off it still shows. A category
            // without videos has none and is hidden.
            button.Owner.SetActive(button.categoryData!.videos.Any(video => VideoTitlesOnOffState.Instance.IsOn(video.programTitle)));
        }
        if (categoriesLoaded)
        {
            Arrange();
        }
    }

    void LoadMissingImages()
    {
        foreach (var button in categoryButtons.FindAll(button => !button.HasImage()))
        {
            videoDataRepository.LoadCategoryImage(button.GetCategoryId(), HandleImageLoaded, HandleImageLoadingFailed);
        }
    }

    /// <summary>
    /// Buttons sharing an id all get the picture, and an id without a button is passed over. A
    /// failure comes in as a null sprite.
    /// </summary>
    void HandleImageLoaded(string categoryId, Sprite? sprite) =>
        categoryButtons.FindAll(button => button.GetCategoryId() == categoryId).ForEach(button => button.SetImage(sprite));

    void HandleImageLoadingFailed(string categoryId) => HandleImageLoaded(categoryId, null);
}
