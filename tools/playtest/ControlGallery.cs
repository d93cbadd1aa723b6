/*
 * Builds a scene that shows controls on three kinds of canvas: a form and a row of tiles fixed to
 * the screen, pictures on a canvas tied to the camera, and a page of text standing turned in the
 * world. Build puts the scene together from static helpers, each of which returns a finished tree
 * for it to size and place. A small component on the camera prints the frame number.
 */
using Orvel.Kivo;

namespace Kivolanda.Playtest;

/// <summary>One of every control, to look at and to try.</summary>
sealed class ControlGallery : ISceneBuilder
{
    static readonly Color sun = Color.Hex(0xFFC94A);

    public string Name => "ControlGallery";

    /// <summary>
    /// The camera comes first because its out variable is used by the camera canvas further down
    /// the same argument list.
    /// </summary>
    public void Build(Scene scene) => scene.Add(
        DeepCamera(out var camera).With(new FrameCounter()),
        ScreenCanvas("Screen", 0, Form().Pinned(Anchor.Left, 30), Shelf().Sized(720, 180).Pinned(Anchor.TopRight, -30, -60)),
        CameraCanvas("Camera", camera, 10, Pictures().Sized(720, 160).Pinned(Anchor.Right, -30, 150)),
        WorldCanvas("World", 560, 360, Story()).At(3.8f, -2.4f).Turned(0, 20, 5));

    static SceneObject Form() => Plate("Card", Color.White, radius: 36).Sized(620, 940).Child(
        Column("Form", 14,
            Label("Title", "Inställningar ÅÄÖ", 56, style: TextStyle.Bold).Sized(0, 90),
            CheckBox("Timer", "Starta alltid med timer", on: true),
            RadioButton("Low", "Låg kvalitet", on: true),
            RadioButton("High", "Hög kvalitet"),
            SliderBar("Volume", value: 0.4f),
            TextBox("Child", hint: "Barnets namn"),
            OptionList("Season", ["Vår", "Sommar", "Höst", "Vinter"]),
            TextButton("Save", "Spara"),
            TextButton("Locked", "Låst").With(new ControlGroup { Interactable = false })).Padded(36, 24).With(new ToggleGroup()));

    /// <summary>
    /// Nine tiles of 170 take 1530 units before any gaps, over twice the 720 that Build gives the
    /// shelf, so there is something to scroll.
    /// </summary>
    static SceneObject Shelf() => ScrollsSideways("Shelf", Row("Tiles", 20,
        [.. Enumerable.Range(1, 9).Select(n => Plate($"Tile {n}", sun, 40).Sized(170, 170).OnClick(null).Child(Label("N", $"{n}", 90)))]));

    static SceneObject Pictures()
    {
        // Built ahead of the grid because the fill is set on the Image that Giving hands out, not
        // through Icon's arguments.
        var filled = Icon("Filled", Art.App.Icon).Giving(out Image image);
        (image.Fill, image.FillFrom) = (0.6f, FillFrom.Bottom);
        return Grid("Pictures", new Vector2(170, 140), 10).Child(
            Icon("Kept", Art.App.Icon, keepAspect: true),
            filled,
            Panel("Bare").With(new Image { Texture = Art.App.Icon.Texture, Uv = new Rect(0.25f, 0.25f, 0.5f, 0.5f) }),
            Panel("Faded", Icon("Icon", Art.App.Icon).Stretched()).With(new ControlGroup { Alpha = 0.4f }));
    }

    /// <summary>
    /// The text mixes bold, italic, the two nested, Swedish letters and a line break, so one
    /// paragraph tries them all.
    /// </summary>
    static SceneObject Story() => Plate("Page", Color.White, 24).Child(ScrollsDown("Story", Paragraph("Words",
        "<b>Draken</b> bor i en <i>trädgård</i> där äggen växer på träden. <b><i>Varje morgon</i></b> borstar den tänderna, "
        + "badar länge och äter gröt med lingon.\nSedan är det dags att leka, måla och dansa.")).Stretched(24));

    sealed class FrameCounter : Component
    {
        protected override void OnFrame() => DebugLabel.Show($"Frame {Clock.Frame}", new Vector2(8), 18);
    }
}
