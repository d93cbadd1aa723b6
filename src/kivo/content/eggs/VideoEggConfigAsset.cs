/*
 * Holds the list of egg videos, finds a video by its egg's name and checks the list.
 * ValidateAssetIntegrity looks at the list alone, while ValidateAssetIntegrityRecursively goes on
 * to the videos in it. A null list is tolerated throughout.
 */
namespace Orvel.Kivo.DynamicContent;

/// <summary>The root of the videos in the egg bundle.</summary>
public sealed class VideoEggConfigAsset : IRootAsset, IAsset
{
    public string name = "";
    public List<VideoEggAsset>? eggVideoAssets = [];

    /// <summary>
    /// The name must match exactly, case included. The first match wins, and the result is null
    /// when nothing matches.
    /// </summary>
    public VideoEggAsset? GetVideoEggAsset(string uniqueEggName) =>
        eggVideoAssets?.Find(video => video.egg is not null && string.Equals(video.egg.name, uniqueEggName, StringComparison.Ordinal));

    public bool ValidateContainsEggContent(DynamicEggAsset egg)
    {
        if (eggVideoAssets?.Exists(video => video.egg == egg) == true)
        {
            return true;
        }
        Log.Warning($"[EggVideoConfigAsset] No videos are configured as content for egg: {egg.name}");
        return false;
    }

    /// <summary>An empty list is allowed here; it only says so.</summary>
    public bool ValidateAssetIntegrity()
    {
        if (eggVideoAssets is not { Count: > 0 })
        {
            Log.Warning($"[EggVideoConfigAsset] eggVideoAssets property is missing or empty. Asset: {name}");
        }
        return true;
    }

    public bool ValidateAssetIntegrityRecursively()
    {
        // Called only for its log line, as its result is true in every case.
        ValidateAssetIntegrity();
        // TrueForAll stops at the first invalid video, so later ones are not logged in that call.
        // A null or empty list passes.
        return eggVideoAssets?.TrueForAll(video => video.ValidateAssetIntegrity()) ?? true;
    }
}
