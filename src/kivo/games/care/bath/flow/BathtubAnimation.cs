/*
 * Moves the tub through one animator flag, false to show it and true to lower it.
 */
namespace Orvel.Kivo.Modules.Bath;

/// <summary>Raises and lowers the tub.</summary>
public sealed class BathtubAnimation : Component
{
    public required Animator bathtubAnimator;

    public void Show() => bathtubAnimator.SetBool(BathtubAnimationProperties.HIDDEN_HASH, false);

    public void Hide() => bathtubAnimator.SetBool(BathtubAnimationProperties.HIDDEN_HASH, true);
}
