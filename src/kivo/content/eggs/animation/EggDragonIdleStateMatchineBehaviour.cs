namespace Orvel.Kivo.DynamicContent;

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
