/*
 * Serves categories from a static cache that all instances share and that is emptied when the game
 * resets. Load requests call their failure callback before they return, so callers must be ready
 * for it at once.
 */
namespace Orvel.Kivo.DynamicContent;

/// <summary>Where video categories and their pictures are asked for. It has no service behind it yet, so every request fails.</summary>
public sealed class VideoDataRepository : Component
{
    internal static readonly VideoDataCache videoDataCache = new();

    static VideoDataRepository() => Game.Resetting += () => videoDataCache.UpdateCategories([]);

    public void LoadData(Action success, Action<VideoService.FailureStatus> failure) => failure(VideoService.FailureStatus.Error);

    /// <summary>
    /// With filterEmptyCategories set, a category with zero videos is left out.
    /// </summary>
    public List<VideoCategoryData> GetCategories(
        bool addEggCategories, bool filterEmptyCategories, bool filterOnAvailableEgg, bool filterOnDisablePrograms) =>
        videoDataCache.GetCategories().FindAll(category => !filterEmptyCategories || category.videos.Length > 0);

    public List<VideoCategoryData> GetEggCategories(bool filterEmptyCategories) => [];

    public void LoadCategoryImage(string categoryId, Action<string, Sprite> success, Action<string>? failure) => failure?.Invoke(categoryId);

    /// <summary>
    /// Failure runs once per category, in list order: three categories give three calls.
    /// </summary>
    public void LoadCategoryImages(List<VideoCategoryData> categories, Action<string, Sprite> success, Action<string> failure) =>
        categories.ForEach(category => LoadCategoryImage(category.categoryId ?? "", success, failure));
}
