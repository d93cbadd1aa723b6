using System.Globalization;

namespace Orvel.Kivo.Modules.Draw;

/// <summary>
/// Writes the canvas as a PNG into the drawings folder and keeps only the newest files. A save never replaces an earlier drawing, a
/// failed write leaves nothing behind and deletes nothing, and a failed clean-up only costs an extra file.
/// </summary>
public sealed class SaveUserDrawing : Component
{
    public required DrawGameConfig gameConfig;
    public Texture? texture2D;
    public string path = "";

    Logger logger = null!;

    /// <summary>The picture that was saved, or none when it could not be written.</summary>
    public Texture? SaveTexture()
    {
        var picture = gameConfig.drawRenderTexture;
        if (picture is null)
        {
            logger.Error("There is no canvas to save.");
            return null;
        }
        texture2D = picture.ReadBack();
        foreach (ref var pixel in texture2D.Pixels.AsSpan())
        {
            pixel = pixel with { A = byte.MaxValue };
        }
        texture2D.IsOpaque = true;
        texture2D.Apply();
        var png = texture2D.EncodePng();
        try
        {
            var folder = gameConfig.FolderPath;
            path = FreePath(folder, Clock.UtcNow);
            if (!Directory.Exists(folder))
            {
                logger.Debug("Draw local path: {0}", path);
                Directory.CreateDirectory(folder);
            }
            SafeFile.Replace(path, png);
        }
        catch (Exception exception) when (SafeFile.IsDiskTrouble(exception))
        {
            logger.Error("Could not save the drawing: {0}", exception.Message);
            return null;
        }
        DeleteOlderOverMaxNumber();
        return texture2D;
    }

    /// <summary>Keeps the newest files by their last writing, the later name winning a tie; a file that will not go is logged and left.</summary>
    public void DeleteOlderOverMaxNumber()
    {
        try
        {
            var files = new DirectoryInfo(gameConfig.FolderPath).GetFiles("*" + gameConfig.fileExtension)
                .OrderBy(file => file.LastWriteTimeUtc).ThenBy(file => file.Name, StringComparer.Ordinal).ToList();
            foreach (var file in files.Take(Math.Max(0, files.Count - gameConfig.maxNumberOfSavedDrawings)))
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

    /// <summary>"yyMMddhhmmss": the hour on the twelve-hour clock, as the name has always been written.</summary>
    public string FileName(DateTime utc) =>
        gameConfig.drawingSaveName + utc.ToString("yyMMddhhmmss", CultureInfo.InvariantCulture) + gameConfig.fileExtension;

    /// <summary>The name for this moment, or for the first later second whose name is free.</summary>
    public string FreePath(string folder, DateTime utc)
    {
        var candidate = Path.Combine(folder, FileName(utc));
        for (var tries = 0; File.Exists(candidate) && tries < 100_000; tries++)
        {
            utc = utc.AddSeconds(1);
            candidate = Path.Combine(folder, FileName(utc));
        }
        return candidate;
    }

    protected override void OnCreate() => logger = LogManager.GetLogger(typeof(SaveUserDrawing));
}
