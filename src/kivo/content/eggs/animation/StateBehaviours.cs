namespace Orvel.Kivo.DynamicContent;

/// <summary>On the egg's resting state: from here on, taps count.</summary>
public sealed class EggEstablishedStateMachineBehaviour : StateBehaviour
{
    public override void OnEnter(Animator animator, StateInfo state) => animator.SetBool(EggAnimationProperties.EGG_ESTABLISHED, true);
}

/// <summary>On the gift's last state: the stage's sound goes back to the scene's.</summary>
public sealed class EggContentEndAnimationStateMachineBehaviour : StateBehaviour
{
    public override void OnEnter(Animator animator, StateInfo state) => EggOpeningSignals.EGG_END_ANIMATION_STARTED.Dispatch();
}

/// <summary>Says how much the state it is on may be interrupted: a reaction of a lower level waits.</summary>
public sealed class AnimationPriorityLevelStateMachineBehaviour(int priorityLevel) : StateBehaviour
{
    public const string AnimationPriorityLevel = "Animation Priority Level";
    public static readonly int ANIMATION_PRIORITY_LEVEL = Animator.Id(AnimationPriorityLevel);

    public int priorityLevel { get; } = priorityLevel;

    public override void OnEnter(Animator animator, StateInfo state) => animator.SetInt(ANIMATION_PRIORITY_LEVEL, priorityLevel);
}

/// <summary>On the small dragon's idle: after three to six seconds, one of its idle moves, never the same twice in a row.</summary>
public sealed class EggDragonIdleStateMatchineBehaviour(List<int> animations, int interruptLevel) : StateBehaviour
{
    /// <summary>Shared by every such state, in every scene.</summary>
    static int SELECTED_INDEX = -1;

    public readonly List<int> animations = animations;
    public float minTime = 3;
    public float maxTime = 6;
    public readonly int interruptLevel = interruptLevel;
    float startTime;
    float timeToTrigger;
    bool triggered;

    static EggDragonIdleStateMatchineBehaviour() => Game.Resetting += () => SELECTED_INDEX = -1;

    public override void OnEnter(Animator animator, StateInfo state)
    {
        animator.SetInt(AnimationPriorityLevelStateMachineBehaviour.ANIMATION_PRIORITY_LEVEL, interruptLevel);
        triggered = false;
        startTime = Clock.Time;
        timeToTrigger = Rng.Range(minTime, maxTime);
    }

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        if (triggered || Clock.Time - startTime <= timeToTrigger || animations.Count == 0)
        {
            return;
        }
        triggered = true;
        SELECTED_INDEX = RandomUtil.GetRandomExcept(0, animations.Count, SELECTED_INDEX);
        animator.SetInt(EggDragonAnimationProperties.IDLE_REACTION_TYPE, animations[SELECTED_INDEX]);
        animator.SetTrigger(EggDragonAnimationProperties.IDLE_REACTION_TRIGGER);
    }
}
