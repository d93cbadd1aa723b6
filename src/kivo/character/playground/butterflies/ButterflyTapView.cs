namespace Orvel.Kivo.Modules.Butterfly;

/// <summary>A tap view that a butterfly can carry; nothing in the garden listens to it.</summary>
public sealed class ButterflyTapView : TapView;
