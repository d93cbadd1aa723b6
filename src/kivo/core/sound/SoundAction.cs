/*
 * Plays a clip through a shared AudioSource. StartAction copies volume, pitch and clip to that
 * source, so these fields and delay must be set before it runs. WaitForCompletion then asks
 * HasFinished once a frame.
 */
namespace Orvel.Kivo.Common;

/// <summary>One playing of a clip, on a source that it shares with the speaker's other lines.</summary>
public sealed class SoundAction(AudioClip? clip, AudioSource audioSource) : ISoundAction
{
    public float volume = 1;
    public float pitch = 1;
    public float delay;

    bool clipStarted;
    bool stopped;

    public float ClipLength() => clip?.Length ?? 0;

    public void StartAction()
    {
        clipStarted = true;
        PlayAudio();
    }

    public void StopAction()
    {
        stopped = true;
        StopAudio();
    }

    public void Drop() => stopped = true;

    public IEnumerator WaitForCompletion()
    {
        while (!HasFinished())
        {
            yield return null;
        }
    }

    public bool IsRunning() => clipStarted && !stopped && audioSource.Exists() && audioSource.IsPlaying;

    /// <summary>
    /// An action that was not started yet is unfinished, so a waiter holds on until it has played
    /// out or is stopped or dropped.
    /// </summary>
    public bool HasFinished() => stopped || (clipStarted && !IsRunning());

    void PlayAudio()
    {
        (audioSource.Volume, audioSource.Pitch, audioSource.Clip) = (volume, pitch, clip);
        audioSource.PlayDelayed(delay);
    }

    void StopAudio() => audioSource.Stop();
}
