using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Modules.Decorations;

/// <summary>The fixed places of the garden where a decoration can stand.</summary>
public enum DecorationLocationAsset
{
    Undefined = 0,
    FrontTree = 1,
    LeftBack = 2,
    LeftTree = 3,
    RightBack = 4,
}

/// <summary>One decoration: which it is, where it stands, how it is made, and the egg that brings it (none: always there).</summary>
public sealed class DecorationConfigAsset : IAsset
{
    public string name = "";
    public string statisticsId = "";
    public DecorationLocationAsset location;
    public Template? decorationPrefab;
    public DynamicEggAsset? egg;

    public bool ValidateAssetIntegrity()
    {
        if (decorationPrefab is null)
        {
            Log.Warning($"[DecorationConfigAsset] missing 'decorationPrefab'. Asset: {name}");
            return false;
        }
        if (string.IsNullOrEmpty(statisticsId))
        {
            Log.Warning($"[DecorationConfigAsset] missing 'statisticsId'. Asset: {name}");
            return false;
        }
        return true;
    }
}

/// <summary>A list of decorations: the ones built into the garden, or those that a bundle brings.</summary>
public sealed class DecorationsConfigAsset : IAsset, IRootAsset
{
    public string name = "";
    public List<DecorationConfigAsset>? decorations;

    public bool ValidateAssetIntegrity()
    {
        if (decorations is null)
        {
            Log.Warning($"[DecorationsConfigAsset] missing 'decorations'. Asset: {name}");
            return false;
        }
        return true;
    }

    public bool ValidateContainsEggContent(DynamicEggAsset egg)
    {
        if (decorations?.Exists(decoration => decoration.egg == egg) == true)
        {
            return true;
        }
        Log.Warning($"[DecorationsConfigAsset] No decorations are configured as content for egg: {egg.name}");
        return false;
    }

    public bool ValidateAssetIntegrityRecursively() => ValidateAssetIntegrity() && decorations!.TrueForAll(decoration => decoration.ValidateAssetIntegrity());
}
