/*
 * A tap or SetActive ends in ButtonAction, which dispatches the static ToolSelected signal to the
 * enabled tool buttons. Each compares the sender with itself to set activeButton, so choosing one
 * unselects the others without a shared owner. The chosen button alone then asks for its box
 * through DrawSignals.SELECT_TOOL_BUTTONS_PANEL. AnimateReleased reads activeButton to pick its
 * resting pose, so the flag has to be set before it runs.
 */
namespace Orvel.Kivo.Modules.Draw;

/// <summary>One of the three round tool buttons beside the canvas. The selected one stands forward, larger, with its marker shown.</summary>
public sealed class ToolSelectionButton : Component, ITouchBeginHandler, ITouchEndHandler, ITouchExitHandler
{
    public const float PRESS_TIME = 0.1f;
    public const float RELEASE_TIME = 0.2f;
    public const float RELEASE_OVERSHOOT = 5;

    public static readonly Signal<ToolSelectionButton> ToolSelected = new();
    public static readonly Vector3 PRESSED_SCALE = new(0.9f);
    public static readonly Vector3 DEFAULT_SCALE = new(1);
    public static readonly Vector3 SELECTED_ADD_TO_POSITION = new(0, 0, -0.07f);
    public static readonly Vector3 SELECTED_SCALE = new(1.2f);

    public Vector3 shadowPctScale = new(1.2f);
    public ButtonSoundConfig? soundConfig;
    public required AudioSource buttonAudioSource;
    public required SceneObject animationRoot;
    public required SceneObject selectedMarker;
    public required PaintButtonPanelType panelType;
    public required SceneObject shadow;

    Vector3 defaultPosition;
    Vector3 selectedPosition;
    Vector3 shadowDefaultScale;
    Vector3 shadowSelectedScale;
    bool activeButton;
    /// <summary>
    /// True from an accepted touch until the action runs or the finger leaves the button, so a
    /// touch end counts only after a press that stayed on it.
    /// </summary>
    bool canTriggerActionOnUp;
    bool interactive;

    public bool IsActive => activeButton;

    public void MakeInteractive(bool isInteractive) => interactive = isInteractive;

    /// <summary>Selects this tool as a tap would: it stands forward, sounds its release and opens its box.</summary>
    public void SetActive()
    {
        // Set ahead of the dispatch because AnimateReleased runs first here and would otherwise
        // head for the unselected pose.
        activeButton = true;
        selectedMarker.SetActive(true);
        AnimateReleased();
        ButtonAction();
    }

    public void HandleTouchBegin(TapInfo info)
    {
        if (!interactive)
        {
            return;
        }
        ButtonSounds.PlayPress(soundConfig, buttonAudioSource);
        canTriggerActionOnUp = true;
        AnimatePressed();
    }

    public void HandleTouchEnd(TapInfo info)
    {
        if (interactive && canTriggerActionOnUp)
        {
            // Runs before the release animation: HandleToolSelected sets activeButton but starts
            // no animation for the chosen button, leaving that to the call below.
            ButtonAction();
        }
        // Also runs when the tap is refused, so a button disabled during a press does not stay
        // squashed.
        AnimateReleased();
    }

    public void HandleTouchExit(TapInfo info)
    {
        canTriggerActionOnUp = false;
        AnimateReleased();
    }

    protected override void OnCreate()
    {
        // The resting poses are read once, before any tween moves the objects; later animations
        // aim at these stored values, so repeated selections do not add up. A shadow scale of 1
        // gives a selected scale of 1.2 by default.
        defaultPosition = animationRoot.LocalPosition;
        selectedPosition = defaultPosition + SELECTED_ADD_TO_POSITION;
        shadowDefaultScale = shadow.LocalScale;
        shadowSelectedScale = shadowDefaultScale * shadowPctScale;
        selectedMarker.SetActive(false);
    }

    protected override void OnEnable() => ToolSelected.AddListener(HandleToolSelected);

    protected override void OnDisable() => ToolSelected.RemoveListener(HandleToolSelected);

    void ButtonAction()
    {
        ButtonSounds.PlayRelease(soundConfig, buttonAudioSource);
        canTriggerActionOnUp = false;
        ToolSelected.Dispatch(this);
    }

    void HandleToolSelected(ToolSelectionButton selection)
    {
        activeButton = selection == this;
        selectedMarker.SetActive(activeButton);
        if (activeButton)
        {
            DrawSignals.SELECT_TOOL_BUTTONS_PANEL.Dispatch(panelType);
        }
        else
        {
            AnimateReleased();
        }
    }

    void AnimatePressed()
    {
        animationRoot.KillTweens();
        shadow.KillTweens();
        // The press tweens only the scale, so a selected button drops from its forward place, 0.07
        // along Z, back to the default at once.
        animationRoot.LocalPosition = defaultPosition;
        animationRoot.ScaleTo(PRESSED_SCALE, PRESS_TIME).Eased(Ease.OutBack);
        shadow.ScaleTo(shadowDefaultScale, PRESS_TIME).Eased(Ease.OutBack);
    }

    void AnimateReleased()
    {
        // Stops a press still under way, which would otherwise compete with the release for the
        // same scale.
        animationRoot.KillTweens();
        shadow.KillTweens();
        if (activeButton)
        {
            animationRoot.MoveLocalTo(selectedPosition, RELEASE_TIME).Eased(Ease.OutBack, RELEASE_OVERSHOOT);
            animationRoot.ScaleTo(SELECTED_SCALE, RELEASE_TIME).Eased(Ease.OutBack, RELEASE_OVERSHOOT);
            shadow.ScaleTo(shadowSelectedScale, RELEASE_TIME).Eased(Ease.OutBack, RELEASE_OVERSHOOT);
        }
        else
        {
            animationRoot.MoveLocalTo(defaultPosition, RELEASE_TIME).Eased(Ease.OutBack);
            animationRoot.ScaleTo(DEFAULT_SCALE, RELEASE_TIME).Eased(Ease.OutBack);
            shadow.ScaleTo(shadowDefaultScale, RELEASE_TIME).Eased(Ease.OutBack);
        }
    }
}
