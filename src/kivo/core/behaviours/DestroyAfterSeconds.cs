namespace Orvel.Kivo.Common;

/// <summary>Destroys its object when a timer runs out.</summary>
public sealed class DestroyAfterSeconds : Component
{
    public void StartTimer(float seconds) => Owner.Destroy(seconds);
}
