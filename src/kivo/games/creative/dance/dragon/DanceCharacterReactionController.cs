/*
 * Answers signals with animator triggers, and keeps the busy state in the animator's own bools
 * instead of in fields. Listen ties song changes, category changes and drum beats to their
 * handlers. The song and category handlers share one pattern: an extra trigger if the current move
 * allows it, nothing more while busy, a fixed reaction the first time, and a random one
 * afterwards.
 */
using static Orvel.Kivo.Modules.Dance.DanceCharacterAnimationProperties;

namespace Orvel.Kivo.Modules.Dance;

/// <summary>Chooses how the dragon answers the boombox, the machine's button and the drums.</summary>
public sealed class DanceCharacterReactionController : Component
{
    public required Animator characterAnimator;

    /// <summary>
    /// Both flags are set once and not cleared, so each fixed first reaction comes once in this
    /// component's life.
    /// </summary>
    bool reactedToMusicMachine;
    bool reactedToBoombox;

    [Hook]
    public void NodTimelineSignalHook() => characterAnimator.SetTrigger(NOD_TRIGGER);

    [Hook]
    public void GreetPlayerTimelineSignalHook()
    {
        if (!IsBusy())
        {
            characterAnimator.SetTrigger(GREET_PLAYER_TRIGGER);
        }
    }

    /// <summary>
    /// The dragon is free only when it is not reacting and is idle; either bool alone can hold back
    /// a new reaction.
    /// </summary>
    public bool IsBusy() => characterAnimator.GetBool(IS_REACTING) || !characterAnimator.GetBool(IS_IDLE);

    public bool DancingAndReactionAllowed() => characterAnimator.GetBool(IS_DANCING) && characterAnimator.GetBool(REACT_DURING_DANCE_MOVE);

    /// <summary>One time in five nothing, one in five the surprise, three in five the reaction.</summary>
    public void TriggerRandomReaction(string reaction, string surprise)
    {
        switch (Rng.Range(0, 5))
        {
            case 0:
                break;
            case 1:
                characterAnimator.SetTrigger(surprise);
                // Marks the dragon busy at once, so a second signal before the animator has moved
                // on starts no further reaction.
                characterAnimator.SetBool(IS_IDLE, false);
                break;
            default:
                characterAnimator.SetTrigger(reaction);
                characterAnimator.SetBool(IS_REACTING, true);
                break;
        }
    }

    protected override void Listen(bool on)
    {
        DanceSignals.BOOMBOX_SONG_CHANGED.Listen(HandleSongChanged, on);
        DanceSignals.MUSIC_MACHINE_CHANGE_CATEGORY.Listen(HandleCategoryChanged, on);
        DanceMachineDrum.DRUM_BEAT_SIGNAL.Listen(HandleDrumBeat, on);
    }

    void HandleSongChanged(SongConfig song)
    {
        // There is no return here: the dancing answer is separate from the reactions below, which
        // IsBusy guards.
        if (DancingAndReactionAllowed())
        {
            characterAnimator.SetTrigger(MUSIC_CHANGE_SECONDARY_TRIGGER);
        }
        if (IsBusy())
        {
            return;
        }
        if (!reactedToBoombox)
        {
            characterAnimator.SetTrigger(MUSIC_CHANGE_TRIGGER);
            characterAnimator.SetBool(IS_REACTING, true);
            reactedToBoombox = true;
            return;
        }
        TriggerRandomReaction(MUSIC_CHANGE_SECONDARY_TRIGGER, CLAP_TRIGGER);
    }

    void HandleCategoryChanged()
    {
        if (DancingAndReactionAllowed())
        {
            characterAnimator.SetTrigger(LOOK_RIGHT_TRIGGER);
        }
        if (IsBusy())
        {
            return;
        }
        if (!reactedToMusicMachine)
        {
            characterAnimator.SetTrigger(MUSIC_MACHINE_CATEGORY_CHANGE_TRIGGER);
            characterAnimator.SetBool(IS_REACTING, true);
            reactedToMusicMachine = true;
            return;
        }
        TriggerRandomReaction(LOOK_RIGHT_TRIGGER, SCRATCH_HEAD_TRIGGER);
    }

    void HandleDrumBeat(DanceMachineDrum.Location location)
    {
        if (!IsBusy())
        {
            // Sets no bool, so this look does not itself make IsBusy true.
            characterAnimator.SetTrigger(LOOK_RIGHT_TRIGGER);
        }
    }
}
