namespace Orvel.Kivo.Modules.HideAndSeek;

/// <summary>The evening sounds of Lummerhaven as the game starts, and again at a replay.</summary>
public sealed class LummerhavenAmbienceView : BaseView
{
    public required AudioClip startAmbience;
    public required AudioClip restartAmbience;
    public required AudioSource ambienceAudioSource;

    [Hook]
    public void HandlePlayStartAmbience() => ambienceAudioSource.PlayOneShot(startAmbience);

    [Hook]
    public void HandlePlayRestartAmbience() => ambienceAudioSource.PlayOneShot(restartAmbience);

    public void StopAllAudio() => ambienceAudioSource.Stop();

    protected override void OnDisable() => StopAllAudio();
}
