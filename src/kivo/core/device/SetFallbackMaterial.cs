/*
 * Swaps the material of the MeshRenderer on its own object when FallbackSwitch calls for it;
 * without a fallback material it logs an error and changes nothing, and without a renderer it does
 * nothing silently.
 */
namespace Orvel.Util;

/// <summary>On a weak device, draws its object's mesh with a cheaper material.</summary>
public sealed class SetFallbackMaterial : FallbackSwitch
{
    public Material? FallbackMaterial;

    protected override void SwitchToFallback()
    {
        if (FallbackMaterial is null)
        {
            Log.Error(Prefix + "We detected that we should switch, but no fallback material was set, aborting switch", Owner);
        }
        else if (Owner.Get<MeshRenderer>() is { } renderer)
        {
            renderer.Material = FallbackMaterial;
            Trace($"{Prefix}Falling back to material: {FallbackMaterial.Name}");
        }
    }
}
