namespace Orvel.Kivo.Modules.Dance;

public sealed record DanceCharacterSoundEffectConfig(AudioClip? clap);

public sealed record DanceCharacterVoiceConfig(AudioClip? yes);

public sealed record DanceCardSoundEffectsConfig(AudioClip? buttonPress, AudioClip? buttonRelease);

public sealed record DanceMachineButtonSoundEffectsConfig(AudioClip? buttonUpClip, AudioClip? buttonDownClip);

/// <summary>What the narrator may say when a card is taken away: once for the first, then any of the others.</summary>
public sealed record DanceCardSpeakerConfig(AudioClip[]? firstComments, AudioClip[]? secondaryComments)
{
    public AudioClip? GetFirstComment() => RandomClip.From(firstComments);

    public AudioClip? GetSecondaryComment() => RandomClip.From(secondaryComments);
}
