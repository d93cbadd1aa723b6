/*
 * Plays touches on small canvases and checks which controls hear them, in which order, and how
 * scroll views move. Tap and Swipe queue touches and run frames, in which the controls respond.
 * Callbacks and the nested Ear write into the one list, heard, which Heard() joins and empties, so
 * an assertion sees only what came since the last call. Expected points rest on a 1280 by 720
 * screen, where a canvas unit is 2/3 pixel.
 */
namespace Kivolanda.Tests;

public sealed class PointerTests : EngineTest
{
    readonly List<string> heard = [];

    [Fact]
    public void AReleaseSendsUpThenDropThenEndOfDrag_AndACancelDropsNothing()
    {
        var hat = Plate("Hat", Color.White).Sized(200, 200).At(-400, 0).With(new Ear(heard));
        ScreenCanvas("Canvas", 0, Plate("Head", Color.White).Sized(200, 200).With(new Ear(heard)), hat).Spawn();

        Swipe(hat.Position.XY(), Screen.Size / 2);
        // The hat's centre is at x 373 and the head spans about 573 to 707. The first move lands
        // at 560, over neither, so the hat is left and its drag begins before the head is entered
        // at 600.
        Assert.Equal("Hat enter, Hat down, Hat exit, Hat begin, Head enter, Hat up, Head drop, Hat end, Head exit", Heard());

        Swipe(hat.Position.XY(), Screen.Size / 2, cancel: true);
        // On a cancel the head is left before the hat hears up and end, so no drop can reach it.
        Assert.EndsWith("Head enter, Head exit, Hat up, Hat end", Heard());
    }

    [Fact]
    public void TenFingersPressTenButtons_AndAWobbleIsStillATap()
    {
        var buttons = Enumerable.Range(0, 10).Select(i => Panel($"{i}").Sized(180, 180).OnClick(() => heard.Add($"{i}"))).ToArray();
        ScreenCanvas("Canvas", 0, ScrollsSideways("List", Row("Row", 30, buttons))).Spawn();
        for (var i = 0; i < 10; i++)
        {
            // Ten buttons of 180 with gaps of 30 make 2070 units. In a list as wide as the canvas,
            // 1920, the tenth starts at 1890 and shows only its first 30, so the press goes a
            // tenth of the way in, at 1908.
            var point = buttons[i].Require<ControlRect>().WorldPoint(new Vector2(0.1f, 0.5f)).XY();
            Touches.Press(i, point);
            // About 7 pixels of movement, which must neither scroll the list nor spoil the click.
            Touches.Move(i, point + new Vector2(5));
            Touches.Release(i);
        }
        // No frame has run until here, so ten whole taps must come out of the touches queued
        // before it.
        RunFrames(2);
        Assert.True(Pointers.IsOverControl(9));
        Assert.Equal("0, 1, 2, 3, 4, 5, 6, 7, 8, 9", Heard());
    }

    [Fact]
    public void AScrollViewTakesOverADrag_GlidesOn_AndSpringsBack()
    {
        var row = Row("Row", 0, [.. Enumerable.Range(0, 10).Select(i => Panel($"{i}").Sized(300, 300).OnClick(() => heard.Add("click")))]);
        ScreenCanvas("Canvas", 0, ScrollsSideways("List", row).Sized(900, 300).Giving(out ScrollView view)).Spawn();
        // The view is 900 wide and the panels 300, so the other seven lie outside it and can't be
        // reached.
        Assert.Equal(["0", "1", "2"], Pointers.Reachable().Select(each => each.Object.Name));

        Swipe(new Vector2(700, 360), new Vector2(600, 360));
        var released = view.HorizontalPosition;
        RunSeconds(3);
        // The finger is gone, so the further 0.1 can only come from the glide, which must also
        // stop at the end, 1.
        Assert.InRange(view.HorizontalPosition, released + 0.1f, 1);

        view.HorizontalPosition = 1;
        Swipe(new Vector2(700, 360), new Vector2(500, 360));
        // Dragged on from the end, the row follows the finger past 1, and only after the release
        // does it return.
        Assert.True(view.HorizontalPosition > 1.01f);
        RunSeconds(1.5f);
        Assert.Equal(1, view.HorizontalPosition, 4);
        // Both swipes began on a panel that adds a click, so this shows that a drag taken over by
        // the view doesn't count as one.
        Assert.Empty(heard);
    }

    [Fact]
    public void ARowNarrowerThanItsSidewaysViewRestsInItsMiddle_SpringsBackThereAfterADrag_AndKeepsThereAsItGrows()
    {
        var row = Row("Row", 0, [.. Enumerable.Range(0, 2).Select(i => Panel($"{i}").Sized(300, 300))]);
        ScreenCanvas("Canvas", 0, ScrollsSideways("List", row).Sized(900, 300).Giving(out ScrollView view)).Spawn();
        RunFrames();
        // How far the row's centre lies to the right of the viewport's, zero when it rests in the
        // middle.
        float Offset() => row.Require<ControlRect>().WorldPoint(new Vector2(0.5f)).X - view.Viewport.WorldPoint(new Vector2(0.5f)).X;
        Assert.Equal(0, Offset(), 1);

        Swipe(new Vector2(700, 360), new Vector2(500, 360));
        RunSeconds(1.5f);
        Assert.Equal(0, Offset(), 1);

        // A row that grows, still narrower than the view, is in the middle again at once, not after a glide.
        row.Child(Panel("2").Sized(200, 300));
        RunFrames(2);
        Assert.Equal(0, Offset(), 1);
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(2, false)]
    public void AListThatGoesOnBelowShowsAnArrowAtItsFoot_UntilItsEndIsInView(int rows, bool longer)
    {
        // Ten rows make 1000 units and overrun the view of 450; two make 200 and fit, so the arrow
        // must stay clear.
        var column = Column("Column", 0, [.. Enumerable.Range(0, rows).Select(i => Panel($"{i}").Sized(600, 100))]).Sized(600, 0).Fitted(width: false);
        ScreenCanvas("Canvas", 0, ScrollsDown("List", column, cue: true).Sized(600, 450).Giving(out ScrollView view)).Spawn();
        var arrow = view.Owner.Find("More")!.Require<Image>();
        RunSeconds(0.5f);
        Assert.Equal(longer ? 1 : 0, arrow.Color.A, 2);

        // Zero is the foot of the list, the opposite end from where it starts.
        view.VerticalPosition = 0;
        RunSeconds(0.5f);
        Assert.Equal(0, arrow.Color.A, 2);
        Assert.DoesNotContain(Pointers.Reachable(), each => each.Object.Name is "More" or "Arrow");
    }

    [Theory]
    [InlineData(CanvasSpace.Screen)]
    [InlineData(CanvasSpace.Camera)]
    [InlineData(CanvasSpace.World)]
    public void GroupsAndCoversDecideWhatCanBePressed(CanvasSpace space)
    {
        DeepCamera(out var camera).Spawn();
        var button = TextButton("Go", "Kör", () => heard.Add("go")).At(300, 150).With(new ControlGroup(), out var group);
        var canvas = space switch
        {
            CanvasSpace.Screen => ScreenCanvas("Canvas", 0, button),
            CanvasSpace.Camera => CameraCanvas("Canvas", camera, 5, button),
            _ => WorldCanvas("Canvas", 1920, 1080, button),
        };
        canvas.Spawn();
        RunFrames();
        // The button's place in pixels: 640 + 300 * 2/3 = 840 and 360 + 150 * 2/3 = 460, the same
        // for the three kinds of canvas.
        var point = new Vector2(840, 460);
        Assert.True(Vector2.Distance(point, Assert.Single(Pointers.Reachable()).Point) < 1);
        Tap(point);
        Assert.Equal("go", Heard());

        group.Interactable = false;
        Tap(point);
        // A group that isn't interactable still stops the touch: the button is hit but doesn't
        // click. Only with BlocksTouches off does the touch pass through.
        Assert.Equal(button, Pointers.HitTest(point));
        (group.Interactable, group.BlocksTouches) = (true, false);
        Assert.Null(Pointers.HitTest(point));
        group.BlocksTouches = true;
        // The group works again here, so what keeps the button from the tap is the veil, which
        // covers it from a higher canvas though its colour is clear.
        ScreenCanvas("Cover", 1, Plate("Veil", Color.Clear)).Spawn();
        Tap(point);
        Assert.Empty(Pointers.Reachable());
        Assert.Empty(heard);
    }

    [Fact]
    public void TogglesSlidersFieldsAndListsReportWhatAFingerChanges()
    {
        ScreenCanvas("Canvas", 0, Column("Form", 10,
            RadioButton("Low", "Låg", on: true, on => heard.Add($"low {on}")).Giving(out Toggle low),
            RadioButton("High", "Hög", changed: on => heard.Add($"high {on}")).Giving(out Toggle high),
            SliderBar("Slider", 0, 10, 9, value => heard.Add($"{value:F0}")).Giving(out Slider slider),
            TextBox("Field", "Kiv", changed: heard.Add),
            OptionList("List", ["Ett", "Två"], changed: index => heard.Add($"option {index}"))).With(new ToggleGroup())).Spawn();

        Tap("High");
        // A second tap on the chosen radio button neither turns it off nor reports again.
        Tap("High");
        // The group still turns the other button off, but neither change is reported, so the list
        // holds only what the first tap caused.
        low.SetSilently(true);
        Assert.False(high.IsOn);
        Assert.Equal("low False, high True", Heard());

        Tap("Slider");
        // Tapping the middle of 0 to 10 gave 5; the lower maximum pulls the value down to 2, and
        // that is reported too.
        slider.Max = 2;
        Assert.Equal("5, 2", Heard());

        Tap("Field");
        Keyboard.Type("å");
        Keyboard.Press(Key.Left);
        // The caret stands between v and å after the step left, so v is what goes: Kivå becomes
        // Kiå.
        Keyboard.Press(Key.Backspace);
        Tap("List");
        Assert.False(Keyboard.WantsText);
        Tap("Två");
        Assert.Equal("Kivå, Kiå, option 1", Heard());
        Assert.Null(Scenes.FindNamed("Två"));
    }

    /// <summary>
    /// Single throws unless exactly one reachable control has the name, so a hidden or covered
    /// control fails here and not in a later assertion.
    /// </summary>
    static void Tap(string name) => Tap(Pointers.Reachable().Single(each => each.Object.Name == name).Point);

    static void Tap(Vector2 point)
    {
        Touches.Press(0, point);
        Touches.Release(0);
        RunFrames(3);
    }

    static void Swipe(Vector2 from, Vector2 to, bool cancel = false)
    {
        Touches.Press(0, from);
        RunFrames();
        // The touch moves over several frames, so a drag can begin, enter things on its way and
        // gather speed before it ends.
        foreach (var share in new[] { 0.7f, 0.85f, 1 })
        {
            Touches.Move(0, Vector2.Lerp(from, to, share));
            RunFrames();
        }
        (cancel ? Touches.Cancel : (Action<int>)Touches.Release)(0);
        RunFrames();
    }

    string Heard()
    {
        var all = string.Join(", ", heard);
        heard.Clear();
        return all;
    }

    sealed class Ear(List<string> heard) : Component, IPressListener, IHoverListener, IDragListener, IDropListener
    {
        public void OnPointerDown(PointerEvent pointer) => Note("down");
        public void OnPointerUp(PointerEvent pointer) => Note("up");
        public void OnPointerEnter(PointerEvent pointer) => Note("enter");
        public void OnPointerExit(PointerEvent pointer) => Note("exit");
        public void OnBeginDrag(PointerEvent pointer) => Note("begin");
        public void OnEndDrag(PointerEvent pointer) => Note("end");
        public void OnDrop(PointerEvent pointer) => Note("drop");

        /// <summary>
        /// The ears share the test's list, so the order between two objects is kept as well as the
        /// order within one.
        /// </summary>
        void Note(string what) => heard.Add($"{Owner.Name} {what}");
    }
}
