namespace Orvel.Kivo.DynamicContent;

/// <summary>A built-in egg of the drawing game; what comes out of it is a drawing tool.</summary>
public sealed class StaticEgg : BaseEggAsset
{
    public StaticEggContentType contentType;

    public bool IsNotValidContentType() => contentType != StaticEggContentType.DrawItem;

    /// <summary>Every rule is checked, and each one that fails says so.</summary>
    public bool Validate() =>
        Rule(theme is not null, "[StaticEgg]  theme is missing")
        & Rule(eggContentObject is not null, "[StaticEgg]  eggContentObject is missing")
        & Rule(!IsNotValidContentType(), "[StaticEgg] contentType does not have a correct value")
        & Rule(availabilitySettings.ValidateAssetIntegrity(), "[StaticEgg] availabilitySettings is not valid");

    bool Rule(bool holds, string fault)
    {
        if (!holds)
        {
            Log.Warning($"{fault}. Asset: {name}");
        }
        return holds;
    }
}
