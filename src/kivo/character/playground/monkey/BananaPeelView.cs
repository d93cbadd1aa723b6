/*
 * Takes the peel through one round: Throw shows it and starts the flight, the landing signal arms
 * its trigger, and then either the slip tween or the removal clip ends in HideAndResetBananaPeel.
 * That shared ending restores the start position and the unarmed state from which the next throw
 * begins.
 */
namespace Orvel.Kivo.Characters;

/// <summary>The peel: thrown and taken away again by its animator, slid from under the dragon's foot by a tween, and put back out of sight.</summary>
public sealed class BananaPeelView : Component
{
    public static readonly Signal BANANA_HIDDEN_SIGNAL = new();
    public static readonly float BANANA_PEEL_SLIDE_FACTOR_SLIP = 4.0f;
    public static readonly float BANANA_PEEL_SLIDE_FACTOR_SPINN_SLIP = -6.0f;

    public required SpriteRenderer bananaPeelSprite;
    public required BananaAnimationHelper animationHelper;
    public required BananaPeelTrigger bananaPeelTrigger;
    public required AudioSource audioSource;
    public required AudioClip throwSound;

    Vector3 startPosition;

    public Signal DRAGON_DETECTED_SIGNAL => bananaPeelTrigger.DRAGON_DETECTED_SIGNAL;

    public bool IsShown => bananaPeelSprite.Owner.ActiveSelf;

    public bool IsSeenByCamera() => bananaPeelSprite.IsVisible;

    public void Throw()
    {
        // A slide still running would go on moving the peel and then hide it on completion, so it
        // is stopped before the position is restored.
        Owner.KillTweens();
        Owner.Position = startPosition;
        bananaPeelSprite.Owner.SetActive(true);
        audioSource.PlayOneShot(throwSound);
        animationHelper.Throw();
    }

    public void SlipAnimation(Vector3 direction, bool spinFlip)
    {
        // Height is dropped and near-zero lengths give zero, which avoids dividing by zero.
        // Direction (3, 2, 4) becomes (0.6, 0, 0.8): a plain slip moves the peel by (2.4, 0, 3.2),
        // a spinning one the opposite way by (-3.6, 0, -4.8). With a zero direction it stays put
        // but is still hidden when the tween completes.
        var flat = (direction with { Y = 0 }).Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(direction with { Y = 0 });
        var factor = spinFlip ? BANANA_PEEL_SLIDE_FACTOR_SPINN_SLIP : BANANA_PEEL_SLIDE_FACTOR_SLIP;
        Owner.MoveTo(Owner.Position + flat * factor, 0.2f).Eased(Ease.InOutQuad).OnComplete(HideAndResetBananaPeel);
    }

    public void HideBananaPeel() => animationHelper.RemoveFromGround(HideAndResetBananaPeel);

    /// <summary>Out of sight, back where it started and unarmed, so that nobody slips on a peel that is not there.</summary>
    public void HideAndResetBananaPeel()
    {
        // Sent first, so listeners run while the sprite is still active and IsShown is true.
        BANANA_HIDDEN_SIGNAL.Dispatch();
        animationHelper.Reset();
        bananaPeelSprite.Owner.SetActive(false);
        bananaPeelTrigger.triggerActive = false;
        Owner.Position = startPosition;
    }

    /// <summary>
    /// Arming waits for the landing, so a peel in flight does not set off a slip.
    /// </summary>
    public void HandleBananaLanded() => bananaPeelTrigger.triggerActive = true;

    protected override void OnCreate()
    {
        startPosition = Owner.Position;
        bananaPeelSprite.Owner.SetActive(false);
    }

    protected override void OnEnable() => BananaAnimationHelper.BANANA_LANDED_ON_GROUND_SIGNAL.AddListener(HandleBananaLanded);

    protected override void OnDisable() => BananaAnimationHelper.BANANA_LANDED_ON_GROUND_SIGNAL.RemoveListener(HandleBananaLanded);
}
