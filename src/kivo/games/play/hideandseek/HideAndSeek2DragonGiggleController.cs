/*
 * Plays random giggles from a routine while the dragon is hidden. The hideouts controller starts
 * the loop when a search begins and stops it at the find, and disabling the component stops it
 * too. Stopping ends the loop but leaves the audio source alone, so a giggle already begun can
 * play out.
 */
namespace Orvel.Kivo.Modules.HideAndSeek2;

/// <summary>The hidden dragon giggles now and then, so that a child has something to listen for.</summary>
public sealed class HideAndSeek2DragonGiggleController : Component
{
    public AudioClip[] giggleClips = [];
    public required HideAndSeek2GamePlayConfig gamePlayConfig;
    public required AudioSource dragonAudioSource;

    Routine? giggleRoutine;

    public void StartGiggleSoundLoop()
    {
        // Ends an earlier loop first, so that two loops cannot giggle over each other.
        StopGiggleSoundLoop();
        giggleRoutine = StartRoutine(Giggling());
    }

    public void StopGiggleSoundLoop()
    {
        StopRoutine(giggleRoutine);
        giggleRoutine = null;
    }

    /// <summary>The clip's length in seconds.</summary>
    public float TriggerGiggleSound()
    {
        // Needs at least one clip: an empty array has no element to pick.
        var clip = giggleClips[Rng.Range(0, giggleClips.Length)];
        dragonAudioSource.Stop();
        dragonAudioSource.Clip = clip;
        dragonAudioSource.Play();
        return clip.Length;
    }

    protected override void OnDisable() => StopGiggleSoundLoop();

    IEnumerator Giggling()
    {
        yield return Wait.Seconds(gamePlayConfig.initialGiggleWaitBeforeSpeakTimeInSec);
        while (true)
        {
            TriggerGiggleSound();
            yield return null;
            // Counted from about the start of the giggle, not its end; with the default config the
            // next one comes 15 to 30 seconds later.
            yield return Wait.Seconds(Rng.Range(gamePlayConfig.giggleRandomWaitBeforeSpeakTimeInSecMin, gamePlayConfig.giggleRandomWaitBeforeSpeakTimeInSecMax));
        }
    }
}
