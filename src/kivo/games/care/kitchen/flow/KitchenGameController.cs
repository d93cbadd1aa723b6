/*
 * Runs the meal by keeping the food places stocked between a start and a finish. StartGame and
 * RestartGame reset the dragon and the food selection, then put out food place by place. When
 * OBJECT_REMOVED arrives, the item goes back to the repository, and a delayed refill follows while
 * gameRunning is true. FinishGame cancels those routines, then shrinks and returns what is left.
 */
using Orvel.Kivo.Modules.Kitchen.Components;

namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>The meal: food put out on the bench at the start and again after each item goes, and cleared away at the end.</summary>
public sealed class KitchenGameController : Component
{
    public const float FOOD_RESPAWN_DELAY = 3.0f;
    public const float FOOD_INTRO_DELAY = 0.1f;
    /// <summary>
    /// In seconds, like the other delays. Each item takes about 0.1 to shrink plus 0.1 of pause, so
    /// five items are gone about 0.3 + 5 * 0.2 = 1.3 seconds after the celebration starts.
    /// </summary>
    public const float FOOD_OUTRO_DELAY_TO_OBJECTS_SCALEDOWN = 0.3f;
    public const float FOOD_OUTRO_OBJECTS_DELAY = 0.1f;
    public const float FOOD_OUTRO_SCALE_DOWN_DURATION = 0.1f;
    public const float FOOD_OUTRO_DELAY_TO_CELEBRATION = 1.0f;

    public required List<FoodGenerator> foodGenerators;
    public SceneObject? shadowProjector;
    public required FoodRepository foodRepository;
    public required KitchenDragon dragonController;
    public AudioClip? foodDespawnSound;
    public required KitchenCelebrationView celebration;
    public required KitchenTouchManager kitchenTouchManager;
    public required GenericTouchManager genericTouchManager;

    public bool gameRunning;

    readonly Logger logger = LogManager.GetLogger(typeof(KitchenGameController));

    public void MakeInteractive()
    {
        kitchenTouchManager.Enabled = true;
        genericTouchManager.Enabled = true;
    }

    public void MakeNonInteractive()
    {
        kitchenTouchManager.Enabled = false;
        genericTouchManager.Enabled = false;
    }

    public void StartGame()
    {
        logger.Debug("Game started");
        Reset();
        gameRunning = true;
        // RestartGame takes the same steps without this greeting.
        if (ConsumablesNotSeenDataHandler.Instance.HasAnyConsumablesNotBeenSeen())
        {
            dragonController.dragonAnimation.ReactToNewEggContent();
        }
        StartRoutine(PutOutFood());
    }

    public void RestartGame()
    {
        logger.Debug("Game restarted");
        Reset();
        gameRunning = true;
        StartRoutine(PutOutFood());
    }

    public void FinishGame()
    {
        // Drops pending refills and any unfinished putting-out, which would otherwise add food
        // while Finish clears the bench. It has to come before Finish is started, or it would stop
        // that routine too.
        StopAllRoutines();
        StartRoutine(Finish());
    }

    public void Reset()
    {
        dragonController.dragonAnimation.SetFull(false);
        foodRepository.RandomizeContent();
    }

    /// <summary>The place farthest from all food in play; the first on ties, so the first when the bench is empty.</summary>
    public FoodGenerator? FindFoodGeneratorWithNoFood()
    {
        FoodGenerator? best = null;
        // Only a strictly larger score replaces the best: distances 2, 5 and 5 give the second
        // place. With no places in the list the result is null.
        var bestScore = -float.MaxValue;
        foreach (var generator in foodGenerators)
        {
            var score = foodRepository.GetShortestDistanceToConsumableInPlay(generator.Owner.Position);
            if (score > bestScore)
            {
                (bestScore, best) = (score, generator);
            }
        }
        return best;
    }

    protected override void OnEnable() => KitchenSignals.OBJECT_REMOVED.AddListener(HandleObjectRemoved);

    protected override void OnDisable() => KitchenSignals.OBJECT_REMOVED.RemoveListener(HandleObjectRemoved);

    void HandleObjectRemoved(ConsumableObjectAsset item)
    {
        // The item is returned even when the meal is over; only the refill depends on gameRunning.
        foodRepository.ReturnConsumable(item);
        if (gameRunning)
        {
            StartRoutine(Respawn());
        }
    }

    IEnumerator Respawn()
    {
        yield return Wait.Seconds(FOOD_RESPAWN_DELAY);
        // The place is chosen after the wait, so it depends on the food in play at that moment,
        // not on where the removed item was.
        FindFoodGeneratorWithNoFood()?.GenerateFood(shadowProjector);
    }

    IEnumerator PutOutFood()
    {
        foreach (var generator in foodGenerators)
        {
            generator.GenerateFood(shadowProjector);
            yield return Wait.Seconds(FOOD_INTRO_DELAY);
        }
    }

    IEnumerator Finish()
    {
        gameRunning = false;
        celebration.PlayCelebration();
        yield return Wait.Seconds(FOOD_OUTRO_DELAY_TO_OBJECTS_SCALEDOWN);
        // A copy, so that returning items inside the loop cannot disturb the walk over them. The
        // loop returns them directly instead of calling RemoveFromPlay, so it sends no
        // OBJECT_REMOVED.
        List<ConsumableObjectAsset> items = [.. foodRepository.GetConsumablesInPlay()];
        for (var i = items.Count - 1; i >= 0; i--)
        {
            var item = items[i];
            if (foodDespawnSound is not null)
            {
                item.PlaySoundOnTemporaryObject(foodDespawnSound);
            }
            item.PlaySpawnEffects();
            yield return item.Owner.ScaleTo(Vector3.Zero, FOOD_OUTRO_SCALE_DOWN_DURATION).Eased(Ease.InBack);
            foodRepository.ReturnConsumable(item);
            yield return Wait.Seconds(FOOD_OUTRO_OBJECTS_DELAY);
        }
        foodRepository.ClearConsumablesInPlay();
        yield return Wait.Seconds(FOOD_OUTRO_DELAY_TO_CELEBRATION);
    }
}
