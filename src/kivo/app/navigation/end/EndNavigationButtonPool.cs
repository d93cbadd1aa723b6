/*
 * Hands out suggestion buttons and takes them back, instantiating one only when the queue of its
 * kind is empty. GetButton dresses a button by its link and may ask the repository for a picture;
 * the answer is matched by category id against the active buttons, not against the button that
 * asked. Games and videos have separate queues because they come from different templates.
 */
using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Common.Navigation;

/// <summary>Keeps the suggestion buttons from one round to the next.</summary>
public sealed class EndNavigationButtonPool : Component
{
    public required Template buttonTemplate;
    public required Template videoButtonTemplate;
    public required SceneObject buttonsHolder;
    public required VideoDataRepository videoDataRepository;

    readonly List<EndNavigationButton> activeButtons = [];
    readonly Queue<EndNavigationButton> inactiveGameButtons = [];
    readonly Queue<EndNavigationButton> inactiveVideoButtons = [];

    public EndNavigationButton GetButton(NavButtonLink link)
    {
        var button = GetOrCreateButton(link.linkType == SceneLinkType.VideoPlayer);
        button.SetLook(link);
        // Must come before the load, since the image callbacks search activeButtons and would miss
        // this button if the answer came at once.
        activeButtons.Add(button);
        if (button.waitingForSprite)
        {
            videoDataRepository.LoadCategoryImage(link.videoCategoryId!, HandleImageLoaded, HandleImageMissing);
        }
        return button;
    }

    public void ReturnButton(EndNavigationButton button)
    {
        // A button that is not active is ignored, so returning it twice cannot queue it twice.
        if (activeButtons.Remove(button))
        {
            button.Owner.SetActive(false);
            button.ResetCallbacks();
            (button.IsVideo ? inactiveVideoButtons : inactiveGameButtons).Enqueue(button);
        }
    }

    // A picture goes to whichever button shows its category by now, which may be none.
    internal void HandleImageLoaded(string categoryId, Sprite sprite) => Showing(categoryId)?.SetButtonImage(sprite);

    void HandleImageMissing(string categoryId) => Showing(categoryId)?.SetButtonImageMissing();

    EndNavigationButton? Showing(string categoryId) => activeButtons.Find(button => button.videoCategoryId == categoryId);

    EndNavigationButton GetOrCreateButton(bool video)
    {
        if (!(video ? inactiveVideoButtons : inactiveGameButtons).TryDequeue(out var button))
        {
            button = (video ? videoButtonTemplate : buttonTemplate).Instantiate(buttonsHolder).Require<EndNavigationButton>();
        }
        // A reused button moves to the end, which keeps the row in the order of the GetButton
        // calls.
        button.Owner.SiblingIndex = buttonsHolder.Children.Count - 1;
        button.Owner.SetActive(true);
        return button;
    }
}
