/*
 * Drives a finger over a spawned scroller and checks where the camera goes. Drag presses and moves
 * in ten steps, then Watch records the camera's X after each frame, so a test can compare the
 * drag's end, the path and the resting place. xUnit builds the class anew for each case, so no
 * glide carries over.
 */
namespace Kivolanda.Tests;

public sealed class SwipeTests : FingerTest
{
    public SwipeTests() => SwipeScroller().Spawn();

    float CameraX { get => View.Owner.Position.X; set => View.Owner.Position = View.Owner.Position with { X = value }; }

    /// <summary>
    /// The camera moves against the finger: ten steps of 0.3 take it to -3. A slope of 0.17 to 0.3
    /// still scrolls, while 0.18 to 0.3 leaves it at 0.
    /// </summary>
    [Theory]
    [InlineData(-0.04f, 0, 0.4f, false)]
    [InlineData(-0.3f, 0.18f, 0, false)]
    [InlineData(0.3f, 0.17f, -3, true)]
    public void TheCameraFollowsALevelFingerAndGlidesAfterAFastOne(float stepX, float stepY, float dragged, bool glides)
    {
        Drag(stepX, stepY);
        Assert.Equal(dragged, CameraX, 0.01f);
        Touches.Release(0);
        var path = Watch(1.2f);
        Assert.Equal(glides, path[^1] < dragged - 2);
        Assert.Equal(glides, MathF.Abs(path[^1] - dragged) > 0.01f);
        Assert.Equal(path[^1], Watch(1)[^1]);
    }

    /// <summary>
    /// From 8, ten steps of -0.7 bring the camera to 15, still short of the edge at 16, so the
    /// overrun comes from the glide alone.
    /// </summary>
    [Theory]
    [InlineData(8, -0.7f, 16)]
    [InlineData(-4, 0.7f, -12)]
    public void AGlideOverrunsTheEdgeAndBouncesBackToIt(float start, float step, float edge)
    {
        CameraX = start;
        Drag(step);
        Touches.Release(0);
        var path = Watch(2);
        Assert.InRange(path.Max(x => MathF.Abs(x)) - MathF.Abs(edge), 1, 5);
        Assert.Equal(edge, path[^1], 1e-4f);
    }

    [Fact]
    public void APushPastTheEdgeMeetsResistanceAndSpringsBack()
    {
        CameraX = 16;
        Drag(-0.9f);
        // The finger travels 9 units, but the camera gives way by just 3 to 5.
        Assert.InRange(CameraX, 19, 21);
        Touches.Release(0);
        var path = Watch(0.4f);
        // Equality with its own descending sort shows that the path never swings back up.
        Assert.Equal(path.OrderDescending(), path);
        Assert.Equal(16, CameraX, 1e-4f);
    }

    [Fact]
    public void ADialogLetsTheScrollGlideOutAndANewTouchCatchesAGlide()
    {
        Drag(-0.3f);
        Modal.OpenModal();
        Move(5);
        Assert.True(Watch(0.2f)[^1] > 3.5f);
        Lift(5);
        Modal.CloseModal();
        Press(0);
        var caught = CameraX;
        Assert.Equal(caught, Watch(1)[^1]);
    }

    void Drag(float stepX, float stepY = 0)
    {
        Press(0);
        for (var i = 1; i <= 10; i++)
        {
            Move(stepX * i, stepY * i);
        }
    }

    List<float> Watch(float seconds)
    {
        List<float> path = [];
        while (path.Count * FrameTime < seconds)
        {
            RunFrames();
            path.Add(CameraX);
        }
        return path;
    }
}
