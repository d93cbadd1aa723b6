/*
 * Answers taps in two stages. The tap signal triggers a flinch with a poke sound, and a hook in
 * the animation later triggers the reaction for the part remembered from that tap. The signal is
 * static, so each enabled component responds to it, whichever dragon was tapped. Listening follows
 * enabling and disabling, so a disabled component ignores taps.
 */
namespace Orvel.Kivo.Characters;

/// <summary>The parameters of <see cref="DragonGraphs.WithTapReactions"/>.</summary>
public static class DragonTapAnimationProperties
{
    public static readonly int TAP_HEAD_VARIATION = Animator.Id("Tap Head Variation");
    public static readonly int TAP_BODY_VARIATION = Animator.Id("Tap Body Variation");
    public static readonly int TAP_HEAD_TRIGGER = Animator.Id("Tap Head Trigger");
    public static readonly int TAP_BODY_TRIGGER = Animator.Id("Tap Body Trigger");
    public static readonly int TAP_BODY_REACTION_TRIGGER = Animator.Id("Tap Body Reaction Trigger");
    public static readonly int TAP_HEAD_REACTION_TRIGGER = Animator.Id("Tap Head Reaction Trigger");
}

/// <summary>Has a dragon flinch when it is poked, and then react.</summary>
public sealed class DragonTapAnimation : Component
{
    public required AudioSource soundEffectAudioSource;
    public AudioClip tapClip = Art.Character.Poke;

    /// <summary>
    /// Carries the tapped part from the signal to the hook. A new tap before the hook runs replaces
    /// it.
    /// </summary>
    DragonBodyPart partTapped;

    Animator dragonAnimator => field ??= Owner.Require<Animator>();

    /// <summary>
    /// A leg has no branch here or in HandleDragonTapped, so tapping one gives neither flinch nor
    /// reaction.
    /// </summary>
    [Hook]
    public void ReactToTapAnimHook()
    {
        if (partTapped == DragonBodyPart.Body)
        {
            dragonAnimator.SetTrigger(DragonTapAnimationProperties.TAP_BODY_REACTION_TRIGGER);
        }
        else if (partTapped == DragonBodyPart.Head)
        {
            dragonAnimator.SetTrigger(DragonTapAnimationProperties.TAP_HEAD_REACTION_TRIGGER);
        }
    }

    protected override void OnEnable() => DragonSignals.DRAGON_TAPPED.AddListener(HandleDragonTapped);

    protected override void OnDisable() => DragonSignals.DRAGON_TAPPED.RemoveListener(HandleDragonTapped);

    void HandleDragonTapped(DragonBodyPart part)
    {
        if (part == DragonBodyPart.Head)
        {
            Flinch(DragonTapAnimationProperties.TAP_HEAD_VARIATION, DragonTapAnimationProperties.TAP_HEAD_TRIGGER);
        }
        else if (part == DragonBodyPart.Body)
        {
            Flinch(DragonTapAnimationProperties.TAP_BODY_VARIATION, DragonTapAnimationProperties.TAP_BODY_TRIGGER);
        }
        // Recorded for legs too, so a hook that follows doesn't react for an earlier head or body
        // tap.
        partTapped = part;
    }

    void Flinch(int variation, int trigger)
    {
        // Set before the trigger, so that the flinch uses this tap's variation and not the last
        // one's.
        dragonAnimator.SetFloat(variation, Rng.Value);
        dragonAnimator.SetTrigger(trigger);
        soundEffectAudioSource.PlayOneShot(tapClip);
    }
}
