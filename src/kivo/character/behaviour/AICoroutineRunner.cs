namespace Orvel.Kivo.Characters;

/// <summary>Hosts routines that are stopped together, apart from the others on its object.</summary>
public sealed class AICoroutineRunner : Component;
