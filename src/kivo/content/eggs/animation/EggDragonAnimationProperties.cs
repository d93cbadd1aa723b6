/*
 * Keeps the small dragon's parameter names as strings, with which EggStage builds its graph, and
 * derives from them the ids that components set at run time, so that graph and callers share one
 * spelling.
 */
namespace Orvel.Kivo.DynamicContent;

/// <summary>The parameters of the small dragon's animator.</summary>
public static class EggDragonAnimationProperties
{
    public const string Clothed = "Clothed", Eyelid = "Eyelid", EggTapped = "Tap on Egg Trigger", EggOpened = "Egg Opened Trigger",
        BigReaction = "Big Reaction Trigger", BigReactionType = "Big Reaction Type", SmallReaction = "Small Reaction Trigger",
        SmallReactionType = "Small Reaction Type", IdleReactionType = "Idle Reaction Type", IdleReaction = "Idle Reaction Trigger",
        IntroType = "Intro Type", Intro = "Intro Trigger";

    public static readonly int HAS_CLOTHES = Animator.Id(Clothed);
    public static readonly int EYE_LID_POSITION = Animator.Id(Eyelid);
    /// <summary>
    /// Has no type parameter of its own: the tap reaction picks its variant through
    /// BIG_REACTION_TYPE.
    /// </summary>
    public static readonly int EGG_TAPPED_TRIGGER = Animator.Id(EggTapped);
    public static readonly int EGG_OPENED_TRIGGER = Animator.Id(EggOpened);
    public static readonly int BIG_REACTION_TRIGGER = Animator.Id(BigReaction);
    public static readonly int BIG_REACTION_TYPE = Animator.Id(BigReactionType);
    public static readonly int SMALL_REACTION_TRIGGER = Animator.Id(SmallReaction);
    public static readonly int SMALL_REACTION_TYPE = Animator.Id(SmallReactionType);
    /// <summary>
    /// The idle behaviour writes this just before its trigger, with a value from its animations
    /// list.
    /// </summary>
    public static readonly int IDLE_REACTION_TYPE = Animator.Id(IdleReactionType);
    public static readonly int IDLE_REACTION_TRIGGER = Animator.Id(IdleReaction);
    public static readonly int INTRO_TYPE = Animator.Id(IntroType);
    public static readonly int INTRO_TRIGGER = Animator.Id(Intro);
}
