namespace Orvel.Kivo.App.AppDebug;

/// <summary>Lets a developer throw the saved drawings away.</summary>
public static class DeleteUserDrawing
{
    public static void DeleteDrawings() { }
}
