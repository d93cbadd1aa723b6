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

    /// <summary>
    /// A drawing's picture as it hangs on the wall, kept at the size that a frame shows it, and its file's size; none for a file that
    /// is not a whole PNG or cannot be read.
    /// </summary>
    public (Texture Texture, int Width, int Height)? LoadTexture(string path)
    {
        try
        {
            return SavedDrawings.LoadTexture(path, HungSide);
        }
        catch (Exception exception) when (SafeFile.IsDiskTrouble(exception))
        {
            logger.Warn("Could not read the drawing {0}: {1}", path, exception.Message);
            return null;
        }
    }

    /// <summary>
    /// The whole picture, for a look from close up, or what kept it from being read. It reads and checks the file, so it is for
    /// another core than the frames'.
    /// </summary>
    public static (Texture? Picture, string? Problem) ReadWholePicture(string path)
    {
        try
        {
            return (SavedDrawings.LoadTexture(path)?.Texture, null);
        }
        catch (Exception exception) when (SafeFile.IsDiskTrouble(exception) || exception is NotSupportedException)
        {
            return (null, exception.Message);
        }
    }

    /// <summary>
    /// The saved drawings as records, newest first. The files are read side by side, each once; the pictures of those that hang are
    /// decoded on other cores as they are hung.
    /// </summary>
    public List<Drawing> LoadDrawings()
    {
        var files = GetDrawingInfo();
        var reads = Array.ConvertAll(files, file => Task.Run(() => Read(file.FullName)));
        var drawings = new List<Drawing>();
        for (var i = 0; i < files.Length; i++)
        {
            var (picture, problem) = reads[i].Result;
            if (problem is not null)
            {
                logger.Warn("Could not read the drawing {0}: {1}", files[i].FullName, problem);
            }
            if (picture is not var (texture, width, height))
            {
                logger.Warn("Skipping the drawing {0}, which cannot be decoded.", files[i].FullName);
                continue;
            }
            var drawing = new Drawing { paintedByUser = true, unboxed = true, filePath = files[i].FullName, pictureSize = (width, height) };
            drawing.SetDrawingsData(new DrawingsAPIData
            {
                imageId = string.Format(CultureInfo.InvariantCulture, "user_painting_{0}", files[i].LastWriteTime.ToString(CultureInfo.CurrentCulture)),
                lastPublished = OWN_DRAWING_NUMBER,
                articleId = OWN_DRAWING_NUMBER,
            });
            drawing.SetTexture(texture);
            drawings.Insert(0, drawing);
        }
        return drawings;

        static ((Texture, int, int)? Picture, string? Problem) Read(string path)
        {
            try
            {
                return (SavedDrawings.LoadTexture(path, HungSide), null);
            }
            catch (Exception exception) when (SafeFile.IsDiskTrouble(exception))
            {
                return (null, exception.Message);
            }
        }
    }

    /// <summary>The longest side kept of a hanging drawing: a frame shows it about 160 pixels wide at 1280×720, 240 at 1920×1080.</summary>
    public const int HungSide = 320;

    protected override void OnCreate() => folderPath = drawGameConfig.FolderPath;
}
