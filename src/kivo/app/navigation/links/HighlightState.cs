/*
 * Shows a star while the effect is enabled, the link has a highlight id and no preference records
 * its use. MarkHighlightAsUsed only writes that preference; a star already on screen is judged
 * again at the next SetSceneLink or SetEnabled.
 */
namespace Orvel.Kivo.Common.Navigation;

/// <summary>Puts a star on the button of a highlighted link, until the child has chosen it once.</summary>
public sealed class HighlightState : Component
{
    public required SceneObject highlightOverlay;

    SceneLink? sceneLink;
    bool effectEnabled = true;

    public static void MarkHighlightAsUsed(SceneLink? link)
    {
        if (link is { uniqueHighlightId.Length: > 0 })
        {
            Preferences.SetInt(KeyOf(link), 1);
            Preferences.Save();
        }
    }

    /// <summary>
    /// The presence of the key decides, not its value.
    /// </summary>
    public static bool HasHighlightBeenUsed(SceneLink link) => Preferences.Has(KeyOf(link));

    public void SetSceneLink(SceneLink? link)
    {
        sceneLink = link;
        UpdateHighlightEffect();
    }

    public void SetEnabled(bool enable)
    {
        effectEnabled = enable;
        UpdateHighlightEffect();
    }

    /// <summary>
    /// Holds the id as well as the scene, so a new id brings the star back.
    /// </summary>
    static string KeyOf(SceneLink link) => $"highlight_tapped_{SceneNames.GetName(link.linkType)}:{link.uniqueHighlightId}";

    void UpdateHighlightEffect() =>
        highlightOverlay.SetActive(effectEnabled && sceneLink is { uniqueHighlightId.Length: > 0 } && !HasHighlightBeenUsed(sceneLink));
}
