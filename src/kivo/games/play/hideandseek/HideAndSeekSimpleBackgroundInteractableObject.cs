namespace Orvel.Kivo.Modules.HideAndSeek2;

/// <summary>A thing in a place to poke: it squashes under a finger, hops when let go, lands with a bounce and shakes its leaves.</summary>
public sealed class HideAndSeekSimpleBackgroundInteractableObject : PokeableObject<HideAndSeekSimpleBackgroundInteractableObject>;
