namespace Orvel.Kivo.Modules.Gallery;

/// <summary>What the gallery's paintings and flow tell each other.</summary>
public static class GallerySignals
{
    public static readonly Signal<GalleryPainting> PAINTING_UNWRAP_SIGNAL = new();
    public static readonly Signal<GalleryPainting> PAINTING_TAPPED_SIGNAL = new();
    public static readonly Signal NETWORK_ERROR_IMAGE_TAPPED_SIGNAL = new();
    public static readonly Signal INTRO_DONE = new();
}
