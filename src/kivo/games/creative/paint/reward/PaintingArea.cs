namespace Orvel.Kivo.Modules.PaintLetter;

/// <summary>The easel's letter, which steps aside while the video plays.</summary>
public sealed class PaintingArea : Component
{
    public required SceneObject painting;

    public void Activate(bool active) => painting.SetActive(active);
}
