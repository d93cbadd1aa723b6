/*
 * Holds the animator parameter names in one place, so that the controllers that set them and those
 * that read them use the same strings. Each string must match the animator's own parameter, as the
 * lookup is by name.
 */
namespace Orvel.Kivo.Modules.Dance;

/// <summary>The names of the dancing dragon's animator parameters.</summary>
public static class DanceCharacterAnimationProperties
{
    /// <summary>
    /// Holds 0 to 2 for the slot to play, or -1 when the dragon returns to idle.
    /// </summary>
    public const string DANCE_MOVE_INDEX = "DanceMoveIndex";
    public const string HAS_TRANSITION_IN = "HasTransitionIn";
    public const string TRIGGER_STUDIO_CHANGE = "TriggerStudioChange";
    public const string IS_DANCING = "IsDancing";
    public const string REACT_DURING_DANCE_MOVE = "ReactDuringDanceMove";
    public const string IS_REACTING = "IsReacting";
    public const string IS_IDLE = "IsIdle";
    public const string IDLE_TRIGGER = "IdleTrigger";
    public const string MUSIC_CHANGE_TRIGGER = "MusicChangeTrigger";
    public const string MUSIC_CHANGE_SECONDARY_TRIGGER = "MusicChangeSecondaryTrigger";
    public const string MUSIC_MACHINE_CATEGORY_CHANGE_TRIGGER = "MusicMachineCategoryChangeTrigger";
    public const string LOOK_RIGHT_TRIGGER = "LookRightTrigger";
    public const string SCRATCH_HEAD_TRIGGER = "ScratchHeadTrigger";
    public const string CLAP_TRIGGER = "ClapTrigger";
    public const string NOD_TRIGGER = "NodTrigger";
    public const string GREET_PLAYER_TRIGGER = "GreetPlayerTrigger";
}
