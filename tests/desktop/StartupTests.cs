/*
 * Checks what happens around the start of the app: what it refuses to start on, and how it
 * prepares its folders, lock, profile and settings. Some tests start the app as a process of its
 * own in a temporary home and compare its exit code and complaints; the others call
 * StartupProfile, DataFolder or Settings directly. In the cases here, exit code 1 goes with a
 * missing display, missing OpenGL or a second instance, and 2 with malformed settings. xUnit makes
 * a new instance of the class for each test, so no test finds another's files in the home.
 */
using Kivolanda.Desktop;

namespace Kivolanda.Tests.Desktop;

public sealed class StartupTests : IDisposable
{
    readonly TemporaryFolder home = new();

    [Fact]
    public void WithoutADisplayItSaysSoInOneLine()
    {
        var (exitCode, complaints) = DesktopApp.Start(home.Location, display: null).Outcome();
        Assert.Equal((1, "Kivolanda needs a display to open its window on, and found none."), (exitCode, complaints));
    }

    [Fact]
    public void WithoutOpenGlItSaysSoInOneLine()
    {
        // With -displayfd 1 the server picks a free display and writes its number to its output,
        // so reading that line also waits until it is ready. The last two arguments turn GLX off,
        // which leaves a display without OpenGL.
        using var screen = DesktopApp.Launch("Xvfb", ["-displayfd", "1", "-screen", "0", "640x480x24", "-extension", "GLX"], display: null);
        try
        {
            var (exitCode, complaints) = DesktopApp.Start(home.Location, $":{screen.StandardOutput.ReadLine()}").Outcome();
            Assert.Equal(1, exitCode);
            // Asking for a single part after splitting at line breaks holds the complaint to one
            // line; its wording after this start is left open.
            Assert.StartsWith("Kivolanda needs OpenGL 3.3, which this machine does not offer", Assert.Single(complaints.Split('\n')));
        }
        finally
        {
            screen.Kill();
            screen.WaitForExit();
        }
    }

    [Fact]
    public void AFirstStartTakesTheProfileThatThePackageBrings_ButNeverOverTheOneItRecordedItself()
    {
        File.WriteAllText(home["shipped"], "recorded when packaged");
        StartupProfile.TakeShipped(home["own"], home["shipped"]);
        Assert.Equal("recorded when packaged", File.ReadAllText(home["own"]));

        File.WriteAllText(home["own"], "recorded here");
        StartupProfile.TakeShipped(home["own"], home["shipped"]);
        Assert.Equal("recorded here", File.ReadAllText(home["own"]));

        // Nothing shipped, nothing taken.
        StartupProfile.TakeShipped(home["none"], home["missing"]);
        Assert.False(File.Exists(home["none"]));
    }

    /// <summary>
    /// An empty or a relative value counts as if none were set, and the folder then falls under the
    /// home's .cache.
    /// </summary>
    [Theory]
    [InlineData("/var/tmp/cache", "/var/tmp/cache/kivolanda")]
    [InlineData(null, "/home/child/.cache/kivolanda")]
    [InlineData("", "/home/child/.cache/kivolanda")]
    [InlineData("cache", "/home/child/.cache/kivolanda")]
    [InlineData("./cache", "/home/child/.cache/kivolanda")]
    public void TheCacheIsXdgCacheHomeOnlyWhereThatIsAnAbsolutePath(string? xdgCacheHome, string expected)
    {
        Assert.Equal(expected, StartupProfile.CacheFolderFor(xdgCacheHome, "/home/child"));
    }

    [Fact]
    public void ASecondInstanceSaysSoAndLeaves()
    {
        // The test itself holds the data folder that the app will want. With no display given
        // either, the complaint about the other instance shows that the folder is claimed before a
        // display is looked for.
        using var first = new DataFolder(home["Kivolanda"]);
        var (exitCode, complaints) = DesktopApp.Start(home.Location, display: null).Outcome();
        Assert.Equal(1, exitCode);
        Assert.Contains("already running", complaints);
    }

    [Fact]
    public void ALinkInPlaceOfTheLockFileIsReplaced_NotFollowedOutOfTheFolder()
    {
        var folder = Directory.CreateDirectory(home["Kivolanda"]).FullName;
        var lockPath = Path.Combine(folder, "instance.lock");
        // The link's target does not exist, so opening the lock file through the link would create
        // it, and the check below would find it.
        File.CreateSymbolicLink(lockPath, home["outside"]);

        using (new DataFolder(folder))
        {
            Assert.False(File.Exists(home["outside"]), "the lock was made at the link's target, outside the data folder");
            Assert.Null(new FileInfo(lockPath).LinkTarget);
        }
        // It still holds the folder against a second instance.
        using var first = new DataFolder(folder);
        Assert.Contains("already running", Assert.Throws<StartupException>(() => new DataFolder(folder)).Message);
    }

    /// <summary>
    /// The third case is broken JSON, so only its line can be named. In the last one the JSON is
    /// valid, but its 20 characters and 1,048,576 spaces come to just over 1024 KB, so that size is
    /// all there is to complain of.
    /// </summary>
    [Theory]
    [InlineData("""{"fullscreen": "yes"}""", "\"fullscreen\"")]
    [InlineData("""{"hosts": {"api": "ftp://somewhere"}}""", "\"hosts.api\"")]
    [InlineData("""{"hosts": {"reviewPassword": hunter2}}""", "line 1")]
    [InlineData("""{"hosts": {"api": "https://example.org/api", "apj": "https://example.org/api"}}""", "\"hosts.apj\" is not a setting")]
    [InlineData("""{"hosts": {"reviewPasword": "hunter2"}}""", "\"hosts.reviewPasword\" is not a setting")]
    [InlineData("""{"fullscreen": true}""", "it is larger than 1024 KB", 1 << 20)]
    public void MalformedSettingsAreNamedAndLeftAlone(string settings, string named, int padding = 0)
    {
        var file = Path.Combine(Directory.CreateDirectory(home["Kivolanda"]).FullName, "settings.json");
        settings += new string(' ', padding);
        File.WriteAllText(file, settings);

        var (exitCode, complaints) = DesktopApp.Start(home.Location, display: null).Outcome();

        // Exit code 2 rather than 1, although there is no display either: the settings are read
        // first.
        Assert.Equal((2, settings), (exitCode, File.ReadAllText(file)));
        Assert.Contains($"{file}: {named}", complaints);
        // A complaint may name the key or the line, but must not repeat a password into a terminal
        // or a log.
        Assert.DoesNotContain("hunter2", complaints);
    }

    /// <summary>Every host that the app asks for, and the review server's credentials, may be set.</summary>
    [Fact]
    public void EachHostThatTheAppAsksForCanBeSet()
    {
        string[] asked =
        [
            "api", "stagingApi", "reviewApi", "localApi", "content", "images", "imageApi", "stagingImageApi", "localImageApi",
            "videoDescriptions", "videoStreams", "experiments", "collector", "stagingCollector", "developmentCollector",
            "dataValidationCollector",
        ];
        var file = home["settings.json"];
        var hosts = asked.Select(key => $"\"{key}\": \"https://example.org/{key}/\"");
        File.WriteAllText(file, $$"""{"hosts": { {{string.Join(", ", hosts)}}, "reviewUser": "editor", "reviewPassword": "hemligt" } }""");

        var read = Settings.Read(file).Hosts;

        Assert.Equal([.. asked, "reviewUser", "reviewPassword"], read.Keys);
        // The addresses were written with a slash at the end and are read back without it.
        Assert.Equal(("https://example.org/api", "hemligt"), (read["api"], read["reviewPassword"]));
    }

    public void Dispose() => home.Dispose();
}
