using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Modules.Decorations.Models;

/// <summary>The decorations that the garden knows of: the built-in ones first, then those of the bundle; only valid ones are kept.</summary>
public sealed class DecorationsRepository : Component
{
    readonly List<DecorationConfigAsset> decorations = [];
    readonly Logger logger = LogManager.GetLogger(typeof(DecorationsRepository));

    public IReadOnlyList<DecorationConfigAsset> All => decorations;

    public void Reset() => decorations.Clear();

    public void LoadConfig(DecorationsConfigAsset config)
    {
        if (!config.ValidateAssetIntegrity())
        {
            Log.Warning($"Decorations config '{config.name}' not valid. Will not add any objects.");
            return;
        }
        foreach (var decoration in config.decorations!)
        {
            if (decoration.ValidateAssetIntegrity())
            {
                decorations.Add(decoration);
            }
            else
            {
                Log.Warning($"Skipping decoration '{decoration.name}' since it is not valid.");
            }
        }
    }

    /// <summary>Those that stand in the garden now: the built-in ones, and those whose egg has been opened.</summary>
    public List<DecorationConfigAsset> GetDecorations()
    {
        List<DecorationConfigAsset> available = [];
        foreach (var decoration in decorations)
        {
            if (decoration.egg is null || EggAssetHelper.IsEggAvailableAndOpened(decoration.egg))
            {
                available.Add(decoration);
            }
            else
            {
                logger.Verbose($"Skipping decoration '{decoration.name}' since it is not available.");
            }
        }
        return available;
    }

    /// <summary>Where the decoration of that egg stands, whether or not it is available yet.</summary>
    public DecorationLocationAsset GetLocationForEgg(long eggId) =>
        decorations.LastOrDefault(decoration => decoration.egg is { } egg && egg.sequenceNumber == eggId)?.location ?? DecorationLocationAsset.Undefined;
}
