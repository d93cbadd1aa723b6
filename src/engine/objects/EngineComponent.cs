namespace Orvel.Engine;

/// <summary>
/// One of the engine's own components. They wake before the game's, and go to sleep after them,
/// so a script can use a renderer, an animator or a body from its first callback to its last.
/// </summary>
public abstract class EngineComponent : Component;
