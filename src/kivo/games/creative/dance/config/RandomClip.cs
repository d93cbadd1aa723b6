namespace Orvel.Kivo.Modules.Dance;

static class RandomClip
{
    /// <summary>Any one of them, or none when there are none.</summary>
    public static AudioClip? From(AudioClip[]? clips) => clips is { Length: > 0 } ? clips[Rng.Range(0, clips.Length)] : null;
}
