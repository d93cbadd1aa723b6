/*
 * Puts together finished controls from the plates, labels and icons that the rest of Build makes.
 * Each method first makes the visible pieces, then gives them to the component that reacts to
 * touches, such as a Slider or a DropDown. Starting values are set before the caller's action is
 * attached, so setting them does not call it.
 */
namespace Orvel.Engine;

// Ready-made controls, for the grown-ups' panels. Each has a size of its own, and stretches well.
public static partial class Build
{
    const float ControlHeight = 80;
    const float ControlRadius = 18;

    /// <summary>Makes a button of anything with a rectangle.</summary>
    public static SceneObject OnClick(this SceneObject o, Action? action)
    {
        // A second call finds the first one's button and adds its action to it, so both run.
        // Otherwise CatchingTouches goes first, so that an object without a graphic has a touch
        // area to serve as the face.
        var button = o.Get<Button>() ?? o.CatchingTouches().Add(new Button { Face = o.Get<Graphic>() });
        button.Clicked += action;
        return o;
    }

    /// <summary>
    /// The margins leave the text 288 by 72 units, and its size may shrink from 36 to 18.
    /// </summary>
    public static SceneObject TextButton(string name, string text, Action? action = null, Color? color = null) =>
        Plate(name, color ?? ControlArt.Accent, ControlRadius).Sized(320, ControlHeight).OnClick(action)
            .Child(Label("Label", text, 36, Color.White, TextStyle.Bold).Stretched(16, 4).Shrinking());

    public static SceneObject CheckBox(string name, string text, bool on = false, Action<bool>? changed = null) =>
        ToggleRow(name, text, radius: 14, Icon("Tick", ControlArt.Tick).Stretched(), new Toggle { IsOn = on }, changed);

    /// <summary>Put these inside an object with a <see cref="ToggleGroup"/>.</summary>
    public static SceneObject RadioButton(string name, string text, bool on = false, Action<bool>? changed = null) =>
        ToggleRow(name, text, 28, Plate("Dot", Color.White, 12).Sized(24, 24), new Toggle { IsOn = on, JoinsNearestGroup = true }, changed);

    public static SceneObject SliderBar(string name, float min = 0, float max = 1, float value = 0, Action<float>? changed = null)
    {
        var fill = Plate("Fill", ControlArt.Accent, 8);
        var handle = Rimmed("Handle", ControlArt.Accent, 26).Sized(52, 52);
        // Sized must come before Anchored, because it draws the anchors together into one point.
        // The track ends up narrower than the control by the handle's width: 480 leaves 428.
        var track = Plate("Track", ControlArt.Line, 8).Sized(-52, 16).Anchored(Anchor.Left, Anchor.Right).Child(fill, handle);
        var slider = new Slider { Min = min, Max = max, Value = value, Fill = RectOf(fill), Handle = RectOf(handle) };
        slider.Face = handle.Get<Image>();
        slider.ValueChanged += changed;
        // The panel shows nothing itself, so this gives it a touch area over its whole height, not
        // just the thin track.
        return Panel(name, track).Sized(480, ControlHeight).CatchingTouches().With(slider);
    }

    public static SceneObject TextBox(string name, string text = "", string hint = "", Action<string>? changed = null)
    {
        var caret = Plate("Caret", ControlArt.Accent).Sized(3, 44).Pinned(Anchor.Left).Inactive();
        var placeholder = Label("Placeholder", hint, 36, ControlArt.Ink.WithAlpha(0.45f), TextStyle.Italic).Aligned(Anchor.Left);
        // The caret is a child of the text, so it moves along with it.
        var display = Label("Text", text, 36).Aligned(Anchor.Left).Child(caret).Giving(out Text shown);
        (shown.Wraps, shown.ReadsTags) = (false, false);
        var field = new TextField { Value = text, Display = shown, Caret = RectOf(caret), Placeholder = placeholder };
        field.ValueChanged += changed;
        var box = Rimmed(name, ControlArt.Line, ControlRadius).Sized(480, ControlHeight);
        field.Face = box.Get<Image>();
        // The clipped window keeps long text inside the rim.
        return box.Child(Panel("Window", placeholder, display).Stretched(20, 4).Clipped()).With(field);
    }

    public static SceneObject OptionList(string name, IEnumerable<string> options, int chosen = 0, Action<int>? changed = null)
    {
        // The arrow takes 66 units at the right, its 52 and the 14 beside it, so the caption's
        // margin of 72 keeps clear of it.
        var box = Rimmed(name, ControlArt.Line, ControlRadius).Sized(480, ControlHeight).Child(
            Label("Label", "", 36).Aligned(Anchor.Left).Stretched(20, 4, 72, 4).Shrinking().Giving(out Text caption),
            Icon("Arrow", ControlArt.Arrow).Sized(52, 52).Pinned(Anchor.Right, -14).Colored(ControlArt.Accent));
        var dropDown = new DropDown { Options = [.. options], Value = chosen, Caption = caption, Face = box.Get<Image>() };
        dropDown.ValueChanged += changed;
        return box.With(dropDown);
    }

    /// <summary>
    /// The rim is the 4 units of the outer plate that the white one leaves uncovered. The inner
    /// radius is smaller by as much, 18 and 14 for instance, so the rim stays even round the
    /// corners; from 4 down, the inside is square.
    /// </summary>
    static SceneObject Rimmed(string name, Color rim, float radius) =>
        Plate(name, rim, radius).Child(Plate("Inside", Color.White, radius - 4).Stretched(4));

    /// <summary>
    /// The box is 56 wide, so a radius of 28 makes it a circle and 14 a rounded square. The text
    /// starts at 76, 20 units past the box.
    /// </summary>
    static SceneObject ToggleRow(string name, string text, float radius, SceneObject sign, Toggle toggle, Action<bool>? changed)
    {
        var mark = Plate("Mark", ControlArt.Accent, radius).Child(sign);
        (toggle.Mark, toggle.Face) = (mark, mark.Get<Image>());
        toggle.ValueChanged += changed;
        return Panel(name).Sized(480, ControlHeight).CatchingTouches().With(toggle).Child(
            Rimmed("Box", ControlArt.Line, radius).Sized(56, 56).Pinned(Anchor.Left).Child(mark),
            Label("Label", text, 36).Aligned(Anchor.Left).Stretched(76, 0, 0, 0).Shrinking());
    }
}
