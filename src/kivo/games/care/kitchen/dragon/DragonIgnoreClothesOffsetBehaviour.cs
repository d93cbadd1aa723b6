using static Orvel.Kivo.Modules.Kitchen.KitchenDragonAnimationProperties;

namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>While its state plays its first three quarters, the dragon moves as if it wore nothing on its torso.</summary>
public sealed class DragonIgnoreClothesOffsetBehaviour : StateBehaviour
{
    public const float NORMALIZED_TIME_WHEN_RETURNING_CONTROL = 0.75f;

    static int offsetBehavioursRunning;

    static DragonIgnoreClothesOffsetBehaviour() => Game.Resetting += () => offsetBehavioursRunning = 0;

    bool controlReturned = true;

    public static int Running => offsetBehavioursRunning;

    public override void OnEnter(Animator animator, StateInfo state)
    {
        controlReturned = false;
        offsetBehavioursRunning++;
        animator.SetBool(OVERRIDE_WITH_NO_CLOTHES_ON_TORSO, true);
    }

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        if (!controlReturned && state.NormalizedTime > NORMALIZED_TIME_WHEN_RETURNING_CONTROL)
        {
            Release(animator);
        }
    }

    // A state left before its time still gives the override back.
    public override void OnExit(Animator animator, StateInfo state)
    {
        if (!controlReturned)
        {
            Release(animator);
        }
    }

    void Release(Animator animator)
    {
        controlReturned = true;
        offsetBehavioursRunning--;
        if (offsetBehavioursRunning <= 0)
        {
            offsetBehavioursRunning = 0;
            animator.SetBool(OVERRIDE_WITH_NO_CLOTHES_ON_TORSO, false);
        }
    }
}
