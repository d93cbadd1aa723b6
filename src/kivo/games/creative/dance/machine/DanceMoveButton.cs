/*
 * Lets a finger pick a move, unless the finger leaves or the wheel turns first.
 * DanceMovesWheel.Populate calls SetDanceMove; a touch then presses the button and sets
 * tapInProgress, and the release dispatches TRIGGER_STUDIO_DANCE_MOVE only while that flag holds.
 * EndTap clears the flag and springs the button back, and the wheel calls it on its buttons once a
 * drag has gone far enough to be a swipe.
 */
namespace Orvel.Kivo.Modules.Dance;

/// <summary>A round button on a wheel: the picture of one move on the category's colour. Its release picks the move.</summary>
public sealed class DanceMoveButton : Component, ITouchBeginHandler, ITouchEndHandler, ITouchExitHandler, ITouchCancelHandler
{
    const float PressedFaceScale = 0.86f;

    public float pressedOffset = 0.08f;
    public required DanceMachineButtonSoundEffectsConfig soundEffectsConfig;
    public bool autoAlignIcons = true;
    public required SpriteRenderer iconRenderer;
    public required SpriteRenderer backgroundRenderer;
    public required AudioSource audioSource;
    public SceneObject? face;

    DanceMoveCategory? danceMoveCategory;
    DanceMove? danceMove;
    Vector3 defaultLocalPosition;
    bool tapInProgress;

    public DanceMove? Move => danceMove;

    public void SetDanceMove(DanceMove move, DanceMoveCategory category)
    {
        (danceMove, danceMoveCategory) = (move, category);
        iconRenderer.Sprite = move.buttonTexture;
        backgroundRenderer.Color = category.categoryColor;
    }

    public void HandleTouchBegin(TapInfo info)
    {
        // Without a move no tap begins, so HandleTouchEnd can count on both the move and its
        // category being set.
        if (danceMove is null)
        {
            return;
        }
        audioSource.PlayOneShot(soundEffectsConfig.buttonDownClip);
        tapInProgress = true;
        Owner.KillTweens();
        face?.KillTweens();
        Owner.LocalPosition = defaultLocalPosition + new Vector3(0, 0, pressedOffset);
        face?.LocalScale = new Vector3(PressedFaceScale);
    }

    public void HandleTouchEnd(TapInfo info)
    {
        if (!tapInProgress)
        {
            return;
        }
        audioSource.PlayOneShot(soundEffectsConfig.buttonUpClip);
        // Sent at once on release, before the button has sprung back.
        DanceSignals.TRIGGER_STUDIO_DANCE_MOVE.Dispatch(danceMove!, danceMoveCategory!);
        EndTap();
    }

    public void HandleTouchExit(TapInfo info) => EndTap();

    public void HandleTouchCancel(TapInfo info) => EndTap();

    public void AbortTap() => EndTap();

    public void EndTap()
    {
        // Clearing the flag makes a later release do nothing, even with the finger still on the
        // button.
        tapInProgress = false;
        Owner.MoveLocalTo(defaultLocalPosition, 0.2f).Eased(Ease.OutBack);
        face?.ScaleTo(1, 0.2f).Eased(Ease.OutBack);
    }

    protected override void OnCreate()
    {
        defaultLocalPosition = Owner.LocalPosition;
        if (!autoAlignIcons)
        {
            iconRenderer.Owner.LocalRotation = Rotations.Euler(new Vector3(0, 0, 90));
        }
    }

    /// <summary>Icons stay upright while the wheel turns.</summary>
    protected override void OnAfterAnimation()
    {
        if (autoAlignIcons)
        {
            // Sets the world rotation, which cancels the turn of whatever the icon hangs from.
            iconRenderer.Owner.Rotation = Quaternion.Identity;
        }
    }
}
