namespace Orvel.Kivo.Common;

/// <summary>Asks its camera for a depth texture.</summary>
public sealed class DepthTextureEnabler : Component
{
    public DepthTextureMode mode = DepthTextureMode.Depth;

    protected override void OnStart() => Owner.Require<Camera>().DepthTextureMode = mode;
}
