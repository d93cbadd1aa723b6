namespace Orvel.Kivo.DynamicContent;

/// <summary>The look of an egg: shells to choose from, the matching icons, and the colour of its splinters.</summary>
public sealed class EggThemeAsset : IAsset
{
    public string name = "";
    public Texture[]? eggTextures = [];

    /// <summary>One for each shell texture, in the same order.</summary>
    public Sprite[]? eggNavigationIcons = [];

    public Color eggShellColor = Color.White;

    /// <summary>Replaces the standard sparkle behind the opened egg.</summary>
    public Template? finishedParticlesPrefab;

    /// <summary>Replaces the narrator's standard introduction.</summary>
    public AudioClip? speakerSound;

    /// <summary>Drawn once a run, so that the shell and the icon of a theme always match.</summary>
    public int chosenRandomTextureIndex = -1;

    public bool ValidateAssetIntegrity()
    {
        if (eggTextures is { Length: > 0 })
        {
            return true;
        }
        Log.Warning($"[EggThemeAsset] eggTextures are missing from asset, name: {name}");
        return false;
    }

    public int GetTextureIndex()
    {
        if (chosenRandomTextureIndex < 0 && eggTextures is { Length: > 0 } textures)
        {
            chosenRandomTextureIndex = Rng.Range(0, textures.Length);
        }
        return chosenRandomTextureIndex;
    }

    public Texture? GetRandomTexture() => At(eggTextures, GetTextureIndex());

    public Sprite? GetRandomSprite() => At(eggNavigationIcons, GetTextureIndex());

    static T? At<T>(T[]? items, int index) where T : class => items is not null && index >= 0 && index < items.Length ? items[index] : null;
}
