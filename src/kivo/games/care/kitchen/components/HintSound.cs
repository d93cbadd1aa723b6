namespace Orvel.Kivo.Modules.Kitchen.Components;

/// <summary>A hint and how long to wait before it.</summary>
public sealed record HintSound(AudioClip clip, float hintDelay);
