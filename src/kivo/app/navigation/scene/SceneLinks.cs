/*
 * Describes each scene a child can go to as a SceneLink: its type, visible name, picture, flash
 * colour and the egg contents tied to it. Menu is the base list; Suggested filters it and All
 * extends it with Video, so a place added to Menu reaches both without further work. The link
 * objects are shared between the lists, not copied, so a change to one shows in each list that
 * holds it. Static initialisers run from top to bottom, so Menu and Video must stay above the
 * lists built from them.
 */
using Orvel.Kivo.DynamicContent;
using Places = Orvel.Kivo.Art.App.Navigation.Places;

namespace Orvel.Kivo.Common.Navigation;

/// <summary>The places of Kivolanda.</summary>
public static class SceneLinks
{
    /// <summary>In the order of the menu's three rows: the dragon's day, making things, and playing.</summary>
    public static SceneLinksConfig Menu { get; } = new()
    {
        sceneLinks =
        [
            Link(SceneLinkType.Garden, "Trädgården", Places.Garden, 0x8CCB5B,
                EggContentTypeAsset.Decoration, EggContentTypeAsset.MailboxPackage),
            Link(SceneLinkType.WakeUp, "Väcka draken", Places.WakeUp, 0x6571D6),
            Link(SceneLinkType.Kitchen, "Mata draken", Places.Kitchen, 0xFFCF4A, EggContentTypeAsset.Food),
            Link(SceneLinkType.Toothbrush, "Borsta tänderna", Places.Toothbrush, 0x2FB8AE),
            Link(SceneLinkType.Bath, "Bada", Places.Bath, 0x4C8FDB),
            new()
            {
                linkType = SceneLinkType.Draw,
                userVisibleName = "Rita",
                sprite = Places.Draw,
                confirmEffectColor = Color.Hex(0xFF8FB1),
                staticEggContentType = StaticEggContentType.DrawItem,
            },
            Link(SceneLinkType.Gallery, "Galleriet", Places.Gallery, 0xF2594B),
            Link(SceneLinkType.DressDragon, "Klä på draken", Places.DressDragon, 0xB69CF2, EggContentTypeAsset.Garment),
            Link(SceneLinkType.PaintLetter, "Måla bokstäver", Places.PaintLetter, 0xF7764F),
            Link(SceneLinkType.Balloons, "Ballonger", Places.Balloons, 0x55B6EE),
            Link(SceneLinkType.HideAndSeek2, "Kurragömma", Places.HideAndSeek, 0xFFBE3D),
            Link(SceneLinkType.HideAndSeek_Special, "Kurragömma i Lummerhaven", Places.Lummerhaven, 0x3F9C5E),
            Link(SceneLinkType.Dance, "Dansa", Places.Dance, 0xC46CE6),
            Link(SceneLinkType.Memory, "Memory", Places.Memory, 0x8CCB5B, EggContentTypeAsset.Memory),
        ],
    };

    /// <summary>
    /// Kept out of Menu, and so out of Suggested too; only All contains it. It is written out in
    /// full because Link has no parameter for networkRequired.
    /// </summary>
    public static SceneLink Video { get; } = new()
    {
        linkType = SceneLinkType.VideoPlayer,
        userVisibleName = "Video",
        sprite = Places.Video,
        confirmEffectColor = Color.Hex(0xFFCF4A),
        networkRequired = true,
        eggContentTypes = [EggContentTypeAsset.Video],
    };

    /// <summary>What the end of a game may suggest: the garden and the gallery are not games.</summary>
    public static SceneLinksConfig Suggested { get; } =
        new() { sceneLinks = Menu.sceneLinks.FindAll(link => link.linkType is not (SceneLinkType.Garden or SceneLinkType.Gallery)) };

    /// <summary>
    /// Menu's fourteen links followed by Video make fifteen, while Suggested holds twelve. The end
    /// panel's link engine gets both lists.
    /// </summary>
    public static SceneLinksConfig All { get; } = new() { sceneLinks = [.. Menu.sceneLinks, Video] };

    /// <summary>
    /// With no eggs given, params yields an empty list rather than null, as for WakeUp. A link that
    /// needs another property, such as Draw with its staticEggContentType, is built with its own
    /// initialiser.
    /// </summary>
    static SceneLink Link(SceneLinkType type, string name, Sprite picture, uint flash, params List<EggContentTypeAsset> eggs) =>
        new() { linkType = type, userVisibleName = name, sprite = picture, confirmEffectColor = Color.Hex(flash), eggContentTypes = eggs };
}
