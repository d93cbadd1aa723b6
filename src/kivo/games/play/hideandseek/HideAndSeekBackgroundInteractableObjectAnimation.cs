namespace Orvel.Kivo.Modules.HideAndSeek2;

/// <summary>A thing in a place whose own animation answers a press: held while pressed, let go or cancelled.</summary>
public sealed class HideAndSeekBackgroundInteractableObjectAnimation : PressAnimation;
