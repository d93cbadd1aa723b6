namespace Orvel.Kivo.Common.Drawings;

/// <summary>The drawing files: where the drawing game writes them and the gallery reads them, and the canvas they come from.</summary>
public sealed class DrawGameConfig
{
    public string drawingSaveName = "DrawGameUserPainting";
    public string fileExtension = ".png";
    public int maxNumberOfSavedDrawings = 12;

    /// <summary>The canvas's background: "_MainTex" and its "_MainTex_ST".</summary>
    public Material? paintingBackground;

    /// <summary>The canvas picture. The canvas makes it when it wakes and gives it up when it goes.</summary>
    public RenderTexture? drawRenderTexture;

    public int renderTextureWidth = 1200;
    public int renderTextureHeight = 800;
    public string drawingFolder = "drawing";

    public string FolderPath => Path.Combine(Platform.DataFolder, drawingFolder);
}
