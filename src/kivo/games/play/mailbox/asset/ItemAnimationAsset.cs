namespace Orvel.Kivo.Modules.Mailbox.Asset;

/// <summary>
/// The root of a toy that comes out of a parcel: shows it, plays its way out when the child taps it away and says how long that
/// takes, and hands out the narrator's name for it. A toy without an animator still shows, hides and waits.
/// </summary>
public class ItemAnimationAsset : Component, IAsset
{
    public const float DefaultDelayBeforeDone = 2;

    protected static readonly int activeBoolAnimationHash = Animator.Id("Active");

    public Animator? itemAnimator;
    public SceneObject? itemObject;
    public AudioClip? itemDescriptionSound;
    public float delayBeforeDone = DefaultDelayBeforeDone;

    bool IAsset.ValidateAssetIntegrity() => ValidateAssetIntegrity();

    public virtual void Show()
    {
        Owner.SetActive(true);
        if (itemAnimator is { } animator)
        {
            animator.Speed = 1;
            animator.SetBool(activeBoolAnimationHash, false);
        }
    }

    public virtual void Hide() => Owner.SetActive(false);

    /// <summary>Starts the way out; the panel waits the returned seconds before it closes.</summary>
    public virtual float ActivateAnimation()
    {
        itemAnimator?.SetBool(activeBoolAnimationHash, true);
        return delayBeforeDone;
    }

    /// <summary>Holds the toy as its trick left it, so that it does not start again while the panel shrinks away.</summary>
    public virtual void ResetAnimation() => itemAnimator?.Speed = 0;

    public virtual AudioClip? GetDescriptionSound() => itemDescriptionSound;

    /// <summary>Names every missing piece, not only the first.</summary>
    public virtual bool ValidateAssetIntegrity()
    {
        // A toy that has not been shown yet has not taken its animator.
        var valid = AssetCheck.That((itemAnimator ?? itemObject?.Get<Animator>()) is not null, "[ItemAnimationAsset] Animator is missing from asset!");
        valid &= AssetCheck.That(itemDescriptionSound is not null, "[ItemAnimationAsset] Description sound is missing from asset!");
        valid &= AssetCheck.That(itemObject is not null, "[ItemAnimationAsset] Item object is missing from asset!");
        if (itemObject?.Get<AbstractAnimationHelperAsset>() is { } helper && !helper.ValidateAssetIntegrity())
        {
            Log.Warning("[ItemAnimationAsset] animation helper asset not valid!");
            valid = false;
        }
        return valid;
    }

    protected override void OnCreate() => itemAnimator = itemObject?.Get<Animator>();
}
