using Orvel.Kivo.Common.Drawings;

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
            path = SavedDrawings.Save(gameConfig, png, Clock.UtcNow, logger);
        }
        catch (Exception exception) when (SafeFile.IsDiskTrouble(exception))
        {
            logger.Error("Could not save the drawing: {0}", exception.Message);
            return null;
        }
        DeleteOlderOverMaxNumber();
        return texture2D;
    }

    /// <summary>Keeps the newest files, by the moments in their names, and always the one just saved.</summary>
    public void DeleteOlderOverMaxNumber() => SavedDrawings.Prune(gameConfig, path, logger);

    protected override void OnCreate() => logger = LogManager.GetLogger(typeof(SaveUserDrawing));
}
