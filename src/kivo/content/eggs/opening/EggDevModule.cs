namespace Orvel.Kivo.DynamicContent;

/// <summary>Marks a developer's egg scene.</summary>
public sealed class EggDevModule : Component;
