/*
 * Decides whether a button wears an egg and with which picture. The link, the category and the
 * eggCheckEnabled switch are the inputs; setting one, enabling the component or a new-egg signal
 * runs UpdateEggStatus, which sets eggVisible and the overlay before it signals listeners.
 * FindUnopenedEgg asks three egg managers in turn, and the first with an unopened egg supplies the
 * theme.
 */
using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Common.Navigation;

/// <summary>Puts an egg on a button whose scene has one waiting to be opened.</summary>
public sealed class EggButtonState : Component
{
    public readonly Signal stateChangedSignal = new();

    public required SceneObject eggOverlay;
    public required Image eggIcon;

    SceneLink? sceneLink;
    bool eggCheckEnabled = true;
    string? videoCategoryId;
    Sprite? defaultEggIcon;

    public bool eggVisible { get; private set; }

    /// <summary>
    /// Keeps the category from an earlier call.
    /// </summary>
    public void SetSceneLink(SceneLink? link) => SetSceneLink(link, videoCategoryId);

    public void SetSceneLink(SceneLink? link, string? categoryId)
    {
        sceneLink = link;
        videoCategoryId = categoryId;
        UpdateEggStatus();
    }

    public void EnableEggCheck(bool enable)
    {
        eggCheckEnabled = enable;
        UpdateEggStatus();
    }

    public void UpdateEggStatus()
    {
        EggThemeAsset? theme = null;
        eggVisible = eggCheckEnabled && sceneLink is not null && FindUnopenedEgg(sceneLink, out theme);
        if (eggVisible)
        {
            // Saved before the first replacement, so an egg without a theme gets the initial icon
            // even after a themed one.
            defaultEggIcon ??= eggIcon.Sprite;
            eggIcon.Sprite = theme?.GetRandomSprite() ?? defaultEggIcon;
        }
        eggOverlay.SetActive(eggVisible);
        stateChangedSignal.Dispatch();
    }

    protected override void OnEnable()
    {
        EggManagerSignals.NEW_EGG_AVAILABLE.AddListener(UpdateEggStatus);
        // Catches up on eggs that arrived while the component was not listening.
        UpdateEggStatus();
    }

    protected override void OnDisable() => EggManagerSignals.NEW_EGG_AVAILABLE.RemoveListener(UpdateEggStatus);

    bool FindUnopenedEgg(SceneLink link, out EggThemeAsset? theme)
    {
        var downloaded = ApplicationManager.GetDynamicEggManager();
        // A video link with any category but the egg category, null included, skips the downloaded
        // eggs and can only match the managers below.
        var isNormalVideoCategory = link.linkType == SceneLinkType.VideoPlayer && videoCategoryId != SceneLink.EggCategoryId;
        if (!isNormalVideoCategory && downloaded.HasUnopenedEggOfType(link.eggContentTypes))
        {
            theme = downloaded.latestAvailableEggItem?.theme;
            return true;
        }
        var builtIn = ApplicationManager.GetStaticEggManager();
        if (builtIn.HasUnopenedEggOfType(link.staticEggContentType))
        {
            theme = builtIn.GetMostResentEgg(link.staticEggContentType)?.theme;
            return true;
        }
        var announced = ApplicationManager.GetVideoApiEggManager();
        if (videoCategoryId is not null && announced.HasUnopenedEgg(videoCategoryId))
        {
            theme = announced.GetMostResentEgg(videoCategoryId)?.theme;
            return true;
        }
        theme = null;
        return false;
    }
}
