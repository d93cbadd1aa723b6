namespace Orvel.Kivo.Modules.WakeUp;

/// <summary>One clip of the machine, with the pitch and volume it plays at.</summary>
public sealed record WakeUpSoundClip(AudioClip clip, float pitch = 1, float volume = 1);
