/*
 * Builds the dragon that dances and the state graph that drives it. Create hangs the components on
 * the dragon's model, and those that need an animator share its one. From then on they meet in the
 * animator's parameters: a trigger, with an index and a flag for dances, picks a state, and the
 * state behaviours write IS_IDLE and IS_REACTING back.
 */
using Orvel.Kivo.Modules.Dance.Config;
using static Orvel.Kivo.Modules.Dance.DanceCharacterAnimationController;
using static Orvel.Kivo.Modules.Dance.DanceCharacterAnimationProperties;

namespace Orvel.Kivo.Modules.Dance;

/// <summary>The dancing dragon: three studio dance slots taken in turn, its reactions, and what clears the reaction flags when they end.</summary>
static class DancingDragon
{
    public const float Size = 1.45f;

    /// <summary>
    /// Built on first use and kept, so later calls to Create reuse the same graph.
    /// </summary>
    static AnimatorGraph Graph => field ??= BuildGraph();

    public static SceneObject Create(DanceGameConfig config, out DanceCharacterAnimationController animation, out DanceCharacterReactionController reactions)
    {
        var dragon = new SceneDragon(Graph).WithTapZones();
        var model = dragon.Model;
        animation = model.Add(new DanceCharacterAnimationController
        {
            characterAnimator = dragon.Animator,
            danceGameConfig = config,
            defaultStudioTransitionOutClip = DanceClips.Settle,
        });
        reactions = model.Add(new DanceCharacterReactionController { characterAnimator = dragon.Animator });
        model.Add(new DanceCharacterAnimationSoundEffects { audioSource = dragon.EffectSource, config = new(Art.Character.ClapHands) });
        model.Add(new DanceCharacterAnimationVoice { audioSource = dragon.VoiceSource, config = new(Art.Character.Lines.YesHappy) });
        model.Add<DanceDragon>();
        model.Add(new DragonBlinker { animator = dragon.Animator });
        return dragon.Root;
    }

    static AnimatorGraph BuildGraph()
    {
        // The index starts at -1, which matches no slot, so no dance can be chosen before a slot
        // number is set.
        var graph = AnimatorGraph.Named("DancingDragon")
            .Bool(IS_IDLE, true).Bools(HAS_TRANSITION_IN, IS_DANCING, REACT_DURING_DANCE_MOVE, IS_REACTING).Int(DANCE_MOVE_INDEX, -1)
            .State("Idle", DanceClips.StudioIdle).With(() => new IdleState());
        for (var slot = 0; slot < ANIMATION_STUDIO_SLOTS.Length; slot++)
        {
            var (move, moveIn, moveOut) = ($"Dance{slot}", $"Dance{slot}In", $"Dance{slot}Out");
            // Trigger and slot number must both hold. With index 1 and HAS_TRANSITION_IN true the
            // dragon goes through Dance1In to Dance1; with it false, straight to Dance1 on a
            // slightly longer fade. Only Dance1 itself answers IDLE_TRIGGER, leaving through
            // Dance1Out to Idle.
            var chosen = When.Trigger(TRIGGER_STUDIO_CHANGE) & When.Equal(DANCE_MOVE_INDEX, slot);
            graph.State(moveIn, Clip.Slot(ANIMATION_STUDIO_TRANSITION_IN_SLOTS[slot])).FromAny(chosen & When.True(HAS_TRANSITION_IN), 0.2f)
                    .Then(move, fade: 0.1f).With(() => new DancingState())
                .State(move, Clip.Slot(ANIMATION_STUDIO_SLOTS[slot])).FromAny(chosen & When.False(HAS_TRANSITION_IN), 0.25f)
                    .To(moveOut, When.Trigger(IDLE_TRIGGER), 0.2f).With(() => new DancingState())
                .State(moveOut, Clip.Slot(ANIMATION_STUDIO_TRANSITION_OUT_SLOTS[slot])).Then("Idle", fade: 0.25f);
        }
        Reaction(graph, MUSIC_CHANGE_TRIGGER, DanceClips.MusicReaction);
        Reaction(graph, MUSIC_MACHINE_CATEGORY_CHANGE_TRIGGER, DanceClips.MachineReaction);
        Reaction(graph, SCRATCH_HEAD_TRIGGER, DragonClips.ScratchHead);
        Reaction(graph, CLAP_TRIGGER, DanceClips.ClapReaction);
        Reaction(graph, NOD_TRIGGER, DragonClips.Nod);
        Reaction(graph, GREET_PLAYER_TRIGGER, DragonClips.Greet);
        // Glances sit on an additive layer of their own, so they play over a dance or idle state
        // and fall back to Still without sending the base layer to Idle.
        return graph
            .Layer("Glances", additive: true)
            .State("Still")
            .State(DanceClips.LookRight).FromAny(When.Trigger(LOOK_RIGHT_TRIGGER), 0.1f).Then("Still", fade: 0.2f).With(() => new ReactionState())
            .State(DanceClips.Bop).FromAny(When.Trigger(MUSIC_CHANGE_SECONDARY_TRIGGER), 0.1f).Then("Still", fade: 0.2f).With(() => new ReactionState())
            .WithDragonLayers();
    }

    /// <summary>
    /// Can start from any base state, a dance included, and then goes to Idle, not back to the
    /// dance it cut into.
    /// </summary>
    static void Reaction(GraphBuilder graph, string trigger, Clip clip) =>
        graph.State(clip).FromAny(When.Trigger(trigger), 0.15f).Then("Idle", fade: 0.3f).With(() => new ReactionState());

    /// <summary>Idle again: ready to react, and a stray wish to stop dancing is forgotten.</summary>
    sealed class IdleState : StateBehaviour
    {
        public override void OnEnter(Animator animator, StateInfo state)
        {
            animator.SetBool(IS_IDLE, true);
            animator.ResetTrigger(IDLE_TRIGGER);
        }
    }

    /// <summary>
    /// Used by both the way in and the move, so IS_IDLE drops whichever comes first; it stays false
    /// through the way out, until Idle is entered.
    /// </summary>
    sealed class DancingState : StateBehaviour
    {
        public override void OnEnter(Animator animator, StateInfo state) => animator.SetBool(IS_IDLE, false);
    }

    /// <summary>The game sets the flag when a reaction starts; the reaction clears it as it ends.</summary>
    sealed class ReactionState : StateBehaviour
    {
        public override void OnExit(Animator animator, StateInfo state) => animator.SetBool(IS_REACTING, false);
    }
}
