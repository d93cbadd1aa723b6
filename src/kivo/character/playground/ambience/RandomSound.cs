/*
 * Plays an occasional garden sound while the object is enabled. OnEnable schedules TriggerSound,
 * which draws a number to pick a sound or silence. The flag soundPlaying works as a lock: Begin
 * takes it, and the end of ReleaseAfter or Repeated gives it back. An attempt made in between is
 * dropped, not queued.
 */
namespace Orvel.Kivo.Modules.BackgroundSound;

/// <summary>Now and then a garden sound: mostly birdsong, sometimes a cuckoo, a fly or a grasshopper, and often nothing.</summary>
public sealed class RandomSound : Component
{
    public static readonly float LOOP_INTERVAL = 10;

    public required AudioClip[] birds;
    public required AudioClip cuckoo;
    public required AudioClip fly;
    public required AudioClip grasshopper;

    AudioSource audioSource = null!;
    int numBirds;
    bool soundPlaying;
    Routine? release;

    public bool SoundPlaying => soundPlaying;

    public void TriggerSound()
    {
        if (!Owner.ActiveInHierarchy || soundPlaying)
        {
            return;
        }
        // The upper bound is left out, so there are 16 equal outcomes: 0 to 7 give a bird (half),
        // 8, 9 and 10 one sound each, and 11 to 15 nothing (5 in 16).
        switch (Rng.Range(0, 16))
        {
            case < 8:
                PlayOnce(birds[Rng.Range(0, numBirds)]);
                break;
            case 8:
                Begin(Repeated(cuckoo, 2));
                break;
            case 9:
                PlayOnce(fly);
                break;
            case 10:
                Begin(Repeated(grasshopper, Rng.Range(1, 4)));
                break;
        }
    }

    protected override void OnCreate()
    {
        audioSource = Owner.Require<AudioSource>();
        numBirds = birds.Length;
    }

    protected override void OnEnable() => CallRepeatedly(5, LOOP_INTERVAL, TriggerSound);

    protected override void OnDisable()
    {
        CancelCalls();
        StopAllRoutines();
        // The routine that would have cleared the flag has just been stopped. Left set, it would
        // block each later attempt once the object is enabled again.
        soundPlaying = false;
    }

    void PlayOnce(AudioClip clip)
    {
        Begin(null);
        audioSource.PlayOneShot(clip);
        release = StartRoutine(ReleaseAfter(clip.Length));
    }

    void Begin(IEnumerator? sound)
    {
        soundPlaying = true;
        StopRoutine(release);
        release = sound is null ? null : StartRoutine(sound);
    }

    IEnumerator ReleaseAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        soundPlaying = false;
    }

    IEnumerator Repeated(AudioClip clip, int times)
    {
        // Counted from the start of the clip, so a 1.2 second clip starts every 2 seconds. The
        // pause after the last one also holds the lock.
        var pause = clip.Length + 0.8f;
        for (var time = 0; time < times; time++)
        {
            audioSource.PlayOneShot(clip);
            yield return Wait.Seconds(pause);
        }
        soundPlaying = false;
    }
}
