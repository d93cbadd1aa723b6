using Festive = Orvel.Kivo.Art.Content.Eggs.Festive;
using Icons = Orvel.Kivo.Art.Content.Eggs.Icons;
using Lines = Orvel.Kivo.Art.Character.Lines;
using Marks = Orvel.Kivo.Art.Core.Marks;
using Shells = Orvel.Kivo.Art.Content.Eggs.Shells;

namespace Orvel.Kivo.DynamicContent;

/// <summary>
/// The four looks of an egg, by the ids that the bundles and the video service give them: two shells each, and their icons. A festive
/// egg also has the narrator greet it by its feast, and its gift rises among bats and pumpkins, snowflakes and stars, or blossoms and
/// little eggs in place of the plain sparkles.
/// </summary>
public static class EggThemes
{
    public static EggThemeAsset Default => field ??= Theme("DefaultEggTheme", Palette.Lilac, (Shells.Default1, Icons.Default1), (Shells.Default2, Icons.Default2));

    public static EggThemeAsset Halloween => field ??= Theme("HalloweenEggTheme", Palette.Sun, (Shells.Halloween1, Icons.Halloween1), (Shells.Halloween2, Icons.Halloween2))
        .Celebrating(Lines.EggHalloween, Floating("Halloween sparkles", [Festive.Bat, Festive.Bat, Festive.Pumpkin, Marks.Star], [Color.White], rise: 0.3f));

    public static EggThemeAsset Christmas => field ??= Theme("ChristmasEggTheme", Palette.Berry, (Shells.Christmas1, Icons.Christmas1), (Shells.Christmas2, Icons.Christmas2))
        .Celebrating(Lines.EggChristmas, Floating("Christmas sparkles", [Festive.Snowflake, Festive.Snowflake, Festive.Snowflake, Marks.Star],
            [Color.White], rise: -0.35f));

    public static EggThemeAsset Easter => field ??= Theme("EasterEggTheme", Palette.Rose, (Shells.Easter1, Icons.Easter1), (Shells.Easter2, Icons.Easter2))
        .Celebrating(Lines.EggEaster, Floating("Easter sparkles", [Festive.Blossom, Festive.Blossom, Festive.LittleEgg],
            [Palette.Rose, Palette.Sun, Palette.Lilac, Palette.Cream, Color.Hex(0x9EE0C8)], rise: 0.1f));

    /// <summary>None for an id that is not one of them.</summary>
    public static EggThemeAsset? ById(string? id) => id switch
    {
        "default" => Default,
        "halloween" => Halloween,
        "christmas" => Christmas,
        "easter" => Easter,
        _ => null,
    };

    static EggThemeAsset Theme(string name, Color splinters, params (Sprite Shell, Sprite Icon)[] looks) => new()
    {
        name = name,
        eggTextures = [.. looks.Select(look => look.Shell.Texture)],
        eggNavigationIcons = [.. looks.Select(look => look.Icon)],
        eggShellColor = splinters,
    };

    static EggThemeAsset Celebrating(this EggThemeAsset theme, AudioClip greeting, Template particles)
    {
        (theme.speakerSound, theme.finishedParticlesPrefab) = (greeting, particles);
        return theme;
    }

    /// <summary>
    /// What floats round the gift of a festive egg, where the plain sparkles would: a little more of it, turning slowly, drifting up
    /// (<paramref name="rise"/> above 0) or settling like snow. It waits, as the sparkles do, for the gift's clip to start it.
    /// </summary>
    static Template Floating(string name, Sprite[] sprites, Color[] tints, float rise) => new(() => Particles(name, new ParticleEmitter
    {
        Looping = true,
        Rate = 11,
        Shape = EmitterShape.Circle(2.6f),
        CarriesParticles = true,
        Speed = (0.1f, 0.4f),
        Gravity = -rise,
        Drag = 0.6f,
        Flutter = 0.7f,
        Lifetime = (1.4f, 2.2f),
        Size = (0.5f, 0.9f),
        SizeOverLife = Curve.Through((0, 0.2f), (0.15f, 1), (0.7f, 0.9f), (1, 0)),
        Rotation = (-25, 25),
        Spin = (-60, 60),
        Sprites = sprites,
        Palette = tints,
        SortingOrder = EffectOrder,
    }));
}
