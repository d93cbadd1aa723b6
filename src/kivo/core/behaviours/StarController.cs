namespace Orvel.Kivo.Common;

/// <summary>Answers any touch on its object with stars.</summary>
public sealed class StarController : Component, ITouchBeginHandler
{
    public required ParticleEmitter starParticleSystem;

    public void HandleTouchBegin(TapInfo info) => starParticleSystem.Play();
}
