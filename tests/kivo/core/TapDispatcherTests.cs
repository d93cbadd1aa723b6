/*
 * Checks which calls a flat tap dispatcher sends to the targets A and B for presses, lifts and
 * dialogs. AssertHeard compares the calls since the previous check, so a later expectation leaves
 * out what an earlier one has covered.
 */
namespace Kivolanda.Tests;

public sealed class TapDispatcherTests : FingerTest
{
    public TapDispatcherTests() => TapDispatcher(flat: true).Spawn();

    /// <summary>
    /// Sideways travel of 0.29 still taps and 0.31 does not, while 4 units upwards do no harm. A
    /// press beside B that lifts on it gives a tap without begin or end.
    /// </summary>
    [Theory]
    [InlineData(OnA, OnA + 0.29f, 4, "A begin, A tap, A end")]
    [InlineData(OnA, OnA + 0.31f, 0, "A begin, A end")]
    [InlineData(1.9f, 2.1f, 0, "B tap")]
    public void OnlySidewaysTravelSpoilsATap(float fromX, float toX, float toY, string calls)
    {
        Press(fromX);
        Lift(toX, toY);
        AssertHeard(calls);
    }

    [Fact]
    public void ASecondFingerIsIgnored()
    {
        Press(OnA);
        Press(OnB, finger: 1);
        Lift(OnB, finger: 1);
        Touches.Cancel(0);
        RunFrames();
        AssertHeard("A begin, A cancel");
    }

    [Fact]
    public void ADialogBlocksTapsAlsoTheOneThatClosesIt()
    {
        ScreenCanvas("Dialog", 0, Plate("Close", Color.White).OnClick(Modal.CloseModal)).Inactive().Spawn().As(out var dialog);
        Press(OnA);
        Modal.OpenModal();
        Lift(OnA);
        dialog.SetActive(true);
        RunFrames();
        // This click closes the modal through the plate, yet B must not hear it. A's cancel also
        // waits until the block is over.
        Press(OnB);
        Lift(OnB);
        AssertHeard("A begin");

        dialog.SetActive(false);
        RunFrames();
        Press(OnB);
        Lift(OnB);
        AssertHeard("A cancel, B begin, B tap, B end");
    }

    [Fact]
    public void ADialogThatOpensAsAnotherClosesStillBlocks()
    {
        Modal.OpenModal();
        Modal.CloseModal();
        Modal.OpenModal();
        // These frames give the earlier close time to take effect, which must not undo the second
        // opening.
        RunFrames(2);
        Press(OnA);
        Lift(OnA);
        AssertHeard("");
    }
}
