namespace Orvel.Kivo.Modules.HideAndSeekLummerhaven.Compontents;

/// <summary>The narrator in Lummerhaven: where Lumme hid, an empty hideout, and the find. Each line cuts the one before.</summary>
public sealed class HideAndSeekLummerhavenSpeaker : Component
{
    const float PauseBetweenStartLines = 1;
    const float ReplayLineDelay = 0.4f;
    const float FoundLineDelay = 1;
    const float AfterFoundLine = 2;

    // A child who waits hears a hint after this long without a tap, and each later one waits a little longer.
    const float FirstHintAfter = 6, HintDelayGrowth = 2;

    public AudioClip[] NotFoundAudio = [];
    public required AudioClip NotFoundAgainAudio;
    public required AudioClip FoundAudio;
    public required AudioClip speakerItHidAudio;
    public required AudioClip speakerItHid2Audio;
    public required AudioClip startSeekingAgainAudio;
    public bool playerStartedSearching;

    Speaker speaker = null!;
    SpeakerVoice voice = null!;

    public IEnumerator PlayStartSeeking(bool restart)
    {
        if (restart)
        {
            yield return Wait.Seconds(ReplayLineDelay);
            if (!playerStartedSearching)
            {
                Say(startSeekingAgainAudio);
            }
            yield break;
        }
        yield return Say(speakerItHidAudio).WaitForCompletion();
        yield return Wait.Seconds(PauseBetweenStartLines);
        if (!playerStartedSearching)
        {
            yield return Say(speakerItHid2Audio).WaitForCompletion();
        }
    }

    /// <summary>
    /// While Lumme stays hidden, a stretch without a judged tap brings a hint, the two start lines in turn: that Lumme has hidden, and how
    /// to look. The quiet is counted from the last tap or line, and from the last moment a finger was on the screen, so a child busy
    /// searching, or holding a hideout, is not talked over.
    /// </summary>
    public IEnumerator HintWhileWaiting(Func<bool> stillHidden)
    {
        var (hints, wait) = (0, FirstHintAfter);
        lastHeard = Clock.Time;
        while (stillHidden())
        {
            if (Touches.Count > 0)
            {
                lastHeard = Clock.Time;
            }
            else if (Clock.Time - lastHeard >= wait && voice.Owner.Get<AudioSource>() is not { IsPlaying: true })
            {
                yield return Say(hints++ % 2 == 0 ? speakerItHidAudio : speakerItHid2Audio).WaitForCompletion();
                (lastHeard, wait) = (Clock.Time, wait + HintDelayGrowth);
                continue;
            }
            yield return null;
        }
    }

    float lastHeard;

    public IEnumerator PlayNotFoundAudioClip(bool subsequentCheck)
    {
        playerStartedSearching = true;
        lastHeard = Clock.Time;
        yield return Say(GetNotFoundAudioClip(subsequentCheck)).WaitForCompletion();
        lastHeard = Clock.Time;
    }

    public AudioClip GetNotFoundAudioClip(bool subsequentCheck)
    {
        var count = NotFoundAudio.Length;
        var index = Rng.Range(0, count + (subsequentCheck ? 1 : 0));
        return index < count ? NotFoundAudio[index] : NotFoundAgainAudio;
    }

    public IEnumerator Found()
    {
        playerStartedSearching = true;
        voice.StopAudio();
        yield return Wait.Seconds(FoundLineDelay);
        Say(FoundAudio);
        yield return Wait.Seconds(AfterFoundLine);
    }

    public void StopAllAudio() => voice.StopAudio();

    protected override void OnCreate()
    {
        speaker = ApplicationManager.GetSpeaker();
        voice = speaker.GetVoice();
    }

    protected override void OnEnable() => playerStartedSearching = false;

    protected override void OnDisable() => StopAllRoutines();

    ISoundAction Say(AudioClip clip) => voice.PlayAudio(clip, interupt: true, volume: 1, pitch: 1, delay: 0);
}
