namespace Orvel.Kivo.DynamicContent;

/// <summary>Reads the configured assets out of a bundle, one a frame, into its content.</summary>
public sealed class AssetBundleParser(Component runner, DynamicContentConfig config)
{
    readonly Logger logger = LogManager.GetLogger(typeof(AssetBundleParser));
    Routine? parseRoutine;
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

    IEnumerator Parse(ContentBundle assetBundle, string bundleName, int version)
    {
        var bundleConfig = config.GetBundleConfig(bundleName) ?? new AssetBundleConfig { bundleName = bundleName };
        var read = new AssetBundleContent();
        foreach (var name in bundleConfig.contentToLoad)
        {
            if (assetBundle.LoadAsset(name) is { } asset)
            {
                read.Add(asset);
                yield return null;
            }
            else
            {
                logger.Warn("Failed to load content '{0}' from bundle '{1}:{2}'.", name, bundleName, version);
            }
        }
        (read.version, read.bundleName) = (version, bundleName);
        PatchBrenkoBugsForShadersInDynamicAssets(bundleConfig, assetBundle);
        yield return null;
        (success, content) = (true, read);
        assetBundle.Unload(false);
        FinishParsing();
    }
}
