namespace Orvel.Kivo.Modules.Bath;

/// <summary>While its state plays, the dragon's head is the clip's, however interesting the toy.</summary>
public sealed class LookAtDisallowedStateMachineBehaviour : StateBehaviour
{
    public override void OnEnter(Animator animator, StateInfo state) => BathDragonAnimation.LOOK_AT_ALLOWED_SIGNAL.Dispatch(false);

    public override void OnExit(Animator animator, StateInfo state) => BathDragonAnimation.LOOK_AT_ALLOWED_SIGNAL.Dispatch(true);
}
