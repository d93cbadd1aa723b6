namespace Orvel.Kivo.Modules.HideAndSeek;

/// <summary>Lumme's animator: out of sight, or up and waving, with a twinkle.</summary>
public sealed class LummerhavenAnimation : Component
{
    public const string FOUND_HASH = "Found";

    public required Animator lummerhavenAnimator;
    public required AudioSource effectsAudioSource;
    public required AudioClip foundEffect;

    public void SetFound(bool found) => lummerhavenAnimator.SetBool(FOUND_HASH, found);

    public void Found() => SetFound(true);

    public void Hide() => SetFound(false);

    [Hook]
    public void PlayFoundSoundAnimHook() => effectsAudioSource.PlayOneShot(foundEffect);
}
