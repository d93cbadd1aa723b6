/*
 * Describes the dragon's movements as timed poses, and builds the dragon that performs them.
 * Waiting loops in the animator graph, while Welcome, Eager and Deal are played by the cinematics.
 * These three begin and end in the Leaning pose, where the idle loop also begins, so one passes
 * into the other without a jump. The clips and the graph are built on first use and then shared.
 */
using static Orvel.Kivo.Characters.DragonPoses;

namespace Orvel.Kivo.Modules.Memory;

/// <summary>The dragon across the table: it leans on its elbows between the introductions, and plays them.</summary>
static class HostDragon
{
    public const float Size = 1.9f;

    /// <summary>
    /// The common rest pose: a change here moves the first and last pose of all four clips.
    /// </summary>
    static Pose Leaning => Standing.Lean(8).HandOnChin(Side.Left).BowHead(-8).Happy();

    /// <summary>
    /// The poses at 0 and 7 are the same because the clip repeats every 7 seconds, and a difference
    /// would show as a jerk.
    /// </summary>
    static Clip Waiting => field ??= DragonClip.Named("Idle").Looping(7)
        .Pose(0, Leaning)
        .Pose(1.6f, Leaning.TurnHead(14).TiltHead(6).Glance(right: 0.4f, up: -0.3f))
        .Pose(3.4f, Leaning)
        .Pose(4.4f, Standing.Lean(6).PawUp(Side.Both).Curious().TiltHead(-8))
        .Pose(5.8f, Leaning.Sway(0.03f))
        .Pose(7, Leaning)
        .Wag(0.4f, 6.5f, 5);

    /// <summary>
    /// The raised arm is held from 0.6 to 1.8 seconds, the same span as the wave laid over it, so
    /// the two must be retimed together.
    /// </summary>
    public static Clip Welcome => field ??= DragonClip.Named("Welcome")
        .Pose(0, Leaning)
        .Pose(0.25f, Standing.Crouch(0.04f).Curious())
        .Pose(0.6f, Standing.Tiptoe().ArmUp(Side.Right).Delighted().TiltHead(10), Ease.OutBack)
        .Hold(1.8f)
        .Pose(2.3f, Standing.HandsTogether().Happy().TiltHead(-6))
        .Pose(3.2f, Leaning)
        .Swing(Just.WaveHand(Side.Right, 22).LeanSideways(-2), 0.6f, 1.8f, 3).Flutter(0.6f, 1.6f);

    public static Clip Eager => field ??= DragonClip.Named("Eager")
        .Pose(0, Leaning)
        .Pose(0.2f, Standing.Crouch(0.06f).Happy())
        .Pose(0.5f, Standing.Jump(0.12f).ArmUp(Side.Both).Delighted(), Ease.OutBack)
        .Pose(0.9f, Standing.PawUp(Side.Both).Happy().TiltHead(8))
        .Pose(1.8f, Leaning);

    public static Clip Deal => field ??= DragonClip.Named("Deal")
        .Pose(0, Leaning)
        .Pose(0.3f, Standing.Lean(14).HoldOut(Side.Both).BowHead(-16).Curious(), Ease.OutBack)
        .Hold(1.4f)
        .Pose(2, Leaning);

    static AnimatorGraph Graph => field ??= AnimatorGraph.Named("MemoryDragon")
        .State(Waiting)
        .WithDragonLayers();

    public static SceneObject Create(out SceneDragon dragon)
    {
        // The out parameter gives the caller the animator and audio sources for the cinematics,
        // while the returned root is what it places in the room.
        dragon = new SceneDragon(Graph);
        dragon.Model.With(
            new MemoryDragon { garments = dragon.Garments },
            new MemoryDragonAnimationInternal { effectsAudioSource = dragon.EffectSource, clapClip = Art.Character.ClapHands });

        // Its feet are under the table, which would show the shadow through.
        dragon.Shadow.Enabled = false;
        return dragon.Root.Scaled(Size);
    }
}
