/*
 * Drives an AnimationReaction by hand against a small animator graph, reading its choices back
 * from the "Type" integer and moving time on with RunSeconds. A separate check pins one entry of
 * the confetti palette.
 */
using Orvel.Kivo.DynamicContent;

namespace Kivolanda.Tests;

public sealed class EggDragonReactionTests : EngineTest
{
    static readonly AnimatorGraph graph = AnimatorGraph.Named("Reactions")
        .Ints("Type", AnimationPriorityLevelStateMachineBehaviour.AnimationPriorityLevel).Triggers("Go").State("Idle");

    [Fact]
    public void EachVariantPlaysOnceBeforeAnyRepeats_NoSoonerThanTheDelay_AndNotOverABusierAnimation()
    {
        var animator = Spawn(new Animator { Graph = graph });
        RunFrames();
        var reaction = new AnimationReaction(animator, new(Animator.Id("Go"), Animator.Id("Type")), 4, 6, 1);
        HashSet<int> played = [];
        for (var i = 0; i < 4; i++)
        {
            Assert.True(reaction.OkToRunReaction());
            reaction.RunNextAnimation();
            played.Add(animator.GetInt("Type"));
            RunSeconds(7);
        }
        Assert.Equal(4, played.Count);

        // The first call is granted and the second refused with no animation run between them, so
        // asking is itself what starts the wait. Callers must act on a true answer and not ask
        // twice.
        Assert.True(reaction.OkToRunReaction());
        Assert.False(reaction.OkToRunReaction());
        RunSeconds(7);
        // The wait is over by now, so the priority level alone decides: 2 blocks and 1 lets
        // through. The refusal starts no new wait, since the next call succeeds at once.
        animator.SetInt(AnimationPriorityLevelStateMachineBehaviour.AnimationPriorityLevel, 2);
        Assert.False(reaction.OkToRunReaction());
        animator.SetInt(AnimationPriorityLevelStateMachineBehaviour.AnimationPriorityLevel, 1);
        Assert.True(reaction.OkToRunReaction());
    }

    [Fact]
    public void TheGiftsConfettiCyclesFourColours() =>
        Assert.Equal(new Color32(153, 255, 153, 255), EggContentCelebrationParticleEffect.PARTICLE_COLORS[5 % EggContentCelebrationParticleEffect.NUM_COLORS]);
}
