namespace Orvel.Kivo.Common;

/// <summary>A burst of its object's particles, with its sound.</summary>
public sealed class ConfettiEffect : Component
{
    [Hook]
    public void Trigger()
    {
        Owner.SetActive(true);
        Owner.Require<ParticleEmitter>().Play();
        Owner.Require<AudioSource>().Play();
    }
}
