namespace Orvel.Kivo.DynamicContent;

/// <summary>The templates of the three egg managers, which live for the whole run.</summary>
public static class EggManagers
{
    /// <summary>The eggs of the downloaded egg bundle. None comes with the app.</summary>
    public static Template Dynamic { get; } = new(() => Group("EggManager")
        .With(new EggRepository { defaultEggTheme = EggThemes.Default, staticGarmentConfig = Wardrobe.Config }, out var repository)
        .With(new DynamicEggManager { eggRepository = repository, eggBundleConfig = ContentSettings.EggBundle }));

    /// <summary>The drawing game's eggs, which it lists here when it comes.</summary>
    public static StaticEggConfig DrawingEggs => field ??= new();

    public static Template Static { get; } = new(() => Group("StaticEggManager")
        .With(new StaticEggPersistenceService(), out var store)
        .With(new StaticEggManager { eggConfig = DrawingEggs, persistenceService = store }));

    public static Template VideoApi { get; } = new(() => Group("VideoApiEggManager")
        .With(new VideoApiEggPersistenceService(), out var store)
        .With(new VideoApiEggManager
        {
            persistenceService = store,
            defaultTheme = EggThemes.Default,
            halloweenTheme = EggThemes.Halloween,
            christmaseTheme = EggThemes.Christmas,
            easterTheme = EggThemes.Easter,
        }));
}
