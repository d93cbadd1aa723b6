namespace Orvel.Kivo.DynamicContent;

/// <summary>The latest video list, for 15 minutes fresh. Every read is a copy that the reader may change.</summary>
public sealed class VideoDataCache
{
    public const double MAX_CACHE_TIME_IN_MINUTES_IN_MINUTES = 15.0;

    List<VideoCategoryData>? categoryCache;
    DateTime categoryCacheModificationTime;

    public void UpdateCategories(List<VideoCategoryData> categories)
    {
        categoryCache = categories;
        categoryCacheModificationTime = Clock.Now;
    }

    /// <summary>Forgets the list, as at the start of a run.</summary>
    internal void Clear() => categoryCache = null;

    public List<VideoCategoryData> GetCategories() => categoryCache is null ? [] : CopyUtil.CreateDeepCopy(categoryCache);

    public VideoCategoryData? GetCategory(string? categoryId) =>
        categoryCache?.Find(category => string.Equals(category.categoryId, categoryId, StringComparison.Ordinal)) is { } found
            ? CopyUtil.CreateDeepCopy(found)
            : null;

    public bool HasUpToDateContent() => categoryCache is { Count: > 0 } && IsCacheUpToDate();

    public bool IsCacheUpToDate() => DateUtil.GetTimePassedInMinutes(categoryCacheModificationTime) < MAX_CACHE_TIME_IN_MINUTES_IN_MINUTES;
}
