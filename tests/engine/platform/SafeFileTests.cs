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

    /// <summary>A link at the file, or where its temporary copy goes, is replaced by the file; what it led to is left alone.</summary>
    [Theory]
    [InlineData("save.json")]
    [InlineData("save.json.tmp")]
    public void ALinkInTheWayIsReplaced_NotWrittenThrough(string linked)
    {
        using var folder = new TemporaryFolder();
        using var elsewhere = new TemporaryFolder();
        File.WriteAllText(elsewhere["precious"], "precious");
        File.CreateSymbolicLink(folder[linked], elsewhere["precious"]);
        SafeFile.Replace(folder["save.json"], "new"u8);

        Assert.Equal("precious", File.ReadAllText(elsewhere["precious"]));
        Assert.Equal("new", File.ReadAllText(folder["save.json"]));
        Assert.Null(new FileInfo(folder["save.json"]).LinkTarget);
        Assert.Equal(["save.json"], Directory.GetFileSystemEntries(folder.Location).Select(Path.GetFileName));
    }

    [Fact]
    public void AFileIsReadOnlyUpToItsLimit()
    {
        using var folder = new TemporaryFolder();
        using (var huge = File.Create(folder["huge"]))
        {
            huge.SetLength((2L << 30) + 1);
        }
        File.WriteAllText(folder["small"], "small");

        Assert.Null(SafeFile.ReadWhole(folder["huge"], 1 << 20));
        Assert.Equal("small"u8.ToArray(), SafeFile.ReadWhole(folder["small"], 5));
        Assert.Equal((1 << 20, false), (SafeFile.ReadAtMost(folder["huge"], 1 << 20, out var whole).Length, whole));
        Assert.Equal("small"u8.ToArray(), SafeFile.ReadAtMost(folder["small"], 1 << 20, out whole));
        Assert.True(whole);
    }
}
