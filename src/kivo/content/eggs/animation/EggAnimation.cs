/*
 * Passes taps and the theme from the screen to the egg: taps become animator parameters, and the
 * theme goes to EggAnimationInternal.
 */
using static Orvel.Kivo.DynamicContent.EggAnimationProperties;

namespace Orvel.Kivo.DynamicContent;

/// <summary>What the screen asks of the egg's animation.</summary>
public sealed class EggAnimation : Component
{
    public required Animator eggAnimator;
    public required EggAnimationInternal eggAnimationInternal;

    public bool IsEggEstablished() => eggAnimator.GetBool(EGG_ESTABLISHED);

    public void TouchBegin()
    {
        // Taps are ignored until the animator reports the egg as established.
        if (IsEggEstablished())
        {
            // This flag also silences the inactivity tip in EggAnimationInternal.
            eggAnimator.SetBool(HAS_BEEN_TAPPED_HASH, true);
            eggAnimator.SetTrigger(TAP_TRIGGER);
        }
    }

    public void SetConfig(EggThemeAsset? eggTheme) => eggAnimationInternal.SetEggTheme(eggTheme);
}
