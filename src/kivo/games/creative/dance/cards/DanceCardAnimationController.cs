/*
 * Slides one container between three local heights worked out in OnCreate, and switches it on
 * before it rises and off after it has gone down. Showing, changing or hiding a visible card first
 * kills the running tweens, so the newest request wins. ResetCard and CancelPressCard jump to
 * their place without a slide.
 */
namespace Orvel.Kivo.Modules.Dance;

/// <summary>How a card moves: up into view, down and up again for a new picture, down out of sight, and a little up while pressed.</summary>
public sealed class DanceCardAnimationController : Component
{
    public const float HIDDEN_Y_OFFSET_POSITION = -0.4f;
    public const float PRESSED_Y_OFFSET_POSITION = 0.03f;
    public const float ANIM_TIME = 0.3f;

    public SceneObject? cardContainer;
    public required DanceCardSoundEffectsConfig config;
    public required AudioSource audioSource;

    Vector3 showingLocalPosition;
    Vector3 pressedLocalPosition;
    Vector3 hiddenLocalPosition;

    public void ActivateCard()
    {
        if (cardContainer.OrNull() is not { } container)
        {
            Log.Warning("[DanceCardAnimationController] Trying to activate card but the card container object or transform was null, aborting");
            return;
        }
        container.SetActive(true);
        // A hide still under way would otherwise end by switching the container off again.
        container.KillTweens();
        container.LocalPosition = hiddenLocalPosition;
        container.MoveLocalTo(showingLocalPosition, ANIM_TIME).Eased(Ease.OutBack);
    }

    public void ChangeCard(Action callback)
    {
        var container = cardContainer!;
        container.KillTweens();
        // The callback runs at 0.3 seconds, with the card down, and the new picture is fully up at
        // 0.6.
        container.MoveLocalTo(hiddenLocalPosition, ANIM_TIME).OnComplete(() =>
        {
            callback();
            container.MoveLocalTo(showingLocalPosition, ANIM_TIME).Eased(Ease.OutBack);
        });
    }

    public void HideCard(bool withSound)
    {
        var container = cardContainer!;
        // A container that is not active in the scene has no slide to show, so it goes off at once
        // and without the sound.
        if (!container.ActiveInHierarchy)
        {
            container.SetActive(false);
            return;
        }
        if (withSound)
        {
            audioSource.PlayOneShot(config.buttonRelease);
        }
        container.KillTweens();
        container.MoveLocalTo(hiddenLocalPosition, ANIM_TIME).OnComplete(() => container.SetActive(false));
    }

    public void ResetCard()
    {
        var container = cardContainer!;
        container.KillTweens();
        if (container.ActiveInHierarchy)
        {
            container.LocalPosition = hiddenLocalPosition;
        }
        container.SetActive(false);
    }

    public void PressCard()
    {
        audioSource.PlayOneShot(config.buttonPress);
        cardContainer!.MoveLocalTo(pressedLocalPosition, 0.15f);
    }

    public void CancelPressCard()
    {
        var container = cardContainer!;
        // A press still rising would otherwise go on lifting the card after the jump back.
        container.KillTweens();
        container.LocalPosition = showingLocalPosition;
    }

    protected override void OnCreate()
    {
        // The container must stand at its shown place by now: a height of 1 gives 1.03 pressed and
        // 0.6 hidden.
        var p = cardContainer?.LocalPosition ?? Vector3.Zero;
        showingLocalPosition = p;
        pressedLocalPosition = p + new Vector3(0, PRESSED_Y_OFFSET_POSITION, 0);
        hiddenLocalPosition = p + new Vector3(0, HIDDEN_Y_OFFSET_POSITION, 0);
    }
}
