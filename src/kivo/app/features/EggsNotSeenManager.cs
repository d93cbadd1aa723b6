/*
 * Each scene load signal runs AddAllUnseenEggs while this component is enabled. It takes the egg
 * list from the downloaded bundle, drops eggs whose number is still to come, and picks the latest
 * few of each kind. Garments, foods and memory decks then go their own way: each reads its own
 * config from the same bundle, finds the items that belong to the picked eggs and updates its
 * not-seen handler. Missing or invalid content ends the step concerned with a log line, before its
 * handler is touched.
 */
using Orvel.Kivo.Characters;
using Orvel.Kivo.DressDragon;
using Orvel.Kivo.DynamicContent;
using Orvel.Kivo.Modules.Kitchen;
using Orvel.Kivo.Modules.Kitchen.Components;
using Orvel.Kivo.Modules.Memory;
using Orvel.Kivo.Modules.Memory.DynamicAssets;

namespace Orvel.Kivo.Common.UserSeen;

/// <summary>Before each change of scene, tells the games which gifts of the latest eggs are still new to the child.</summary>
public sealed class EggsNotSeenManager : Singleton<EggsNotSeenManager>
{
    /// <summary>
    /// These limits count eggs, not items: one garment egg may bring a whole outfit of several
    /// garments.
    /// </summary>
    const int NO_OF_OUTFITS_UNSEEN_EGGS_TO_KEEP = 3;
    const int NO_OF_FOODS_UNSEEN_EGGS_TO_KEEP = 6;
    const int NO_OF_MEMORY_CARDS_UNSEEN_EGGS_TO_KEEP = 1;

    public AssetBundleConfig eggBundleConfig = null!;

    readonly Logger logger = LogManager.GetLogger(typeof(EggsNotSeenManager));

    /// <summary>
    /// Does the whole update and may be repeated, since each step resets its handler's not-seen
    /// list before adding to it.
    /// </summary>
    public void AddAllUnseenEggs()
    {
        if (LoadDynamicContent() is not { } content)
        {
            return;
        }
        var config = content.Get<EggConfigAsset>();
        if (config is null || !config.ValidateAssetIntegrity())
        {
            logger.Debug("Not a valid food egg asset. Asset: {0}", config?.name ?? "null");
            return;
        }
        var today = EggUtils.CalculateSequenceNumber(DateUtil.GetDateTimeOfToday());
        // An egg counts from its own day on. If today's number is 40, eggs 38 and 40 are kept and
        // 41 is left out.
        List<DynamicEggAsset> eggs = [.. config.eggItems.Where(egg => egg.sequenceNumber <= today)];
        // The three steps do not depend on each other; an invalid garment config still lets foods
        // and decks be updated.
        AddUnseenGarments(eggs, NO_OF_OUTFITS_UNSEEN_EGGS_TO_KEEP, content);
        AddUnseenFood(eggs, NO_OF_FOODS_UNSEEN_EGGS_TO_KEEP, content);
        AddUnseenMemoryDecks(eggs, NO_OF_MEMORY_CARDS_UNSEEN_EGGS_TO_KEEP, content);
    }

    protected override void OnEnable() => AppSignals.LOAD_SCENE.AddListener(HandleLoadScene);

    protected override void OnDisable() => AppSignals.LOAD_SCENE.RemoveListener(HandleLoadScene);

    /// <summary>
    /// Sorts upwards and takes the end, so the newest come last: numbers 14, 5, 12 and 9 with a
    /// count of 3 give 9, 12 and 14. With fewer eggs than the count, all of them are returned.
    /// </summary>
    static List<DynamicEggAsset> MostRecent(List<DynamicEggAsset> eggs, EggContentTypeAsset kind, int count) =>
        [.. eggs.Where(egg => egg.contentType == kind).OrderBy(egg => egg.sequenceNumber).TakeLast(count)];

    void HandleLoadScene(string scene, LoadSceneContext context) => AddAllUnseenEggs();

    /// <summary>
    /// Null means that the bundle is not there, and the caller then leaves all three handlers as
    /// they are.
    /// </summary>
    AssetBundleContent? LoadDynamicContent()
    {
        if (!DynamicContentRepository.Instance.HasContent(eggBundleConfig.bundleName))
        {
            logger.Debug("No dynamic config asset available");
            return null;
        }
        logger.Debug("Loading dynamic config asset");
        return DynamicContentRepository.Instance.GetContent(eggBundleConfig.bundleName);
    }

    void AddUnseenGarments(List<DynamicEggAsset> eggs, int count, AssetBundleContent content)
    {
        // The pattern matches a list with at least one egg. With none of this kind, the handler is
        // not called and keeps what it has.
        if (MostRecent(eggs, EggContentTypeAsset.Garment, count) is [_, ..] recent)
        {
            AddGarmentsAndOutfitsFromConfig(content, recent);
        }
    }

    void AddUnseenFood(List<DynamicEggAsset> eggs, int count, AssetBundleContent content)
    {
        if (MostRecent(eggs, EggContentTypeAsset.Food, count) is [_, ..] recent)
        {
            AddKitchenNotSeenConsumablesFromConfig(content, recent);
        }
    }

    void AddUnseenMemoryDecks(List<DynamicEggAsset> eggs, int count, AssetBundleContent content)
    {
        if (MostRecent(eggs, EggContentTypeAsset.Memory, count) is [_, ..] recent)
        {
            AddMemoryNotSeenDecksFromConfig(content, recent);
        }
    }

    void AddGarmentsAndOutfitsFromConfig(AssetBundleContent content, List<DynamicEggAsset> eggs)
    {
        var config = content.Get<GarmentConfigAsset>();
        if (config is null || !config.ValidateAssetIntegrity())
        {
            logger.Debug("Not a valid garment config asset. Asset: {0}", config?.name ?? "null");
            return;
        }
        List<GarmentAsset> keep = [];
        // The reset comes before the loop because the loop adds to the same handler, outfit by
        // outfit; a reset inside or after it would lose garments just added.
        GarmentsNotSeenDataHandler.Instance.ResetNotBeenSeenList();
        // IsOutfitValid has to come first: it removes outfits without an egg, which the lookup
        // after it relies on.
        foreach (var outfit in config.GetOutfits().Where(IsOutfitValid).Where(outfit => eggs.Contains(outfit.egg!)))
        {
            // Takes all the outfit's garments, also those without a statistics id, which the next
            // call does not add as unseen.
            keep.AddRange(outfit.GetAllGarments());
            UpdateGarmentsFromConfigAndUpdateNotSeenData(outfit);
        }
        GarmentsNotSeenDataHandler.Instance.RemoveGarmentsNotInList(keep);
    }

    void UpdateGarmentsFromConfigAndUpdateNotSeenData(GarmentOutfitAsset outfit) =>
        GarmentsNotSeenDataHandler.Instance.AddNotSeenGarments(outfit.GetAllGarments().FindAll(IsGarmentValid));

    bool IsOutfitValid(GarmentOutfitAsset outfit)
    {
        if (outfit.egg is null)
        {
            logger.Debug("No found egg for outfit: {0}", outfit.name);
            return false;
        }
        if (!outfit.IsValid())
        {
            logger.Debug("The outfit '{0} ' is not valid and will not be included.", outfit.name);
            return false;
        }
        return true;
    }

    bool IsGarmentValid(GarmentAsset garment)
    {
        if (string.IsNullOrEmpty(garment.statisticsId))
        {
            logger.Debug("Skipping garment since there is no statistics id {0}", garment.name);
            return false;
        }
        return true;
    }

    void AddKitchenNotSeenConsumablesFromConfig(AssetBundleContent content, List<DynamicEggAsset> eggs)
    {
        var config = content.Get<FoodConfigAsset>();
        if (config is null || !config.ValidateAssetIntegrity())
        {
            logger.Debug("Not a valid food config asset. Asset: {0}", config?.name ?? "null");
            return;
        }
        List<ConsumableObjectAsset> keep = [];
        ConsumablesNotSeenDataHandler.Instance.ResetNotBeenSeenList();
        foreach (var food in config.GetFoodItems())
        {
            // A food without a template, a prototype or a consumable on it gives null here and is
            // passed over, so one incomplete entry does not stop the rest.
            var consumable = food.itemTemplate?.PrototypeOrNone?.Get<ConsumableObjectAsset>();
            if (consumable is null || !consumable.ValidateAssetIntegrity())
            {
                logger.Debug("Not a valid consumable");
            }
            else if (consumable.Egg is { } egg && eggs.Contains(egg))
            {
                logger.Debug("Update persisted consumables with: {0}", consumable);
                ConsumablesNotSeenDataHandler.Instance.AddHasNotBeenSeen(consumable);
                // Holds just the consumables added above, so the removal after the loop spares
                // only foods of the picked eggs.
                keep.Add(consumable);
            }
        }
        ConsumablesNotSeenDataHandler.Instance.RemoveConsumablesNotInList(keep);
    }

    void AddMemoryNotSeenDecksFromConfig(AssetBundleContent content, List<DynamicEggAsset> eggs)
    {
        var config = content.Get<MemoryConfigAsset>();
        if (config is null || !config.ValidateAssetIntegrity())
        {
            logger.Debug("Not a valid memory config asset. Asset: {0}", config?.name ?? "null");
            return;
        }
        // Null and invalid decks are dropped once here, so that both lists below can read the
        // decks' fields.
        List<MemoryDeckAsset> decks = [.. config.memoryDecks.Where(deck => deck is not null && deck.ValidateAssetIntegrity())];
        var store = MemoryNotSeenDataHandler.Instance;
        store.ResetNotBeenSeenList();
        // Decks are handed over by statistics id, whereas garments and consumables are handed over
        // as the assets themselves.
        store.AddNotSeenDecks([.. decks.Where(deck => deck.egg is { } egg && eggs.Contains(egg)).Select(deck => deck.statisticsId)]);

        // Unlike garments and foods, a deck stays seen for as long as it is in the bundle.
        store.RemoveCardDecksNotInList([.. decks.Where(GetDeckWithStatisticsId).Select(deck => deck.statisticsId)]);
    }

    /// <summary>
    /// Used as a filter: it tells whether the deck has a statistics id, and warns when it has none,
    /// because the handler knows decks only by that id.
    /// </summary>
    bool GetDeckWithStatisticsId(MemoryDeckAsset deck)
    {
        if (string.IsNullOrEmpty(deck.statisticsId))
        {
            logger.Warn("Missing statisticsId for: {0}", deck.name);
            return false;
        }
        return true;
    }
}
