namespace Orvel.Kivo.DynamicContent;

/// <summary>The parameters of the egg's animator.</summary>
public static class EggAnimationProperties
{
    public const string EggEstablished = "Egg Established", HasBeenTapped = "Has Been Tapped", Tap = "Tap Trigger", Jump = "Jump Trigger",
        Shake = "Shake Trigger";

    public static readonly int EGG_ESTABLISHED = Animator.Id(EggEstablished);
    public static readonly int HAS_BEEN_TAPPED_HASH = Animator.Id(HasBeenTapped);
    public static readonly int TAP_TRIGGER = Animator.Id(Tap);
    public static readonly int JUMP_TRIGGER_HASH = Animator.Id(Jump);
    public static readonly int SHAKE_TRIGGER_HASH = Animator.Id(Shake);
}

/// <summary>The parameters of the gift's animator.</summary>
public static class EggContentAnimationProperties
{
    public const string ShowContent = "Show Content", SelectedEnd = "Selected End";

    public static readonly int SHOW_CONTENT = Animator.Id(ShowContent);
    public static readonly int SELECTED_END_TYPE = Animator.Id(SelectedEnd);
}

/// <summary>The parameters of the stage's animator.</summary>
public static class EggOpeningScreenAnimationProperties
{
    public const string EggOpened = "Egg Opened", Remove = "Remove Trigger";

    public static readonly int IS_EGG_OPENED = Animator.Id(EggOpened);
    public static readonly int REMOVE_BACKGROUND_TRIGGER = Animator.Id(Remove);
}

/// <summary>The parameters of the small dragon's animator.</summary>
public static class EggDragonAnimationProperties
{
    public const string Clothed = "Clothed", Eyelid = "Eyelid", EggTapped = "Tap on Egg Trigger", EggOpened = "Egg Opened Trigger",
        BigReaction = "Big Reaction Trigger", BigReactionType = "Big Reaction Type", SmallReaction = "Small Reaction Trigger",
        SmallReactionType = "Small Reaction Type", IdleReactionType = "Idle Reaction Type", IdleReaction = "Idle Reaction Trigger",
        IntroType = "Intro Type", Intro = "Intro Trigger";

    public static readonly int HAS_CLOTHES = Animator.Id(Clothed);
    public static readonly int EYE_LID_POSITION = Animator.Id(Eyelid);
    public static readonly int EGG_TAPPED_TRIGGER = Animator.Id(EggTapped);
    public static readonly int EGG_OPENED_TRIGGER = Animator.Id(EggOpened);
    public static readonly int BIG_REACTION_TRIGGER = Animator.Id(BigReaction);
    public static readonly int BIG_REACTION_TYPE = Animator.Id(BigReactionType);
    public static readonly int SMALL_REACTION_TRIGGER = Animator.Id(SmallReaction);
    public static readonly int SMALL_REACTION_TYPE = Animator.Id(SmallReactionType);
    public static readonly int IDLE_REACTION_TYPE = Animator.Id(IdleReactionType);
    public static readonly int IDLE_REACTION_TRIGGER = Animator.Id(IdleReaction);
    public static readonly int INTRO_TYPE = Animator.Id(IntroType);
    public static readonly int INTRO_TRIGGER = Animator.Id(Intro);
}
