/*
 * Writes the version text anew each time the component is enabled, so it shows the state at that
 * moment. OnCreate fetches the Text from the same object and has to run first. Compose fills the
 * pattern and adds a line for the environment unless EnvironmentWord returns an empty string.
 */
using System.Globalization;
using System.Text;
using Orvel.Kivo.DynamicContent;
using Orvel.Talvane;

namespace Orvel.Kivo.Modules.ParentalSettings;

/// <summary>The small print of the settings: the versions of the app and of its content, the device, and the running experiments.</summary>
public sealed class AppVersionsPanelView : Component
{
    public const string APPVERSIONS_PATTERN =
        "<b>Appversion</b>: {0}\n<b>Innehållsversion</b>: {1}\n<b>Modell</b>: {2}\n<b>Operativsystem</b>: {3}\n<b>Experiment</b>: {4}";

    /// <summary>
    /// Parsed once; its five placeholders take their values in the order that Compose passes them.
    /// </summary>
    static readonly CompositeFormat VersionsFormat = CompositeFormat.Parse(APPVERSIONS_PATTERN);

    public required AssetBundleConfig eggBundleConfig;
    public required DynamicContentConfig dynamicContentConfig;

    Text versionText = null!;

    protected override void OnCreate() => versionText = Owner.Require<Text>();

    protected override void OnEnable() => versionText.Value = Compose();

    public string Compose()
    {
        var text = string.Format(CultureInfo.InvariantCulture, VersionsFormat, BuildInfo.Instance.version, ContentText(),
            Platform.Device.Model, Platform.Device.OperatingSystem, ExperimentsManager.GetRunningExperimentsAsString());
        var environment = EnvironmentWord(dynamicContentConfig.GetVersionsFileUrl());
        return environment.Length > 0 ? text + "\n<b>Miljö</b>: " + environment : text;
    }

    string ContentText()
    {
        // No manager counts as 0 and missing content as -1. Both versions must be above 0 to be
        // shown: bundle 7 with file 12 ends in "7 (12)", anything else in "ej laddad".
        var versions = Scenes.FindAll<BundleVersionsManager>().FirstOrDefault();
        var fileVersion = versions is null ? 0 : versions.GetBundleVersionsFileVersion();
        var bundleVersion = DynamicContentRepository.Instance.GetContent(eggBundleConfig.bundleName)?.version ?? -1;
        return fileVersion > 0 && bundleVersion > 0
            ? string.Format(CultureInfo.InvariantCulture, "{0}: {1} ({2})", eggBundleConfig.bundleName, bundleVersion, fileVersion)
            : eggBundleConfig.bundleName + ": ej laddad";
    }

    static string EnvironmentWord(string url)
    {
        // Staging is tested first, because its address would otherwise fall to the http test and
        // be called Dev.
        if (Platform.Hosts.TryGetValue("stagingApi", out var staging) && url.Contains(staging, StringComparison.Ordinal))
        {
            return "Stage";
        }
        if (url.Contains("http", StringComparison.Ordinal))
        {
            return Platform.Hosts.TryGetValue("api", out var production) && url.Contains(production, StringComparison.Ordinal) ? "" : "Dev";
        }
        return "Local";
    }
}
