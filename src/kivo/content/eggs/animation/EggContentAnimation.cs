/*
 * Starts and resets the gift's show through one animator flag, and hands the theme on to
 * EggContentAnimationInternal.
 */
using static Orvel.Kivo.DynamicContent.EggContentAnimationProperties;

namespace Orvel.Kivo.DynamicContent;

/// <summary>What the egg asks of its gift's animation.</summary>
public sealed class EggContentAnimation : Component
{
    public required Animator eggContentAnimator;
    public required EggContentAnimationInternal eggContentAnimationInternal;

    public void SetConfig(EggThemeAsset? theme)
    {
        eggContentAnimationInternal.SetEggTheme(theme);
        // Clearing the flag makes the next ShowContent a real change from false to true.
        eggContentAnimator.SetBool(SHOW_CONTENT, false);
    }

    public void ShowContent() => eggContentAnimator.SetBool(SHOW_CONTENT, true);
}
