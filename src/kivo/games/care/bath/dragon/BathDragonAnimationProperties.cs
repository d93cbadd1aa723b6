/*
 * Turns the graph's parameter names into ids once, when the class is first used, so that the
 * animation code and the state behaviours share them. The texts must match the graph exactly,
 * including the word Trigger that ends only some of them.
 */
namespace Orvel.Kivo.Modules.Bath;

/// <summary>The names that the bath dragon's graph answers to.</summary>
public static class BathDragonAnimationProperties
{
    public static readonly int STANDING_HASH = Animator.Id("Standing");
    public static readonly int IS_SHOWING_HASH = Animator.Id("Is Showing");
    public static readonly int IS_WASHING_HASH = Animator.Id("Is Washing");
    public static readonly int WASHING_PART_HASH = Animator.Id("Washing Part");
    /// <summary>
    /// Also tells whether a reaction is under way: ReactTo sends nothing until this is back at
    /// None.
    /// </summary>
    public static readonly int REACTION_SOURCE_LOCATION_HASH = Animator.Id("Reaction Source Location");
    public static readonly int REACTION_EVENT_TYPE_HASH = Animator.Id("Reaction Event Type");
    public static readonly int REACT_TO_SCENERY_APPEAR_HASH = Animator.Id("React to Scenery Appear");
    public static readonly int REACT_TO_THEME_PRESENTED_HASH = Animator.Id("React to Theme Presented Trigger");
    public static readonly int REACT_TO_THEME_PRESENTED_AGAIN_HASH = Animator.Id("React to Theme Presented Again Trigger");
    /// <summary>
    /// Chooses the fidget, and is written just before the trigger below that starts it.
    /// </summary>
    public static readonly int IDLE_REACTION_TYPE_HASH = Animator.Id("Idle Reaction Type");
    public static readonly int IDLE_REACTION_TRIGGER_HASH = Animator.Id("Idle Reaction Trigger");
    public static readonly int EXTERNAL_LOOK_AT_CONTROL_REQUESTED_HASH = Animator.Id("External Look At Control Requested");
}
