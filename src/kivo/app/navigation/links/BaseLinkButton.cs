/*
 * Holds what the menu's link buttons share: whether they may be pressed, when eggs and overlays
 * show, and how drags reach the scroll view around them. IsButtonActive is the central test, which
 * subclasses narrow with their own conditions. When a state component signals a change,
 * HandleStateChange reads that test again and refreshes the egg check and the overlays.
 */
namespace Orvel.Kivo.Common.Navigation;

/// <summary>A button of the menu that leads to a scene. A drag across it scrolls the menu and chooses nothing.</summary>
public class BaseLinkButton : BaseButton, IDragListener
{
    public SceneLink? sceneLink;
    public required EggButtonState eggState;
    public required NetworkButtonState networkState;

    /// <summary>Shown only while the button is active and wears no egg.</summary>
    public List<SceneObject> overlayAwareUI = [];

    ScrollView? scrollRect;
    bool dragged;

    public override void OnPointerDown(PointerEvent pointer)
    {
        dragged = false;
        base.OnPointerDown(pointer);
    }

    /// <summary>A press that became a drag stays cancelled, wherever the finger goes after.</summary>
    public override void OnPointerEnter(PointerEvent pointer)
    {
        if (!dragged)
        {
            base.OnPointerEnter(pointer);
        }
    }

    public void OnDragPossible(PointerEvent pointer) => scrollRect?.OnDragPossible(pointer);

    public virtual void OnBeginDrag(PointerEvent pointer) => scrollRect?.OnBeginDrag(pointer);

    public virtual void OnDrag(PointerEvent pointer)
    {
        dragged = true;
        // Cancels the press as if the finger had left the button, so letting go after a drag does
        // not choose it.
        OnPointerExit(pointer);
        scrollRect?.OnDrag(pointer);
    }

    public virtual void OnEndDrag(PointerEvent pointer) => scrollRect?.OnEndDrag(pointer);

    public override bool IsButtonActive() => base.IsButtonActive() && !networkState.disabled;

    protected virtual void HandleStateChange()
    {
        // Comes first, since it recomputes eggVisible, which the overlays read next.
        eggState.EnableEggCheck(IsButtonActive());
        ToggleOverlayAwareUI();
    }

    protected virtual AudioClip? GetDisabledAudio() => networkState.GetDisabledAudio();

    protected override void OnCreate()
    {
        base.OnCreate();
        // Stays null outside a scroll view; a drag then only cancels the press.
        scrollRect = Owner.GetInParents<ScrollView>();
    }

    protected override void Listen(bool on)
    {
        DISABLED_BUTTON_TRIGGERED.Listen(HandleDisabledTap, on);
        networkState.stateChangedSignal.Listen(HandleStateChange, on);
        eggState.stateChangedSignal.Listen(HandleEggStateChange, on);
    }

    void HandleEggStateChange() => ToggleOverlayAwareUI();

    void ToggleOverlayAwareUI()
    {
        foreach (var o in overlayAwareUI)
        {
            o.SetActive(IsButtonActive() && !eggState.eggVisible);
        }
    }

    void HandleDisabledTap()
    {
        // Without a clip for the reason, the tap passes in silence.
        if (GetDisabledAudio() is { } clip)
        {
            ShortcutMenu.PLAY_SPEAKER_INFO.Dispatch(clip);
        }
    }
}
