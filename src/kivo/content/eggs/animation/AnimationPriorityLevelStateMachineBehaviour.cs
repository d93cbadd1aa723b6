namespace Orvel.Kivo.DynamicContent;

/// <summary>Says how much the state it is on may be interrupted: a reaction of a lower level waits.</summary>
public sealed class AnimationPriorityLevelStateMachineBehaviour(int priorityLevel) : StateBehaviour
{
    public const string AnimationPriorityLevel = "Animation Priority Level";
    public static readonly int ANIMATION_PRIORITY_LEVEL = Animator.Id(AnimationPriorityLevel);

    public int priorityLevel { get; } = priorityLevel;

    public override void OnEnter(Animator animator, StateInfo state) => animator.SetInt(ANIMATION_PRIORITY_LEVEL, priorityLevel);
}
