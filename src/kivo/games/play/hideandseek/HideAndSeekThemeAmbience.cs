/*
 * Runs one endless routine while enabled: wait a random time, pick a sound index other than the
 * last, play it once. Disabling stops the routine, and enabling starts a new one with a fresh
 * wait.
 */
namespace Orvel.Kivo.Modules.HideAndSeek2;

/// <summary>Plays a place's background sounds at random, never the same one twice in a row.</summary>
public sealed class HideAndSeekThemeAmbience : Component
{
    static readonly Logger logger = LogManager.GetLogger(typeof(HideAndSeekThemeAmbience));

    public required HideAndSeekThemeAmbienceConfig config;
    public required AudioSource effectsAudioSource;
    /// <summary>
    /// Minus one is no valid index, so the first pick excludes no sound. The value outlives a
    /// disable.
    /// </summary>
    public int currentSoundIndex = -1;

    protected override void OnEnable()
    {
        if (config.sounds.Length == 0)
        {
            logger.Error(this, "A place's ambience has no sounds; it stays silent");
            return;
        }
        StartRoutine(Sounds());
    }

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator Sounds()
    {
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(config.minWaitBetweenSounds, config.maxWaitBetweenSounds));
            currentSoundIndex = RandomUtil.GetRandomExcept(0, config.sounds.Length, currentSoundIndex);
            effectsAudioSource.PlayOneShot(config.sounds[currentSoundIndex]);
        }
    }
}
