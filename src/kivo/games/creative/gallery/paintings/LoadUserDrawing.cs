using System.Globalization;
using Orvel.Kivo.Modules.Draw;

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

    /// <summary>Oldest first, by their last writing, the earlier name first on a tie, as the drawing game prunes them.</summary>
    public FileInfo[] GetDrawingInfo()
    {
        try
        {
            var folder = new DirectoryInfo(folderPath);
            if (!folder.Exists)
            {
                folder.Create();
            }
            return [.. folder.GetFiles("*" + drawGameConfig.fileExtension)
                .OrderBy(file => file.LastWriteTimeUtc).ThenBy(file => file.Name, StringComparer.Ordinal)];
        }
        catch (Exception exception) when (SafeFile.IsDiskTrouble(exception))
        {
            logger.Warn("Could not read the drawings folder {0}: {1}", folderPath, exception.Message);
            return [];
        }
    }

    /// <summary>
    /// A texture that reads its file when it is first drawn and gives up its pixels once the graphics device has them, so that nine
    /// drawings cost no more memory than they need. A file that is not a whole PNG is none: one cut short, as by a full disk, lacks
    /// its closing chunk, and one damaged on the way fails a chunk's checksum, and either would hang as a blank frame.
    /// </summary>
    public Texture? LoadTexture(string path)
    {
        try
        {
            return PngFile.Measure(File.ReadAllBytes(path)) is var (width, height) && width is > 0 and <= MaxSide && height is > 0 and <= MaxSide
                ? Texture.FromFile(Path.GetFileName(path), width, height, () => File.ReadAllBytes(path))
                : null;
        }
        catch (Exception exception) when (SafeFile.IsDiskTrouble(exception))
        {
            logger.Warn("Could not read the drawing {0}: {1}", path, exception.Message);
            return null;
        }
    }

    const int MaxSide = 8192;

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
