namespace Orvel.Kivo.Modules.Gallery;

/// <summary>Plays comments on one source, at once or after a delay; a comment that does not interrupt waits for no one and is dropped.</summary>
public sealed class GalleryVoice : Component
{
    public required AudioSource voiceAudioSource;

    Routine? pending;

    public bool IsSpeaking() => voiceAudioSource.IsPlaying;

    public void PlayAudioClip(AudioClip? clip, float delay, bool interrupt)
    {
        if (clip is null || (!interrupt && voiceAudioSource.IsPlaying))
        {
            return;
        }
        pending?.Stop();
        pending = null;
        if (delay <= 0)
        {
            voiceAudioSource.Stop();
            voiceAudioSource.Play(clip);
            return;
        }
        pending = StartRoutine(PlayLater(clip, delay));
    }

    /// <summary>A clip that is playing is cut only when asked; one still waiting for its delay is always dropped.</summary>
    public void Stop(bool cancelRunningVoice)
    {
        if (!voiceAudioSource.IsPlaying || cancelRunningVoice)
        {
            voiceAudioSource.Stop();
        }
        pending?.Stop();
        pending = null;
    }

    IEnumerator PlayLater(AudioClip clip, float delay)
    {
        yield return Wait.Seconds(delay);
        pending = null;
        voiceAudioSource.Stop();
        voiceAudioSource.Play(clip);
    }
}

/// <summary>The dragon's three kinds of comment, each list gone through in a shuffled order.</summary>
public class GalleryDragonVoiceConfig
{
    public List<AudioClip> unboxingPaintingClips = [];
    public List<AudioClip> newPaintingClips = [];
    public List<AudioClip> alreadyWatchedPaintingClips = [];
}

/// <summary>The narrator's comments, and what it says when the published drawings could not be fetched.</summary>
public sealed class GallerySpeakerConfig : GalleryDragonVoiceConfig
{
    public AudioClip? networkErrorMessage;
}

/// <summary>The line that tells the child a painting can be tapped, and how long the gallery waits before saying it.</summary>
public sealed class GalleryInactivityHelpConfig
{
    public AudioClip? tapPaintingHelpClip;
    public float tapPaintingHelpAfterSec = 8;
}

/// <summary>The narrator's comments: on a new painting and on one seen before they interrupt; on an unwrapping they do not.</summary>
public sealed class GallerySpeaker : Component
{
    public const int NUM_NETWORK_ERROR_SPEAKER_REPEATS = 2;
    public const float DELAY_BEFORE_NETWORK_ERROR_SPEAKER = 0.5f;

    public required GalleryVoice galleryVoice;
    public required GallerySpeakerConfig config;

    RandomOrderedAudioClips unboxing = null!, newPainting = null!, watched = null!;
    int networkErrorPresses;

    public void CommentNewPainting(float delay) => galleryVoice.PlayAudioClip(newPainting.GetNextClip(), delay, interrupt: true);

    public void CommentAlreadyWatchedPainting(float delay) => galleryVoice.PlayAudioClip(watched.GetNextClip(), delay, interrupt: true);

    public void CommentUnboxing(float delay) => galleryVoice.PlayAudioClip(unboxing.GetNextClip(), delay, interrupt: false);

    public void Stop(bool cancelRunningVoice) => galleryVoice.Stop(cancelRunningVoice);

    public void HandleNetworkErrorImageTapped()
    {
        if (networkErrorPresses < NUM_NETWORK_ERROR_SPEAKER_REPEATS && !galleryVoice.IsSpeaking())
        {
            networkErrorPresses++;
            galleryVoice.PlayAudioClip(config.networkErrorMessage, DELAY_BEFORE_NETWORK_ERROR_SPEAKER, interrupt: false);
        }
    }

    protected override void OnCreate() =>
        (unboxing, newPainting, watched) = (new(config.unboxingPaintingClips), new(config.newPaintingClips), new(config.alreadyWatchedPaintingClips));

    protected override void OnEnable() => GallerySignals.NETWORK_ERROR_IMAGE_TAPPED_SIGNAL.AddListener(HandleNetworkErrorImageTapped);

    protected override void OnDisable() => GallerySignals.NETWORK_ERROR_IMAGE_TAPPED_SIGNAL.RemoveListener(HandleNetworkErrorImageTapped);
}

/// <summary>The dragon's own comments, which never interrupt.</summary>
public sealed class GalleryDragonVoice : Component
{
    public required GalleryVoice galleryVoice;
    public required GalleryDragonVoiceConfig config;

    RandomOrderedAudioClips unboxing = null!, newPainting = null!, watched = null!;

    public void CommentNewPainting(float delay) => galleryVoice.PlayAudioClip(newPainting.GetNextClip(), delay, interrupt: false);

    public void CommentAlreadyWatchedPainting(float delay) => galleryVoice.PlayAudioClip(watched.GetNextClip(), delay, interrupt: false);

    public void CommentUnboxing(float delay) => galleryVoice.PlayAudioClip(unboxing.GetNextClip(), delay, interrupt: false);

    public void Stop(bool cancelRunningVoice) => galleryVoice.Stop(cancelRunningVoice);

    protected override void OnCreate() =>
        (unboxing, newPainting, watched) = (new(config.unboxingPaintingClips), new(config.newPaintingClips), new(config.alreadyWatchedPaintingClips));
}

/// <summary>Explains once, after a while without a tap, that a painting can be tapped.</summary>
public sealed class GallerySpeakerInactivityHelp : Component
{
    public required AudioSource speakerAudioSource;
    public GalleryInactivityHelpConfig config = new();
    public bool tapPaintingHelpDelivered;
    public bool helpEnabled = true;

    Routine? waiting;

    public void StartInactivityHelpers()
    {
        if (Owner.ActiveInHierarchy && waiting is null && !tapPaintingHelpDelivered)
        {
            waiting = StartRoutine(HelpLoop());
        }
    }

    public void StopPaintingTappedInactivityHelp()
    {
        waiting?.Stop();
        waiting = null;
        tapPaintingHelpDelivered = true;
    }

    public void EnableHelp() => helpEnabled = true;

    public void DisableHelp() => helpEnabled = false;

    protected override void OnDisable()
    {
        waiting?.Stop();
        waiting = null;
    }

    IEnumerator HelpLoop()
    {
        while (true)
        {
            yield return Wait.Seconds(config.tapPaintingHelpAfterSec);
            if (helpEnabled && !speakerAudioSource.IsPlaying && config.tapPaintingHelpClip is { } clip)
            {
                speakerAudioSource.Play(clip);
                tapPaintingHelpDelivered = true;
                waiting = null;
                yield break;
            }
        }
    }
}
