/*
 * Plays one spoken line at a time for the build-up steps. TriggerEncouragment stores the progress
 * and starts a routine, which waits, picks the line, plays it and then holds back further lines
 * for a while.
 */
namespace Orvel.Kivo.Modules.WakeUp.Components;

/// <summary>Cheers each build-up step with a line that grows with the progress.</summary>
public sealed class Encourage : Component
{
    public const float DELAY_BEFORE_PLAYING_SOUND = 0.7f;
    public const float DELAY_AFTER_PLAYING_SOUND = 2;

    /// <summary>Seven lines: one for steps 1, 2 and 4, two to choose between for steps 3 and 5.</summary>
    public required AudioClip[] encourageBuildUpAudioClips;
    public required AudioSource speakerAudioSource;

    readonly Logger logger = LogManager.GetLogger(typeof(Encourage));
    int progress;
    Routine? routine;
    bool firstTimeEncouragment;

    public void TriggerEncouragment(int newProgress)
    {
        progress = newProgress;
        // A step that comes while the routine runs only updates progress. If step 2 follows step 1
        // within 0.7 s, the line for step 2 plays alone; if it comes later, during the line, it
        // gets none.
        if (firstTimeEncouragment && routine is { IsDone: false })
        {
            return;
        }
        firstTimeEncouragment = true;
        routine = StartRoutine(EncourageRoutine());
    }

    /// <summary>Forgets the routine as well, so that a replay is cheered too.</summary>
    public void StopEncourage()
    {
        speakerAudioSource.Stop();
        StopRoutine(routine);
        routine = null;
    }

    protected override void OnDisable() => StopEncourage();

    IEnumerator EncourageRoutine()
    {
        if (encourageBuildUpAudioClips.Length == 0)
        {
            logger.Warn("No sounds for encouragements to user configured!");
            yield break;
        }
        yield return Wait.Seconds(DELAY_BEFORE_PLAYING_SOUND);
        // Read after the delay, so the latest step counts; a progress outside 1 to 5 gives no
        // line.
        AudioClip? clip = progress switch
        {
            1 => encourageBuildUpAudioClips[0],
            2 => encourageBuildUpAudioClips[1],
            3 => encourageBuildUpAudioClips[Rng.Value > 0.5f ? 2 : 3],
            4 => encourageBuildUpAudioClips[4],
            5 => encourageBuildUpAudioClips[Rng.Value > 0.5f ? 5 : 6],
            _ => null,
        };
        if (clip is not null)
        {
            speakerAudioSource.Play(clip);
            // Keeps the routine busy for the whole line plus 2 s, so lines do not overlap.
            yield return Wait.Seconds(clip.Length + DELAY_AFTER_PLAYING_SOUND);
        }
        else
        {
            yield return Wait.Seconds(DELAY_AFTER_PLAYING_SOUND);
        }
        routine = null;
    }
}
