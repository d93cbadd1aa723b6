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
}
