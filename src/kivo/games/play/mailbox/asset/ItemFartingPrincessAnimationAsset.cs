/*
 * Plays the princess's trick by swapping sprites instead of driving an animator. ActivateAnimation
 * shows fartingPrincess and schedules Smile; ResetAnimation cancels that call and restores
 * normalPrincess. Showing and hiding are inherited.
 */
namespace Orvel.Kivo.Modules.Mailbox.Asset;

/// <summary>The princess, a picture with three faces: prim, caught out, and pleased with herself.</summary>
public sealed class ItemFartingPrincessAnimationAsset : ItemAnimationAsset
{
    const float SmileAfter = 0.6f;

    public Sprite? normalPrincess;
    public Sprite? fartingPrincess;
    public Sprite? smilingPrincess;

    SpriteRenderer? spriteRenderer;

    public override float ActivateAnimation()
    {
        SetSprite(fartingPrincess);
        // A second activation restarts the 0.6 seconds, so that the earlier call does not cut the
        // new face short.
        CancelCalls(Smile);
        CallAfter(SmileAfter, Smile);
        return delayBeforeDone;
    }

    public override void ResetAnimation()
    {
        // Cancelled first, or a late Smile would replace the restored face.
        CancelCalls(Smile);
        SetSprite(normalPrincess);
    }

    public override bool ValidateAssetIntegrity()
    {
        var valid = AssetCheck.That(itemObject is not null, "[ItemFartingPrincessAnimationAsset] Item object is missing from asset!");
        valid &= AssetCheck.That(itemDescriptionSound is not null, "[ItemFartingPrincessAnimationAsset] Description sound is missing from asset!");
        valid &= AssetCheck.That(normalPrincess is not null, "[ItemFartingPrincessAnimationAsset] Normal Princess sprite is missing from asset!");
        valid &= AssetCheck.That(fartingPrincess is not null, "[ItemFartingPrincessAnimationAsset] Farting Princess sprite is missing from asset!");
        valid &= AssetCheck.That(smilingPrincess is not null, "[ItemFartingPrincessAnimationAsset] Smiling Princess sprite is missing from asset!");
        return valid;
    }

    /// <summary>
    /// Leaves out the base lookup, so itemAnimator is not filled from itemObject and her bobbing
    /// graph is left alone.
    /// </summary>
    protected override void OnCreate() => spriteRenderer = itemObject?.Get<SpriteRenderer>();

    void Smile() => SetSprite(smilingPrincess);

    void SetSprite(Sprite? sprite) => spriteRenderer?.Sprite = sprite;
}
