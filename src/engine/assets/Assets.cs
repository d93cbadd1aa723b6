namespace Orvel.Engine;

/// <summary>The art that ships with the app, by name. The game mostly comes here through its generated, compiler-checked names.</summary>
public static class Assets
{
    static ContentLibrary? shipped;

    public static ContentLibrary Shipped => shipped ??= new ContentLibrary(new FolderSource(Platform.ContentFolder));

    public static Sprite Sprite(string name) => Shipped.Sprite(name);

    public static Texture Texture(string name) => Shipped.Texture(name);

    public static AudioClip Sound(string name) => Shipped.Sound(name);

    public static Model Model(string name) => Shipped.Model(name);

    /// <summary>All the sprites of a sheet or folder, in the order of their names.</summary>
    public static Sprite[] Sprites(string prefix) => [.. Shipped.Names(AssetKind.Sprite, prefix).Select(Sprite)];

    public static AudioClip[] Sounds(string prefix) => [.. Shipped.Names(AssetKind.Sound, prefix).Select(Sound)];

    internal static void ReleaseUnused() => shipped?.ReleaseUnused();
}
