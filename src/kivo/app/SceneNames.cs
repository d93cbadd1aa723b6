/*
 * Ties each scene's name to its link type and to its short analytics name, through one private
 * table that the four lookups search from the top. One row holds all three values of a scene, so
 * the lookups cannot disagree about it. Splash and AppLockedScene have the link type None: they
 * count as app scenes and have a canonical name, but the lookups between name and link type pass
 * them over. A lookup that finds no row throws, except IsAppScene, which answers false.
 */
namespace Orvel.Kivo.App;

/// <summary>The scenes: their names, their link types, and what analytics calls them.</summary>
public static class SceneNames
{
    public const string PLAYGROUND_SCENE = "PlaygroundScene";
    public const string BALLOONS_SCENE = "BalloonsScene";
    public const string DRESS_DRAGON_SCENE = "DressDragonScene";
    public const string PAINT_LETTER_SCENE = "PaintLetterScene";
    public const string VIDEO_SCENE = "VideoScene";
    public const string MEMORY_SCENE = "MemoryScene";
    public const string WAKE_UP_SCENE = "WakeUpScene";
    public const string TOOTHBRUSH_SCENE = "ToothBrushScene";
    public const string KITCHEN_SCENE = "KitchenScene";
    public const string HIDE_AND_SEEK_LUMMERHAVEN_SCENE = "HideAndSeekLummerhavenScene";
    public const string BATH_SCENE = "BathScene";
    public const string HIDE_AND_SEEK_2_SCENE = "HideAndSeek2Scene";
    public const string GALLERY_SCENE = "GalleryScene";
    public const string DRAW_SCENE = "DrawScene";
    public const string DANCE_SCENE = "DanceScene";
    public const string SPLASH_SCENE = "Splash";
    public const string APP_LOCKED_SCENE = "AppLockedScene";

    public const string PLAYGROUND_CANONICAL_NAME = "playground";
    public const string BALLOONS_CANONICAL_NAME = "balloons";
    public const string DRESS_DRAGON_CANONICAL_NAME = "dressdragon";
    public const string PAINT_LETTER_CANONICAL_NAME = "paintletter";
    public const string VIDEO_CANONICAL_NAME = "videoplayer";
    public const string MEMORY_CANONICAL_NAME = "memory";
    public const string WAKE_UP_CANONICAL_NAME = "wakeup";
    public const string TOOTHBRUSH_CANONICAL_NAME = "toothbrush";
    public const string KITCHEN_CANONICAL_NAME = "kitchen";
    public const string HIDE_AND_SEEK_LUMMERHAVEN_CANONICAL_NAME = "hideandseeklummerhaven";
    public const string BATH_CANONICAL_NAME = "bath";
    public const string HIDE_AND_SEEK_SCENE_2_CANONICAL_NAME = "hideandseek2";
    public const string GALLERY_CANONICAL_NAME = "gallery";
    public const string DRAW_CANONICAL_NAME = "draw";
    public const string DANCE_CANONICAL_NAME = "dance";
    public const string SPLASH_CANONICAL_NAME = "splash";
    public const string APP_LOCKED_CANONICAL_NAME = "applocked";

    /// <summary>
    /// A new scene needs a row here besides its constants, and a member of SceneLinkType if
    /// navigation leads to it. Without the row, IsAppScene denies it and the other lookups throw.
    /// </summary>
    static readonly Entry[] table =
    [
        new(SceneLinkType.Garden, PLAYGROUND_SCENE, PLAYGROUND_CANONICAL_NAME),
        new(SceneLinkType.Balloons, BALLOONS_SCENE, BALLOONS_CANONICAL_NAME),
        new(SceneLinkType.DressDragon, DRESS_DRAGON_SCENE, DRESS_DRAGON_CANONICAL_NAME),
        new(SceneLinkType.PaintLetter, PAINT_LETTER_SCENE, PAINT_LETTER_CANONICAL_NAME),
        new(SceneLinkType.VideoPlayer, VIDEO_SCENE, VIDEO_CANONICAL_NAME),
        new(SceneLinkType.Memory, MEMORY_SCENE, MEMORY_CANONICAL_NAME),
        new(SceneLinkType.WakeUp, WAKE_UP_SCENE, WAKE_UP_CANONICAL_NAME),
        new(SceneLinkType.Toothbrush, TOOTHBRUSH_SCENE, TOOTHBRUSH_CANONICAL_NAME),
        new(SceneLinkType.Kitchen, KITCHEN_SCENE, KITCHEN_CANONICAL_NAME),
        new(SceneLinkType.HideAndSeek_Special, HIDE_AND_SEEK_LUMMERHAVEN_SCENE, HIDE_AND_SEEK_LUMMERHAVEN_CANONICAL_NAME),
        new(SceneLinkType.Bath, BATH_SCENE, BATH_CANONICAL_NAME),
        new(SceneLinkType.HideAndSeek2, HIDE_AND_SEEK_2_SCENE, HIDE_AND_SEEK_SCENE_2_CANONICAL_NAME),
        new(SceneLinkType.Gallery, GALLERY_SCENE, GALLERY_CANONICAL_NAME),
        new(SceneLinkType.Draw, DRAW_SCENE, DRAW_CANONICAL_NAME),
        new(SceneLinkType.Dance, DANCE_SCENE, DANCE_CANONICAL_NAME),
        new(SceneLinkType.None, SPLASH_SCENE, SPLASH_CANONICAL_NAME),
        new(SceneLinkType.None, APP_LOCKED_SCENE, APP_LOCKED_CANONICAL_NAME),
    ];

    /// <summary>
    /// The comparison is exact and minds case: "Splash" is an app scene, while "splash", its
    /// canonical name, is not.
    /// </summary>
    public static bool IsAppScene(string sceneName) => Array.Exists(table, entry => entry.Name == sceneName);

    /// <summary>
    /// Two rows share None, so it could not name one scene; the IsNavigable test skips both, and
    /// None throws like an unknown number. Kitchen gives "KitchenScene".
    /// </summary>
    public static string GetName(SceneLinkType linkType) =>
        Array.Find(table, entry => entry.IsNavigable && entry.LinkType == linkType)?.Name
        ?? throw new ArgumentOutOfRangeException(nameof(linkType), linkType, null);

    /// <summary>
    /// The ?. turns a missing row into null, which reaches the throw. A plain default of the enum
    /// would be 0, and that is Garden.
    /// </summary>
    public static SceneLinkType GetLinkType(string scene) =>
        Array.Find(table, entry => entry.IsNavigable && entry.Name == scene)?.LinkType
        ?? throw new ArgumentOutOfRangeException(nameof(scene), scene, null);

    /// <summary>
    /// Takes the rows without a link too: "AppLockedScene" gives "applocked", although GetLinkType
    /// throws for it.
    /// </summary>
    public static string GetCanonicalSceneName(string sceneName) =>
        Array.Find(table, entry => entry.Name == sceneName)?.CanonicalName
        ?? throw new ArgumentOutOfRangeException(nameof(sceneName), sceneName, "Invalid scene name");

    sealed record Entry(SceneLinkType LinkType, string Name, string CanonicalName)
    {
        public bool IsNavigable => LinkType != SceneLinkType.None;
    }
}
