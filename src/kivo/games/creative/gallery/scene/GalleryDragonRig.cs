/*
 * Poses, clips and state graph of the gallery dragon, with the sounds that go with them.
 * BuildGraph joins the clips into states that a trigger can enter from any other state, in some
 * cases only with a matching number, and that fade back to Idle when done. Clip events name
 * methods of GalleryDragonAnimationInternal, which GalleryScene adds to the dragon's model
 * together with Sounds. Graph goes to the SceneDragon, while HoldUp stays outside it and is played
 * by the new drawing's intro.
 */
using static Orvel.Kivo.Characters.DragonPoses;
using static Orvel.Kivo.Modules.Gallery.GalleryDragonAnimationProperties;
using Own = Orvel.Kivo.Art.Games.Creative.Gallery;

namespace Orvel.Kivo.Modules.Gallery;

/// <summary>The gallery dragon's clips and graph: it admires, applauds, turns to the child, steps aside, and giggles when poked.</summary>
static class GalleryDragonRig
{
    static Pose Admiring => Standing.HandsTogether().Happy().BowHead(-6);

    /// <summary>
    /// The pose at 6 repeats the one at 0, so the loop closes without a jump; change both together.
    /// </summary>
    static Clip Idle => field ??= DragonClip.Named("Idle").Looping(6)
        .Pose(0, Standing.Happy())
        .Pose(2, Standing.Happy().Sway(0.03f).TiltHead(4))
        .Pose(4, Standing.HandOnHip(Side.Left).Happy().Sway(-0.03f))
        .Pose(6, Standing.Happy())
        .Wag(0.5f, 5.5f, 4);

    static Clip Study => field ??= DragonClip.Named("Study")
        .Pose(0, Standing)
        .Pose(0.4f, Standing.HandOnChin(Side.Right).Curious().Lean(6), Ease.OutBack)
        .Hold(1.6f)
        .Pose(2.1f, Standing)
        .Event(0.5f, nameof(GalleryDragonAnimationInternal.PlayStudyVoiceAnimHook));

    static Clip Wonder => field ??= DragonClip.Named("Wonder")
        .Pose(0, Standing)
        .Pose(0.35f, Standing.HandOnHead(Side.Right).TiltHead(12).Amazed(), Ease.OutBack)
        .Hold(1.3f)
        .Pose(1.8f, Standing)
        .Event(0.4f, nameof(GalleryDragonAnimationInternal.ScratchHeadAnimHook))
        .Event(0.5f, nameof(GalleryDragonAnimationInternal.PlayWonderVoiceAnimHook));

    static Clip Adore => field ??= DragonClip.Named("Adore")
        .Pose(0, Standing)
        .Pose(0.3f, Admiring.Blissful().TiltHead(10), Ease.OutBack)
        .Hold(1.4f)
        .Pose(1.9f, Standing)
        .Wag(0.3f, 1.6f, 3);

    /// <summary>
    /// The dragon has to be back at shift 0 by the end, or the fade to Idle would slide it across
    /// the floor. Both sound events sit on the starts of the hops, 0.3 and 3.7, so a hop and its
    /// event move together.
    /// </summary>
    static Clip MoveAside => field ??= DragonClip.Named("MoveAside")
        .Pose(0, Standing)
        .Pose(0.25f, Standing.Crouch(0.06f), Ease.OutQuad)
        .Pose(0.6f, Standing.Shift(1.6f, 0).ArmOut(Side.Both).Happy(), Ease.OutBack)
        .Hold(3.6f)
        .Pose(4.2f, Standing.Shift(0, 0))
        .Hop(0.3f, 0.6f, 0.2f).Hop(3.7f, 4.1f, 0.15f)
        .Event(0.3f, nameof(GalleryDragonAnimationInternal.PlayJumpSoundEffectAnimHook))
        .Event(3.7f, nameof(GalleryDragonAnimationInternal.PlayJumpBackSoundEffectAnimHook));

    /// <summary>
    /// Builds a new clip at each call, unlike the kept clips above; BuildGraph calls it once per
    /// type. Type 0 raises both paws, and any other number gives the laughing pose.
    /// </summary>
    static Clip TurnToChild(int type) => DragonClip.Named($"TurnToPlayer{type}")
        .Pose(0, Standing)
        .Pose(0.3f, type == 0 ? Standing.PawUp(Side.Both).Delighted() : Standing.ArmOut(Side.Both).Laughing(), Ease.OutBack)
        .Hold(1.2f)
        .Pose(1.7f, Standing)
        .Event(0.3f, nameof(GalleryDragonAnimationInternal.PlayGreetingsVoiceAninHook));

    /// <summary>
    /// Timed against NewDrawingIntro: the arms go up at 3.6, the picture flies off at 4.2, and the
    /// dragon is at rest again by 4.4.
    /// </summary>
    public static Clip HoldUp => field ??= DragonClip.Named("HoldUp")
        .Pose(0, Standing.HoldOut(Side.Both).Happy())
        .Pose(0.6f, Standing.HoldOut(Side.Both).Tiptoe().Delighted().BowHead(-4), Ease.OutBack)
        .Hold(3)
        .Pose(3.6f, Standing.ArmUp(Side.Both).Delighted(), Ease.OutBack)
        .Pose(4.4f, Standing.Happy())
        .Wag(0.4f, 4, 5);

    public static AnimatorGraph Graph => field ??= BuildGraph();

    static AnimatorGraph BuildGraph()
    {
        var graph = AnimatorGraph.Named("GalleryDragon")
            .Ints(PAINTING_REACTION_TYPE, ZOOM_OUT_REACTION_TYPE, TAPPED_REACTION_TYPE)
            .Bools(IS_LOOK_AT_PAINTING, TURNED_TO_PLAYER)
            .State(Idle).With<ResetTurnedToPlayerStateMachineBehaviour>();
        // The order is a contract: an index here is the value of PAINTING_REACTION_TYPE. The idle
        // config in GalleryScene lists 0 to 3, so its 2 plays Adore; its -1 matches no state.
        Clip[] reactions = [Study, Wonder, Adore, DragonClips.Cheer];
        for (var i = 0; i < reactions.Length; i++)
        {
            graph.State($"PaintingReaction{i}", reactions[i])
                .FromAny(When.Trigger(PAINTING_REACTION_TRIGGER) & When.Equal(PAINTING_REACTION_TYPE, i), 0.15f).Then("Idle", fade: 0.25f);
        }
        // The count follows the two poses in TurnToChild; a third state would only repeat the
        // laughing one.
        for (var i = 0; i < 2; i++)
        {
            graph.State($"TurnToPlayer{i}", TurnToChild(i))
                .FromAny(When.Trigger(TURN_TO_PLAYER_TRIGGER) & When.Equal(ZOOM_OUT_REACTION_TYPE, i), 0.15f).Then("Idle", fade: 0.25f);
        }
        // A poke fades in over 0.1 rather than 0.15, so the answer comes a little sooner.
        graph.State("Tapped0", DragonClips.Giggle).FromAny(When.Trigger(TAPPED_REACTION_TRIGGER) & When.Equal(TAPPED_REACTION_TYPE, 0), 0.1f)
            .Then("Idle", fade: 0.25f);
        graph.State("Tapped1", DragonClips.Laugh).FromAny(When.Trigger(TAPPED_REACTION_TRIGGER) & When.Equal(TAPPED_REACTION_TYPE, 1), 0.1f)
            .Then("Idle", fade: 0.25f);
        graph.State("Applaud", DragonClips.Applaud).FromAny(When.Trigger(APPLAUD_TRIGGER), 0.15f).Then("Idle", fade: 0.25f);
        graph.State(MoveAside).FromAny(When.Trigger(MOVE_ASIDE_TRIGGER), 0.15f).Then("Idle", fade: 0.3f);
        // The look parameters are not among those declared above; they reach the graph through
        // this call.
        return graph.WithDragonLayers(horizontal: HORIZONTAL_LOOK_POSITION, vertical: VERTICAL_LOOK_POSITION, turn: -0.4f);
    }

    /// <summary>
    /// Both jumps share one recording, and the higher pitch alone sets the jump back apart.
    /// </summary>
    public static GalleryDragonAnimationInternalConfig Sounds => field ??= new()
    {
        clapHandsSound = Own.Clap,
        scratchSound = Own.Scratch,
        jumpTowardsPlayerSound = new() { audioClips = [Own.Jump] },
        jumpBackPlayerSound = new() { audioClips = [Own.Jump], pitch = 1.15f },
        idleStudyPaintingSounds = new() { audioClips = [Art.Character.Hm, Art.Character.HmPondering], randomize = true },
        idleWonderSounds = new() { audioClips = [Art.Character.Oh, Art.Character.Wow], randomize = true },
        greetSounds = new() { audioClips = [Art.Character.Giggle1, Art.Character.Yippee], randomize = true },
    };
}
