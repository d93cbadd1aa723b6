/*
 * Carries a video category's button from placeholder to usable button. Init colours and names it,
 * SetLoading and SetApiLoadFailure show how the list is doing, SetCategory supplies the data, and
 * SetImage ends the loading. Each state component signals its change, and the base class then
 * refreshes the egg and overlays from IsButtonActive, which requires that no state is disabled.
 */
using Orvel.Kivo.Common.FeatureOnOff;
using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Common.Navigation;

/// <summary>A video category's button in the menu; a coloured placeholder until it is given a category.</summary>
public sealed class MenuVideoCategoryLinkButton : BaseLinkButton
{
    public required ApiButtonState apiState;
    public required LoadingButtonState loadingState;
    public required SceneDisabledButtonState sceneDisabledState;
    public required CategoryDefaultColors categoryDefaultColors;
    public required SceneObject highlightOverlay;

    /// <summary>
    /// Empty until SetCategory supplies an id; a tap does nothing in the meantime.
    /// </summary>
    string categoryId = "";

    public VideoCategoryData? categoryData { get; private set; }

    bool IsCategoryHighlighted => categoryData?.highlight?.isEnabled() ?? false;

    public void Init(int buttonIndex)
    {
        SetButtonColor(buttonIndex);
        // Makes HasImage false until a picture is set.
        iconImage?.Sprite = null;
        Owner.Name = $"Title Button {buttonIndex} - loading";
        Show();
    }

    public void SetButtonColor(int index)
    {
        var color = categoryDefaultColors.GetColor(index);
        loadingState.SetColor(color);
        SetColor(color);
        SetConfirmEffectColor(color);
    }

    public void SetLoading()
    {
        apiState.SetErrorStatus(false);
        loadingState.SetStatus(true);
    }

    public void SetApiLoadFailure()
    {
        // Loading and failure exclude each other: this method and SetLoading each clear one
        // overlay and raise the other.
        loadingState.SetStatus(false);
        apiState.SetErrorStatus(true);
    }

    public void ClearApiLoadFailure() => apiState.SetErrorStatus(false);

    public void SetCategory(VideoCategoryData data)
    {
        categoryData = data;
        categoryId = data.categoryId ?? "";
        eggState.SetSceneLink(sceneLink, categoryId);
        // Adds to the name from Init: index 2 and category "abc" give "Title Button 2 - loading -
        // abc".
        Owner.Name += " - " + categoryId;
        if (IsCategoryHighlighted)
        {
            Owner.Name += " (highlight enabled)";
            // A highlighted category shows its mark only while the video feature is on;
            // HandleVideoFeatureAvailableToggle follows later switches.
            Highlight(ApplicationManager.GetFeatureOnOffSettings().IsFeatureOn(SceneLinkType.VideoPlayer));
        }
    }

    public void SetImage(Sprite? sprite)
    {
        // A missing picture keeps the current icon, yet loading still ends below, so a failed
        // image does not block the button.
        if (sprite is not null)
        {
            SetIconSprite(sprite);
        }
        loadingState.SetStatus(false);
    }

    public void SetImageFailed() => SetImage(null);

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    public string GetCategoryId() => categoryId;

    public bool HasImage() => iconImage?.Sprite is not null;

    public void Highlight(bool on) => highlightOverlay.SetActive(on);

    public override bool IsButtonActive() =>
        base.IsButtonActive() && !apiState.disabled && !loadingState.disabled && !sceneDisabledState.disabled;

    /// <summary>
    /// The clip for a failed list goes before the network clip.
    /// </summary>
    protected override AudioClip? GetDisabledAudio() => apiState.GetDisabledAudio() ?? base.GetDisabledAudio();

    protected override void OnCreate()
    {
        base.OnCreate();
        // The scene link is the same for every category, so these two states get it once here and
        // not in SetCategory.
        sceneDisabledState.SetSceneLink(sceneLink);
        networkState.SetSceneLink(sceneLink);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Brings the egg check and overlays up to date on enabling, without waiting for a state to
        // signal.
        HandleStateChange();
    }

    protected override void Listen(bool on)
    {
        base.Listen(on);
        BUTTON_TRIGGERED.Listen(HandleTap, on);
        apiState.stateChangedSignal.Listen(HandleStateChange, on);
        loadingState.stateChangedSignal.Listen(HandleStateChange, on);
        sceneDisabledState.stateChangedSignal.Listen(HandleStateChange, on);
        FeatureOnOffSettings.FEATURE_ON_SCENES_SIGNAL.Listen(HandleVideoFeatureAvailableToggle, on);
    }

    void HandleVideoFeatureAvailableToggle(SceneLinkType linkType, bool enabled)
    {
        if (linkType == SceneLinkType.VideoPlayer)
        {
            Highlight(enabled && IsCategoryHighlighted);
        }
    }

    void HandleTap()
    {
        if (categoryId != "")
        {
            ShortcutMenu.NAVIGATE_TO_VIDEO_CATEGORY.Dispatch(categoryId);
        }
    }
}
