namespace Orvel.Kivo.DynamicContent;

/// <summary>On the gift's last state: the stage's sound goes back to the scene's.</summary>
public sealed class EggContentEndAnimationStateMachineBehaviour : StateBehaviour
{
    public override void OnEnter(Animator animator, StateInfo state) => EggOpeningSignals.EGG_END_ANIMATION_STARTED.Dispatch();
}
