namespace Orvel.Kivo.Characters;

/// <summary>Announces something that the passing dragon may glance at.</summary>
public sealed class AIInterestTrigger : Component
{
    public static readonly Signal<SceneObject> OBJECT_DETECTED = new();
}
