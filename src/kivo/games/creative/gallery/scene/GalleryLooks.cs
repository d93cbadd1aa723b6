using Own = Orvel.Kivo.Art.Games.Creative.Gallery;

namespace Orvel.Kivo.Modules.Gallery;

/// <summary>The frames, papers and stickers of the gallery.</summary>
static class GalleryLooks
{
    public static FramesCollectionConfig Frames => field ??= new()
    {
        frames = [Frame(0xB98458, 0.3f), Frame(0xFFCF4A, 0.8f), Frame(0x2FB8AE, 0.4f), Frame(0xF2594B, 0.4f), Frame(0xB69CF2, 0.4f)],
        userDrawingframe = Frame(0xD9A877, 0.5f),
    };

    public static Material Canvas => field ??= Material.Flat(Blend.Opaque);

    /// <summary>The empty frames' rims: the frames' colours, paler and duller than a painting's.</summary>
    public static Color32[] WaitingRims { get; } =
        [Color.Hex(0xE3C7A4), Color.Hex(0xF5DE9C), Color.Hex(0xA9DCD3), Color.Hex(0xF2B5AA), Color.Hex(0xD2C4F0)];

    /// <summary>All the empty frames' rims at once, each in its vertices' colour, with the duller gloss of a waiting frame.</summary>
    public static Material WaitingFrames => field ??= Rims(0.15f);

    /// <summary>The blank sheet in each empty frame.</summary>

    public static Material WaitingCanvas => field ??= Frame(0xF6EEE2, 0);

    public static WrappingConfig Wrapping => field ??= new()
    {
        paperMaterials = [Flat(Palette.Rose), Flat(Palette.Lilac), Flat(Palette.Blue), Flat(Palette.Sun)],
        topStickerMaterials = [Flat(Palette.Cream), Flat(Palette.Teal)],
        bottomStickerMaterials = [Flat(Palette.Berry), Flat(Palette.Grass)],
        stringMaterials = [Flat(Palette.Berry), Flat(Palette.Cream), Flat(Palette.Sun)],
    };

    public static PaintingTapConfig Tap => field ??= new() { touchBeginClip = Own.TapDown, touchEndClip = Own.TapUp };

    static Material Frame(uint rgb, float gloss)
    {
        var material = new Material(Shader.Lit) { Name = "Frame" };
        material.Color = Color.Hex(rgb);
        material.Set("_Gloss", gloss);
        return material;
    }

    static readonly Shader rimShader = new("GalleryRims") { IsLit = true, Surface = "vec4 surface(vec4 base) { return base * vertexColor; }" };

    static Material Rims(float gloss)
    {
        var material = new Material(rimShader) { Name = "Rims" };
        material.Set("_Gloss", gloss);
        return material;
    }

    static Material Flat(Color color)
    {
        var material = new Material(Shader.Lit) { Sides = Sides.Both };
        material.Color = color;
        return material;
    }
}
