namespace Orvel.Kivo.App;

/// <summary>The app as its host sees it.</summary>
public static class KivoApp
{
    public static Texture Icon => Art.App.Icon.Texture;

    /// <summary>Sets the engine up for this app and asks for the first scene.</summary>
    public static void Start()
    {
        LogManager.Loaded = LogSettings.Shipped;
        Scenes.RegisterAll(typeof(KivoApp).Assembly);
        if (Scenes.IsRegistered("Splash"))
        {
            Scenes.Load("Splash");
        }
    }
}
