/*
 * Starts the dragon's AI, sends it events and checks which state or interrupt it lands in. The
 * engine tests call StartAI first, dispatch on the static CharacterAI.INTERRUPT_EVENTS and then
 * run frames, since the engine chooses among the waiting events while a frame runs. The distance
 * and flower-patience tests do without a started engine: they register an event on a handler of
 * their own, ask CheckInterruptionTrigger and only then GetFirstState. The first two tests use
 * bare BaseBehaviour objects, whose NextState answers without any frame.
 */
using Orvel.Kivo.Characters;

namespace Kivolanda.Tests.Character;

/// <summary>The dragon's behaviour engine: the choice of the next state, the order of its interrupts, and the flower's patience.</summary>
public sealed class BehaviourEngineTests : SharedDragonTest
{
    CharacterAI ai => dragon.GetAI();

    /// <summary>
    /// Weights 1 and 0.1 give the first state 1 / 1.1, about 0.91 of the draws. When the allowed
    /// weights add up to zero the first allowed state is still returned, as in the rows 0, 0 and 0,
    /// 5 with the second refused. A share of -1 marks the case where both guards refuse and
    /// NextState must give null.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 1, 0.1f }, new[] { true, true }, 1 / 1.1f)]
    [InlineData(new float[] { 0, 1 }, new[] { true, true }, 0)]
    [InlineData(new float[] { 0, 0 }, new[] { true, true }, 1)]
    [InlineData(new float[] { 0, 5 }, new[] { true, false }, 1)]
    [InlineData(new float[] { 1, 1 }, new[] { false, false }, -1)]
    public void TheNextStateIsDrawnByWeightAmongThoseItsGuardsAllow(float[] weights, bool[] allowed, float shareOfFirst)
    {
        var (state, first, second) = (new BaseBehaviour(), new BaseBehaviour(), new BaseBehaviour());
        state.AddNextState(first, weights[0], () => allowed[0]);
        state.AddNextState(second, weights[1], () => allowed[1]);
        var picks = Enumerable.Range(0, 4000).Select(_ => state.NextState()).ToList();
        if (shareOfFirst < 0)
        {
            Assert.All(picks, Assert.Null);
            return;
        }
        // At a share of 0.91, 4000 draws scatter by about 0.005, so a tolerance of 0.03 leaves
        // ample room for chance.
        Assert.Equal(shareOfFirst, picks.Count(pick => pick == first) / 4000f, 0.03f);
    }

    [Fact]
    public void AnInterruptedStateGoesWhereItWasToldToGoOnInterruption_UntilItIsEnteredAgain()
    {
        var (state, normal, afterwards) = (new BaseBehaviour(), new BaseBehaviour(), new BaseBehaviour());
        state.AddNextState(normal, 1);
        state.SetInterruptedNextState(afterwards);
        state.PauseBehaviour();
        state.ResumeBehaviour();
        Assert.Same(afterwards, state.NextState());
        state.Reset();
        Assert.Same(normal, state.NextState());

        // A lone candidate of weight 0 is still taken, so a zero weight does not block a state;
        // only its guard does.
        state.ClearNextStates();
        state.AddNextState(afterwards, 0);
        Assert.Same(afterwards, state.NextState());
    }

    [Fact]
    public void AStoppedEngineLetsGoOfTheGraphThatItsScenesBuildersMade()
    {
        ai.StartAI(null);
        RunFrames(3);
        ai.StopAI();
        Assert.Equal((false, null, null), (ai.ActiveAI(), ai.CenterState, ai.CurrentBehaviour));
    }

    [Fact]
    public void OfTwoEventsInOneFrameTheFirstInPriorityWins_AndTheOtherIsDropped()
    {
        ai.StartAI(null);
        Assert.True(ai.ActiveAI());
        Assert.Same(ai.CenterState, ai.CurrentBehaviour);
        RunFrames(3);

        // The flower is 1.4 away, near enough to trigger by itself, and is dispatched first. The
        // tap can therefore win only by priority, not by order of arrival.
        var flower = Build.Group("Flower").At(1, 0, 1);
        CharacterAI.INTERRUPT_EVENTS.Dispatch(InterruptEvents.FLOWER, flower);
        CharacterAI.INTERRUPT_EVENTS.Dispatch(InterruptEvents.DRAGON_TAP, host.Owner);
        RunFrames();
        Assert.IsType<DragonTapInterrupt>(ai.CurrentInterrupt);
        Assert.Equal(nameof(ReactToTapBehaviour), ai.currentlyDoing);
        // The interrupted behaviour stays the current one and is merely paused.
        Assert.True(ai.CurrentBehaviour!.paused);

        // The tap's own event cannot restart it; a flower cuts in.
        CharacterAI.INTERRUPT_EVENTS.Dispatch(InterruptEvents.DRAGON_TAP, host.Owner);
        RunFrames();
        Assert.IsType<DragonTapInterrupt>(ai.CurrentInterrupt);
        CharacterAI.INTERRUPT_EVENTS.Dispatch(InterruptEvents.FLOWER, flower);
        RunFrames();
        Assert.IsType<FlowerInterrupt>(ai.CurrentInterrupt);

        ai.isInterruptable = false;
        ai.StartAI(null);
        CharacterAI.INTERRUPT_EVENTS.Dispatch(InterruptEvents.DRAGON_TAP, host.Owner);
        RunFrames(2);
        Assert.Null(ai.CurrentInterrupt);
        ai.StopAI();
        Assert.False(ai.ActiveAI());
    }

    [Fact]
    public void TheEggIntroNoticesTheEggsWalksOverLooksThemOverAndWaves_ThenComesBackToTheHub()
    {
        // The walk needs ground for the navigation agent, hence the lawn and navAgentEnabled
        // below.
        Build.Group("Lawn").Walkable((-6, -6), (6, -6), (6, 6), (-6, 6)).Spawn();
        Build.DeepCamera(out _).Spawn();
        dragon.Show(Vector3.Zero, Quaternion.Identity, navAgentEnabled: true);
        var look = Build.Group("Eggs").At(-1, 0.4f, 3).Spawn();
        var point = new ObservationPoint { lookLocation = look };
        Build.Group("Egg watch").At(-2, 0, 1).With(point).Spawn();
        var intro = new EggIntroEggBehaviourBuilder { eggObservationPoint = point };
        Build.Group("Egg intro").With(intro).Spawn();
        ai.behaviourBuilders = [];

        ai.StartAI(intro);
        List<(string State, float At)> doings = [(ai.currentlyDoing, 0)];
        // Only a change of name is recorded, with the time of the frame that first showed it. The
        // frame limit makes a dragon that gets stuck fail the comparison below instead of looping
        // for ever.
        for (var frame = 1; frame < 40 * 30 && ai.currentlyDoing != nameof(BaseBehaviour); frame++)
        {
            RunFrames();
            if (ai.currentlyDoing != doings[^1].State)
            {
                doings.Add((ai.currentlyDoing, frame * FrameTime));
            }
        }
        Assert.Equal(
            [nameof(NoticeEggBehaviour), nameof(MoveToTransform), nameof(WatchEggsBehaviour), nameof(WaveBehaviour), nameof(BaseBehaviour)],
            doings.Select(doing => doing.State));
        // The second entry's time is when the walk begins, so this measures how long the noticing
        // lasts.
        Assert.Equal(1.2f, doings[1].At, 0.15f);
        Assert.True(dragon.GetDistaceToPosition(point.Owner.Position) < 0.5f, "the dragon watched from the observation point");

        // With no hub builder the hub's branch node has nowhere to go.
        RunFrames(10);
        Assert.Contains("returned null, last state was BaseBehaviour", Assert.Single(TakeErrors()));
        Assert.True(ai.ActiveAI());
    }

    /// <summary>
    /// Limits for the squirrel: under 15 it is noticed, and at 6 or less the dragon reacts on the
    /// spot once it has been startled. For the flower they are under 20, and 4 or less. A null in
    /// the last column means that the first state has no successor.
    /// </summary>
    [Theory]
    [InlineData("squirrel", 14.9f, typeof(StartledBehaviour), typeof(CheckLocationBehaviour))]
    [InlineData("squirrel", 15f, null, null)]
    [InlineData("squirrel", 6.01f, typeof(StartledBehaviour), typeof(CheckLocationBehaviour))]
    [InlineData("squirrel", 6f, typeof(StartledBehaviour), typeof(ReactToSquirrelBehaviour))]
    [InlineData("flower", 4f, typeof(ReactToFlowerBehaviour), null)]
    [InlineData("flower", 4.01f, typeof(SurprisedBehaviour), typeof(CheckLocationBehaviour))]
    [InlineData("flower", 19.9f, typeof(SurprisedBehaviour), typeof(CheckLocationBehaviour))]
    [InlineData("flower", 20f, null, null)]
    public void HowFarTheSquirrelOrTheFlowerIsDecidesWhetherTheDragonReactsWhereItStandsWalksOverOrTakesNoNotice(
        string eventId, float distance, Type? first, Type? then)
    {
        var events = new InterruptEventHandler();
        AIInterrupt interrupt = eventId == InterruptEvents.SQUIRREL ? new SquirrelInterrupt(ai, events) : new FlowerInterrupt(ai, events);
        // The offsets 0.6 and 0.8 are the sides of a right triangle with hypotenuse 1, so the
        // source stands exactly the given distance from the origin.
        var source = Build.Group("Source").At(distance * 0.6f, 0, distance * 0.8f);
        events.RegisterEvent(eventId, source);
        Assert.Equal(first is not null, interrupt.CheckInterruptionTrigger());
        if (first is null)
        {
            return;
        }
        var state = interrupt.GetFirstState()!;
        Assert.IsType(first, state);
        Assert.Equal(then, state.NextStates.SingleOrDefault()?.GetType());
    }

    [Fact]
    public void TheSameFlowerTappedOverAndOverIsIgnored_UntilAnotherIsTapped()
    {
        var events = new InterruptEventHandler();
        var interrupt = new FlowerInterrupt(ai, events);
        var (rose, daisy, far) = (Build.Group("Rose").At(2, 0, 0), Build.Group("Daisy").At(-2, 0, 0), Build.Group("Far").At(20, 0, 0));
        bool Tap(SceneObject flower)
        {
            // Clearing the handler first leaves one waiting event per tap.
            events.Reset();
            events.RegisterEvent(InterruptEvents.FLOWER, flower);
            return interrupt.CheckInterruptionTrigger();
        }

        // The fifth tap on the rose still triggers but yields the ignoring state, and the sixth
        // does not trigger at all. The daisy, 2 away, then gets a normal reaction, while the
        // flower at 20 is out of range.
        Assert.Equal([true, true, true, true, true], Enumerable.Range(0, 5).Select(_ => Tap(rose)));
        Assert.IsType<IgnoreBehaviour>(interrupt.GetFirstState());
        Assert.False(Tap(rose));
        Assert.True(Tap(daisy));
        Assert.IsType<ReactToFlowerBehaviour>(interrupt.GetFirstState());
        Assert.False(Tap(far));
        events.Reset();
        Assert.False(interrupt.CheckInterruptionTrigger());
    }
}
