/*
 * Builds the hiding dragon, its animator graph and its clips. A clip is made on first use and then
 * kept, so the sequences, the graph and the hideout configs that ask for it share one object.
 * Create makes the model from the graph, adds the animation components, and wraps it in a
 * container to be moved and a root that carries HideAndSeek2Dragon. Welcome, RunOff and Eager are
 * not states of the graph: the sequences in PlaceCues play them on the dragon's body.
 */
using static Orvel.Kivo.Characters.DragonPoses;
using static Orvel.Kivo.Modules.HideAndSeek2.HideAndSeek2DragonAnimationProperties;
using Own = Orvel.Kivo.Art.Games.Play.Hideandseek;

namespace Orvel.Kivo.Modules.HideAndSeek2;

/// <summary>The dragon that hides: its graph, the three ways it pops out of a hideout, and the clips of the intros.</summary>
static class HidingDragon
{
    const string FoundState = "Found";

    /// <summary>Like a jack-in-the-box: squashed out of sight behind the hideout, then up with a spring.</summary>
    static ClipBuilder PopUp(string name) => DragonClip.Named(name)
        .Stretch("", (0, 1, 0.15f, 1), (0.28f, 1.08f, 1.12f, 1.08f, Ease.OutQuad), (0.45f, 0.97f, 0.95f, 0.97f), (0.6f, 1, 1, 1))
        .Sound(0.05f, Own.PopOut);

    /// <summary>
    /// The eyes stay covered while PopUp springs and settles, which takes until 0.6 s, and are free
    /// at 1.1 s. The spoken line starts at 1.05 s to land on that moment.
    /// </summary>
    public static Clip Peekaboo => field ??= PopUp("FoundPeekaboo")
        .Pose(0, Standing.CoverEye(Side.Both).Crouch(0.1f))
        .Pose(0.3f, Standing.CoverEye(Side.Both).Happy())
        .Pose(0.8f, Standing.CoverEye(Side.Both).Happy().TiltHead(6))
        .Pose(1.1f, Standing.ArmOut(Side.Both).Delighted().WideEyes(0.6f), Ease.OutBack)
        .Pose(1.9f, Standing.ArmOut(Side.Both).Delighted().TiltHead(-6))
        .Pose(2.5f, Standing.PawUp(Side.Both).Happy())
        .Flutter(1.1f, 2).Wag(1, 2.4f, 4)
        .Say(1.05f, Own.Lines.FoundPeekaboo);

    /// <summary>
    /// The arms reach the top at 0.35 s, just after PopUp's stretch peaks at 0.28 s, so they carry
    /// the spring on. The hop from 0.95 s leads into the second cheer.
    /// </summary>
    public static Clip Hooray => field ??= PopUp("FoundHooray")
        .Pose(0, Standing.Crouch(0.15f).ArmBack(Side.Both))
        .Pose(0.35f, Standing.ArmUp(Side.Both).Lean(-8).Laughing(), Ease.OutBack)
        .Pose(0.9f, Standing.ArmOut(Side.Both).Delighted())
        .Pose(1.3f, Standing.ArmUp(Side.Both).TiltHead(8).Delighted(), Ease.OutBack)
        .Pose(2.1f, Standing.PawUp(Side.Both).Happy())
        .Hop(0.95f, 1.4f, 0.3f).Flutter(0.3f, 1.6f).Wag(0.3f, 2, 4)
        .Say(0.4f, Own.Lines.FoundHooray);

    /// <summary>
    /// The lean goes from -8 at 1.1 s to 6 at 1.7 s, and the shrugging bounce is laid over those
    /// poses to shake them like a laugh.
    /// </summary>
    public static Clip Giggling => field ??= PopUp("FoundGiggle")
        .Pose(0, Standing.Crouch(0.1f).HandToMouth(Side.Right))
        .Pose(0.35f, Standing.HandToMouth(Side.Right).Blissful().TiltHead(10), Ease.OutBack)
        .Pose(1.1f, Standing.HandOnBelly(Side.Both).Laughing().Lean(-8))
        .Pose(1.7f, Standing.HandOnBelly(Side.Both).Laughing().Lean(6))
        .Pose(2.3f, Standing.PawUp(Side.Both).Happy())
        .Bounce(Just.Squash(0.97f).Shrug(0.5f), 0.4f, 1.9f, 8).Wag(0.3f, 2.2f, 5)
        .Say(0.3f, Own.Lines.FoundGiggle);

    /// <summary>Pleased with itself, peeking over the hideout.</summary>
    static Clip Peeking => field ??= DragonClip.Named("Peeking").Looping(4)
        .Pose(0, Standing.PawUp(Side.Both).Happy())
        .Pose(1, Standing.PawUp(Side.Both).Happy().TiltHead(8).Sway(0.03f))
        .Pose(2, Standing.PawUp(Side.Both).Delighted())
        .Pose(3, Standing.PawUp(Side.Both).Happy().TiltHead(-8).Sway(-0.03f))
        .Pose(4, Standing.PawUp(Side.Both).Happy())
        .Wag(0, 4, 4);

    /// <summary>
    /// Begins and ends in plain Standing, the pose RunOff starts from, so a sequence can chain the
    /// two without a jump. The raised paw is held until 1.9 s because the wave swings on top of it
    /// until then.
    /// </summary>
    public static Clip Welcome => field ??= DragonClip.Named("Welcome")
        .Pose(0, Standing)
        .Pose(0.3f, Standing.Crouch(0.05f).Curious())
        .Pose(0.6f, Standing.Tiptoe().ArmUp(Side.Right).Delighted().TiltHead(10), Ease.OutBack)
        .Hold(1.9f)
        .Pose(2.4f, Standing.HandsTogether().Happy())
        .Pose(3.2f, Standing)
        .Swing(Just.WaveHand(Side.Right, 22).LeanSideways(-2), 0.6f, 1.9f, 3).Flutter(0.6f, 1.6f);

    /// <summary>Says it will hide, crouches, and springs away.</summary>
    public static Clip RunOff => field ??= DragonClip.Named("RunOff")
        .Pose(0, Standing)
        .Pose(0.3f, Standing.HandToMouth(Side.Right).Blissful().TiltHead(8))
        .Hold(1.1f)
        .Pose(1.4f, Standing.Crouch(0.14f).ArmBack(Side.Both).Happy())
        .Pose(1.7f, Standing.Jump(0.9f).ArmUp(Side.Both).Delighted().Spin(90), Ease.OutQuad)
        .Pose(1.9f, Standing.Jump(1.2f).ArmUp(Side.Both).Delighted().Spin(180))
        .Say(0.2f, Own.Lines.Hide).Flutter(1.4f, 1.9f);

    /// <summary>
    /// Ends in Standing at 1.8 s, again to join RunOff. GreetingAfterTap has later times that
    /// depend on this length.
    /// </summary>
    public static Clip Eager => field ??= DragonClip.Named("Eager")
        .Pose(0, Standing)
        .Pose(0.2f, Standing.Crouch(0.06f).Happy())
        .Pose(0.5f, Standing.Jump(0.12f).ArmUp(Side.Both).Delighted(), Ease.OutBack)
        .Pose(0.9f, Standing.PawUp(Side.Both).Happy().TiltHead(8))
        .Pose(1.8f, Standing);

    /// <summary>
    /// A find cuts in without a fade from idle or peeking, so the squashed first frame shows at
    /// once; afterwards the dragon fades into Peeking over 0.3 s. The slot and WithClips have to
    /// use the same name, or Peekaboo would not fill the Found state.
    /// </summary>
    static AnimatorGraph Graph => field ??= AnimatorGraph.Named("HidingDragon")
        .Bool(IS_BLINKING_ENABLED, true).Triggers(FOUND_TRIGGER).Floats(LOOK_VERTICAL_OFFSET, LOOK_HORIZONTAL_OFFSET, HideAndSeek2DragonAnimationInternal.BLINK_PROPERTY)
        .State(DragonClips.Idle).To(FoundState, When.Trigger(FOUND_TRIGGER), 0)
        .State(FoundState, Clip.Slot(HideAndSeek2DragonAnimation.DEFAULT_FOUND_ANIMATION_NAME)).Then(Peeking.Name, fade: 0.3f)
        .State(Peeking).To(FoundState, When.Trigger(FOUND_TRIGGER), 0)
        .WithDragonLayers(horizontal: LOOK_HORIZONTAL_OFFSET, vertical: LOOK_VERTICAL_OFFSET, eyelid: HideAndSeek2DragonAnimationInternal.BLINK_PROPERTY)
        .Build()
        .WithClips((HideAndSeek2DragonAnimation.DEFAULT_FOUND_ANIMATION_NAME, Peekaboo));

    /// <summary>The dragon, in a container that a find moves into the hideout. Inactive until shown.</summary>
    public static SceneObject Create(SceneObject confetti, out HideAndSeek2Dragon hidingDragon, out SceneDragon dragon)
    {
        // Has to come first: the model, animator, audio sources and root used below are taken from
        // it.
        dragon = new SceneDragon(Graph, "Model", small: true);
        var animation = dragon.Model.Add(new HideAndSeek2DragonAnimation { dragonAnimator = dragon.Animator });
        dragon.Model.Add(new HideAndSeek2DragonAnimationInternal
        {
            effectsAudioSource = dragon.EffectSource,
            dragonVoiceAudioSource = dragon.VoiceSource,
            clapClip = Own.DragonClap,
        });
        // The nesting is root, container, dragon, so moving the container carries the dragon along
        // while the root stays put.
        var container = Group("DragonContainer", dragon.Root);
        var root = Group("HidingDragon", container);
        hidingDragon = root.Add(new HideAndSeek2Dragon
        {
            hideAndSeek2DragonAnimation = animation,
            dragonGarmentHandler = dragon.Garments,
            dragonContainerTransform = container,
            confettiEffect = confetti,
        });
        return root;
    }
}
