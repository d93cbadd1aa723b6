/*
 * Gives touch tests a small stage and a way to play fingers on it. Press, Move and Lift turn world
 * positions into pixels, feed them to Touches and run frames so that the dispatchers react. The
 * listeners on both targets write into one shared list, which AssertHeard compares and empties. A
 * test therefore alternates between finger calls and assertions.
 */
namespace Kivolanda.Tests;

/// <summary>A flat camera with "A" on the left and "B" on the right, which note all that the dispatchers tell them.</summary>
public abstract class FingerTest : EngineTest
{
    /// <summary>
    /// The targets are 2 wide and centred on -3 and 3, so they reach from -4 to -2 and from 2 to 4,
    /// and 0 lies on neither.
    /// </summary>
    protected const float OnA = -3, OnB = 3, OnNothing = 0;

    readonly List<string> heard = [];

    protected FingerTest()
    {
        FlatCamera(out var camera).Spawn();
        View = camera;
        Target("A").At(OnA, 0).Touchable2D(Box2D(2, 2)).Spawn();
        Target("B").At(OnB, 0).Touchable2D(Box2D(2, 2)).Spawn();
    }

    protected Camera View { get; }

    public override void Dispose()
    {
        // Modal state is shared beyond this test, so it is reset before the base class cleans up.
        Modal.Reset();
        base.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// All listeners get the same list, which keeps the order of calls across different targets
    /// visible.
    /// </summary>
    protected SceneObject Target(string name) => Group(name).With(new Listener { Heard = heard });

    protected void Press(float x, float y = 0, int finger = 0)
    {
        Touches.Press(finger, Pixel(x, y));
        RunFrames();
    }

    protected void Move(float x, float y = 0, int finger = 0)
    {
        Touches.Move(finger, Pixel(x, y));
        RunFrames();
    }

    protected void Lift(float x, float y = 0, int finger = 0)
    {
        // The finger moves and lifts with no frame in between, so the dispatchers get the new
        // place and the release together.
        Touches.Move(finger, Pixel(x, y));
        Touches.Release(finger);
        RunFrames();
    }

    protected void AssertHeard(string calls)
    {
        Assert.Equal(calls, string.Join(", ", heard));
        // Emptying the list makes each assertion cover only the calls since the one before.
        heard.Clear();
    }

    /// <summary>World units from the middle of the screen, wherever the camera is.</summary>
    Vector2 Pixel(float x, float y) => View.WorldToScreen(View.Owner.Position + new Vector3(x, y, 10)).XY();

    sealed class Listener : Component, ITouchBeginHandler, ITouchStayHandler, ITouchEnterHandler, ITouchExitHandler, ITouchEndHandler,
        ITouchCancelHandler, ITapBeginHandler, ITapHandler, ITapEndHandler, ITapCancelHandler
    {
        public required List<string> Heard;

        public void HandleTouchBegin(TapInfo info) => Note($"begin {info.fingerId}");
        public void HandleTouchStay(TapInfo info) => Note($"{(info.stationary ? "rest" : "stay")} {info.fingerId}");
        public void HandleTouchEnter(TapInfo info) => Note($"enter {info.fingerId}");
        public void HandleTouchExit(TapInfo info) => Note($"exit {info.fingerId}");
        public void HandleTouchEnd(TapInfo info) => Note($"end {info.fingerId}");
        public void HandleTouchCancel(TapInfo info) => Note($"cancel {info.fingerId}");
        /// <summary>
        /// Tap calls carry no finger, so "A begin" is a tap and "A begin 0" is a touch of finger 0.
        /// </summary>
        public void HandleTapBegin() => Note("begin");
        public void HandleTap() => Note("tap");
        public void HandleTapEnd() => Note("end");
        public void HandleTapCancel() => Note("cancel");

        void Note(string call) => Heard.Add($"{Owner.Name} {call}");
    }
}
