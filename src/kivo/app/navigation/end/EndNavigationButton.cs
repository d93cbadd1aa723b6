/*
 * Shows one suggestion, a game or a video category, and reports a tap on it to the statistics.
 * SetLook comes first: it stores the link that IsVideo, the overlay and the tap handler read
 * later. A video category's picture arrives afterwards through SetButtonImage, or
 * SetButtonImageMissing when there is none. Loading the chosen scene is left to whoever listens to
 * BUTTON_TRIGGERED.
 */
namespace Orvel.Kivo.Common.Navigation;

/// <summary>One suggestion on the end-of-game panel.</summary>
public sealed class EndNavigationButton : BaseButton
{
    public required EggButtonState eggState;
    public SceneObject? loadingOverlay;
    public required CategoryDefaultColors categoryDefaultColors;
    public Sprite? defaultSprite;
    public List<SceneObject>? overlayAwareUI;

    /// <summary>The round arrow that marks the game just played.</summary>
    public SceneObject? replayBadge;

    SceneLink? sceneLink;

    public string? videoCategoryId { get; private set; } = "";
    public bool waitingForSprite { get; private set; } = true;
    public bool IsVideo => sceneLink?.linkType == SceneLinkType.VideoPlayer;

    public void Show()
    {
        Owner.SetActive(true);
        eggState.EnableEggCheck(true);
    }

    public void Scale(float x, float y, float z) => Owner.LocalScale = new Vector3(x, y, z);

    public SceneLink? GetSceneLink() => sceneLink;

    public void SetLook(NavButtonLink link)
    {
        (sceneLink, videoCategoryId) = link;
        Owner.Name = link.linkType + "Button";
        eggState.SetSceneLink(sceneLink, videoCategoryId);
        // Only a category with a picture of its own waits: "abc" gives true, while null, "" and
        // the egg category give false and take the link's sprite at once.
        waitingForSprite = videoCategoryId is not (null or "" or SceneLink.EggCategoryId);
        // Needs sceneLink to be set already, because the overlay is switched only when IsVideo is
        // true.
        EnableLoadingOverlay(waitingForSprite);
        SetIconSprite(waitingForSprite ? defaultSprite : sceneLink?.sprite);
        if (waitingForSprite)
        {
            SetColor(categoryDefaultColors.GetColor(0));
        }
        SetConfirmEffectColor(sceneLink?.confirmEffectColor ?? Color.Clear);
    }

    public void SetButtonImage(Sprite sprite)
    {
        SetIconSprite(sprite);
        EnableLoadingOverlay(false);
        waitingForSprite = false;
    }

    /// <summary>
    /// Ends the loading display but keeps the default icon that SetLook put there.
    /// </summary>
    public void SetButtonImageMissing() => EnableLoadingOverlay(false);

    public void EnableLoadingOverlay(bool on)
    {
        if (IsVideo)
        {
            loadingOverlay?.SetActive(on);
        }
    }

    public void ResetCallbacks() => BUTTON_TRIGGERED.RemoveAllListeners();

    protected override void Listen(bool on)
    {
        BUTTON_TRIGGERED.Listen(HandleButtonTriggered, on);
        eggState.stateChangedSignal.Listen(ToggleOverlayAwareUI, on);
    }

    void HandleButtonTriggered()
    {
        if (sceneLink is not null)
        {
            // Videos are counted by category id, games by their visible name.
            NavigationStatistics.SendUserNavigatesFromEndNavMenuStatistics(
                IsVideo ? NavigationStatistics.ContentType.video : NavigationStatistics.ContentType.games,
                IsVideo ? videoCategoryId ?? "" : sceneLink.userVisibleName);
        }
    }

    void ToggleOverlayAwareUI() => overlayAwareUI?.ForEach(o => o.SetActive(!eggState.eggVisible));
}
