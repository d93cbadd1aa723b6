namespace Kivolanda.Tests.Storage;

public sealed class SafeFileTests
{
    /// <summary>The folder is flushed by its own descriptor, which a wrong flag or a missing library would fail to open.</summary>
    [Fact]
    public void AReplacedFileIsWhole_AndItsFolderCanBeFlushedOnLinux()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder["save.json"], "old");
        SafeFile.Replace(folder["save.json"], "new"u8);

        Assert.Equal(["save.json"], Directory.GetFiles(folder.Location).Select(Path.GetFileName));
        Assert.Equal("new", File.ReadAllText(folder["save.json"]));
        Assert.Equal(OperatingSystem.IsLinux(), SafeFile.FlushFolder(folder.Location));
        Assert.False(SafeFile.FlushFolder(folder["missing"]));
    }
}
