namespace Kivolanda.Desktop;

/// <summary>The folder that the app keeps its files in, held against a second instance for as long as this lives.</summary>
sealed class DataFolder : IDisposable
{
    readonly FileStream lockFile;

    public DataFolder(string path)
    {
        Location = Path.GetFullPath(path);
        var lockPath = Path.Combine(Location, "instance.lock");
        try
        {
            Directory.CreateDirectory(Location);
            // A link in its place would be opened, or made, wherever it points; the lock belongs in the folder.
            if (new FileInfo(lockPath).LinkTarget is not null)
            {
                File.Delete(lockPath);
            }
            lockFile = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            throw new StartupException($"Kivolanda is already running with the data folder {Location}.");
        }
        catch (Exception exception) when (SafeFile.IsDiskTrouble(exception))
        {
            throw new StartupException($"The data folder {Location} cannot be used: {exception.Message}");
        }
    }

    public static string DefaultLocation => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Kivolanda");

    public string Location { get; }

    public void Dispose() => lockFile.Dispose();
}
