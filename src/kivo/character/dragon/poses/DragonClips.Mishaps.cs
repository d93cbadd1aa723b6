/*
 * Builds the clips for falls, a spin and pokes. SlipAndLaugh and Trip share the motion of
 * FallingBack and differ in their events: the first calls hooks of DragonAnimation, the second
 * plays its own voice and landing sound. Both falls and the spin end through GettingUp, back at
 * Standing. The clips in properties are built on first read and then kept, whereas Poked builds a
 * new one on each call, because its poses and name depend on the part and the side.
 */
using static Orvel.Kivo.Characters.DragonPoses;

namespace Orvel.Kivo.Characters;

// Slips and pokes.
public static partial class DragonClips
{
    /// <summary>It needs the hooks of <see cref="DragonAnimation"/>.</summary>
    public static Clip SlipAndLaugh => field ??= FallingBack("SlipAndLaugh")
        .Event(0.08f, nameof(DragonAnimation.SlipAnimHook), SlipAndLaughAnimationAction.SLIP_AND_LAUGH_VARIANT)
        .Event(0.12f, nameof(DragonAnimation.SlipVoiceAnimHook), SlipAndLaughAnimationAction.SLIP_AND_LAUGH_VARIANT)
        .Event(0.56f, nameof(DragonAnimation.SlipLandingAnimHook), SlipAndLaughAnimationAction.SLIP_AND_LAUGH_VARIANT);

    /// <summary>The same fall, for any dragon.</summary>
    public static Clip Trip => field ??= FallingBack("Trip").Say(0.12f, Art.Character.Whoops).Sound(0.56f, Art.Character.SlipLand);

    /// <summary>It needs the hooks of <see cref="DragonAnimation"/>.</summary>
    public static Clip SlipAndSpin => field ??= DragonClip.Named("SlipAndSpin")
        .Pose(0, Standing)
        .Pose(0.2f, Skating.Lean(-12).Kick(Side.Left, forward: 50), Ease.OutCubic)
        .Pose(0.6f, Skating.Lean(18).BowHead(-16).Kick(Side.Left, forward: -30, outward: 35))
        .Pose(1.05f, Skating.ArmUp(Side.Both).Jump(0.65f).Kick(Side.Both, 30, 25).Squash(1.06f), Ease.OutQuad)
        .Pose(1.35f, Sitting.ArmUp(Side.Both).Wincing(), Ease.InCubic)
        .Pose(1.45f, Sitting.Squash(0.78f).Wincing().PuffCheeks(), Ease.OutQuad)
        .Pose(1.75f, Sitting.Dizzy(), Ease.OutBack)
        .Hold(2.65f)
        .Pose(2.8f, Sitting.Wincing(0.9f))
        .Pose(3.15f, Sitting.Happy())
        .GettingUp(3.32f, SlipAndSpinnAnimationAction.ANIMATION_DURATION)
        .Turn(DragonBones.Root, Axis.Y, (0.25f, 0), (1.3f, 720, Ease.InOutSine))
        .Swing(Just.LeanSideways(10).TiltHead(12), 1.6f, 2.8f, 2).Swing(Just.Lean(7).BowHead(7), 1.75f, 2.8f, 1.75f)
        .Wobble(Just.TurnHead(28), 2.75f, 3.3f, 3).Flutter(0.1f, 1.3f)
        .Event(0.08f, nameof(DragonAnimation.SlipAnimHook), SlipAndSpinnAnimationAction.SLIP_AND_SPINN_VARIANT)
        .Event(0.15f, nameof(DragonAnimation.SlipVoiceAnimHook), SlipAndSpinnAnimationAction.SLIP_AND_SPINN_VARIANT)
        .Event(1.35f, nameof(DragonAnimation.SlipLandingAnimHook), SlipAndSpinnAnimationAction.SLIP_AND_SPINN_VARIANT);

    /// <summary>After a poke on the head: it shakes it off, ears flying.</summary>
    public static Clip ShakeOff => field ??= DragonClip.Named("ShakeOff")
        .Pose(0, Standing)
        .Pose(0.15f, Standing.Crouch(0.05f).Blissful().PuffCheeks(0.6f))
        .Hold(0.7f)
        .Pose(0.95f, Standing.Delighted().TiltHead(8).Tiptoe(0.4f), Ease.OutBack)
        .Pose(1.4f, Standing)
        .Swing(Just.TurnHead(32).Twist(10).LeanSideways(4), 0.05f, 0.8f, 3).Wag(0.3f, 1.3f, 3).Say(0.6f, Art.Character.Giggle2);

    /// <summary>
    /// The arms-out, startled base of the moments before landing, in FallingBack as well as
    /// SlipAndSpin, so a change here shows in all three slips.
    /// </summary>
    static Pose Skating => Standing.ArmOut(Side.Both).Amazed();

    /// <summary>A flinch, to the left at -1 and the right at 1, that calls for the reaction.</summary>
    internal static Clip Poked(DragonBodyPart part, float side) => DragonClip.Named($"{part} poked {side}")
        .Pose(0, Standing)
        .Pose(0.1f, part == DragonBodyPart.Head
            ? Standing.TiltHead(16 * side).BowHead(-10).Shrug().Squash(0.92f).Squint().Ears(-28).LiftArm(Side.Both, 18)
            : Standing.PawUp(Side.Both).MoveHips(0.07f * side, -0.04f, -0.1f).Lean(16).Twist(14 * side).PuffBelly(-0.8f).PuffCheeks().WideEyes(),
            Ease.OutCubic)
        .Pose(0.6f, Standing.Happy(), Ease.OutBack)
        .Event(0.4f, nameof(DragonTapAnimation.ReactToTapAnimHook));

    /// <summary>
    /// Gives back the builder rather than a finished clip, so that each caller can add its own
    /// events. The feet go at 0.12, the body is highest at 0.34 and it sits at 0.56. Both callers
    /// place their voice event at 0.12 and their landing event at 0.56, so those poses and events
    /// have to be moved together. The laugh is called at 1.02, just ahead of the six shakes that
    /// run from 1.05 to 2.05.
    /// </summary>
    static ClipBuilder FallingBack(string name) => DragonClip.Named(name)
        .Pose(0, Standing)
        .Pose(0.12f, Skating.Kick(Side.Right, forward: 55).Tumble(-12), Ease.OutQuad)
        .Pose(0.34f, Skating.ArmUp(Side.Both).Shift(up: 0.45f).Tumble(-42).BowHead(18).Kick(Side.Right, 65).Kick(Side.Left, 35).LiftTail(90), Ease.OutQuad)
        .Pose(0.56f, Sitting.ArmUp(Side.Both).Tumble(-16).LiftTail(30).Wincing(), Ease.InQuad)
        .Pose(0.66f, Sitting.Squash(0.84f).Wincing().PuffCheeks(0.7f), Ease.OutQuad)
        .Pose(0.9f, Sitting.Amazed(0.8f), Ease.OutBack)
        .Pose(1.2f, Sitting.HandOnBelly(Side.Both).Lean(-10).BowHead(-10).Laughing())
        .Pose(1.9f, Sitting.HandOnBelly(Side.Both).Lean(-5).TiltHead(9).Laughing())
        .GettingUp(2.15f, SlipAndLaughAnimationAction.ANIMATION_DURATION)
        .Bounce(Just.Squash(0.96f), 1.05f, 2.05f, 6).Swing(Just.Kick(Side.Right, 10).Kick(Side.Left, -10), 1.05f, 2.05f, 3).Wag(1, 2.2f, 3)
        .Event(1.02f, nameof(DragonClipSounds.LaughAnimHook));

    /// <summary>
    /// The inner poses are at fixed distances after the start, and only the last one uses the end
    /// time, so the end must be later than from + 0.52. From 2.15 the hop peaks at 2.4, the feet
    /// are down at 2.55 and the knees give at 2.67. Callers pass their action's ANIMATION_DURATION
    /// as the end: shortening that constant too far would put Standing ahead of the crouch.
    /// </summary>
    static ClipBuilder GettingUp(this ClipBuilder clip, float from, float to) => clip
        .Pose(from, Sitting.ArmBack(Side.Both).Lean(16).Happy().Squash(0.93f))
        .Pose(from + 0.25f, Standing.ArmOut(Side.Both).Jump(0.2f).Delighted(), Ease.OutQuad)
        .Pose(from + 0.4f, Standing.ArmOut(Side.Both).Delighted(), Ease.InQuad)
        .Pose(from + 0.52f, Standing.Crouch(0.09f).Squash(0.95f).Happy(), Ease.OutQuad)
        .Pose(to, Standing);
}
