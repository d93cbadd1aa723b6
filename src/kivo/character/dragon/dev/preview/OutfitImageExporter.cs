/*
 * Remembers the chosen outfit, allows the export button only while there is one, and can turn a
 * render texture into an opaque texture.
 */
namespace Orvel.Kivo.Dev.OutfitPreview;

/// <summary>Holds what a tool needs to save a picture of the chosen outfit.</summary>
public sealed class OutfitImageExporter : Component
{
    public required Button exportButton;
    public RenderTexture? renderTexture;

    public GarmentOutfitAsset? outfit { get; private set; }

    public static Texture ConvertRenderTexture(RenderTexture renderTexture)
    {
        var copy = renderTexture.ReadBack();
        foreach (ref var pixel in copy.Pixels.AsSpan())
        {
            // The loop variable is a reference, so this writes to the span's element. Colour stays
            // and only alpha changes: 10, 20, 30, 0 becomes 10, 20, 30, 255.
            pixel = pixel with { A = byte.MaxValue };
        }
        copy.IsOpaque = true;
        copy.Apply();
        return copy;
    }

    public void SetActiveOutfit(GarmentOutfitAsset? outfit)
    {
        this.outfit = outfit;
        exportButton.Interactable = outfit is not null;
    }

    /// <summary>The app itself writes no file.</summary>
    public void ExportOutfitAsIMage() { }

    protected override void OnCreate()
    {
        exportButton.Clicked += ExportOutfitAsIMage;
        SetActiveOutfit(null);
    }
}
