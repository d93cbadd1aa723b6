namespace Orvel.Kivo.DynamicContent;

/// <summary>
/// A video of a bundle and the egg that brings it: <c>{"kind": "video", "name": "LummerhavenVideo", "egg": "LummerhavenEgg",
/// "videoId": ID, "videoOrvelId": ID, "programTitle": TITLE, "poster": PICTURE}</c>. The video itself streams from the video service.
/// </summary>
public static class VideoRecords
{
    public const string Kind = "video";

    public static VideoEggConfigAsset? VideoList(ContentBundle bundle)
    {
        List<VideoEggAsset> videos = [.. bundle.OfKind(Kind).Select(record => new VideoEggAsset
        {
            name = record.Text("name") ?? "",
            videoId = record.Text("videoId"),
            videoOrvelId = record.Text("videoOrvelId"),
            programTitle = record.Text("programTitle") ?? "unknown",
            egg = record.Text("egg") is { } egg ? EggRecords.Egg(bundle, egg) : null,
            videoPoster = bundle.Sprite(record.Text("poster")),
        })];
        return videos.Count == 0 ? null : new VideoEggConfigAsset { name = "videos", eggVideoAssets = videos };
    }
}
