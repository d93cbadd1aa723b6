/*
 * Hands out food from two sources: foodItems, a queue of templates not yet made, and
 * consumablePool, finished items waiting for reuse. OnCreate fills the queue, GetNextConsumable
 * moves an item into play, and ReturnConsumable hides it and puts it in the pool. The count of
 * inedible things follows those two moves, and FoodGenerator reads it to decide what it may ask
 * for. Items should change hands only through these methods, or lists and count drift apart.
 */
using Orvel.Kivo.DynamicContent;
using Orvel.Kivo.Modules.Kitchen.Components;

namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>
/// Which food comes out next: the kitchen's own and that of opened food eggs, shuffled with the newest egg's food third and unseen food
/// first. Each item is made from its template once; afterwards items go round between the bench and a pool.
/// </summary>
public sealed class FoodRepository : Component
{
    /// <summary>
    /// A zero-based index, so 2 means the third item.
    /// </summary>
    public const int OPENED_EGG_CONTENT_PREFERRED_POSITION = 2;

    public required FoodConfigAsset foodConfig;
    public AssetBundleConfig? eggBundleConfig;

    public List<FoodItemAsset> foodItems = [];
    public List<ConsumableObjectAsset> consumablePool = [];
    public List<ConsumableObjectAsset> consumablesInPlay = [];
    /// <summary>
    /// Goes up in GetNextConsumable and down in ReturnConsumable; FoodGenerator compares it with
    /// its limit.
    /// </summary>
    public int numberOfNonEatablesInPlay;

    readonly Logger logger = LogManager.GetLogger(typeof(FoodRepository));

    /// <summary>Where new items wait; the spawn points take them from here.</summary>
    public SceneObject? container;

    /// <summary>
    /// Reorders only what is waiting. The special order applies to templates, while pooled items
    /// are merely shuffled; items in play are untouched.
    /// </summary>
    public void RandomizeContent()
    {
        RandomUtil.RandomizeList(foodItems);
        MoveSpecialItemsForward(foodItems, IsLatestEggFood, item => ConsumablesNotSeenDataHandler.Instance.HasNotBeenSeen(item.name));
        RandomUtil.RandomizeList(consumablePool);
    }

    /// <summary>Puts the newest egg's unseen food third (or last, in a short list) and the other unseen food first.</summary>
    public static void MoveSpecialItemsForward<T>(List<T> list, Func<T, bool> isNewestEggFood, Func<T, bool> isNotSeen)
    {
        // Works by swaps in place. With N the newest egg's food and U unseen, [A, B, C, N, U]
        // first becomes [A, B, N, C, U] and then [U, B, N, C, A].
        var n = list.Count;
        if (n == 0)
        {
            return;
        }
        // A list of two gives index 1, its last place.
        var preferred = Math.Min(n - 1, OPENED_EGG_CONTENT_PREFERRED_POSITION);
        var moved = false;
        for (var i = 0; i < n; i++)
        {
            if (isNewestEggFood(list[i]))
            {
                (list[i], list[preferred]) = (list[preferred], list[i]);
                // If several items match, each later one swaps the earlier out, and one of them
                // still ends at the preferred place.
                moved = true;
            }
        }
        var j = 0;
        for (var i = 0; i < n; i++)
        {
            // The item placed by the first pass must stay where it is, even if it is unseen.
            if (moved && i == preferred)
            {
                continue;
            }
            if (isNotSeen(list[i]))
            {
                // Steps over the reserved place: once two unseen items fill 0 and 1, the next goes
                // to 3.
                var t = moved && j == preferred ? j + 1 : j;
                (list[i], list[t]) = (list[t], list[i]);
                j = t + 1;
            }
        }
    }

    /// <summary>
    /// Templates come before the pool, so each food gets its turn before any repeats. With three
    /// valid templates, the fourth call takes a returned item, or gives null if all three are still
    /// in play.
    /// </summary>
    public ConsumableObjectAsset? GetNextConsumable(SceneObject? shadowProjector)
    {
        ConsumableObjectAsset? item;
        if (foodItems.Count > 0)
        {
            var food = foodItems[0];
            foodItems.RemoveAt(0);
            item = Create(food, shadowProjector);
            if (item is null)
            {
                // The failed template has already left the queue, so each retry has one fewer and
                // the recursion ends.
                return GetNextConsumable(shadowProjector);
            }
            logger.Debug("Created consumable: {0}", item.Owner.Name);
        }
        else if (consumablePool.Count == 0)
        {
            logger.Warn("No consumable is available");
            return null;
        }
        else
        {
            item = consumablePool[0];
            consumablePool.RemoveAt(0);
            // A pooled item has been used before, so it is reset before it goes out again.
            item.Reset();
            logger.Debug("Fetched consumable from pool: {0}", item.Owner.Name);
        }
        if (item.GetFoodType() == FoodTypeAsset.NotEatable)
        {
            numberOfNonEatablesInPlay++;
        }
        consumablesInPlay.Add(item);
        return item;
    }

    public void ReturnConsumable(ConsumableObjectAsset? item)
    {
        // An item goes back once: the end of the meal may return one that has just left play by itself.
        if (item is null || consumablePool.Contains(item))
        {
            return;
        }
        logger.Debug("Returning consumable to pool: {0}", item.Owner.Name);
        if (item.GetFoodType() == FoodTypeAsset.NotEatable)
        {
            // The check above stops a second return, so an item already in the pool cannot lower
            // the count twice.
            numberOfNonEatablesInPlay--;
        }
        item.Owner.SetActive(false);
        consumablesInPlay.Remove(item);
        // Returned items join the end while fetching takes from the front, so FoodGenerator's
        // retries reach other items before the one just put back.
        consumablePool.Add(item);
    }

    /// <summary>
    /// Empties the list only: the items do not enter the pool, and the inedible count stays as it
    /// is.
    /// </summary>
    public void ClearConsumablesInPlay() => consumablesInPlay.Clear();

    /// <summary>
    /// This is the live list. ReturnConsumable removes from it, so a caller returning items in a
    /// loop must walk a copy.
    /// </summary>
    public List<ConsumableObjectAsset> GetConsumablesInPlay() => consumablesInPlay;

    public float GetShortestDistanceToConsumableInPlay(Vector3 position)
    {
        // Remains the result when nothing is in play, so an empty bench reads as very far away.
        var shortest = float.MaxValue;
        foreach (var item in consumablesInPlay)
        {
            shortest = MathF.Min(shortest, Vector3.Distance(item.Owner.Position, position));
        }
        return shortest;
    }

    /// <summary>
    /// Leaves out items in play. FoodGenerator uses it to limit its tries.
    /// </summary>
    public int GetNumberOfConsumables() => consumablePool.Count + foodItems.Count;

    protected override void OnCreate()
    {
        foodItems = foodConfig.GetFoodItems();
        numberOfNonEatablesInPlay = 0;
        var taken = 0;
        if (eggBundleConfig is not null && DynamicContentRepository.Instance.HasContent(eggBundleConfig.bundleName))
        {
            Orvel.Engine.Log.Message("Loading dynamic config asset");
            // A missing bundle, config or list ends up as no items, leaving the built-in food
            // alone.
            foreach (var item in DynamicContentRepository.Instance.GetContent(eggBundleConfig.bundleName)?.Get<FoodConfigAsset>()?.GetFoodItems() ?? [])
            {
                if (IsValidBundleFood(item))
                {
                    foodItems.Add(item);
                    taken++;
                }
            }
        }
        Orvel.Engine.Log.Message($"Foods taken from eggs: {taken}");
    }

    static bool IsLatestEggFood(FoodItemAsset item)
    {
        var eggs = ApplicationManager.GetDynamicEggManager();
        return eggs.HasUnseenEggContentOfType(EggContentTypeAsset.Food) && eggs.IsLatestOpenedEgg(item.egg);
    }

    bool IsValidBundleFood(FoodItemAsset item)
    {
        if (item.Consumable is null)
        {
            return false;
        }
        // Food without an egg skips this test; food with one needs that egg to be available and
        // opened.
        if (item.egg is { } egg && !EggAssetHelper.IsEggAvailableAndOpened(egg))
        {
            Orvel.Engine.Log.Message($"[FoodRepository] Consumable not added due to date or egg restrictions. Consumable: {item.name}");
            return false;
        }
        if (!item.ValidateAssetIntegrity())
        {
            logger.Warn("[FoodRepository] The consumable '{0} ' is not valid and will not be included.", item.name);
            return false;
        }
        return true;
    }

    ConsumableObjectAsset? Create(FoodItemAsset food, SceneObject? shadowProjector)
    {
        if (food.itemTemplate is null)
        {
            return null;
        }
        var created = food.itemTemplate.Draft();
        created.Name = food.itemTemplate.Name;
        // Spawned inactive, so the item stays hidden while it is set up; the egg is assigned
        // before Init runs.
        var item = created.Inactive().Spawn(container ?? Owner).Require<ConsumableObjectAsset>();
        item.Egg = food.egg;
        item.Init(shadowProjector);
        return item;
    }
}
