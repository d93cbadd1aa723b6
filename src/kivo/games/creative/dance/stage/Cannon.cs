/*
 * Passes touches to the cannon's animator and leaves the shot itself to a hook. A touch sets
 * IS_PRESSED and lifting clears it, while leaving or cancelling also sets CANCEL_TRIGGER, which
 * lets the animator tell an abandoned press from a release. Cannon never calls CannonAnimation,
 * whose hook starts the confetti and the sound together.
 */
namespace Orvel.Kivo.Modules.Dance;

/// <summary>The confetti cannon: held down it gathers, let go it fires.</summary>
public sealed class Cannon : Component, ITouchBeginHandler, ITouchEndHandler, ITouchExitHandler, ITouchCancelHandler
{
    public const string IS_PRESSED_NAME = "IsPressed";
    public const string CANCEL_TRIGGER_NAME = "CancelTrigger";

    public static readonly ParameterId IS_PRESSED = IS_PRESSED_NAME;
    public static readonly ParameterId CANCEL_TRIGGER = CANCEL_TRIGGER_NAME;

    public required Animator cannonAnimator;
    public string statisticsName = "Cannon";

    public void HandleTouchBegin(TapInfo info) => cannonAnimator.SetBool(IS_PRESSED, true);

    public void HandleTouchEnd(TapInfo info)
    {
        DanceStatistics.SendStageInteraction(statisticsName);
        cannonAnimator.SetBool(IS_PRESSED, false);
    }

    public void HandleTouchExit(TapInfo info) => Cancel();

    public void HandleTouchCancel(TapInfo info) => Cancel();

    /// <summary>
    /// Clears both parameters, so a held press or an unused cancel does not linger after the cannon
    /// is disabled.
    /// </summary>
    protected override void OnDisable()
    {
        cannonAnimator.SetBool(IS_PRESSED, false);
        cannonAnimator.ResetTrigger(CANCEL_TRIGGER);
    }

    void Cancel()
    {
        cannonAnimator.SetTrigger(CANCEL_TRIGGER);
        cannonAnimator.SetBool(IS_PRESSED, false);
    }
}

/// <summary>The shot itself, from the cannon's clip: confetti of one of its papers, and the bang.</summary>
public sealed class CannonAnimation : Component
{
    public required ParticleEmitter cannonEffect;
    public Sprite[] texturesForCannonParticles = [];
    public required AudioSource audioSource;

    [Hook]
    public void ShootParticlesAnimHook()
    {
        // One sprite is drawn for the whole shot. With an empty array the emitter keeps the
        // sprites it already has.
        if (texturesForCannonParticles.Length > 0)
        {
            cannonEffect.Sprites = [texturesForCannonParticles[Rng.Range(0, texturesForCannonParticles.Length)]];
        }
        cannonEffect.Play();
        audioSource.Play();
    }
}
