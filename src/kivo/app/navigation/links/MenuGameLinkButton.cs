/*
 * Ties a game's link to its menu button. SetConfig passes the link to the egg, highlight, network
 * and scene states, whose signals then decide through IsButtonActive whether a tap counts. A tap
 * records the highlight as used and dispatches the link for navigation.
 */
namespace Orvel.Kivo.Common.Navigation;

/// <summary>A game's button in the menu.</summary>
public sealed class MenuGameLinkButton : BaseLinkButton
{
    public required SceneDisabledButtonState sceneDisabledState;
    public required HighlightState highlightState;

    public SceneLink? GetSceneLink() => sceneLink;

    public override bool IsButtonActive() => base.IsButtonActive() && !sceneDisabledState.disabled;

    /// <summary>A button without a link is hidden.</summary>
    public void SetConfig(SceneLink? link)
    {
        sceneLink = link;
        highlightState.SetSceneLink(link);
        eggState.SetSceneLink(link);
        networkState.SetSceneLink(link);
        sceneDisabledState.SetSceneLink(link);
        // A null link leaves the old icon and name in place, since the button is hidden below.
        if (link is not null)
        {
            SetIconSprite(link.sprite);
            SetConfirmEffectColor(link.confirmEffectColor);
            Owner.Name = link.name + "Button";
        }
        Owner.SetActive(link is not null);
    }

    protected override void Listen(bool on)
    {
        base.Listen(on);
        BUTTON_TRIGGERED.Listen(HandleTap, on);
        sceneDisabledState.stateChangedSignal.Listen(HandleStateChange, on);
        // Takes the star off a button whose scene is disabled, and lets it return when the button
        // is active again.
        sceneDisabledState.stateChangedSignal.Listen(UpdateHighlightState, on);
    }

    void HandleTap()
    {
        if (sceneLink is not null)
        {
            HighlightState.MarkHighlightAsUsed(sceneLink);
            ShortcutMenu.NAVIGATE_TO_GAME.Dispatch(sceneLink);
        }
    }

    void UpdateHighlightState() => highlightState.SetEnabled(IsButtonActive());
}
