namespace Orvel.Kivo.App;

/// <summary>The app as its host sees it.</summary>
public static class KivoApp
{
    public static Texture Icon => Art.App.Icon.Texture;

    /// <summary>Sets the engine up for this app and asks for the first scene.</summary>
    public static void Start()
    {
        LogManager.Loaded = LogSettings.Shipped;
        SortingLayers.Define(SortingLayerNames.DEFAULT, SortingLayerNames.BALLOON, SortingLayerNames.PAINT_LETTER, SortingLayerNames.VIDEO);
        LayerTable.Apply();
        Scenes.RegisterAll(typeof(KivoApp).Assembly);
        Orvel.Kivo.Modules.Draw.DrawContent.RegisterEggs(Orvel.Kivo.DynamicContent.EggManagers.DrawingEggs);
        Scenes.Load(SceneNames.SPLASH_SCENE);
    }
}
