/*
 * Gives each menu button the link at its own index when the component is created; buttons beyond
 * the last link get null.
 */
namespace Orvel.Kivo.Common.Navigation;

/// <summary>Deals the games out to the menu's buttons.</summary>
public sealed class ShortcutMenuGameButtonsManager : Component
{
    public required SceneLinksConfig menuSceneLinks;
    public required MenuGameLinkButton[] menuGameLinkButtons;

    protected override void OnCreate()
    {
        for (var i = 0; i < menuGameLinkButtons.Length; i++)
        {
            menuGameLinkButtons[i].SetConfig(menuSceneLinks.GetSceneLink(i));
        }
    }
}
