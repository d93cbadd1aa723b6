namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>One of the prepared places where a bite can take a round piece out of an item. Hidden until it is bitten.</summary>
public sealed class CutOutSphereAsset : Component
{
    public void Activate() => Owner.SetActive(true);

    public void Deactivate() => Owner.SetActive(false);

    public void SetStencilRef(int value)
    {
        if (Owner.Get<Renderer>() is { } renderer)
        {
            renderer.OwnMaterial().Set(Material.StencilReferenceName, value);
        }
    }

    public bool ValidateAssetIntegrity() => true;
}
