namespace Orvel.Kivo.Common;

/// <summary>Destroys its object when a timer runs out: one that <see cref="StartTimer"/> starts, or, for a passing effect, <see cref="lifetime"/>.</summary>
public sealed class DestroyAfterSeconds : Component
{
    /// <summary>When set, the timer starts by itself when the object starts, with these seconds.</summary>
    public float? lifetime;

    public void StartTimer(float seconds) => Owner.Destroy(seconds);

    protected override void OnStart()
    {
        if (lifetime is { } seconds)
        {
            StartTimer(seconds);
        }
    }
}
