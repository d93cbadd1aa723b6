namespace Orvel.Kivo.Common.Navigation;

/// <summary>Makes the menu's video buttons, and deals them out over its rows in turn.</summary>
public sealed class ShortcutMenuButtonsContainer : Component
{
    public required SceneObject[] buttonContainers;
    public required Template videoCategoryButtonTemplate;

    int containerIndex = -1;

    public MenuVideoCategoryLinkButton CreateCategoryButton(int buttonIndex, bool pickFirstContainer)
    {
        var button = videoCategoryButtonTemplate.Instantiate(GetNextContainer(pickFirstContainer)).Require<MenuVideoCategoryLinkButton>();
        button.Init(buttonIndex);
        return button;
    }

    public SceneObject GetNextContainer(bool pickFirstContainer) => buttonContainers[pickFirstContainer ? 0 : GetNextIndex()];

    public int GetNextIndex() => containerIndex = (containerIndex + 1) % buttonContainers.Length;
}
