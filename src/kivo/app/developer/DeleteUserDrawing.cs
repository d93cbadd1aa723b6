using Orvel.Kivo.Common.Drawings;

namespace Orvel.Kivo.App.AppDebug;

/// <summary>Lets a developer throw the saved drawings away, and nothing else of what the drawing game keeps.</summary>
public static class DeleteUserDrawing
{
    /// <summary>The folder that the drawing game writes to and the gallery reads from, with all that is in it.</summary>
    public static void DeleteDrawings()
    {
        var folder = SavedDrawings.Config.FolderPath;
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
            Log.Message("Deleted drawings folder at: " + folder);
        }
    }
}
