/*
 * Checks the rules that decide where content comes from and what may be written to disk. It covers
 * the base address per environment, the wait before the versions file is asked for again, the
 * names accepted for bundles, and which versions the bundle cache keeps. The hosts are set before
 * each test and cleared after it.
 */
using Orvel.Kivo.App;
using Orvel.Kivo.DynamicContent;

namespace Kivolanda.Tests;

public sealed class ContentAddressTests : EngineTest
{
    public ContentAddressTests() => Platform.Hosts = new Dictionary<string, string> { ["api"] = "https://api.test", ["stagingApi"] = "https://staging.test" };

    public override void Dispose()
    {
        // Platform.Hosts is static, so the test hosts would otherwise carry over into later tests.
        Platform.Hosts = new Dictionary<string, string>();
        base.Dispose();
    }

    /// <summary>
    /// Null, empty, a scheme other than http or https, or no scheme at all falls back to the api
    /// host plus the fixed path. An accepted address loses its trailing slashes.
    /// </summary>
    [Theory]
    [InlineData(null, "https://api.test/kivolanda-dynamic-content/current")]
    [InlineData("", "https://api.test/kivolanda-dynamic-content/current")]
    [InlineData("https://cdn.test/content//", "https://cdn.test/content")]
    [InlineData("http://127.0.0.1:8080/c", "http://127.0.0.1:8080/c")]
    [InlineData("file:///etc", "https://api.test/kivolanda-dynamic-content/current")]
    [InlineData("javascript:alert(1)", "https://api.test/kivolanda-dynamic-content/current")]
    [InlineData("cdn.test", "https://api.test/kivolanda-dynamic-content/current")]
    public void TheConfigurationMayMoveProduction_ButOnlyToTheWeb(string? given, string used)
    {
        ConfigState.loadedConfig = new Config { app = new() { overrideUrls = new() { dynamicContentApi = given } } };
        Assert.Equal(used, DynamicContentUrlUtils.GetDeviceBaseUrl(DeviceEnvironment.Prod));
        // The override applies to Prod only; Stage still builds on the stagingApi host.
        Assert.Equal("https://staging.test/kivolanda-dynamic-content/current/Android/eggs", new DynamicContentConfig { deviceEnvironment = DeviceEnvironment.Stage }.GetBundleUrl("eggs"));
    }

    [Theory]
    [InlineData(0, 1200f)]
    [InlineData(1, 60f)]
    [InlineData(2, 300f)]
    [InlineData(3, 300f)]
    public void TheVersionsFileWaitsLongerAfterEachFailure(int failures, float wait) =>
        Assert.Equal(wait, new DynamicContentConfig().GetDownloadDelayForVersionsFile(failures));

    [Theory]
    [InlineData("eggs", true)]
    [InlineData("Eggs-2.v1", true)]
    [InlineData("../eggs", false)]
    [InlineData("eggs/../../x", false)]
    [InlineData("", false)]
    [InlineData(".hidden", false)]
    public void OnlyPlainNamesReachTheDisk(string name, bool safe) => Assert.Equal(safe, AssetBundleCache.IsSafeName(name));

    [Fact]
    public void TheCacheKeepsOneVersionOfABundle_AndLeavesBundlesOfLongerNamesAlone()
    {
        AssetBundleCache.Store("eggs", 1, [1]);
        AssetBundleCache.Store("eggs.extra", 1, [2]);
        // Storing version 3 drops version 1. "eggs.extra" also starts with "eggs.", so matching
        // files by that prefix alone would delete it too.
        AssetBundleCache.Store("eggs", 3, [3]);
        Assert.Null(AssetBundleCache.Read("eggs", 1));
        Assert.Equal([2], AssetBundleCache.Read("eggs.extra", 1));
        // ReadOlder looks strictly below the given version: 4 finds 3, but 3 finds nothing.
        Assert.Equal((3, new byte[] { 3 }), AssetBundleCache.ReadOlder("eggs", 4));
        Assert.Null(AssetBundleCache.ReadOlder("eggs", 3));
    }
}
