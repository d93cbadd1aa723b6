namespace Orvel.Kivo.Modules.Memory;

/// <summary>How the memory speaker paces its lines, and what it may say when a pair is found.</summary>
public sealed class MemorySpeakerConfigAsset : IAsset
{
    public float delayBeforePlayingQueued = 0.2f;
    public float delayBeforeMatchingPairComment = 0.5f;
    public List<AudioClip?>? matchingPairComments = [];

    // Clips here load when first played, so there is no preload setting to check.
    public bool ValidateAssetIntegrity() =>
        AssetCheck.That(matchingPairComments is { Count: > 0 }, "[MemorySpeakerConfigAsset] matching pair comments could not be found")
        && AssetCheck.That(matchingPairComments!.All(clip => clip is not null), "[MemorySpeakerConfigAsset] a clip in matchingPairComments is null");
}
