/*
 * Decides for each thrown item whether to fire an animator trigger, going by a running count, a
 * random roll and whether the dragon is idle.
 */
namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>Now and then, the dragon comments on food thrown away: never on two throws running, and surely on the sixth.</summary>
public sealed class FoodThrownReaction(Animator dragonAnimator)
{
    public const string THROW_GOOD_FOOD_REACTION = "ThrowAwayGoodFoodTrigger";
    public const string THROW_BAD_FOOD_REACTION = "ThrowAwayBadFoodTrigger";

    public float pctChanceTriggering = KitchenDragonAnimation.CHANCE_TO_TRIGGER_REACTION_TO_THROW;
    public int maxThrowsBeforeReact = KitchenDragonAnimation.MAX_THROWS_OF_FOOD_BEFORE_REACTING;
    public int counter;
    public bool reacted;

    public void React(TasteTypeAsset taste)
    {
        counter++;
        if (counter < maxThrowsBeforeReact)
        {
            // A throw right after a reaction only clears the flag; the one after that rolls again,
            // with a chance of 0.3 by default.
            if (reacted || Rng.Value >= pctChanceTriggering)
            {
                reacted = false;
                return;
            }
        }
        // A busy dragon keeps its count, so from the sixth throw on, each further throw tries
        // again without a roll until one finds it idle.
        if (KitchenDragonAnimation.IsIdleStates(dragonAnimator))
        {
            counter = 0;
            reacted = true;
            dragonAnimator.SetTrigger(taste == TasteTypeAsset.Disgusting ? THROW_BAD_FOOD_REACTION : THROW_GOOD_FOOD_REACTION);
        }
    }
}
