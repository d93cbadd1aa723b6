/*
 * Holds the signals that carry kitchen events from food, cinematics and navigation to their
 * listeners. They are created once and live as long as the program, so a listener that goes away
 * has to remove itself.
 */
namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>What happens in the kitchen, for the parts of it that listen.</summary>
public static class KitchenSignals
{
    public static readonly Signal<EnvironmentEventTypes, EnvironmentEventLocation> ENVIRONMENT_EVENT;
    public static readonly Signal<ConsumableObjectAsset> OBJECT_EATEN;
    /// <summary>
    /// Eatable food sends this before its count falls: on the first of two bites a listener still
    /// sees bitesLeft at 2.
    /// </summary>
    public static readonly Signal<ConsumableObjectAsset> BITE_TAKEN;
    public static readonly Signal<ConsumableObjectAsset, SceneObject> EATABLE_CLOSE_TO_DRAGON;
    public static readonly Signal<ConsumableObjectAsset> EATABLE_AWAY_FROM_DRAGON;
    /// <summary>
    /// Sent after the item has been deactivated; the game controller then returns it to the
    /// repository.
    /// </summary>
    public static readonly Signal<ConsumableObjectAsset> OBJECT_REMOVED;
    public static readonly Signal<ConsumableObjectAsset> OBJECT_USER_TOUCH_ACTIVE;
    public static readonly Signal<ConsumableObjectAsset> OBJECT_USER_TOUCH_DEACTIVATED;
    public static readonly Signal GAME_OVER;
    public static readonly Signal END_CINEMATIC_DONE;
    public static readonly Signal INTRO_CINEMATIC_DONE;
    /// <summary>
    /// Sent when an item begins contact with anything, not only the bench.
    /// </summary>
    public static readonly Signal<ConsumableObjectAsset> OBJECT_RETURNED_TO_BENCH;
    public static readonly Signal DRAGON_READY_TO_PLAY_OUTRO;

    static KitchenSignals()
    {
        ENVIRONMENT_EVENT = new();
        OBJECT_EATEN = new();
        BITE_TAKEN = new();
        EATABLE_CLOSE_TO_DRAGON = new();
        EATABLE_AWAY_FROM_DRAGON = new();
        OBJECT_REMOVED = new();
        OBJECT_USER_TOUCH_ACTIVE = new();
        OBJECT_USER_TOUCH_DEACTIVATED = new();
        GAME_OVER = new();
        END_CINEMATIC_DONE = new();
        INTRO_CINEMATIC_DONE = new();
        OBJECT_RETURNED_TO_BENCH = new();
        DRAGON_READY_TO_PLAY_OUTRO = new();
    }
}
