/*
 * Resolves each parameter name to an integer id once, when the class is initialized, so that the
 * animator code can share the ids instead of repeating strings. A name changed here has to change
 * in the animator graph too. Clip slots stay strings because ReplaceClip is given the slot's name.
 */
namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>The kitchen dragon's animator parameters and clip slots, by the names that its graph uses.</summary>
public static class KitchenDragonAnimationProperties
{
    public static readonly int FOOD_AVAILABLE = Animator.Id("FoodAvailable");
    public static readonly int GOT_FOOD = Animator.Id("GotFood");
    /// <summary>
    /// True only when the latest successful bite used up the item, until a reset clears it;
    /// GOT_FOOD is set by each successful bite.
    /// </summary>
    public static readonly int FOOD_CONSUMED = Animator.Id("FoodConsumed");
    public static readonly int REFUSE = Animator.Id("Refuse");
    public static readonly int DRAGON_FULL = Animator.Id("Full");
    public static readonly int TASTE_TYPE = Animator.Id("TasteType");
    public static readonly int FOOD_TYPE = Animator.Id("FoodType");
    /// <summary>
    /// Holds a FoodSecondaryReactionTypes value, 100 for an item's own clip, or -1 for none.
    /// </summary>
    public static readonly int SECONDARY_FOOD_REACTION_SELECTION = Animator.Id("FoodSecondaryReactionSelection");
    public static readonly int EXTERNAL_HEAD_CONTROL = Animator.Id("ExternalHeadControlRequested");
    public static readonly int RESET_TRIGGER = Animator.Id("ResetTrigger");
    public static readonly int CLOTHES_ON_TORSO = Animator.Id("ClothesOnTorso");
    /// <summary>
    /// Shared by the running DragonIgnoreClothesOffsetBehaviour states through a count, and cleared
    /// when the last of them lets go.
    /// </summary>
    public static readonly int OVERRIDE_WITH_NO_CLOTHES_ON_TORSO = Animator.Id("AnimationOverrideWithNoClothesOnTorso");
    public static readonly int ANNOYED_COUNTER = Animator.Id("AnnoyedCounter");
    public static readonly int INTERNAL_HEAD_CONTROL_REQUESTED = Animator.Id("InternalHeadControlRequested");
    public static readonly int INACTIVE_COUNTER = Animator.Id("InactiveCounter");
    public static readonly int TAP_HEAD_VARIATION = Animator.Id("TapHeadVariation");
    public static readonly int TAP_BODY_VARIATION = Animator.Id("TapBodyVariation");
    public static readonly int TAP_HEAD_TRIGGER = Animator.Id("TapHeadTrigger");
    public static readonly int TAP_BODY_TRIGGER = Animator.Id("TapBodyTrigger");
    public static readonly int TAP_BODY_REACTION_TRIGGER = Animator.Id("TapBodyReactionTrigger");
    public static readonly int TAP_HEAD_REACTION_TRIGGER = Animator.Id("TapHeadReactionTrigger");
    public static readonly int ENV_POS_X = Animator.Id("EnvironmentPositionX");
    public static readonly int ENV_POS_Y = Animator.Id("EnvironmentPositionY");
    public static readonly int REACTING_TO_ENVIRONMENT = Animator.Id("ReactingToEnvironment");
    /// <summary>
    /// Holds an event type as a number, or one of two special values: -1 for food appearing and 99
    /// for the head scratch.
    /// </summary>
    public static readonly int ENVIRONMENT_REACTION_TYPE = Animator.Id("EnvironmentReactionType");
    public static readonly int ENVIRONMENT_REACTION_TRIGGER = Animator.Id("ReactToEnvironmentTrigger");
    /// <summary>
    /// The spaces in this name and the next two are part of the names, and dropping them would give
    /// different ids.
    /// </summary>
    public static readonly int NEW_FOOD_RECEIVED = Animator.Id("New Food Received");
    public static readonly int NEW_FOOD_REACTION_TYPE = Animator.Id("New Food Reaction Type");
    public static readonly int NEW_FOOD_APPEAR_TRIGGER = Animator.Id("New Food Appear Trigger");

    public const string CUSTOM_DRAGON_REACTION_ANIMATION_NAME = "KitchenDragonCustomReaction_STRING_REF";
    public const string CUSTOM_DRAGON_SECONDARY_REACTION_ANIMATION_NAME = "KitchenDragonCustomSecondaryReaction_STRING_REF";
    /// <summary>
    /// BiteAnimHook passes either this or a taste value to the same UpdateReaction call, so no
    /// taste may use 100.
    /// </summary>
    public const int CUSTOM_REACTION_INDEX = 100;
    public const int CUSTOM_SECONDARY_REACTION_INDEX = 100;
}
