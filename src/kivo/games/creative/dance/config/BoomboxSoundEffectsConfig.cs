/*
 * Carries the boombox's three sounds, any of which may be null.
 */
namespace Orvel.Kivo.Modules.Dance.Config.Boombox;

public sealed record BoomboxSoundEffectsConfig(AudioClip? buttonPress, AudioClip? buttonRelease, AudioClip? boomBoxLanding);
