/*
 * Lays out small canvases and compares the resulting rectangles with worked numbers, then checks
 * that a settled layout allocates nothing.
 */
namespace Kivolanda.Tests;

public sealed class LayoutTests : EngineTest
{
    [Fact]
    public void AnchorsFollowTheScreen_AndKeepAMoveMadeByOthers()
    {
        var corner = Panel("Corner").Sized(150, 150).Pinned(Anchor.TopRight, -30, -30).Giving(out ControlRect rect);
        var canvas = ScreenCanvas("Canvas", 0, corner).Spawn();
        var resizes = 0;
        canvas.Require<ControlRect>().Resized += () => resizes++;
        // On a 1280 by 720 screen a unit is 2/3 pixel: 150 becomes 100, and the gap of 30 becomes
        // 20.
        AssertNear(new Rect(1160, 600, 100, 100), rect.ScreenRect);

        corner.LocalPosition += new Vector3(-150, 0, 0);
        RunFrames(2);
        Screen.WindowSize = (1440, 1080);
        Screen.FitWindow();
        RunFrames(2);
        // A unit is now one pixel, and the move adds to the pinned offset: 1440 - 180 = 1260 is
        // the right edge.
        AssertNear(new Rect(1110, 900, 150, 150), rect.ScreenRect);
        AssertNear(rect.ScreenRect, corner.Copy().Spawn(canvas).Require<ControlRect>().ScreenRect);
        Assert.Equal(2, resizes);

        rect.Pivot = Anchor.BottomRight;
        AssertNear(new Rect(1110, 1050, 150, 150), rect.ScreenRect);
    }

    [Fact]
    public void AColumnFitsWrappedTextAndAGrid_WithoutAllocatingAfterwards()
    {
        var grid = Grid("Grid", new Vector2(100), 10).Fitted(width: false).Child([.. Enumerable.Range(0, 5).Select(i => Panel($"{i}"))]);
        var text = Paragraph("Text", "<b>Innehålls</b>version: ett två tre fyra\nÅÄÖ", 40);
        var column = Column("Column", 20, text, Panel("Off").Inactive(), grid);
        ScreenCanvas("Canvas", 0, column.Sized(440, 0).Padded(20, 5).Fitted(width: false)).Spawn();
        // The text takes three lines of 50. The grid has 400 units, room for three cells of 100
        // but not four, so its five make two rows: 210. The inactive panel adds neither height nor
        // spacing.
        Assert.Equal(new Vector2(440, 5 + 3 * 50 + 20 + 210 + 5), column.Require<ControlRect>().Size);
        Assert.Equal(new Vector2(160, -160), grid.Children[4].Require<ControlRect>().Offset);

        Touches.Press(0, Screen.Size / 2);
        RunFrames(3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Canvas.LayOutAll();
        Pointers.Dispatch();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    static void AssertNear(Rect expected, Rect actual) =>
        Assert.True(Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max) < 0.05f, $"{actual}");
}
