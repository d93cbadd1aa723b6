/*
 * Checks what a frame shows of the touch events that came in before it, and how window points map
 * to the scene. The touch tests queue events, run frames and read finger 3 back, mainly through
 * Phases.
 */
namespace Kivolanda.Tests.Input;

public sealed class TouchTests : EngineTest
{
    [Fact]
    public void AFingerShowsOnePhaseAFrame_HoweverFastItIs()
    {
        Touches.Press(3, new Vector2(10, 10));
        Touches.Release(3);
        Touches.Press(3, new Vector2(20, 20));
        Assert.Equal([TouchPhase.Began, TouchPhase.Ended, TouchPhase.Began, TouchPhase.Stationary], Phases(4));

        // Both moves fall within one frame, so they merge into the last position and a delta of 30
        // - 20 = 10.
        Touches.Move(3, new Vector2(25, 20));
        Touches.Move(3, new Vector2(30, 20));
        RunFrames();
        Assert.Equal(new Touch(3, TouchPhase.Moved, new Vector2(30, 20), new Vector2(10, 0)), Touches.Find(3));

        Game.SetPaused(true);
        Game.SetPaused(false);
        Assert.Equal([TouchPhase.Canceled, null], Phases(2));
    }

    [Fact]
    public void WithoutMultiTouchASecondFingerIsIgnored()
    {
        Touches.MultiTouch = false;
        Touches.Press(0, default);
        Touches.Press(3, default);
        Assert.Equal([null], Phases(1));
    }

    [Fact]
    public void AResizedWindowIsLetterboxed_AndTouchesStillLandOnTheScene()
    {
        Screen.WindowSize = (640, 640);
        // At half size the 1280 by 720 scene fills 640 by 360, and the 280 left over makes two
        // bars of 140. Window y 500 is thus (500 - 140) / 0.5 = 720.
        Assert.Equal(new Rect(0, 140, 640, 360), Screen.Letterbox);
        Assert.Equal(new Vector2(1280, 720), Screen.FromWindow(new Vector2(640, 500)));

        Screen.FitWindow();
        Assert.Equal(new Vector2(640, 480), Screen.Size);
    }

    static List<TouchPhase?> Phases(int frames) =>
    [
        .. Enumerable.Range(0, frames).Select(_ =>
        {
            // Each element runs a frame before it looks, so building the list moves the game on. A
            // null means that finger 3 is not there.
            RunFrames();
            return Touches.Find(3)?.Phase;
        }),
    ];
}
