namespace Orvel.Kivo.Modules.WakeUp.Components;

/// <summary>A spoken hint, and when within it the button is named, at which moment the machine may wiggle.</summary>
public readonly record struct HintSound(AudioClip clip, float buttonMentionOffset = 0, bool triggerMachineAttention = false);
