/*
 * Defines how the dragon moves in this scene and puts it together. The graph idles in Eager and
 * has two triggered gestures, Startle and the shared applause. Create builds the dragon on that
 * graph, adds the animation component to its model, and joins both with a PopReactionArea in the
 * BalloonDragon that callers receive. The clips and the graph are built on first use and then
 * shared.
 */
using Orvel.Kivo.Characters;
using static Orvel.Kivo.Characters.DragonPoses;
using static Orvel.Kivo.Modules.Balloon.BalloonDragonAnimation;

namespace Orvel.Kivo.Modules.Balloon;

/// <summary>The dragon of this scene: it can hardly stand still, jumps at each bang, and applauds.</summary>
static class WatchingDragon
{
    const float Size = 1.6f;

    static Pose Watching => Standing.PawUp(Side.Both).BowHead(-6).Happy();

    /// <summary>
    /// Starts and ends in Watching so that the 8 second loop closes without a jump. The flutter
    /// from 3 to 4.2 goes with the raised arm, which is reached at 3.2 and held until 4.2.
    /// </summary>
    static Clip Eager => field ??= DragonClip.Named("Idle").Looping(8)
        .Pose(0, Watching)
        .Pose(1.2f, Watching.TurnHead(16).BowHead(-10).Sway(0.05f).Glance(right: 0.5f, up: 0.6f))
        .Pose(2.4f, Watching)
        .Pose(2.7f, Watching.Crouch(0.06f))
        .Pose(3.2f, Standing.Tiptoe().ArmUp(Side.Left).TurnHead(-18).BowHead(-16).Delighted().Glance(right: -0.4f, up: 0.7f), Ease.OutBack)
        .Hold(4.2f)
        .Pose(5, Watching.Sway(-0.04f).TiltHead(6))
        .Pose(6.5f, Standing.HandOnBelly(Side.Both).TiltHead(-6).Sway(0.04f).Happy())
        .Pose(8, Watching)
        .Wag(0.5f, 7.5f, 7).Flutter(3, 4.2f);

    /// <summary>Short, since the next bang may be a moment away.</summary>
    static Clip Startle => field ??= DragonClip.Named("Startle")
        .Pose(0, Watching)
        .Pose(0.07f, Watching.Shrug().Squint(0.7f).Crouch(0.05f))
        .Pose(0.25f, Standing.ArmUp(Side.Both).Lean(-6).Amazed().FlapWings(22).LiftTail(30), Ease.OutCubic)
        .Pose(0.6f, Standing.PawUp(Side.Both).Delighted().Crouch(0.04f))
        .Pose(1.1f, Watching)
        .Hop(0.08f, 0.42f, 0.2f);

    static AnimatorGraph Graph => field ??= AnimatorGraph.Named("BalloonDragon")
        .State(Eager)
        .Gesture(SURPRISED_TRIGGER_HASH, Startle)
        .Gesture(APPLAUD_TRIGGER_HASH, DragonClips.Applaud)
        .WithDragonLayers(turn: -0.6f);

    /// <summary>
    /// The centre is not a child of the scaled root, so its height is multiplied by Size here: 2.3
    /// * 1.6 = 3.68 above the group. It also stays at depth 0 while the dragon stands at 6.
    /// PopReactionArea clamps the whole offset to a length of 4, so a difference in depth would eat
    /// into the sideways part. A burst 2 to the right of the centre gives 2 / 4 = 0.5, and one 4 or
    /// more away gives a length of 1.
    /// </summary>
    public static SceneObject Create(out BalloonDragon watcher)
    {
        var dragon = new SceneDragon(Graph);
        var animation = dragon.Model.Add(
            new BalloonDragonAnimation { dragonAnimator = dragon.Animator, audioSource = dragon.EffectSource, effects = dragon.Effects });

        // Bursts are measured from the head, in the plane that the balloons fly in.
        return Group("Watching dragon",
                dragon.Root.At(0, 0, 6).Scaled(Size).SortedAsOne(-1),
                Group("Balloon centre").At(0, 2.3f * Size).As(out var centre))
            .With(new PopReactionArea { balloonCenter = centre }, out var area)
            .With(
                new BalloonDragon { dragonCharacter = dragon.Model, dragonAnimator = dragon.Animator, dragonAnimation = animation, popReactionArea = area },
                out watcher);
    }
}
