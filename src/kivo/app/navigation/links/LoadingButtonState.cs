namespace Orvel.Kivo.Common.Navigation;

/// <summary>Disables a video button while it waits for the list or for its picture.</summary>
public sealed class LoadingButtonState : DisablingButtonState
{
    public required SceneObject loaderOverlay;

    public void SetStatus(bool loading) => SetDisabledStatus(loading, loaderOverlay);

    public void SetColor(Color color) => loaderOverlay.Require<Image>().Color = color;
}
