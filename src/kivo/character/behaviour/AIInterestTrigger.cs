namespace Orvel.Kivo.Characters;

/// <summary>Announces something that the passing dragon may glance at, whenever a collider enters its volume.</summary>
public sealed class AIInterestTrigger : Component
{
    public static readonly Signal<SceneObject> OBJECT_DETECTED = new();

    public required SceneObject lookPosition;

    protected override void OnTriggerEntered(Collider3D other) => OBJECT_DETECTED.Dispatch(lookPosition);
}
