using Orvel.Kivo.Characters;
using Orvel.Kivo.Characters.Asset;
using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.DressDragon;

/// <summary>
/// The dressing room's catalogue: the outfits the child may use (built-in ones, and those of opened garment eggs), one closet
/// entry per garment, and which outfit a set of worn garments completes. It only grows while the scene lives.
/// </summary>
public sealed class GarmentRepository : Component
{
    readonly List<GarmentOutfitAsset> outfits = [];
    readonly HashSet<string> usedOutfitStatisticsIds = [];
    readonly HashSet<string> usedGarmentStatisticsIds = [];
    readonly Dictionary<GarmentAsset, DisplayGarment> displayGarmentsMap = [];

    /// <summary>Whether the egg is in its time and has been opened.</summary>
    public Func<DynamicEggAsset, bool> isEggAvailableAndOpened = EggAssetHelper.IsEggAvailableAndOpened;

    /// <summary>Whether the newest egg brought garments that the closet has not shown yet.</summary>
    public Func<bool> hasUnseenGarmentEgg = () => ApplicationManager.GetDynamicEggManager().HasUnseenEggContentOfType(EggContentTypeAsset.Garment);

    public Func<DynamicEggAsset?, bool> isLatestOpenedEgg = egg => ApplicationManager.GetDynamicEggManager().IsLatestOpenedEgg(egg);

    public IReadOnlyList<GarmentOutfitAsset> Outfits => outfits;

    public void AddGarmentsAndOutfitsFromConfig(GarmentConfigAsset? garmentConfig)
    {
        if (garmentConfig is not null && garmentConfig.ValidateAssetIntegrity())
        {
            UpdateOutfitsFromConfig(garmentConfig);
        }
        else
        {
            Log.Warning("[GarmentRepository] Not a valid garment config asset. Asset: " + (garmentConfig?.name ?? "null"));
        }
    }

    public DisplayGarment? GetDisplayGarment(GarmentAsset? garmentAsset) =>
        garmentAsset is not null ? displayGarmentsMap.GetValueOrDefault(garmentAsset) : null;

    public List<DisplayGarment> GetDisplayGarmentsForPosition(GarmentBodyLocationAsset pos)
    {
        List<DisplayGarment> found = [.. displayGarmentsMap.Values.Where(garment => garment.bodyLocation == pos)];
        RandomizeGarments(found);
        return found;
    }

    /// <summary>The outfit accepted last among those that the garments complete.</summary>
    public GarmentOutfitAsset? GetMatchingOutfit(IReadOnlySet<GarmentAsset> garments) => outfits.LastOrDefault(outfit => outfit.IsMatchingOutfit(garments));

    public bool HasUnseenEggContent() => outfits.Exists(HasUnseenEggContent);

    public bool HasUnseenEggContent(GarmentOutfitAsset outfit) => outfit.egg is { } egg && hasUnseenGarmentEgg() && isLatestOpenedEgg(egg);

    public bool NotAvailableDueToEggRestriction(GarmentOutfitAsset outfit) => outfit.egg is { } egg && !isEggAvailableAndOpened(egg);

    static void RandomizeGarments(List<DisplayGarment> garments) => RandomUtil.RandomizeList(garments);

    void UpdateOutfitsFromConfig(GarmentConfigAsset config)
    {
        foreach (var outfit in config.GetOutfits().Where(IsOutfitValid))
        {
            outfits.Add(outfit);
            usedOutfitStatisticsIds.Add(outfit.statisticsId!);
            UpdateGarmentsFromConfig(outfit);
        }
    }

    bool IsOutfitValid(GarmentOutfitAsset outfit)
    {
        if (NotAvailableDueToEggRestriction(outfit))
        {
            Log.Message("[GarmentRepository] Outfit not added due to date or egg restrictions. Outfit: " + outfit.name);
            return false;
        }
        if (!outfit.IsValid())
        {
            Log.Warning("[GarmentRepository] The outfit '" + outfit.name + " ' is not valid and will not be included.");
            return false;
        }
        if (usedOutfitStatisticsIds.Contains(outfit.statisticsId!))
        {
            Log.Warning("[GarmentRepository] Skipping outfit since there is already an outfit with statistics id " + outfit.statisticsId);
            return false;
        }
        return true;
    }

    void UpdateGarmentsFromConfig(GarmentOutfitAsset outfit)
    {
        var notSeen = HasUnseenEggContent(outfit);
        foreach (var garment in outfit.GetAllGarments().Where(IsGarmentValid))
        {
            usedGarmentStatisticsIds.Add(garment.statisticsId ?? "");
            displayGarmentsMap[garment] = new DisplayGarment(garment, notSeen);
        }
    }

    bool IsGarmentValid(GarmentAsset garment)
    {
        // One garment whose model cannot be built is left out, and the rest of the closet stays whole.
        if (garment.garment3dModelPrefab?.PrototypeOrNone is null)
        {
            Log.Warning("[GarmentRepository] Skipping garment since its model cannot be built: " + garment.statisticsId);
            return false;
        }
        if (usedGarmentStatisticsIds.Contains(garment.statisticsId ?? ""))
        {
            Log.Warning("[GarmentRepository] Skipping garment since there is already a garment with statistics id " + garment.statisticsId);
            return false;
        }
        return true;
    }
}
