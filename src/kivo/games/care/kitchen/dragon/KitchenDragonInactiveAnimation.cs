using static Orvel.Kivo.Modules.Kitchen.KitchenDragonAnimationProperties;

namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>Counts how long nothing has happened, so that the idle dragon grows restless; any event in the kitchen starts it again.</summary>
public sealed class KitchenDragonInactiveAnimation : Component
{
    public required Animator dragonAnimator;

    [Hook]
    public void IncrementInactiveCounterAnimHook() => dragonAnimator.SetInt(INACTIVE_COUNTER,
        dragonAnimator.GetBool(EXTERNAL_HEAD_CONTROL) ? 0 : dragonAnimator.GetInt(INACTIVE_COUNTER) + Rng.Range(0, 3));

    protected override void OnEnable() => KitchenSignals.ENVIRONMENT_EVENT.AddListener(HandleEnvironmentEvent);

    protected override void OnDisable() => KitchenSignals.ENVIRONMENT_EVENT.RemoveListener(HandleEnvironmentEvent);

    void HandleEnvironmentEvent(EnvironmentEventTypes type, EnvironmentEventLocation location) => dragonAnimator.SetInt(INACTIVE_COUNTER, 0);
}
