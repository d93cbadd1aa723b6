/*
 * Answers a tap in two steps that share partTapped: HandleTap starts the wobble and the sound,
 * whatever the dragon is doing, and ReactToTapAnimHook uses the stored part to choose a reaction
 * if the dragon is idle when the hook runs.
 */
using static Orvel.Kivo.Modules.Kitchen.KitchenDragonAnimationProperties;

namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>Answers a tap on the dragon's head or body with a wobble and a sound, and when it is idle, a reaction.</summary>
public sealed class KitchenDragonTapAnimation : Component
{
    public required Animator dragonAnimator;
    public required AudioSource soundEffectAudioSource;
    public AudioClip? tapClip;

    public DragonBodyPart partTapped;

    [Hook]
    public void ReactToTapAnimHook()
    {
        if (!KitchenDragonAnimation.IsIdleStates(dragonAnimator))
        {
            return;
        }
        if (partTapped == DragonBodyPart.Body)
        {
            dragonAnimator.SetTrigger(TAP_BODY_REACTION_TRIGGER);
        }
        else if (partTapped == DragonBodyPart.Head)
        {
            dragonAnimator.SetTrigger(TAP_HEAD_REACTION_TRIGGER);
        }
    }

    protected override void OnEnable() => DragonSignals.DRAGON_TAPPED.AddListener(HandleTap);

    protected override void OnDisable() => DragonSignals.DRAGON_TAPPED.RemoveListener(HandleTap);

    void HandleTap(DragonBodyPart part)
    {
        if (part is DragonBodyPart.Head or DragonBodyPart.Body)
        {
            var head = part == DragonBodyPart.Head;
            // Set before the trigger, so that the wobble starts with the variation drawn for this
            // tap.
            dragonAnimator.SetFloat(head ? TAP_HEAD_VARIATION : TAP_BODY_VARIATION, Rng.Value);
            dragonAnimator.SetTrigger(head ? TAP_HEAD_TRIGGER : TAP_BODY_TRIGGER);
            soundEffectAudioSource.PlayOneShot(tapClip);
        }
        // Stored for other parts too, so that the hook then triggers nothing instead of answering
        // an earlier tap on the head or body.
        partTapped = part;
    }
}
