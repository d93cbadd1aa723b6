/*
 * Records what handlers hear from a Signal<int> as text and compares the whole list, so order and
 * repeats count as much as content. The test class is made anew for each test, so signal and heard
 * start empty.
 */
using Orvel.Kivo.Common;

namespace Kivolanda.Tests.Core;

public sealed class SignalTests
{
    readonly Signal<int> signal = new();
    readonly List<string> heard = [];

    [Fact]
    public void AHandlerIsHeldOnceInEachList_AndOnceListenersComeLast()
    {
        signal.AddOnce(First);
        signal.AddListener(Second);
        signal.AddListener(First);
        signal.AddListener(Second);
        signal.AddListener((_, values) => heard.Add($"untyped {values![0]}"));

        signal.Dispatch(1);
        signal.Dispatch(2);

        // First is in both the lasting and the once list, so it hears 1 twice and 2 once. The
        // untyped listener comes after both.
        Assert.Equal(["second 1", "first 1", "first 1", "untyped 1", "second 2", "first 2", "untyped 2"], heard);
    }

    [Fact]
    public void ChangesDuringADispatchCountFromTheNext_ExceptANewOnceListener()
    {
        signal.AddListener(_ => signal.RemoveListener(First));
        signal.AddListener(_ => signal.AddOnce(Second));
        signal.AddListener(First);

        signal.Dispatch(1);
        signal.Dispatch(2);

        // First still hears 1 although it was removed during that dispatch, and Second hears 1
        // although it was added during it. In the second dispatch First is gone and Second has
        // been added again.
        Assert.Equal(["first 1", "second 1", "second 2"], heard);
    }

    [Fact]
    public void RemovingAListenerCancelsItsPendingOnce()
    {
        signal.AddOnce(First);
        signal.RemoveListener(First);
        signal.Dispatch(1);
        Assert.Empty(heard);
    }

    [Fact]
    public void ListeningOnAddsOnce_AndListeningOffRemoves()
    {
        signal.Listen(First, on: true);
        signal.Listen(First, on: true);
        signal.Dispatch(1);
        signal.Listen(First, on: false);
        signal.Dispatch(2);
        Assert.Equal(["first 1"], heard);
    }

    [Fact]
    public void DispatchingAllocatesNothing()
    {
        var sum = 0;
        signal.AddListener(value => sum += value);
        signal.AddListener(value => sum -= value);
        // A first dispatch gets one-time costs out of the way before memory is measured. The
        // handlers only do sums, because First and Second would allocate strings.
        signal.Dispatch(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        signal.Dispatch(2);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    void First(int value) => heard.Add($"first {value}");

    void Second(int value) => heard.Add($"second {value}");
}
