using static Orvel.Kivo.Modules.Kitchen.KitchenDragonAnimationProperties;

namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>On leaving an environment reaction, goes on to the next one for the types listed.</summary>
public sealed class KitchenDragonTriggerReactionOnEventTypes(params EnvironmentEventTypes[] eventTypes) : StateBehaviour
{
    public override void OnExit(Animator animator, StateInfo state)
    {
        if (Array.Exists(eventTypes, type => (int)type == animator.GetInt(ENVIRONMENT_REACTION_TYPE)))
        {
            animator.SetTrigger(ENVIRONMENT_REACTION_TRIGGER);
        }
    }
}
