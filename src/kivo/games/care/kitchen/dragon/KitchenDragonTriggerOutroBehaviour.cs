namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>On leaving the full state: the exit of the meal may begin.</summary>
public sealed class KitchenDragonTriggerOutroBehaviour : StateBehaviour
{
    public override void OnExit(Animator animator, StateInfo state) => KitchenSignals.DRAGON_READY_TO_PLAY_OUTRO.Dispatch();
}
