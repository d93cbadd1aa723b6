using System.Globalization;
using Orvel.Kivo.Common.Drawings;

namespace Orvel.Kivo.Modules.Gallery;

/// <summary>Reads the drawings that the drawing game saved, newest first. A file that cannot be read or decoded is left where it is.</summary>
public sealed class LoadUserDrawing : Component
{
    /// <summary>The same for every own drawing.</summary>
    public const int OWN_DRAWING_NUMBER = 123123;

    public required DrawGameConfig drawGameConfig;
    public string folderPath = "";

    readonly Logger logger = LogManager.GetLogger(typeof(LoadUserDrawing));

    public bool HasSavedDrawings() => GetDrawingInfo().Length > 0;

    /// <summary>Oldest first, in the order in which the drawing game prunes them; the folder is made when it is missing.</summary>
    public FileInfo[] GetDrawingInfo()
    {
        try
        {
            Directory.CreateDirectory(folderPath);
            return SavedDrawings.List(drawGameConfig, folderPath);
        }
        catch (Exception exception) when (SafeFile.IsDiskTrouble(exception))
        {
            logger.Warn("Could not read the drawings folder {0}: {1}", folderPath, exception.Message);
            return [];
        }
    }

    /// <summary>A texture that reads its file when it is first drawn; none for a file that is not a whole PNG or cannot be read.</summary>
    public Texture? LoadTexture(string path)
    {
        try
        {
            return SavedDrawings.LoadTexture(path);
        }
        catch (Exception exception) when (SafeFile.IsDiskTrouble(exception))
        {
            logger.Warn("Could not read the drawing {0}: {1}", path, exception.Message);
            return null;
        }
    }

    /// <summary>The saved drawings as records, newest first.</summary>
    public List<Drawing> LoadDrawings()
    {
        var drawings = new List<Drawing>();
        foreach (var file in GetDrawingInfo())
        {
            var drawing = new Drawing { paintedByUser = true, unboxed = true };
            drawing.SetDrawingsData(new DrawingsAPIData
            {
                imageId = string.Format(CultureInfo.InvariantCulture, "user_painting_{0}", file.LastWriteTime.ToString(CultureInfo.CurrentCulture)),
                lastPublished = OWN_DRAWING_NUMBER,
                articleId = OWN_DRAWING_NUMBER,
            });
            if (LoadTexture(file.FullName) is not { } texture)
            {
                logger.Warn("Skipping the drawing {0}, which cannot be decoded.", file.FullName);
                continue;
            }
            drawing.SetTexture(texture);
            drawings.Insert(0, drawing);
        }
        return drawings;
    }

    protected override void OnCreate() => folderPath = drawGameConfig.FolderPath;
}
