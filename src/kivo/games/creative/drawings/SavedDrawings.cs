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

    /// <summary>
    /// "yyMMddHHmmss", the hour on the 24-hour clock, so that the names sort as the drawings were made. Older names have the hour on
    /// the twelve-hour clock; they read the same way and sort among themselves as well as they can.
    /// </summary>
    public static string FileName(DrawGameConfig config, DateTime utc) =>
        config.drawingSaveName + utc.ToString(TimeFormat, Names) + config.fileExtension;

    /// <summary>The moment in a drawing's name, or none for a name that the drawing game did not give.</summary>
    public static DateTime? TimeOf(DrawGameConfig config, string fileName) =>
        fileName.StartsWith(config.drawingSaveName, StringComparison.Ordinal) && fileName.EndsWith(config.fileExtension, StringComparison.Ordinal)
            && DateTime.TryParseExact(fileName[config.drawingSaveName.Length..^config.fileExtension.Length], TimeFormat, Names,
                DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var time)
            ? time
            : null;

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

    /// <summary>
    /// The drawings in the folder, oldest first, by the moment in their names; a file named otherwise goes by its last writing, and
    /// the earlier name comes first on a tie. None when the folder is missing.
    /// </summary>
    /// <exception cref="IOException">The folder cannot be read.</exception>
    public static FileInfo[] List(DrawGameConfig config, string folder)
    {
        var directory = new DirectoryInfo(folder);
        return directory.Exists
            ? [.. directory.GetFiles("*" + config.fileExtension).OrderBy(file => TimeOf(config, file.Name) ?? file.LastWriteTimeUtc)
                .ThenBy(file => file.Name, StringComparer.Ordinal)]
            : [];
    }

    /// <summary>
    /// Writes a new drawing and gives its path, creating the folder on the first save. Its name is this moment's, or, when the clock
    /// has been set back below the newest drawing's, a second after that one, so that the drawing just made is always the newest.
    /// </summary>
    /// <exception cref="IOException">The folder or the file cannot be written; nothing of the drawing is left behind.</exception>
    public static string Save(DrawGameConfig config, ReadOnlySpan<byte> png, DateTime utc, Logger logger)
    {
        var folder = config.FolderPath;
        RefuseLink(folder);
        if (List(config, folder) is [.., var newest] && TimeOf(config, newest.Name) is { } latest && latest >= utc && latest < LastNameable)
        {
            utc = latest.AddSeconds(1);
        }
        var path = FreePath(config, folder, utc);
        if (!Directory.Exists(folder))
        {
            logger.Debug("Draw local path: {0}", path);
            Directory.CreateDirectory(folder);
        }
        SafeFile.Replace(path, png);
        return path;
    }

    /// <summary>
    /// Keeps the newest drawings, as many as the settings say, and always <paramref name="saved"/>, the one just made; a file that will
    /// not go is logged and left.
    /// </summary>
    public static void Prune(DrawGameConfig config, string? saved, Logger logger)
    {
        try
        {
            RefuseLink(config.FolderPath);
            var files = List(config, config.FolderPath);
            var kept = string.IsNullOrEmpty(saved) ? null : Path.GetFullPath(saved);
            var old = files.Where(file => file.FullName != kept).Take(Math.Max(0, files.Length - config.maxNumberOfSavedDrawings));
            foreach (var file in old)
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

    const string TimeFormat = "yyMMddHHmmss";

    /// <summary>A drawings folder that is a link leads out of the data folder, where the drawing game must neither write nor delete.</summary>
    /// <exception cref="IOException">It is a link.</exception>
    static void RefuseLink(string folder)
    {
        if (new DirectoryInfo(folder).LinkTarget is not null)
        {
            throw new IOException($"The drawings folder {folder} is a link.");
        }
    }

    /// <summary>Two-digit years of this century, also past 2049.</summary>
    static readonly CultureInfo Names = TwoDigitYearsUpTo(2099);

    /// <summary>The last moment that a two-digit year can name after the year 2000.</summary>
    static readonly DateTime LastNameable = new(2099, 12, 31, 23, 59, 0, DateTimeKind.Utc);

    /// <summary>
    /// A drawing's picture, from a file that is read here once, whole: a file that is not a whole PNG is none, since one cut short, as
    /// by a full disk, lacks its closing chunk, and one damaged on the way fails a chunk's checksum, and either would hang as a blank
    /// frame. Its pixels are decoded from the same bytes when first drawn, or ahead on another core, and kept with a side of at most
    /// <paramref name="longestSide"/>; the graphics device's copy gives them up again. Also gives the size of the file's picture.
    /// </summary>
    /// <exception cref="IOException">The file cannot be read.</exception>
    public static (Texture Texture, int Width, int Height)? LoadTexture(string path, int longestSide = MaxSide)
    {
        if (SafeFile.ReadWhole(path, MaxFileBytes) is not { } bytes || PngFile.Measure(bytes) is not var (width, height)
            || width is <= 0 or > MaxSide || height is <= 0 or > MaxSide)
        {
            return null;
        }
        // Later reads, after the device has let go of its copy, go to the file again, and read no more of it than the first.
        var held = bytes;
        byte[] Read() => Interlocked.Exchange(ref held, null) ?? SafeFile.ReadWhole(path, MaxFileBytes) ?? [];
        var texture = longestSide < Math.Max(width, height)
            ? Texture.FromFileShrunk(Path.GetFileName(path), width, height, longestSide, Read)
            : Texture.FromFile(Path.GetFileName(path), width, height, Read);
        return (texture, width, height);
    }

    /// <summary>Far more than a whole picture of the largest sides takes; a larger file is no drawing, and is never read whole.</summary>
    public const int MaxFileBytes = 64 << 20;

    static CultureInfo TwoDigitYearsUpTo(int year)
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.DateTimeFormat.Calendar.TwoDigitYearMax = year;
        return culture;
    }
}
