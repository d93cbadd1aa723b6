/*
 * Pairs a video with the egg that unlocks it, checks that the pair is complete and converts it to
 * VideoData. The conversion does not run the check: without an egg it still returns a video, with
 * a null egg and hasEgg false.
 */
namespace Orvel.Kivo.DynamicContent;

/// <summary>A downloaded video, and the egg that unlocks it.</summary>
public sealed class VideoEggAsset : IAsset
{
    public string name = "";
    public string? videoId;
    public string? videoOrvelId;
    public string? programTitle = "unknown";
    public DynamicEggAsset? egg;
    public Sprite? videoPoster;

    /// <summary>The first rule that fails is named.</summary>
    public bool ValidateAssetIntegrity()
    {
        // The chain stops at the first null, so one call logs at most one fault. Only null fails,
        // an empty id passes, and programTitle is not checked.
        var fault = egg is null ? "egg"
            : videoId is null ? "videoId"
            : videoOrvelId is null ? "videoOrvelId"
            : videoPoster is null ? "videoPoster"
            : null;
        if (fault is not null)
        {
            Log.Warning($"[VideoEggAsset] {fault} is missing. Asset: {name}");
        }
        return fault is null;
    }

    /// <summary>A video of the egg category.</summary>
    public VideoData AsVideo() => new()
    {
        programTitle = programTitle,
        startVideoSprite = videoPoster,
        imageId = "",
        videoId = videoId,
        videoOrvelId = videoOrvelId,
        egg = egg is null ? null : new VideoEggData { availabilitySettings = egg.availabilitySettings },
        hasEgg = egg is not null,
    };
}
