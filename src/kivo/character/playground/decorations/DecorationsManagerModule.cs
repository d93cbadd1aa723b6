/*
 * Fills the repository from the built-in config and then the bundle's, and hands each available
 * decoration to the module with the same location. LoadDecorations must run before Show, which
 * only creates and reveals what the repository already holds. A newly loaded bundle repeats
 * loading and creation, but is revealed at once only if Show has been called. For an egg,
 * PrepareForEggContent reloads, creates and sets its place waiting, and EggContentDelivered
 * reveals it.
 */
using Orvel.Kivo.DynamicContent;
using Orvel.Kivo.Modules.Decorations.Models;

namespace Orvel.Kivo.Modules.Decorations;

/// <summary>
/// Puts a decoration at each place of the garden: the built-in ones, and those of the downloaded bundle whose egg has been opened,
/// the later standing where two share a place. It is also where a decoration egg's gift goes: the camera looks at its place, the new
/// decoration waits there while the egg hatches, and comes into view when it is handed over.
/// </summary>
public sealed class DecorationsManagerModule : Component, IEggContentTargetHandler
{
    public required DecorationsRepository decorationsRepository;
    public required DecorationsConfigAsset staticConfig;
    public required AssetBundleConfig bundleConfig;

    List<DecorationModule>? decorationModules;
    /// <summary>
    /// Turned on by Show; until then, a bundle that arrives has its decorations created but not
    /// shown.
    /// </summary>
    bool decorationsActive;
    Logger? logger;

    Logger Logger => logger ??= LogManager.GetLogger(typeof(DecorationsManagerModule));

    public IReadOnlyList<DecorationModule> Places => DecorationModules;

    /// <summary>
    /// The scene is searched on first use and the list is kept, even an empty one, so places tagged
    /// later are not picked up.
    /// </summary>
    List<DecorationModule> DecorationModules => decorationModules ??= FindDecorationModules();

    public void LoadDecorations()
    {
        Logger.Debug("Load intitial content");
        // LoadConfig only appends, so without the reset each reload would list everything again.
        // The order after it matters too: the later entry wins both a shared place and an egg
        // lookup.
        decorationsRepository.Reset();
        LoadDecorationsFromConfig(staticConfig);
        var repository = DynamicContentRepository.Instance;
        if (repository?.HasContent(bundleConfig.bundleName) == true)
        {
            Logger.Debug("Loading dynamic content.");
            LoadDecorationsFromConfig(repository.GetContent(bundleConfig.bundleName)!.Get<DecorationsConfigAsset>());
        }
        else
        {
            Logger.Debug("No asset bundle found.");
        }
    }

    public void Show()
    {
        decorationsActive = true;
        CreateDecorations();
        ShowDecorations();
    }

    public void LoadContentAndCreateDecorations()
    {
        LoadDecorations();
        CreateDecorations();
    }

    public EggContentTypeAsset GetEggContentType() => EggContentTypeAsset.Decoration;

    public EggContentTargets? GetEggContentTargets(long eggId) => FindDecorationModuleForEgg(eggId)?.GetEggContentTargets();

    public void PrepareForEggContent(long eggId)
    {
        // CreateDecorations works out availability afresh, so an egg opened since the last pass
        // now gets its decoration. The wait comes last because the module can pass it on only to a
        // decoration that exists.
        LoadDecorations();
        CreateDecorations();
        FindDecorationModuleForEgg(eggId)?.WaitForEggContent();
    }

    /// <summary>
    /// Goes over all places and needs no eggId, since ShowDecoration skips those that are empty or
    /// already visible.
    /// </summary>
    public void EggContentDelivered(long eggId) => ShowDecorations();

    protected override void OnEnable() => DynamicContentSignals.ASSETBUNDLE_CONTENT_LOADED.AddListener(HandleNewAssetBundleContent);

    protected override void OnDisable() => DynamicContentSignals.ASSETBUNDLE_CONTENT_LOADED.RemoveListener(HandleNewAssetBundleContent);

    void HandleNewAssetBundleContent(string bundleName, int version)
    {
        if (bundleName != bundleConfig.bundleName)
        {
            return;
        }
        Logger.Debug("New asset bundle content available.");
        LoadDecorations();
        CreateDecorations();
        if (decorationsActive)
        {
            ShowDecorations();
        }
    }

    void LoadDecorationsFromConfig(DecorationsConfigAsset? config)
    {
        if (config is null)
        {
            Log.Warning("Could not find the decorations config object.");
            return;
        }
        decorationsRepository.LoadConfig(config);
    }

    void CreateDecorations()
    {
        // If a built-in and an opened bundle decoration share a place, the built-in is made first,
        // then the second call sees a different id and replaces it. A location without a module is
        // skipped silently.
        foreach (var decoration in decorationsRepository.GetDecorations())
        {
            FindControllerForLocation(decoration.location)?.CreateDecoration(decoration);
        }
    }

    void ShowDecorations() => DecorationModules.ForEach(module => module.ShowDecoration());

    DecorationModule? FindControllerForLocation(DecorationLocationAsset location) => DecorationModules.Find(module => module.location == location);

    DecorationModule? FindDecorationModuleForEgg(long eggId)
    {
        // An egg with no entry gives DecorationLocationAsset.Undefined, which is looked up like
        // any other location. Callers must accept null.
        var module = FindControllerForLocation(decorationsRepository.GetLocationForEgg(eggId));
        if (module is null)
        {
            Log.Error($"Could not find module for egg '{eggId}'.");
        }
        return module;
    }

    static List<DecorationModule> FindDecorationModules()
    {
        List<DecorationModule> found = [];
        foreach (var place in Scenes.FindAllTagged(TagNames.PLAYGROUND_DECORATION))
        {
            if (place.Get<DecorationModule>() is { } module)
            {
                found.Add(module);
            }
            else
            {
                Log.Warning($"Expected the game object '{place.Name}' to have a DecorationController.");
            }
        }
        return found;
    }
}
