/*
 * Builds the dragon's animation clips as poses keyed in seconds, made on first access and then
 * kept, so later reads share one instance. The twelve moves get their two-second loop from Move,
 * and the clapping ones are generated by Clapping, which also serves the one-off ClapReaction.
 * Looping clips end on the pose they began with, or on a full turn of it, so the seam does not
 * show. The reactions and the bow start from a rest pose and come back to Standing, while
 * LookRight and Bop are offsets from Pose.Rest to lay over another clip. DanceContent pairs the
 * moves with their icons and lines and relies on the timing kept here.
 */
using static Orvel.Kivo.Characters.DragonPoses;

namespace Orvel.Kivo.Modules.Dance;

/// <summary>
/// The dragon's twelve moves, made at 120 beats a minute: two seconds, four beats, in a loop. Each beat lands a quarter of a second in,
/// after a wind-up, with an overshoot and a settle, so that a move's first beat is its <see cref="DanceMove.firstBeatOffset"/>.
/// </summary>
static class DanceClips
{
    /// <summary>
    /// Clapping attaches this to the moment of contact. Events carry a method's name as text, and
    /// nameof keeps that text in step when the method is renamed.
    /// </summary>
    const string Clap = nameof(DanceCharacterAnimationSoundEffects.ClapAnimHook);
    /// <summary>
    /// MusicReaction fires this at 0.5 s, just after the top of its jump at 0.45 s.
    /// </summary>
    const string Yes = nameof(DanceCharacterAnimationVoice.SayYesAnimHook);

    /// <summary>
    /// The common base of the moves, so a change here shifts the whole dance as well as StageIdle
    /// and the start of Settle. The airborne keys of Jump and Spin begin from Standing instead, and
    /// so carry none of this crouch into the air.
    /// </summary>
    static Pose Groove => Standing.Happy(0.8f).Crouch(0.05f);

    // The legs.
    public static Clip Jump => field ??= Move("Jump")
        .Pose(0, Groove.Crouch(0.1f).PawUp(Side.Both))
        .Pose(0.25f, Standing.Jump(0.45f).ArmUp(Side.Both).Delighted().LiftTail(25), Ease.OutQuad)
        .Pose(0.45f, Groove.Crouch(0.13f).Squash(0.93f).ArmOut(Side.Both), Ease.InQuad)
        .Pose(0.75f, Groove.Sway(0.07f).ArmOut(Side.Both).TiltHead(8), Ease.OutBack)
        .Pose(1.05f, Groove.Crouch(0.1f).PawUp(Side.Both))
        .Pose(1.25f, Standing.Jump(0.45f).ArmUp(Side.Both).Delighted().LiftTail(25), Ease.OutQuad)
        .Pose(1.45f, Groove.Crouch(0.13f).Squash(0.93f).ArmOut(Side.Both), Ease.InQuad)
        .Pose(1.75f, Groove.Sway(-0.07f).ArmOut(Side.Both).TiltHead(-8), Ease.OutBack)
        .Pose(2, Groove.Crouch(0.1f).PawUp(Side.Both))
        .Flutter(0.15f, 0.45f).Flutter(1.15f, 1.45f);

    /// <summary>
    /// The kicks fall on beats one and three, right at 0.25 and left at 1.25, and the beats between
    /// are dips with the hands on the hips. The knee lifted at 1 winds up the left kick; the one at
    /// 2 is the right knee again, because the next pass of the loop kicks with the right.
    /// </summary>
    public static Clip Kick => field ??= Move("Kick")
        .Pose(0, Groove.LiftKnee(Side.Right, 0.6f).ArmOut(Side.Both))
        .Pose(0.25f, Groove.Kick(Side.Right, 65, 35).Lean(-8).ArmOut(Side.Both).Delighted(), Ease.OutBack)
        .Pose(0.5f, Groove.Crouch(0.04f).HandOnHip(Side.Both))
        .Pose(0.75f, Groove.Crouch(0.09f).HandOnHip(Side.Both).TiltHead(6), Ease.OutBack)
        .Pose(1, Groove.LiftKnee(Side.Left, 0.6f).ArmOut(Side.Both))
        .Pose(1.25f, Groove.Kick(Side.Left, 65, 35).Lean(-8).ArmOut(Side.Both).Delighted(), Ease.OutBack)
        .Pose(1.5f, Groove.Crouch(0.04f).HandOnHip(Side.Both))
        .Pose(1.75f, Groove.Crouch(0.09f).HandOnHip(Side.Both).TiltHead(-6), Ease.OutBack)
        .Pose(2, Groove.LiftKnee(Side.Right, 0.6f).ArmOut(Side.Both))
        .Wag(0, 2, 4);

    /// <summary>
    /// The angle climbs from 0 to 360 and never falls. Since 360 faces the same way as 0, the loop
    /// restarts without a visible turn. Ending on 0 instead would unwind the whole circle in the
    /// last quarter second. The turn is complete at 1.5, which leaves the last beat to a dip facing
    /// the front.
    /// </summary>
    public static Clip Spin => field ??= Move("Spin")
        .Pose(0, Groove.Crouch(0.08f).ArmOut(Side.Both).Spin(0))
        .Pose(0.25f, Standing.Jump(0.2f).ArmOut(Side.Both).Spin(90).Delighted(), Ease.OutQuad)
        .Pose(0.5f, Groove.ArmOut(Side.Both).Spin(180).TiltHead(10))
        .Pose(0.75f, Groove.Crouch(0.08f).ArmUp(Side.Both).Spin(225), Ease.OutBack)
        .Pose(1, Groove.Crouch(0.08f).ArmOut(Side.Both).Spin(270))
        .Pose(1.25f, Standing.Jump(0.2f).ArmOut(Side.Both).Spin(315).Delighted(), Ease.OutQuad)
        .Pose(1.5f, Groove.ArmOut(Side.Both).Spin(360).TiltHead(-10))
        .Pose(1.75f, Groove.Crouch(0.1f).ArmUp(Side.Both).Spin(360).Delighted(), Ease.OutBack)
        .Pose(2, Groove.Crouch(0.08f).ArmOut(Side.Both).Spin(360))
        .Flutter(0.2f, 1.5f);

    /// <summary>
    /// A foot comes down on each of the four beats, right and left in turn, with InQuad so that it
    /// is fastest on landing. The first stomp has 0.25 s of wind-up, from the knee raised at 0; the
    /// later ones have 0.15 s, as from 0.6 to 0.75. The key at 1.9 straightens the dragon before
    /// the right knee rises again at 2 to meet the start of the loop.
    /// </summary>
    public static Clip Stomp => field ??= Move("Stomp")
        .Pose(0, Groove.LiftKnee(Side.Right, 1.2f).Kick(Side.Right, 0, 22).LeanSideways(-6).SwingArm(Side.Left, 30).SwingArm(Side.Right, -20))
        .Pose(0.25f, Groove.Crouch(0.15f).Squash(0.93f).SwingArm(Side.Left, -20).KnitBrows(0.5f).Smile(), Ease.InQuad)
        .Pose(0.5f, Groove.Crouch(0.04f))
        .Pose(0.6f, Groove.LiftKnee(Side.Left, 1.2f).Kick(Side.Left, 0, 22).LeanSideways(6).SwingArm(Side.Right, 30).SwingArm(Side.Left, -20))
        .Pose(0.75f, Groove.Crouch(0.15f).Squash(0.93f).SwingArm(Side.Right, -20).KnitBrows(0.5f).Smile(), Ease.InQuad)
        .Pose(1, Groove.Crouch(0.04f))
        .Pose(1.1f, Groove.LiftKnee(Side.Right, 1.2f).Kick(Side.Right, 0, 22).LeanSideways(-6).SwingArm(Side.Left, 30).SwingArm(Side.Right, -20))
        .Pose(1.25f, Groove.Crouch(0.15f).Squash(0.93f).SwingArm(Side.Left, -20).KnitBrows(0.5f).Smile(), Ease.InQuad)
        .Pose(1.5f, Groove.Crouch(0.04f))
        .Pose(1.6f, Groove.LiftKnee(Side.Left, 1.2f).Kick(Side.Left, 0, 22).LeanSideways(6).SwingArm(Side.Right, 30).SwingArm(Side.Left, -20))
        .Pose(1.75f, Groove.Crouch(0.15f).Squash(0.93f).SwingArm(Side.Right, -20).KnitBrows(0.5f).Smile(), Ease.InQuad)
        .Pose(1.9f, Groove.Crouch(0.04f))
        .Pose(2, Groove.LiftKnee(Side.Right, 1.2f).Kick(Side.Right, 0, 22).LeanSideways(-6).SwingArm(Side.Left, 30).SwingArm(Side.Right, -20));

    // The arms.
    public static Clip Wave => field ??= Move("Wave")
        .Pose(0, Groove.ArmUp(Side.Both).LeanSideways(-4))
        .Pose(0.25f, Groove.ArmUp(Side.Both).LeanSideways(10).Sway(0.08f).TiltHead(10).Delighted(), Ease.OutBack)
        .Pose(0.6f, Groove.ArmUp(Side.Both).LeanSideways(2))
        .Pose(0.75f, Groove.ArmUp(Side.Both).LeanSideways(-10).Sway(-0.08f).TiltHead(-10).Delighted(), Ease.OutBack)
        .Pose(1.1f, Groove.ArmUp(Side.Both).LeanSideways(-2))
        .Pose(1.25f, Groove.ArmUp(Side.Both).LeanSideways(10).Sway(0.08f).TiltHead(10).Delighted(), Ease.OutBack)
        .Pose(1.6f, Groove.ArmUp(Side.Both).LeanSideways(2))
        .Pose(1.75f, Groove.ArmUp(Side.Both).LeanSideways(-10).Sway(-0.08f).TiltHead(-10).Delighted(), Ease.OutBack)
        .Pose(2, Groove.ArmUp(Side.Both).LeanSideways(-4))
        .Swing(Just.WaveHand(Side.Both, 20), 0, 2, 4);

    /// <summary>
    /// The defaults give four claps of half a second, 2 s in all, which is the loop length that
    /// Move sets. Another count or beat has to keep that product.
    /// </summary>
    public static Clip Claps => field ??= Clapping();

    /// <summary>
    /// The first second points with the right arm and the second with the left. For the mirrored
    /// half the sides are swapped and the head turn and sway change sign, but the numbers given to
    /// Point stay the same, because the side already mirrors them. The keys at 1.1 and 2 change the
    /// hand on the hip, so both are also wind-ups for the other arm.
    /// </summary>
    public static Clip Point => field ??= Move("Point")
        .Pose(0, Groove.Crouch(0.08f).HandOnHip(Side.Left).PawUp(Side.Right))
        .Pose(0.25f, Groove.Point(Side.Right, 40, 70).HandOnHip(Side.Left).TurnHead(20).BowHead(-14).Delighted().Sway(0.06f), Ease.OutBack)
        .Pose(0.6f, Groove.Crouch(0.06f).HandOnHip(Side.Left).PawUp(Side.Right))
        .Pose(0.75f, Groove.Point(Side.Right, 10, -40).HandOnHip(Side.Left).TurnHead(-10).BowHead(14).Crouch(0.1f), Ease.OutBack)
        .Pose(1.1f, Groove.Crouch(0.08f).HandOnHip(Side.Right).PawUp(Side.Left))
        .Pose(1.25f, Groove.Point(Side.Left, 40, 70).HandOnHip(Side.Right).TurnHead(-20).BowHead(-14).Delighted().Sway(-0.06f), Ease.OutBack)
        .Pose(1.6f, Groove.Crouch(0.06f).HandOnHip(Side.Right).PawUp(Side.Left))
        .Pose(1.75f, Groove.Point(Side.Left, 10, -40).HandOnHip(Side.Right).TurnHead(10).BowHead(14).Crouch(0.1f), Ease.OutBack)
        .Pose(2, Groove.Crouch(0.08f).HandOnHip(Side.Left).PawUp(Side.Right));

    /// <summary>
    /// Arms and wings rise on the beat with OutBack and drop between beats with InQuad. The arms
    /// repeat after half a second, but the head pokes by 0.08 and -0.05 in turn, so the full
    /// pattern takes a second and runs twice in the loop.
    /// </summary>
    public static Clip Flap => field ??= Move("Flap")
        .Pose(0, Groove.ArmOut(Side.Both).LiftArm(Side.Both, -25).FlapWings(-10).Crouch(0.08f))
        .Pose(0.25f, Groove.ArmOut(Side.Both).LiftArm(Side.Both, 30).FlapWings(35).Tiptoe().PokeHead(0.08f).Delighted(), Ease.OutBack)
        .Pose(0.5f, Groove.ArmOut(Side.Both).LiftArm(Side.Both, -25).FlapWings(-10).Crouch(0.08f), Ease.InQuad)
        .Pose(0.75f, Groove.ArmOut(Side.Both).LiftArm(Side.Both, 30).FlapWings(35).Tiptoe().PokeHead(-0.05f), Ease.OutBack)
        .Pose(1, Groove.ArmOut(Side.Both).LiftArm(Side.Both, -25).FlapWings(-10).Crouch(0.08f), Ease.InQuad)
        .Pose(1.25f, Groove.ArmOut(Side.Both).LiftArm(Side.Both, 30).FlapWings(35).Tiptoe().PokeHead(0.08f).Delighted(), Ease.OutBack)
        .Pose(1.5f, Groove.ArmOut(Side.Both).LiftArm(Side.Both, -25).FlapWings(-10).Crouch(0.08f), Ease.InQuad)
        .Pose(1.75f, Groove.ArmOut(Side.Both).LiftArm(Side.Both, 30).FlapWings(35).Tiptoe().PokeHead(-0.05f), Ease.OutBack)
        .Pose(2, Groove.ArmOut(Side.Both).LiftArm(Side.Both, -25).FlapWings(-10).Crouch(0.08f), Ease.InQuad)
        .Wag(0, 2, 4, 20);

    // The body.
    public static Clip Wiggle => field ??= Move("Wiggle")
        .Pose(0, Groove.HandOnHip(Side.Both).Sway(0))
        .Pose(0.25f, Groove.HandOnHip(Side.Both).Sway(0.13f).TurnHips(tilt: -12).TiltHead(-8).Wink(Side.Right), Ease.OutBack)
        .Pose(0.5f, Groove.HandOnHip(Side.Both).Crouch(0.04f))
        .Pose(0.75f, Groove.HandOnHip(Side.Both).Sway(-0.13f).TurnHips(tilt: 12).TiltHead(8).Delighted(), Ease.OutBack)
        .Pose(1, Groove.HandOnHip(Side.Both).Crouch(0.04f))
        .Pose(1.25f, Groove.HandOnHip(Side.Both).Sway(0.13f).TurnHips(tilt: -12).TiltHead(-8).Delighted(), Ease.OutBack)
        .Pose(1.5f, Groove.HandOnHip(Side.Both).Crouch(0.04f))
        .Pose(1.75f, Groove.HandOnHip(Side.Both).Sway(-0.13f).TurnHips(tilt: 12).TiltHead(8).Wink(Side.Left), Ease.OutBack)
        .Pose(2, Groove.HandOnHip(Side.Both).Sway(0))
        .Oscillate(Just.WagTail(35), times: 4, lag: 0.12f);

    /// <summary>
    /// Body and hips turn against each other, 45 against -30, and the arms swing in opposite
    /// senses; flip all these signs together when changing a side. The beats of the first second
    /// crouch by 0.13 and those of the second by 0.05, so the dragon twists low and then higher.
    /// </summary>
    public static Clip Twist => field ??= Move("Twist")
        .Pose(0, Groove.PawUp(Side.Both).Crouch(0.1f))
        .Pose(0.25f, Groove.PawUp(Side.Both).Twist(45).TurnHips(twist: -30).SwingArm(Side.Left, 35).SwingArm(Side.Right, -35).Crouch(0.13f).TurnHead(-12).Delighted(), Ease.OutBack)
        .Pose(0.5f, Groove.PawUp(Side.Both).Crouch(0.08f))
        .Pose(0.75f, Groove.PawUp(Side.Both).Twist(-45).TurnHips(twist: 30).SwingArm(Side.Left, -35).SwingArm(Side.Right, 35).Crouch(0.13f).TurnHead(12).Delighted(), Ease.OutBack)
        .Pose(1, Groove.PawUp(Side.Both).Crouch(0.08f))
        .Pose(1.25f, Groove.PawUp(Side.Both).Twist(45).TurnHips(twist: -30).SwingArm(Side.Left, 35).SwingArm(Side.Right, -35).Crouch(0.05f).TurnHead(-12), Ease.OutBack)
        .Pose(1.5f, Groove.PawUp(Side.Both).Crouch(0.08f))
        .Pose(1.75f, Groove.PawUp(Side.Both).Twist(-45).TurnHips(twist: 30).SwingArm(Side.Left, -35).SwingArm(Side.Right, 35).Crouch(0.05f).TurnHead(12), Ease.OutBack)
        .Pose(2, Groove.PawUp(Side.Both).Crouch(0.1f));

    /// <summary>
    /// The dragon stays turned for the whole loop, between 100 and 130 degrees, with the head
    /// turned back the other way; it does not face front at the seam. The keys sit on the beats
    /// with no return between them, so the hips slide from side to side. The beat at 1.75 is
    /// already back at 100, which leaves just the sway and some tail lift to undo by 2. It wags
    /// eight times, twice as often as Wiggle.
    /// </summary>
    public static Clip Tail => field ??= Move("Tail")
        .Pose(0, Groove.Spin(100).HandOnHip(Side.Both).TurnHead(-50).LiftTail(20))
        .Pose(0.25f, Groove.Spin(130).HandOnHip(Side.Both).TurnHead(-65).Sway(0.1f).LiftTail(40).Delighted(), Ease.OutBack)
        .Pose(0.75f, Groove.Spin(130).HandOnHip(Side.Both).TurnHead(-65).Sway(-0.1f).LiftTail(40).Wink(Side.Left), Ease.OutBack)
        .Pose(1.25f, Groove.Spin(130).HandOnHip(Side.Both).TurnHead(-65).Sway(0.1f).LiftTail(40).Delighted(), Ease.OutBack)
        .Pose(1.75f, Groove.Spin(100).HandOnHip(Side.Both).TurnHead(-50).Sway(-0.05f).LiftTail(30), Ease.OutBack)
        .Pose(2, Groove.Spin(100).HandOnHip(Side.Both).TurnHead(-50).LiftTail(20))
        .Oscillate(Just.WagTail(45), times: 8, lag: 0.1f);

    /// <summary>
    /// The head goes from -8 to 24 on the four beats. The sway changes side from beat to beat, and
    /// the tilt comes on beats two and four with opposite signs, so no two nods in the loop are
    /// quite alike.
    /// </summary>
    public static Clip Nod => field ??= Move("Nod")
        .Pose(0, Groove.HandsTogether(0.3f).BowHead(-8))
        .Pose(0.25f, Groove.HandsTogether(0.3f).BowHead(24).Crouch(0.12f).Sway(0.05f).Ears(22).Happy(), Ease.OutBack)
        .Pose(0.5f, Groove.HandsTogether(0.3f).BowHead(-8))
        .Pose(0.75f, Groove.HandsTogether(0.3f).BowHead(24).Crouch(0.12f).Sway(-0.05f).TiltHead(14).Ears(22).Happy(), Ease.OutBack)
        .Pose(1, Groove.HandsTogether(0.3f).BowHead(-8))
        .Pose(1.25f, Groove.HandsTogether(0.3f).BowHead(24).Crouch(0.12f).Sway(0.05f).Ears(22).Happy(), Ease.OutBack)
        .Pose(1.5f, Groove.HandsTogether(0.3f).BowHead(-8))
        .Pose(1.75f, Groove.HandsTogether(0.3f).BowHead(24).Crouch(0.12f).Sway(-0.05f).TiltHead(-14).Ears(22).Happy(), Ease.OutBack)
        .Pose(2, Groove.HandsTogether(0.3f).BowHead(-8))
        .Wag(0, 2, 4);

    /// <summary>Before the spin: a look to the side and a dip, to wind up.</summary>
    public static Clip SpinIn => field ??= DragonClip.Named("SpinIn")
        .Pose(0, Standing)
        .Pose(0.3f, Groove.Crouch(0.12f).TurnHead(-25).ArmOut(Side.Both).Spin(-20), Ease.OutQuad)
        .Pose(0.5f, Groove.Crouch(0.08f).ArmOut(Side.Both).Spin(0));

    /// <summary>Back to standing after any move.</summary>
    public static Clip Settle => field ??= DragonClip.Named("Settle")
        .Pose(0, Groove)
        .Pose(0.25f, Standing.Crouch(0.06f).Happy(), Ease.OutQuad)
        .Pose(0.55f, Standing.Tiptoe(0.2f).Happy(), Ease.OutBack)
        .Pose(0.8f, Standing);

    /// <summary>Waiting in the studio, bobbing along to the boombox: the animator's speed keeps it on the song's beat.</summary>
    public static Clip StudioIdle => field ??= DragonClip.Named("StudioIdle").Looping(4)
        .Pose(0, Standing.Happy(0.6f))
        .Pose(0.25f, Standing.Crouch(0.05f).BowHead(8).Sway(0.03f).Happy(0.7f), Ease.OutQuad)
        .Pose(0.5f, Standing.Happy(0.6f).TiltHead(4))
        .Pose(0.75f, Standing.Crouch(0.05f).BowHead(8).Sway(0.03f).Happy(0.7f), Ease.OutQuad)
        .Pose(1, Standing.Happy(0.6f).TiltHead(6))
        .Pose(1.5f, Standing.HandOnHip(Side.Left).TiltHead(8).Sway(0.05f).Glance(right: -0.5f).Happy(0.8f))
        .Pose(2, Standing.Happy(0.6f))
        .Pose(2.25f, Standing.Crouch(0.05f).BowHead(8).Sway(-0.03f).Happy(0.7f), Ease.OutQuad)
        .Pose(2.5f, Standing.Happy(0.6f).TiltHead(-4))
        .Pose(2.75f, Standing.Crouch(0.05f).BowHead(8).Sway(-0.03f).Happy(0.7f), Ease.OutQuad)
        .Pose(3, Standing.Happy(0.6f).TiltHead(-6))
        .Pose(3.5f, Standing.PawUp(Side.Right).TiltHead(-8).Sway(-0.05f).Glance(right: 0.4f).Happy(0.8f))
        .Pose(4, Standing.Happy(0.6f))
        .Wag(0, 4, 4).Flutter(1.4f, 1.9f);

    // The stage's idles and the bow.
    public static Clip StageIdle => field ??= DragonClip.Named("StageIdle").Looping(2)
        .Pose(0, Groove)
        .Pose(0.5f, Groove.Crouch(0.05f).TiltHead(6).Sway(0.04f))
        .Pose(1, Groove)
        .Pose(1.5f, Groove.Crouch(0.05f).TiltHead(-6).Sway(-0.04f))
        .Pose(2, Groove)
        .Wag(0, 2, 2);

    /// <summary>
    /// A one-second loop, two beats at the clips' tempo, with a single bob at its middle. The
    /// flutter runs from 0.2 to 0.8 and so stays clear of the seam.
    /// </summary>
    public static Clip GetReady => field ??= DragonClip.Named("GetReady").Looping(1)
        .Pose(0, Groove.Crouch(0.08f).PawUp(Side.Both).Delighted())
        .Pose(0.5f, Groove.Crouch(0.12f).PawUp(Side.Both).BowHead(8).Delighted())
        .Pose(1, Groove.Crouch(0.08f).PawUp(Side.Both).Delighted())
        .Flutter(0.2f, 0.8f);

    /// <summary>
    /// Hold takes the time to stay until, not a length: the raised arms arrive at 0.4 and stay
    /// until 1.2, and the bow arrives at 1.8 and stays until 2.6. Keys that follow a Hold must
    /// therefore lie after its time.
    /// </summary>
    public static Clip Bow => field ??= DragonClip.Named("Bow")
        .Pose(0, Groove)
        .Pose(0.4f, Standing.ArmUp(Side.Both).Delighted().Tiptoe(0.5f), Ease.OutBack)
        .Hold(1.2f)
        .Pose(1.8f, Standing.Lean(28).BowHead(25).ArmBack(Side.Both).Blissful(), Ease.InOutSine)
        .Hold(2.6f)
        .Pose(3.2f, Standing.Happy().Lean(-3), Ease.OutBack)
        .Pose(3.8f, Standing)
        .Say(0.5f, Art.Character.Lines.YesHappy);

    // Reactions in the studio.
    public static Clip MusicReaction => field ??= DragonClip.Named("MusicReaction")
        .Pose(0, Standing)
        .Pose(0.2f, Standing.Crouch(0.1f).Amazed().Ears(20))
        .Pose(0.45f, Standing.Jump(0.35f).ArmUp(Side.Both).Delighted().FlapWings(25), Ease.OutQuad)
        .Pose(0.7f, Standing.Crouch(0.08f).PawUp(Side.Both).Delighted(), Ease.InQuad)
        .Pose(1.1f, Standing.PawUp(Side.Both).Sway(0.06f).TiltHead(10).Delighted())
        .Pose(1.5f, Standing.PawUp(Side.Both).Sway(-0.06f).TiltHead(-10).Happy())
        .Pose(1.9f, Standing)
        .Event(0.5f, Yes);

    /// <summary>
    /// The hop begins at 1.3, when the held point ends, and is over at 1.7, so it carries the
    /// dragon through the turn back at 1.6 and lands before the last key.
    /// </summary>
    public static Clip MachineReaction => field ??= DragonClip.Named("MachineReaction")
        .Pose(0, Standing)
        .Pose(0.25f, Standing.TurnHead(-40).Glance(right: -0.8f).Curious(), Ease.OutQuad)
        .Pose(0.6f, Standing.TurnHead(-45).Point(Side.Left, 35, 10).Amazed(), Ease.OutBack)
        .Hold(1.3f)
        .Pose(1.6f, Standing.TurnHead(-10).Happy())
        .Pose(1.9f, Standing)
        .Hop(1.3f, 1.7f, 0.15f);

    /// <summary>
    /// The claps come at 0.25, 0.55, 0.85 and 1.15 and the clip ends at 1.65. Being a one-off, it
    /// starts and ends on Standing.
    /// </summary>
    public static Clip ClapReaction => field ??= Clapping("ClapReaction", times: 4, beat: 0.3f, looping: false);

    /// <summary>Additive, over any move: a look over at the machine.</summary>
    public static Clip LookRight => field ??= Clip.Named("LookRight")
        .Pose(0, Pose.Rest)
        .Pose(0.25f, Just.TurnHead(-30).Glance(right: -0.8f).RaiseBrows(0.6f), Ease.OutQuad)
        .Hold(0.8f)
        .Pose(1.1f, Pose.Rest);

    /// <summary>Additive, over any move: a bob of the head at a new song.</summary>
    public static Clip Bop => field ??= Clip.Named("Bop")
        .Pose(0, Pose.Rest)
        .Pose(0.15f, Just.BowHead(-10).Ears(15).RaiseBrows(), Ease.OutQuad)
        .Pose(0.35f, Just.BowHead(14), Ease.OutBack)
        .Pose(0.55f, Just.BowHead(-6))
        .Pose(0.8f, Pose.Rest);

    /// <summary>
    /// Two seconds are four beats at the 120 of DanceContent.GameConfig. The moves key their last
    /// pose at 2, so a new length here means retiming them all and Clapping's defaults.
    /// </summary>
    static ClipBuilder Move(string name) => DragonClip.Named(name).Looping(2);

    /// <summary>Claps on the beat, each with its sound.</summary>
    static Clip Clapping(string name = "Clap", int times = 4, float beat = 0.5f, bool looping = true)
    {
        // Both hand poses grow from this one, so what is changed here stays the same through the
        // clap.
        var body = Groove.Crouch(0.03f);
        // The open pose goes up on the toes and the closed one sinks, which makes the body bounce
        // down on the clap.
        var (apart, together) = (body.HandsTogether(0.9f, 1.5f).Tiptoe(0.3f), body.HandsTogether().Crouch(0.08f).Delighted());
        // A loop lasts exactly its beats: 4 * 0.5 = 2. A one-off adds the lead-in before the first
        // clap and 0.2 s to lower the arms: 0.25 + 4 * 0.3 + 0.2 = 1.65.
        var end = looping ? times * beat : 0.25f + times * beat + 0.2f;
        // The calls below drop the builder's return value, so they count on it being changed in
        // place.
        var clip = looping ? Move(name) : DragonClip.Named(name).Pose(0, Standing);
        // A loop must open on the pose it closes with, hence the key at 0. A one-off has Standing
        // there and takes 0.1 s to bring up the hands.
        clip.Pose(looping ? 0 : 0.1f, apart);
        for (var i = 0; i < times; i++)
        {
            // The lead-in is a fixed 0.25 s, whatever the beat, to agree with the moves'
            // firstBeatOffset. The defaults give 0.25, 0.75, 1.25 and 1.75.
            var at = 0.25f + i * beat;
            // The sound shares the time of the contact pose, so the two stay together when the
            // beat changes.
            clip.Pose(at, together, Ease.InQuad).Event(at, Clap);
            // The hands part 60% of the way to the next clap, unless that falls too near the final
            // key or past it. In the loop the last clap would part at 1.75 + 0.3 = 2.05, beyond
            // 1.95, so it is skipped and the key at 2 opens the hands. In ClapReaction 1.15 + 0.18
            // = 1.33 is below 1.6 and is kept.
            if (at + beat * 0.6f < end - 0.05f)
            {
                clip.Pose(at + beat * 0.6f, apart, Ease.OutQuad);
            }
        }
        // The wag gets one swing count per clap, over the full length of the clip.
        return clip.Pose(end, looping ? apart : Standing, Ease.OutQuad).Wag(0, end, times);
    }
}
