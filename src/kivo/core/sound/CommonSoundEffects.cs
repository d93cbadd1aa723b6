/*
 * Plays the shared clips as one-shots on a single audio source. Callers get the component through
 * GetInstanceByTag, which logs an error and gives null when no object has the tag.
 */
namespace Orvel.Kivo.Common;

/// <summary>The interface sounds that the whole app shares.</summary>
public sealed class CommonSoundEffects : AbstractSound
{
    const float Volume = 0.5f;

    public required AudioClip buttonDown;
    public required AudioClip activateItem;
    public required AudioClip networkDisconnected;

    /// <summary>
    /// True from the start of the sound until the delayed reset, and calls in between are dropped.
    /// </summary>
    bool networkDisconnectedSoundPlaying;

    public static CommonSoundEffects? GetInstanceByTag()
    {
        var holder = Scenes.FindTagged(TagNames.COMMON_SOUND_EFFECTS);
        if (holder is null)
        {
            Log.Error($"There is no object with the tag {TagNames.COMMON_SOUND_EFFECTS}.");
        }
        return holder?.Get<CommonSoundEffects>();
    }

    public void PlayButtonDownSound() => PlayOnce(buttonDown);

    public void PlayActivateItemSound() => PlayOnce(activateItem);

    /// <summary>Never layered on itself, however fast the child taps.</summary>
    public void PlayNetworkDisconnectedSound()
    {
        if (networkDisconnectedSoundPlaying)
        {
            return;
        }
        networkDisconnectedSoundPlaying = true;
        PlayOnce(networkDisconnected);
        // The wait is the clip's own length: after a clip of 2 seconds, the next call that plays
        // comes 2 seconds later.
        CallAfter(networkDisconnected.Length, ResetNetworkDisconnectedSoundPlaying);
    }

    public void ResetNetworkDisconnectedSoundPlaying() => networkDisconnectedSoundPlaying = false;

    protected override void OnCreate() => audioSource.Volume = Volume;

    void PlayOnce(AudioClip clip)
    {
        // Set before each sound, because the inherited PlayAudio can leave another volume on the
        // same source.
        audioSource.Volume = Volume;
        audioSource.PlayOneShot(clip);
    }
}
