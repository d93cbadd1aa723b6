/*
 * Turns the chosen start and exit styles into animator triggers. Show and ActivateAnimation send
 * the same two triggers, and the graph's current state decides whether one means arriving or
 * leaving: in MailToys, PopTrigger leads from Hidden to PopIn but from Shown to PopOut.
 * ResetAnimation, which also runs on disabling, sends the graph back to hidden.
 */
namespace Orvel.Kivo.Modules.Mailbox.Asset;

public enum ExitAnimationType
{
    Spinn = 0,
    Pop = 1,
}

public enum StartAnimationType
{
    Spinn = 0,
    Pop = 1,
}

/// <summary>A toy that pops or spins in, and pops or spins away, on an animator shared by all such toys.</summary>
public sealed class GenericItemAnimationAsset : ItemAnimationAsset
{
    static readonly int spinnAnimationTriggerHash = Animator.Id("SpinnTrigger");
    static readonly int popAnimationTriggerHash = Animator.Id("PopTrigger");
    static readonly int resetAnimationTriggerHash = Animator.Id("ResetTrigger");

    public ExitAnimationType exitAnimationType = ExitAnimationType.Pop;
    public StartAnimationType startAnimationType = StartAnimationType.Pop;
    public Animator? genericItemAnimator;

    public override void Show()
    {
        // Activation comes first, because a toy takes its animator in OnCreate, which has not run
        // before the first showing.
        Owner.SetActive(true);
        itemAnimator?.SetTrigger(startAnimationType switch
        {
            StartAnimationType.Pop => popAnimationTriggerHash,
            StartAnimationType.Spinn => spinnAnimationTriggerHash,
            _ => throw new ArgumentOutOfRangeException(nameof(startAnimationType), startAnimationType, null),
        });
    }

    public override float ActivateAnimation()
    {
        // Without an animator the switch is not evaluated, so an unknown style throws only when
        // there is an animator to drive.
        itemAnimator?.SetTrigger(exitAnimationType switch
        {
            ExitAnimationType.Pop => popAnimationTriggerHash,
            ExitAnimationType.Spinn => spinnAnimationTriggerHash,
            _ => throw new ArgumentOutOfRangeException(nameof(exitAnimationType), exitAnimationType, null),
        });
        return delayBeforeDone;
    }

    public override void ResetAnimation()
    {
        if (itemAnimator is { IsInitialized: true } animator)
        {
            // Drops a trigger that no transition has used, which could otherwise set off a later
            // show by itself.
            animator.ResetTrigger(popAnimationTriggerHash);
            animator.ResetTrigger(spinnAnimationTriggerHash);
            animator.SetTrigger(resetAnimationTriggerHash);
        }
    }

    public override bool ValidateAssetIntegrity()
    {
        var valid = AssetCheck.That(itemObject is not null, "[GenericItemAnimationAsset] Item object is missing from asset!");
        // A failed check does not keep the later ones from running, since &= evaluates both sides.
        valid &= AssetCheck.That(itemDescriptionSound is not null, "[GenericItemAnimationAsset] Description sound is missing from asset!");
        valid &= AssetCheck.That(genericItemAnimator is not null, "[GenericItemAnimationAsset] Generic Item Animator is missing from asset!");
        return valid;
    }

    protected override void OnCreate() => itemAnimator = genericItemAnimator;

    /// <summary>So that the next show starts clean.</summary>
    protected override void OnDisable() => ResetAnimation();
}
