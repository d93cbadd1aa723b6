namespace Orvel.Kivo.App.AppDebug;

/// <summary>Lets a developer throw the saved drawings away, and nothing else of what the drawing game keeps.</summary>
public static class DeleteUserDrawing
{
    /// <summary>The drawing game's folder in the app's data folder.</summary>
    public const string DRAWING_FOLDER = "drawing";

    public static void DeleteDrawings()
    {
        var folder = Path.Combine(Platform.DataFolder, DRAWING_FOLDER);
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
            Log.Message("Deleted drawings folder at: " + folder);
        }
    }
}
