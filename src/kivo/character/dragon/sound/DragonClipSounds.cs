namespace Orvel.Kivo.Characters;

/// <summary>Answers the shared clips' events on any dragon. A game's own hook of the same name takes over.</summary>
public sealed class DragonClipSounds : Component
{
    const float StepVolume = 0.2f;

    public required DragonVoice voice;
    public required DragonSoundEffects effects;

    [Hook(Fallback = true)]
    public void HandleStepRight() => effects.Step(right: true, null, StepVolume);

    [Hook(Fallback = true)]
    public void HandleStepLeft() => effects.Step(right: false, null, StepVolume);

    [Hook(Fallback = true)]
    public void HandleClapHands(float strength) => effects.ClapHands(strength);

    [Hook(Fallback = true)]
    public void LaughAnimHook() => voice.PlayLaughAudio(interupt: true);

    [Hook(Fallback = true)]
    public void StomachDrumSoundAnimHook(float strength) => effects.PetBelly(strength);

    [Hook(Fallback = true)]
    public void SoundHook(AudioClip clip) => effects.PlayAudio(clip);
}
