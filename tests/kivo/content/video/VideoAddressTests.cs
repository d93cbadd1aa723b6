/*
 * Checks how VideoConfig builds the addresses of the video list and of its pictures, and when
 * CategoryHighlightData counts as enabled. The tests steer it through static state: the
 * constructor fills Platform.Hosts, and a test then sets the build kind and
 * ConfigState.loadedConfig before it asks for an address. Dispose empties the host table again
 * before the base class cleans up.
 */
using Orvel.Kivo.App;
using Orvel.Kivo.DynamicContent;

namespace Kivolanda.Tests;

public sealed class VideoAddressTests : EngineTest
{
    public VideoAddressTests() => Platform.Hosts = new Dictionary<string, string>
    {
        ["api"] = "https://api.test",
        ["stagingApi"] = "https://staging.test",
        ["images"] = "https://images.test",
    };

    public override void Dispose()
    {
        Platform.Hosts = new Dictionary<string, string>();
        base.Dispose();
    }

    [Theory]
    [InlineData(null, false, "https://api.test/kivolanda/video-api")]
    [InlineData("https://video.test/api//", false, "https://video.test/api")]
    [InlineData("file:///etc/passwd", false, "https://api.test/kivolanda/video-api")]
    [InlineData("https://video.test/api", true, "https://video.test/api")]
    public void TheListAddressMayBeMovedByTheConfiguration_OnlyToTheWeb(string? given, bool debug, string base_)
    {
        Platform.IsDebugBuild = debug;
        ConfigState.loadedConfig = new Config { app = new() { overrideUrls = new() { videoApi = given } } };
        Assert.Equal(base_ + "/v1/categories/episodes?inDaridi=false&platform=android", new VideoConfig().GetVideoCategoriesEndpoint(false));
        TakeWarnings();
    }

    [Fact]
    public void ADebugBuildOnProductionIgnoresTheConfiguredAddress()
    {
        Platform.IsDebugBuild = true;
        ConfigState.loadedConfig = new Config { app = new() { overrideUrls = new() { videoApi = "https://video.test" } } };
        var config = new VideoConfig { environmentDevelopmentBuild = EnvironmentType.Prod };
        Assert.StartsWith("https://api.test/kivolanda/video-api/", config.GetVideoCategoriesEndpoint(true));
        // The same object now answers with the staging host, so the environment must be read at
        // each call.
        config.environmentDevelopmentBuild = EnvironmentType.Stage;
        Assert.StartsWith("https://staging.test/kivolanda/video-api/", config.GetVideoCategoriesEndpoint(true));
    }

    [Fact]
    public void PictureAddressesHalveTheWidth_AndEscapeTheServersIds()
    {
        var config = new VideoConfig();
        var formats = new ImageFormatsConfig { imageFormat = ImageFormat.PNG, ratio = RatioType.Square, width = 301 };
        // Half of 301 comes out as 150, rounded down. The slashes and question mark of the id are
        // escaped, so it stays one path segment.
        Assert.Equal("https://images.test/square/150/a%2F..%2Fb%3Fq.png?quality=70", config.GetImageProxyEndpoint("a/../b?q", formats, true));
        Assert.Equal("https://images.test/wide/384/x.jpg?quality=70", config.GetThumbnailImageEndpoint("x"));
    }

    [Fact]
    public void AHighlightIsLimitedOnlyByTheBoundsThatCanBeRead()
    {
        // The unreadable start is ignored, while the end date still counts. An end on 2027-03-01
        // passes and one on 2027-02-28 does not, so the last day itself is included.
        Assert.True(new CategoryHighlightData { enabled = true, startDate = "soon", endDate = "2027-03-01" }.isEnabled());
        Assert.False(new CategoryHighlightData { enabled = true, startDate = "soon", endDate = "2027-02-28" }.isEnabled());
        Assert.False(new CategoryHighlightData { enabled = true, startDate = "2027-03-02" }.isEnabled());
        Assert.False(new CategoryHighlightData { enabled = false }.isEnabled());
        TakeWarnings();
    }

    void TakeWarnings() => Logged.RemoveAll(entry => entry.Kind == LogKind.Warning);
}
