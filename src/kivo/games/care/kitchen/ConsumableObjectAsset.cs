using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>Describes something to eat or drink.</summary>
public abstract class ConsumableObjectAsset : Component
{
    public DynamicEggAsset? Egg { get; init; }

    public virtual bool ValidateAssetIntegrity() => true;
}
