/*
 * Names the bath's areas, reactions and events, and holds one static signal per event, so that
 * senders and listeners need no reference to each other. DirtPiece reports touches and removals
 * here, DragonCleanTracker reports cleaned areas and the clean dragon, and the speaker and help
 * components listen. The signals are static and outlive the components that listen, so a listener
 * has to unsubscribe when it goes.
 */
namespace Orvel.Kivo.Modules.Bath;

/// <summary>A part of the dragon that can be dirty.</summary>
public enum DirtAreaType
{
    /// <summary>
    /// Zero is Head, so an area that nobody sets reads as Head; DirtPiece therefore starts from
    /// None explicitly, and DragonDirtManager ignores None when washing.
    /// </summary>
    None = -1,
    Head = 0,
    Body = 1,
    LeftArm = 2,
    RightArm = 3,
}

/// <summary>How the dragon should take what happened.</summary>
public enum ReactionEventType
{
    Normal = 0,
    Startled = 1,
    Funny = 2,
}

/// <summary>Where something happened, as the dragon sees it from the tub.</summary>
public enum ReactionSourceLocation
{
    None = -1,
    /// <summary>
    /// The zero value, so an unset location reads as Unknown and not as None.
    /// </summary>
    Unknown = 0,
    BackgroundRight = 1,
    BackgroundLeft = 2,
    TopRight = 3,
    Right = 4,
    BathtubRight = 5,
    BathtubCenter = 6,
    BathtubLeft = 7,
    Left = 8,
}

/// <summary>Everything that happens in the bath, for whoever wants to hear it.</summary>
public static class BathSignals
{
    public static readonly Signal<Vector3, float, DirtAreaType, TapInfo> CLEAN_DIRT_FUR_START_SIGNAL = new();
    public static readonly Signal<Vector3, float, DirtAreaType, TapInfo> CLEAN_DIRT_FUR_ONGOING_SIGNAL = new();
    public static readonly Signal<Vector3, float, DirtAreaType, TapInfo> CLEAN_DIRT_FUR_END_SIGNAL = new();
    public static readonly Signal<DirtAreaType> CLEANING_DRAGON_SIGNAL = new();
    public static readonly Signal<DirtAreaType, float, TapInfo> CLEAN_DIRT_PIECES_START_SIGNAL = new();
    public static readonly Signal<DirtAreaType, float, TapInfo> CLEAN_DIRT_PIECES_ONGOING_SIGNAL = new();
    public static readonly Signal<DirtAreaType, float, TapInfo> CLEAN_DIRT_PIECES_END_SIGNAL = new();
    /// <summary>
    /// Sent after the chunk is hidden, so a listener already finds IsPresent false.
    /// </summary>
    public static readonly Signal<DirtPiece> DIRT_PIECE_REMOVED = new();
    /// <summary>
    /// Repeats with every touch call from a finger that is not busy, not just at the first contact.
    /// </summary>
    public static readonly Signal DIRT_PIECE_ACTIVE = new();
    public static readonly Signal<DirtAreaType, TapInfo> SHOW_FOAM = new();
    /// <summary>
    /// Can arrive without a SHOW_FOAM before it, since a busy finger is filtered out when touching
    /// but not when letting go.
    /// </summary>
    public static readonly Signal<DirtAreaType, TapInfo> HIDE_FOAM = new();
    public static readonly Signal SHOW_DRAGON = new();
    public static readonly Signal HIDE_DRAGON = new();
    public static readonly Signal STAND_DRAGON = new();
    public static readonly Signal SIT_DRAGON = new();
    public static readonly Signal DRAGON_REACT_TO_SCENERY_APPEAR = new();
    public static readonly Signal DRAGON_REACT_TO_THEME_PRESENTED = new();
    public static readonly Signal DRAGON_REACT_TO_THEME_PRESENTED_AGAIN = new();
    public static readonly Signal DRAGON_STARTLED = new();
    /// <summary>
    /// For the last area this comes before DRAGON_FULLY_CLEANED.
    /// </summary>
    public static readonly Signal<DirtAreaType> DRAGON_AREA_CLEANED = new();
    public static readonly Signal DRAGON_IN_WATER = new();
    public static readonly Signal DRAGON_WATER_SPLASH = new();
    public static readonly Signal DRAGON_FULLY_CLEANED = new();
    public static readonly Signal<Vector3> WATER_TAPPED_SIGNAL = new();
    public static readonly Signal<BathThemeConfig> THEME_SELECTED = new();
    public static readonly Signal SPAWN_FIRST_THEME_TOY_SIGNAL = new();
    public static readonly Signal TOY_HIT_WATER = new();
    public static readonly Signal TOY_HIT_AIR = new();
    public static readonly Signal<ReactionEventType, ReactionSourceLocation, string> THEME_INTERACTIVE_ITEM_TAPPED = new();
    public static readonly Signal SHOW_ROOM = new();
    public static readonly Signal HIDE_ROOM = new();
    public static readonly Signal OUTRO_DONE = new();
    public static readonly Signal THEME_INTRO_DONE = new();
    public static readonly Signal FEET_FORWARD = new();
    public static readonly Signal FEET_PULL = new();
    /// <summary>
    /// A request, not news: the tracker of an enabled DragonDirtManager answers by replacing
    /// CurrentGameState.customInfo with whole percentages per area, so 1 chunk of 3 gives 33.
    /// </summary>
    public static readonly Signal POPULATE_GAME_STATE_WITH_STATS_FOR_BODY_CLEAN_LEVELS = new();
    public static readonly Signal SPEAKER_STOP = new();
    public static readonly Signal TRIGGER_THEME_BUTTON_HINTS = new();
    /// <summary>
    /// Sent whenever the theme help is stopped, even if no hint was shown.
    /// </summary>
    public static readonly Signal CANCEL_THEME_BUTTON_HINTS = new();
    public static readonly Signal<bool> TRIGGER_EXTENDED_THEME_ENABLE = new();
}
