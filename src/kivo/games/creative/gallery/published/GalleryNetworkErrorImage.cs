/*
 * Shrinks while a finger is on it and, on release, springs back, dispatches the tap signal and
 * plays a sound. Begin sets the pressed flag and End needs it; cancel and exit clear it, so a
 * finger that slid off and lifts later triggers nothing.
 */
namespace Orvel.Kivo.Modules.Gallery;

/// <summary>Hangs in place of a published drawing that could not be fetched, and answers a finger as a painting does.</summary>
public sealed class GalleryNetworkErrorImage : Component, ITouchBeginHandler, ITouchEndHandler, ITouchCancelHandler, ITouchExitHandler
{
    public required PaintingTapConfig tapConfig;
    public AudioClip? upSound;
    public required AudioSource audioSource;

    Vector3 originalScale;
    Vector3 pressedScale;
    bool pressed;

    public void HandleTouchBegin(TapInfo info)
    {
        pressed = true;
        // Running tweens are ended first, so that an earlier one does not pull the scale the other
        // way.
        Owner.KillTweens();
        Owner.ScaleTo(pressedScale, tapConfig.tapTweenTime).Eased(Ease.OutBack);
    }

    public void HandleTouchEnd(TapInfo info)
    {
        if (!pressed)
        {
            return;
        }
        pressed = false;
        Owner.KillTweens();
        Owner.ScaleTo(originalScale, tapConfig.tapTweenTime).Eased(Ease.OutBack, tapConfig.tweenOvershoot);
        GallerySignals.NETWORK_ERROR_IMAGE_TAPPED_SIGNAL.Dispatch();
        audioSource.PlayOneShot(upSound);
    }

    public void HandleTouchCancel(TapInfo info) => Reset();

    public void HandleTouchExit(TapInfo info) => Reset();

    /// <summary>
    /// Both scales are fixed at creation, so that repeated taps cannot add up: with a factor of
    /// 0.95, a scale of 1 goes to 0.95 and back to 1.
    /// </summary>
    protected override void OnCreate() => (originalScale, pressedScale) = (Owner.LocalScale, Owner.LocalScale * tapConfig.pressedScaleFactor);

    void Reset()
    {
        pressed = false;
        Owner.KillTweens();
        // Set at once, without a tween or a signal, because this touch was no tap.
        Owner.LocalScale = originalScale;
    }
}
