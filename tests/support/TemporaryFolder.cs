namespace Kivolanda.Tests;

/// <summary>An empty folder that goes with the test, such as a data folder shared by two runs of the game.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Location { get; } = Directory.CreateTempSubdirectory("kivolanda-test-").FullName;

    public string this[string name] => Path.Combine(Location, name);

    public void Dispose() => Directory.Delete(Location, recursive: true);
}
