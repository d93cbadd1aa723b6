namespace Orvel.Kivo.Modules.Gallery;

/// <summary>A notice for adults over the gallery: the pictures could not be fetched, or the app must be updated to show them.</summary>
public sealed class GalleryInfoController : Component
{
    public required SceneObject upgradeMessage;
    public required SceneObject errorMessage;

    public void ShowError() => Show(errorMessage, upgradeMessage);

    public void ShowUpgrade() => Show(upgradeMessage, errorMessage);

    void Show(SceneObject shown, SceneObject hidden)
    {
        Owner.SetActive(true);
        shown.SetActive(true);
        hidden.SetActive(false);
    }
}
