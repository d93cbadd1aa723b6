/*
 * Chooses what the speaker says and remembers what was said. Comments are drawn at random, each
 * pool keeping its last index to avoid saying the same line twice running. Reminders instead move
 * forward through a sorted array: GetEncouragementClip only looks, and the caller must report the
 * clip through MarkEncouragementClipAsPlayed to advance the start index.
 */
using Orvel.Tweakable;

namespace Orvel.Kivo.Modules.ToothBrush;

/// <summary>The speaker's lines: for a clean tooth, for teeth cleaned one after the other, and the reminders by progress.</summary>
public sealed class GameSpeakerClipRepository : Component
{
    public required AudioClip[] toothCleanClips;
    public required AudioClip[] toothCleanStreakClips;

    /// <summary>By rising threshold.</summary>
    [Tweakable(Scope = TweakableScope.Toothbrush)]
    public required SpeakerEncouragementClip[] encouragementClips;

    readonly Logger logger = LogManager.GetLogger(typeof(GameSpeakerClipRepository));
    /// <summary>
    /// No clip has index -1, so the first draw leaves none out.
    /// </summary>
    int lastToothCleanClipIndex = -1;
    int lastToothCleanStreakClipIndex = -1;
    public int nextEncouragementClipStartIndex;

    public AudioClip GetNormalCleanedClip()
    {
        lastToothCleanClipIndex = RandomUtil.GetRandomExcept(0, toothCleanClips.Length, lastToothCleanClipIndex);
        return toothCleanClips[lastToothCleanClipIndex];
    }

    public AudioClip GetCleanStreakClip()
    {
        lastToothCleanStreakClipIndex = RandomUtil.GetRandomExcept(0, toothCleanStreakClips.Length, lastToothCleanStreakClipIndex);
        return toothCleanStreakClips[lastToothCleanStreakClipIndex];
    }

    /// <summary>The reminder for the highest threshold reached that no earlier reminder has passed.</summary>
    public SpeakerEncouragementClip? GetEncouragementClip(float completion)
    {
        SpeakerEncouragementClip? found = null;
        // The loop runs on after a match, so the last fitting entry wins. With thresholds 0, 0.3
        // and 0.7, a completion of 0.5 gives the second; once that is marked, the search starts at
        // index 2 and 0.5 gives null.
        for (var i = nextEncouragementClipStartIndex; i < encouragementClips.Length; i++)
        {
            if (encouragementClips[i].AvailableForCompletionLevel(completion))
            {
                logger.Verbose("Found reminder clip {0} for completion value {1}", encouragementClips[i].clip.Name, completion);
                found = encouragementClips[i];
            }
        }
        return found;
    }

    /// <summary>
    /// Also passes over lower reminders that were never played. Records compare by value, so of two
    /// equal entries the first is found; a clip not in the array gives -1 + 1 = 0 and starts over.
    /// </summary>
    public void MarkEncouragementClipAsPlayed(SpeakerEncouragementClip clip) => nextEncouragementClipStartIndex = Array.IndexOf(encouragementClips, clip) + 1;

    public void Reset() => nextEncouragementClipStartIndex = 0;
}
