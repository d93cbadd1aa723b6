/*
 * Turns an opened bundle into an AssetBundleContent. ParseBundle clears the last result and starts
 * a routine that checks the files, reads the configured assets, patches materials and only then
 * sets success and content. The caller waits for that routine and then reads both properties. Any
 * refusal unloads the bundle and leaves success false and content null.
 */
namespace Orvel.Kivo.DynamicContent;

/// <summary>Reads the configured assets out of a bundle, one a frame, into its content.</summary>
public sealed class AssetBundleParser(Component runner, DynamicContentConfig config)
{
    readonly Logger logger = LogManager.GetLogger(typeof(AssetBundleParser));
    Routine? parseRoutine;
    /// <summary>
    /// Set only while a parse is under way, so that Stop knows what to unload.
    /// </summary>
    ContentBundle? bundle;

    public bool success { get; private set; }
    public AssetBundleContent? content { get; private set; }

    public Routine? ParseBundle(ContentBundle assetBundle, string bundleName, int version)
    {
        (bundle, success, content) = (assetBundle, false, null);
        return parseRoutine = runner.StartRoutine(Parse(assetBundle, bundleName, version));
    }

    /// <summary>Nothing of a bundle that is stopped half-way is kept.</summary>
    public void Stop()
    {
        runner.StopRoutine(parseRoutine);
        parseRoutine = null;
        bundle?.Unload(true);
        bundle = null;
    }

    /// <summary>
    /// Forgetting the bundle matters: a later Stop then finds nothing to unload and leaves the
    /// assets already handed out alone.
    /// </summary>
    public void FinishParsing()
    {
        parseRoutine = null;
        bundle = null;
    }

    /// <summary>Binds each listed material to the app's own shader of the same name.</summary>
    public void PatchBrenkoBugsForShadersInDynamicAssets(AssetBundleConfig bundleConfig, ContentBundle assetBundle)
    {
        var began = Clock.RealTime;
        foreach (var name in bundleConfig.materialsToPatch)
        {
            // Both the material and an app shader of the same name must be found. A miss is only
            // logged and does not fail the parse.
            if (assetBundle.LoadMaterial(name) is { } material && Shader.Find(material.Shader.Name) is { } shader)
            {
                material.Shader = shader;
                logger.Verbose("Patch shader '{0}' in material '{1}' for asset bundle '{2}'. Updated shader '{3}'.", shader.Name, name, bundleConfig.bundleName, shader);
            }
            else
            {
                logger.Warn("Failed to patch materials in asset bundle '{0}'. Could not find and patch material named '{1}'", bundleConfig.bundleName, name);
            }
        }
        logger.Debug("Patch time for '{0}' {1} s", bundleConfig.bundleName, Clock.RealTime - began);
    }

    /// <summary>False for records that do not hold what their kind promises, which makes the attempt a failed parse.</summary>
    static bool TryLoad(ContentBundle bundle, string name, out object? asset, out string fault)
    {
        fault = "";
        try
        {
            // A null asset still returns true: Parse logs it and goes on, whereas a caught
            // exception fails the whole bundle.
            asset = bundle.LoadAsset(name);
            return true;
        }
        catch (Exception exception) when (exception is InvalidOperationException or FormatException or KeyNotFoundException
            or ArgumentException or IOException or InvalidDataException or System.Text.Json.JsonException)
        {
            (asset, fault) = (null, exception.Message);
            return false;
        }
    }

    IEnumerator Parse(ContentBundle assetBundle, string bundleName, int version)
    {
        // A bundle without a config gets an empty one: its files are still checked, but no asset
        // is read and the parse succeeds with empty content.
        var bundleConfig = config.GetBundleConfig(bundleName) ?? new AssetBundleConfig { bundleName = bundleName };
        var read = new AssetBundleContent();

        // Every file is decoded before anything of the bundle is handed out: one damaged file refuses it whole.
        var checking = BackgroundWork.Run(assetBundle.CheckFiles);
        // The check runs outside this routine, which looks once in a while whether it is done
        // instead of blocking. A null result means no fault was found.
        yield return Wait.Until(() => checking.IsCompleted);
        if (checking.Result is { } fault)
        {
            logger.Warn("The bundle '{0}:{1}' is refused: {2}", bundleName, version, fault);
            assetBundle.Unload(true);
            FinishParsing();
            yield break;
        }
        foreach (var name in bundleConfig.contentToLoad)
        {
            if (!TryLoad(assetBundle, name, out var asset, out var wrong))
            {
                logger.Warn("The content '{0}' of bundle '{1}:{2}' cannot be read: {3}", name, bundleName, version, wrong);
                assetBundle.Unload(true);
                FinishParsing();
                yield break;
            }
            if (asset is not null)
            {
                read.Add(asset);
                // Waits after each asset to spread the work, so three assets take at least three
                // frames.
                yield return null;
            }
            else
            {
                logger.Warn("Failed to load content '{0}' from bundle '{1}:{2}'.", name, bundleName, version);
            }
        }
        (read.version, read.bundleName) = (version, bundleName);
        // Patching comes before content is set, so nobody receives a material that is still
        // waiting for its shader.
        PatchBrenkoBugsForShadersInDynamicAssets(bundleConfig, assetBundle);
        yield return null;
        (success, content) = (true, read);
        // Passes false, unlike the refusals and Stop, because the assets just read live on in
        // content.
        assetBundle.Unload(false);
        FinishParsing();
    }
}
