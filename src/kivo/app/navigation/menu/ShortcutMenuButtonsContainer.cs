namespace Orvel.Kivo.Common.Navigation;

/// <summary>Makes the menu's video buttons, and deals them out over its rows in turn.</summary>
public sealed class ShortcutMenuButtonsContainer : Component
{
    public required SceneObject[] buttonContainers;
    public required Template videoCategoryButtonTemplate;

    /// <summary>Buttons built with the scene, taken before the template is used, so that the menu's first opening does not stutter.</summary>
    public Queue<SceneObject> readyButtons = [];

    int containerIndex = -1;

    public MenuVideoCategoryLinkButton CreateCategoryButton(int buttonIndex, bool pickFirstContainer)
    {
        var draft = readyButtons.TryDequeue(out var ready) ? ready : videoCategoryButtonTemplate.Draft();
        var button = draft.Spawn(GetNextContainer(pickFirstContainer)).Require<MenuVideoCategoryLinkButton>();
        button.Init(buttonIndex);
        return button;
    }

    public SceneObject GetNextContainer(bool pickFirstContainer) => buttonContainers[pickFirstContainer ? 0 : GetNextIndex()];

    public int GetNextIndex() => containerIndex = (containerIndex + 1) % buttonContainers.Length;

    /// <summary>
    /// Lays the shown buttons out again in reading order, as few to a row as fills the rows evenly: four in three rows go two and two,
    /// not two, one and one with holes. The hidden ones wait at the end of the last row, where they take no room, and a row left empty folds away.
    /// </summary>
    public void Arrange(IReadOnlyList<MenuVideoCategoryLinkButton> inOrder)
    {
        var shown = inOrder.Where(button => button.Owner.ActiveSelf).ToList();
        var perRow = Math.Max(1, (shown.Count + buttonContainers.Length - 1) / buttonContainers.Length);
        var all = shown.Concat(inOrder.Where(button => !button.Owner.ActiveSelf)).ToList();
        foreach (var (i, button) in all.Index())
        {
            var row = buttonContainers[i < shown.Count ? Math.Min(i / perRow, buttonContainers.Length - 1) : buttonContainers.Length - 1];
            if (button.Owner.Parent != row)
            {
                button.Owner.SetParent(row, keepWorldPose: false);
            }
            button.Owner.SiblingIndex = row.Children.Count - 1;
        }
        // A row left empty folds away, so the television's screen holds no blank band.
        foreach (var row in buttonContainers)
        {
            row.SetActive(row.Children.Any(button => button.ActiveSelf));
        }
    }
}
