namespace Orvel.Kivo.Modules.Draw;

/// <summary>An invisible pad behind a button: it draws nothing and only catches fingers, so a press between a stamp's points still counts.</summary>
public sealed class CustomUIRaycastTarget : TouchArea;
