namespace Orvel.Kivo.Modules.Dance;

/// <summary>The dragon's clap, from its clips' events.</summary>
public sealed class DanceCharacterAnimationSoundEffects : Component
{
    public required AudioSource audioSource;
    public required DanceCharacterSoundEffectConfig config;

    [Hook]
    public void ClapAnimHook() => audioSource.PlayOneShot(config.clap);
}

/// <summary>The dragon's happy "yes", from its clips' events.</summary>
public sealed class DanceCharacterAnimationVoice : Component
{
    public required AudioSource audioSource;
    public required DanceCharacterVoiceConfig config;

    [Hook]
    public void SayYesAnimHook() => audioSource.PlayOneShot(config.yes);
}
