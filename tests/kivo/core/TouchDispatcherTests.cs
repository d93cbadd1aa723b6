/*
 * Checks the calls that scene objects get from the touch dispatcher as fingers press, move and
 * lift. Each heard entry gives the object, the phase and the finger. Press, Move and Lift each
 * bring one round of calls for the fingers that are down, so a resting finger shows up whenever
 * another one acts. AssertHeard starts afresh after each check.
 */
namespace Kivolanda.Tests;

public sealed class TouchDispatcherTests : FingerTest
{
    readonly GenericTouchManager touches;

    public TouchDispatcherTests() => TouchDispatcher(View).Giving(out touches).Spawn();

    [Fact]
    public void FingersAreFollowedEachOnItsOwn()
    {
        Press(OnA);
        Press(OnB, finger: 1);
        AssertHeard("A begin 0, A rest 0, B begin 1");
        Move(OnB + 0.2f, finger: 1);
        Lift(OnA);
        Lift(OnB, finger: 1);
        // Moving within B gives stay, and holding still gives rest. The first two entries belong
        // to the move, the next two to A's lift and the last to B's lift.
        AssertHeard("A rest 0, B stay 1, A end 0, B rest 1, B end 1");
    }

    /// <summary>
    /// The new object's enter comes before the old one's exit. A lift straight onto another object
    /// skips the enter: A exits and B gets just the end.
    /// </summary>
    [Theory]
    [InlineData(OnA, OnB, OnB, "A begin 0, B enter 0, A exit 0, B end 0")]
    [InlineData(OnA, OnNothing, OnNothing, "A begin 0, A exit 0")]
    [InlineData(OnA, OnA, OnNothing, "A begin 0, A rest 0, A end 0")]
    [InlineData(OnA, OnA, OnB, "A begin 0, A rest 0, A exit 0, B end 0")]
    [InlineData(OnNothing, OnB, OnB, "B enter 0, B end 0")]
    public void SlidingBetweenObjects(float from, float through, float to, string calls)
    {
        Press(from);
        Move(through);
        Lift(to);
        AssertHeard(calls);
    }

    [Fact]
    public void HeldFingersAreFollowedFromFrameToFrameWithoutAllocating()
    {
        RunFrames(3);
        // The baseline is what ten frames cost without fingers, so the comparison leaves out
        // allocations that have nothing to do with touches. Three frames run before each
        // measurement to let one-time work settle.
        var idle = AllocatedOver(10);
        Press(OnNothing);
        Press(OnNothing + 1, finger: 1);
        RunFrames(3);
        Assert.Equal(idle, AllocatedOver(10));
        Lift(OnA);
        Lift(OnB, finger: 1);
        // The ends prove that both fingers were still being followed during the measurement,
        // though they had touched no object until then.
        AssertHeard("A end 0, B end 1");
    }

    static long AllocatedOver(int frames)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames(frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Fact]
    public void APauseCancelsEachFingerOnce()
    {
        Press(OnA);
        Press(OnB, finger: 1);
        Game.SetPaused(true);
        // No frame runs between the pause and this check, so the cancels must come from the pause
        // itself, unlike those of SetInteractive.
        AssertHeard("A begin 0, A rest 0, B begin 1, A cancel 0, B cancel 1");
        Game.SetPaused(false);
        RunFrames(2);
        AssertHeard("");
    }

    [Fact]
    public void SwitchingOffCancelsInTheNextFrame()
    {
        Press(OnA);
        touches.SetInteractive(false);
        AssertHeard("A begin 0");
        RunFrames(2);
        touches.SetInteractive(true);
        // The finger is still down when touches come back, but its touch was cancelled, so the
        // lift brings no end.
        Lift(OnA);
        AssertHeard("A cancel 0");
    }

    [Fact]
    public void AControlKeepsOnlyItsOwnFingerFromTheScene()
    {
        // The plate covers the left part of the screen, where A lies, and B stays uncovered.
        ScreenCanvas("Cover", 0, Plate("Left", Color.White).Anchored(Anchor.BottomLeft, Anchor.Top)).Spawn();
        RunFrames();
        Press(OnA);
        Press(OnB, finger: 1);
        Lift(OnA);
        AssertHeard("B begin 1, B rest 1");
    }

    /// <summary>
    /// The type's name gives the order of search: with 3d2d the ball wins over A at the same spot,
    /// and B, which 3d alone misses, is found in the second pass.
    /// </summary>
    [Theory]
    [InlineData(TouchCollisionType.Collision3d, OnB, null)]
    [InlineData(TouchCollisionType.Collision3d2d, OnA, "Ball")]
    [InlineData(TouchCollisionType.Collision3d2d, OnB, "B")]
    [InlineData(TouchCollisionType.Collision2d3d, OnA, "A")]
    public void TheCollisionTypeDecidesWhatIsFound(TouchCollisionType type, float x, string? found)
    {
        Target("Ball").At(OnA, 0, 5).Touchable(Sphere(1)).Spawn();
        touches.collisionType = type;
        Press(x);
        AssertHeard(found is null ? "" : $"{found} begin 0");
    }
}
