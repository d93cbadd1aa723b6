namespace Orvel.Kivo.Modules.Bath;

/// <summary>A background thing whose own animation answers a press, and is called off when the finger slides away.</summary>
public sealed class BackgroundInteractableObjectAnimation : PressAnimation;
