/*
 * Turns a touch, or a call from DanceMachine, into a press and a spring back, and announces the
 * category change when the spring back ends. ButtonPressDown opens a tap, and ButtonPressUp counts
 * only while tapInProgress holds. A touch that leaves or is cancelled goes to EndTap without a
 * callback, so the button returns but the category stays.
 */
namespace Orvel.Kivo.Modules.Dance;

/// <summary>The machine's big round button, in the colour of the current category. Its release turns to the next category.</summary>
public sealed class DanceCategoryButton : Component, ITouchBeginHandler, ITouchEndHandler, ITouchExitHandler, ITouchCancelHandler
{
    const float PressedFaceScale = 0.88f;

    public float pressedOffset = 0.08f;
    public required DanceMachineButtonSoundEffectsConfig soundEffectsConfig;
    public required SpriteRenderer buttonRenderer;
    public required AudioSource audioSource;

    /// <summary>What shrinks under the finger, since a push away from an orthographic camera is not seen.</summary>
    public SceneObject? face;

    Vector3 defaultLocalPosition;
    bool tapInProgress;

    public void TriggerButtonPress()
    {
        ButtonPressDown();
        ButtonPressUp(0);
    }

    public void ButtonPressDown()
    {
        tapInProgress = true;
        // Stops a spring back still under way, which would pull the button out of its pressed
        // place.
        Owner.KillTweens();
        face?.KillTweens();
        // Measured from the resting place, so repeated presses do not add up.
        Owner.LocalPosition = defaultLocalPosition + new Vector3(0, 0, pressedOffset);
        face?.LocalScale = new Vector3(PressedFaceScale);
        audioSource.PlayOneShot(soundEffectsConfig.buttonDownClip);
    }

    public void ButtonPressUp(float delay)
    {
        if (!tapInProgress)
        {
            return;
        }
        audioSource.PlayOneShot(soundEffectsConfig.buttonUpClip);
        EndTap(delay, DanceSignals.MUSIC_MACHINE_CHANGE_CATEGORY.Dispatch);
    }

    public void EndTap(float delay, Action? callback)
    {
        tapInProgress = false;
        // The callback runs when the move ends: with a delay of 0.15, about 0.15 + 0.2 = 0.35
        // seconds after the release.
        Owner.MoveLocalTo(defaultLocalPosition, 0.2f).Eased(Ease.OutBack).After(delay).OnComplete(callback);
        face?.ScaleTo(1, 0.2f).Eased(Ease.OutBack).After(delay);
    }

    public void SetActiveCategory(DanceMoveCategory category) => buttonRenderer.Color = category.categoryColor;

    public void HandleTouchBegin(TapInfo info) => ButtonPressDown();

    public void HandleTouchEnd(TapInfo info) => ButtonPressUp(0);

    public void HandleTouchExit(TapInfo info) => EndTap(0, null);

    public void HandleTouchCancel(TapInfo info) => EndTap(0, null);

    protected override void OnCreate() => defaultLocalPosition = Owner.LocalPosition;
}
