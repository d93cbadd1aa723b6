using static Orvel.Kivo.Modules.Bath.BathDragonAnimationProperties;

namespace Orvel.Kivo.Modules.Bath;

/// <summary>On a washing state: a wash without a part is no wash, so the dragon goes back to sitting.</summary>
public sealed class IsWashingStateMachineBehaviour : StateBehaviour
{
    public override void OnUpdate(Animator animator, StateInfo state)
    {
        if (animator.GetInt(WASHING_PART_HASH) == (int)DirtAreaType.None)
        {
            animator.SetBool(IS_WASHING_HASH, false);
        }
    }
}
