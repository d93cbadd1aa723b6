namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>A place on the bench that asks for the next item, never a second thing that is not food while one is out.</summary>
public sealed class FoodGenerator : Component
{
    public const int MAX_NON_CONSUMABLES_IN_PLAY = 1;

    public required FoodRepository foodRepository;

    FoodSpawnPoint spawnPoint = null!;

    public void GenerateFood(SceneObject? shadowProjector)
    {
        ConsumableObjectAsset? item = null;
        if (foodRepository.numberOfNonEatablesInPlay < MAX_NON_CONSUMABLES_IN_PLAY)
        {
            item = foodRepository.GetNextConsumable(shadowProjector);
        }
        else
        {
            var tries = Math.Max(1, foodRepository.GetNumberOfConsumables());
            for (var i = 0; i < tries && item is null; i++)
            {
                item = foodRepository.GetNextConsumable(shadowProjector);
                if (item?.GetFoodType() == FoodTypeAsset.NotEatable)
                {
                    foodRepository.ReturnConsumable(item);
                    item = null;
                }
            }
        }
        spawnPoint.ShowNewConsumable(item);
    }

    protected override void OnCreate() => spawnPoint = Owner.Require<FoodSpawnPoint>();
}
