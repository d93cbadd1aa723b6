using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvel.Kivo.DynamicContent;

/// <summary>The video service's answer: the categories, and whether the list has been withdrawn.</summary>
public sealed class VideoCategoryListObject
{
    public List<VideoCategoryData> categories = [];
    public VideoCategoryListMetaApiData meta = new();

    /// <summary>
    /// Reads the service's text. Whatever is absent gets its default, so that readers need not test for it; absent titles and ids
    /// become empty text. An unreadable text raises an error.
    /// </summary>
    public static VideoCategoryListObject Parse(string text)
    {
        var list = JsonSerializer.Deserialize(text, VideoListJsonContext.Default.VideoCategoryListObject) ?? throw new JsonException("The video list is empty");
        list.categories ??= [];
        list.meta ??= new();
        list.categories.RemoveAll(category => category is null);
        list.categories.ForEach(Complete);
        return list;
    }

    static void Complete(VideoCategoryData category)
    {
        category.categoryId ??= "";
        category.categoryImageId ??= "";
        category.videos = [.. (category.videos ?? []).Where(video => video is not null)];
        category.egg ??= new();
        category.meta ??= new();
        category.meta.contentInfo ??= new();
        category.meta.tags ??= [];
        category.highlight ??= new();
        foreach (var video in category.videos)
        {
            video.programTitle ??= "";
            video.imageId ??= "";
            video.videoId ??= "";
            video.videoOrvelId ??= "";
            video.egg ??= new();
            video.statisticsPos1 ??= "unknown";
            video.statisticsPos2 ??= "unknown";
        }
    }
}

/// <summary>The list's state at the service.</summary>
public sealed class VideoCategoryListMetaApiData
{
    public const string REMOVED = "removed";

    public string? status;

    public bool IsAPIRemoved() => status == REMOVED;
}

/// <summary>A reader made at compile time: reflecting on the records built a quarter of a megabyte of readers as the menu first opened.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, NumberHandling = JsonNumberHandling.AllowReadingFromString)]
[JsonSerializable(typeof(VideoCategoryListObject))]
sealed partial class VideoListJsonContext : JsonSerializerContext;
