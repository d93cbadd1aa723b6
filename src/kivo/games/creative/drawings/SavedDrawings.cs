using System.Globalization;

namespace Orvel.Kivo.Common.Drawings;

/// <summary>
/// The child's saved drawings, as the drawing game writes them and the gallery reads them: one PNG a drawing in the drawings folder,
/// named by the moment it was saved. Both games list, prune and read them only here, so that the gallery hangs the drawings that the
/// drawing game keeps, in the same order.
/// </summary>
public static class SavedDrawings
{
    /// <summary>The one set of file settings, shared by the drawing game and the gallery.</summary>
    public static DrawGameConfig Config => field ??= new();

    /// <summary>The sides of a picture beyond which a file is not taken for a drawing.</summary>
    public const int MaxSide = 8192;

    /// <summary>"yyMMddhhmmss": the hour on the twelve-hour clock, as the name has always been written.</summary>
    public static string FileName(DrawGameConfig config, DateTime utc) =>
        config.drawingSaveName + utc.ToString("yyMMddhhmmss", CultureInfo.InvariantCulture) + config.fileExtension;

    /// <summary>The name for this moment, or for the first later second whose name is free.</summary>
    public static string FreePath(DrawGameConfig config, string folder, DateTime utc)
    {
        var candidate = Path.Combine(folder, FileName(config, utc));
        for (var tries = 0; File.Exists(candidate) && tries < 100_000; tries++)
        {
            utc = utc.AddSeconds(1);
            candidate = Path.Combine(folder, FileName(config, utc));
        }
        return candidate;
    }

    /// <summary>The drawings in the folder, oldest first, by their last writing, the earlier name first on a tie; none when it is missing.</summary>
    /// <exception cref="IOException">The folder cannot be read.</exception>
    public static FileInfo[] List(DrawGameConfig config, string folder)
    {
        var directory = new DirectoryInfo(folder);
        return directory.Exists
            ? [.. directory.GetFiles("*" + config.fileExtension).OrderBy(file => file.LastWriteTimeUtc).ThenBy(file => file.Name, StringComparer.Ordinal)]
            : [];
    }

    /// <summary>Writes a new drawing under the name of this moment, creating the folder on the first save, and gives its path.</summary>
    /// <exception cref="IOException">The folder or the file cannot be written; nothing of the drawing is left behind.</exception>
    public static string Save(DrawGameConfig config, ReadOnlySpan<byte> png, DateTime utc, Logger logger)
    {
        var folder = config.FolderPath;
        var path = FreePath(config, folder, utc);
        if (!Directory.Exists(folder))
        {
            logger.Debug("Draw local path: {0}", path);
            Directory.CreateDirectory(folder);
        }
        SafeFile.Replace(path, png);
        return path;
    }

    /// <summary>Keeps the newest drawings, as many as the settings say; a file that will not go is logged and left.</summary>
    public static void Prune(DrawGameConfig config, Logger logger)
    {
        try
        {
            var files = List(config, config.FolderPath);
            foreach (var file in files.Take(Math.Max(0, files.Length - config.maxNumberOfSavedDrawings)))
            {
                try
                {
                    file.Delete();
                    logger.Debug("Removed file: {0}", file.FullName);
                }
                catch (Exception exception) when (SafeFile.IsDiskTrouble(exception))
                {
                    logger.Warn("Could not remove the old drawing {0}: {1}", file.FullName, exception.Message);
                }
            }
        }
        catch (Exception exception) when (SafeFile.IsDiskTrouble(exception))
        {
            logger.Warn("Could not list the saved drawings: {0}", exception.Message);
        }
    }

    /// <summary>
    /// A drawing's picture, from a file that is read here once, whole: a file that is not a whole PNG is none, since one cut short, as
    /// by a full disk, lacks its closing chunk, and one damaged on the way fails a chunk's checksum, and either would hang as a blank
    /// frame. Its pixels are decoded from the same bytes when first drawn, or ahead on another core, and kept with a side of at most
    /// <paramref name="longestSide"/>; the graphics device's copy gives them up again. Also gives the size of the file's picture.
    /// </summary>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public static (Texture Texture, int Width, int Height)? LoadTexture(string path, int longestSide = MaxSide)
    {
        var bytes = File.ReadAllBytes(path);
        if (PngFile.Measure(bytes) is not var (width, height) || width is <= 0 or > MaxSide || height is <= 0 or > MaxSide)
        {
            return null;
        }
        // Later reads, after the device has let go of its copy, go to the file again.
        var held = bytes;
        byte[] Read() => Interlocked.Exchange(ref held, null) ?? File.ReadAllBytes(path);
        var texture = longestSide < Math.Max(width, height)
            ? Texture.FromFileShrunk(Path.GetFileName(path), width, height, longestSide, Read)
            : Texture.FromFile(Path.GetFileName(path), width, height, Read);
        return (texture, width, height);
    }
}
