/*
 * Holds the parameter names shared by the animation, idle and look-at components, which must match
 * the animator's own names exactly. The state behaviour below ends what a zoom-out begins by
 * lowering the turned flag.
 */
namespace Orvel.Kivo.Modules.Gallery;

/// <summary>The gallery dragon's animator parameters.</summary>
public static class GalleryDragonAnimationProperties
{
    public const string CLOTHED = "Clothed";
    /// <summary>
    /// The type parameters carry a reaction's number, counted from 0; cancelling writes -1 to this
    /// one and to the tapped one.
    /// </summary>
    public const string PAINTING_REACTION_TYPE = "Painting Reaction Type";
    public const string PAINTING_REACTION_TRIGGER = "Painting Reaction Trigger";
    public const string APPLAUD_TRIGGER = "Applaud Trigger";
    public const string VERTICAL_LOOK_POSITION = "Vertical Look Position";
    public const string HORIZONTAL_LOOK_POSITION = "Horizontal Look Position";
    public const string IS_LOOK_AT_PAINTING = "Is Look at Painting";
    public const string TURN_TO_PLAYER_TRIGGER = "Turn to Player Trigger";
    public const string TURNED_TO_PLAYER = "Turned to Player";
    public const string ZOOM_OUT_REACTION_TYPE = "Zoom Out Reaction Type";
    public const string TAPPED_REACTION_TYPE = "Tapped Reaction Type";
    public const string TAPPED_REACTION_TRIGGER = "Tapped Reaction Trigger";
    public const string MOVE_ASIDE_TRIGGER = "Move Aside Trigger";
}

/// <summary>Once the dragon is back from turning to the child, it no longer counts as turned.</summary>
public sealed class ResetTurnedToPlayerStateMachineBehaviour : StateBehaviour
{
    /// <summary>
    /// Until this runs, IsTurnedToPlayer stays true and taps on paintings do not turn the head.
    /// </summary>
    public override void OnEnter(Animator animator, StateInfo state) => animator.SetBool(GalleryDragonAnimationProperties.TURNED_TO_PLAYER, false);
}
