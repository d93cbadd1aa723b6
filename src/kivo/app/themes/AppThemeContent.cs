namespace Orvel.Kivo.AppThemes;

/// <summary>One season's dress for a scene: what it brings out, and what that puts away.</summary>
public sealed class AppThemeContent : Component
{
    public AppThemeType themeType;
    public List<SceneObject?> itemsToEnable = [];
    public List<SceneObject?> itemsToDisable = [];

    public void Activate()
    {
        itemsToDisable.ForEach(item => item?.SetActive(false));
        itemsToEnable.ForEach(item => item?.SetActive(true));
    }

    public void Deactivate()
    {
        itemsToDisable.ForEach(item => item?.SetActive(true));
        itemsToEnable.ForEach(item => item?.SetActive(false));
    }
}
