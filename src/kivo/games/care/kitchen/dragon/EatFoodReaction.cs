/*
 * Writes each bite's reaction to the animator's TASTE_TYPE and counts down oddCounter to the next
 * odd one. SetReaction and SetReactionByIndex both go through UpdateReaction, so they share one
 * count.
 */
namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>Chooses the taste reaction of each bite; every third to fifth one is an odd reaction instead.</summary>
public sealed class EatFoodReaction
{
    public const int ODD_FOOD_TYPE = 99;
    public const int MIN_REACTIONS_BEFORE_ODD_REACTION = 2;
    public const int MAX_REACTIONS_BEFORE_ODD_REACTION = 4;

    readonly Animator animator;

    public EatFoodReaction(Animator animator)
    {
        this.animator = animator;
        SetOddCounter();
    }

    public int oddCounter { get; set; }

    /// <summary>
    /// The upper bound is exclusive, hence the + 1: the draw is 2, 3 or 4.
    /// </summary>
    public void SetOddCounter() => oddCounter = Rng.Range(MIN_REACTIONS_BEFORE_ODD_REACTION, MAX_REACTIONS_BEFORE_ODD_REACTION + 1);

    public void UpdateReaction(int index)
    {
        // From 2, two bites get their own index, then the third gets ODD_FOOD_TYPE and a new count
        // is drawn.
        if (oddCounter != 0)
        {
            oddCounter--;
            animator.SetInt(KitchenDragonAnimationProperties.TASTE_TYPE, index);
        }
        else
        {
            SetOddCounter();
            animator.SetInt(KitchenDragonAnimationProperties.TASTE_TYPE, ODD_FOOD_TYPE);
        }
    }

    public void SetReaction(TasteTypeAsset taste) => UpdateReaction((int)taste);

    public void SetReactionByIndex(int index) => UpdateReaction(index);
}
