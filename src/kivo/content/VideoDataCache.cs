/*
 * Holds one category list, replaced whole on update; readers get a new list of the same category
 * objects.
 */
namespace Orvel.Kivo.DynamicContent;

/// <summary>The latest video list.</summary>
public sealed class VideoDataCache
{
    List<VideoCategoryData> categoryCache = [];

    public void UpdateCategories(List<VideoCategoryData> categories) => categoryCache = categories;

    public List<VideoCategoryData> GetCategories() => [.. categoryCache];
}
