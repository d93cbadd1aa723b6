namespace Orvel.Kivo.Common.PhysicsObjects;

/// <summary>Tells whoever asks when its picture comes into view or leaves it.</summary>
public sealed class PhysicsObjectVisibilityDetection : Component
{
    public Action? onBecameVisible;
    public Action? onBecameInvisible;

    protected override void OnEnteredView() => onBecameVisible?.Invoke();

    protected override void OnLeftView() => onBecameInvisible?.Invoke();
}
