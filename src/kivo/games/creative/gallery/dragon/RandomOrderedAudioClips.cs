namespace Orvel.Kivo.Modules.Gallery;

/// <summary>Goes through its clips in a shuffled order, and shuffles again when they are all used.</summary>
public sealed class RandomOrderedAudioClips
{
    readonly List<AudioClip> clips;
    int currentIndex = -1;

    public RandomOrderedAudioClips(IEnumerable<AudioClip> clips)
    {
        this.clips = [.. clips];
        RandomUtil.RandomizeList(this.clips);
    }

    public AudioClip? GetNextClip()
    {
        if (clips.Count == 0)
        {
            return null;
        }
        if (++currentIndex >= clips.Count)
        {
            RandomUtil.RandomizeList(clips);
            currentIndex = 0;
        }
        return clips[currentIndex];
    }
}
