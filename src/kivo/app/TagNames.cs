/*
 * Collects the tags as constants, so that the code that searches for an object and the code that
 * tags it can share one spelling.
 */
namespace Orvel.Kivo.App;

/// <summary>The tags that scenes search for.</summary>
public static class TagNames
{
    public const string SPEAKER = "Speaker";
    /// <summary>
    /// The same text as LayerNames.DRAGON, but a tag and not a layer: an object's tag and its layer
    /// are separate, and changing one constant leaves the other as it was.
    /// </summary>
    public const string DRAGON = "Dragon";
    public const string TIMER_EGG_CLOCK_MARKERS = "TimerEggClockMarkers";
    /// <summary>
    /// SortingLayerNames.BALLOON has this text as well, for the order of flat drawing; the two
    /// constants are independent.
    /// </summary>
    public const string BALLOON = "Balloon";
    public const string VIDEOPLAYER = "VideoPlayer";
    public const string VIDEO_CAMERA = "VideoCamera";
    public const string CAMERA2D = "Camera2D";
    public const string COMMON_SOUND_EFFECTS = "CommonSoundEffects";
    public const string CLOUD_SPAWN_POINTS = "CloudSpawnPoints";
    public const string PLAYGROUND_MAIN_CAMERA_CONTAINER_VIEW = "PlaygroundMainCameraContainerView";
    public const string MAIN_CAMERA = "MainCamera";
    public const string EGG_TARGET_CLOSET = "EggTargetCloset";
    public const string EGG_TARGET_VIDEO_PLAYER = "EggTargetVideoPlayer";
    public const string EGG_TARGET_MUSIC_PLAYER = "EggTargetMusicPlayer";
    public const string EGG_TARGET_MAILBOX = "EggTargetMailbox";
    public const string EGG_CONTENT_PLAYGROUND_TARGET = "EggContentPlaygroundTarget";
    public const string BUTTERFLY = "Butterfly";
    public const string PLAYGROUND_DECORATION = "PlaygroundDecoration";
    public const string TOOTH_COMPONENT = "ToothComponent";
    public const string PLAYGROUND_GAME_ENTRY = "PlaygroundGameEntry";
    public const string BOUNDS_COLLIDER = "BoundsCollider";
    public const string PHYSICS_OBJECT = "PhysicsObject";
    public const string SCENERY = "Scenery";
}
