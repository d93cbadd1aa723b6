/*
 * Builds the developer panels in code: the overlay, the device and experiment sheets and the tweak
 * panel. Each builder lays out scene objects, creates the components that drive them and hands
 * those components their references, mostly through out variables filled along the call chain.
 * Sheet supplies the frame that the sheets share and hands out its close button, which the caller
 * must wire. The private row templates go to the tweak factory, which later looks up their parts
 * by type or by child name.
 */
using Orvel.Talvane;
using Orvel.Tweakable;
using Orvel.Tweakable.PersistenceService;

namespace Orvel.Kivo.App.AppDebug;

/// <summary>The panels that a debug build shows a developer: plain, dark and out of the child's way.</summary>
public static class DeveloperPanels
{
    /// <summary>Above everything of the app, the sheets above the overlay.</summary>
    public const int CanvasOrder = 900;
    /// <summary>
    /// The tweak button shares the overlay's order, so an open sheet lies over that as well.
    /// </summary>
    const int SheetOrder = 950;

    static readonly Color board = Color.Hex(0x1E1A33).WithAlpha(0.82f);
    static readonly Color ink = Color.Hex(0xF4F0FB);

    /// <summary>The overlay of frame rate, memory and fake date, at the top left, with the red line of a forced date.</summary>
    public static Template Overlay { get; } = new(() =>
    {
        var fps = Column("Fps", 2,
                Label("Time", "", 24, ink).Aligned(Anchor.Left).Sized(400, 34).Giving(out Text time),
                Label("Rate", "", 24, ink).Aligned(Anchor.Left).Sized(400, 34).Giving(out Text rate))
            .Sized(400, 70).Inactive();
        var memory = Label("Memory", "", 24, ink).Aligned(Anchor.Left).Sized(400, 34).Inactive().Giving(out Text memoryText);
        var date = Label("FakeDate", "", 24, Palette.Sun).Aligned(Anchor.Left).Sized(400, 34).Inactive().Giving(out Text dateText);
        // The box ignores touches, so that the overlay does not block the app beneath it.
        var box = Plate("Info", board, 12).Sized(160, 200).Pinned(Anchor.TopLeft, 320, -20).IgnoringTouches()
            .Child(Column("Lines", 4, fps, memory, date).Padded(12, 10).Stretched());
        // The three components are made before they are attached, because DebugInfoPanel must
        // refer to the same instances that sit on the lines.
        var fpsPanel = new FpsPanel { timeLabel = time, fpsLabel = rate };
        var memoryPanel = new MemoryPanel { memoryLabel = memoryText };
        var datePanel = new FakeDatePanel { label = dateText };
        fps.With(fpsPanel);
        memory.With(memoryPanel);
        date.With(datePanel);
        return ScreenCanvas("Debug Info Panel", CanvasOrder, box).With(new AppDebugPanel()).With(new DebugInfoPanel
        {
            fpsPanel = fpsPanel,
            memoryPanel = memoryPanel,
            fakeDatePanel = datePanel,
            infoPanel = box.Require<ControlRect>(),
        });
    });

    public static Template DeviceInformation { get; } = new(() =>
    {
        // DeviceInfoContent is given the template itself and not a built area; each instance binds
        // a DeviceInfoTextArea to its own heading.
        var area = new Template(() =>
        {
            var heading = Label("Heading", "", 30, ink).Aligned(Anchor.Left).Sized(900, 48).Giving(out Text text);
            // The height of 0 is only a start: the width stays at 900 while the height is fitted
            // to the lines.
            return Column("Area", 2, heading).Sized(900, 0).Fitted(width: false).With(new DeviceInfoTextArea { textComponent = text, lineColor = ink });
        });
        var content = Column("Content", 18).Sized(900, 0).Fitted(width: false).With(new DeviceInfoContent { deviceInfoTextArea = area });
        // Sheet assigns the close button and With assigns the panel, so the click can be wired
        // only at the end of the chain. The inset of 100 leaves room for the title.
        return Sheet("DeviceInfoPanel", "Device", ScrollsDown("Scroll", content).Stretched(30, 30, 30, 100), out var close)
            .With(new DeviceInfoPanel(), out var panel).Also(() => close.Clicked += panel.Hide);
    });

    public static Template ExperimentOverrides { get; } = new(() =>
    {
        // Every instance binds its own label and drop-down to its own ExperimentWidget. The option
        // list stays empty until SetExperiment fills it.
        var widget = new Template(() =>
        {
            var label = Label("Experiment", "", 30, ink).Aligned(Anchor.Left).Sized(420, 80).Giving(out Text name);
            var choice = OptionList("Variant", []).Giving(out DropDown dropDown);
            return Row("ExperimentWidget", 20, label, choice).Sized(920, 84).With(new ExperimentWidget { variantDropDown = dropDown, experimentLabel = name });
        });
        // ExperimentOverridePanel fills this column when it is created.
        var list = Column("Experiments", 12).Sized(920, 0).Fitted(width: false);
        return Sheet("ExperimentOverridePanel", "Experiments", ScrollsDown("Scroll", list).Stretched(30, 30, 30, 100), out var close)
            .With(new ExperimentOverridePanel
            {
                experimentsConfig = ExperimentsTemplates.Known,
                experimentWidgetTemplate = widget,
                experimentWidgetsContainer = list,
            }, out var panel).Also(() => close.Clicked += panel.Hide);
    });

    /// <summary>
    /// The tweak panel of a scene, behind a button that must be held for three seconds, with the templates of its rows. Only a debug
    /// build has it.
    /// </summary>
    public static SceneObject Tweaks(TweakableScope scope)
    {
        var rows = Column("Rows", 6).Sized(1000, 0).Fitted(width: false);
        var factory = new TweakableAttributeGuiFactory
        {
            guiContentParent = rows,
            numberTemplate = NumberRow,
            textTemplate = TextRow,
            toggleTemplate = ToggleRow,
            headerTemplate = HeaderRow,
        };
        var manager = new TweakableAttributeManager { guiFactory = factory, currentScope = scope };
        var refresh = new TweakableRefreshView();
        // The buttons are 64 high and sit 120 down from the top of the sheet, so the paper below
        // starts at an inset of 200 to clear them and the title.
        var buttons = Row("TweakActions", 16,
                TextButton("SaveTweaks", "Save", manager.SaveTweakableAttributes).Sized(200, 64),
                TextButton("LoadTweaks", "Load", manager.LoadTweakableAttributes).Sized(200, 64),
                TextButton("ResetTweaks", "Reset", refresh.RefreshTweakableAttributes).Sized(200, 64))
            .Sized(650, 64).Pinned(Anchor.Top, -60, -120);
        // The rows' labels take the colours that their marks name, black by default, so they lie on paper.
        var paper = Plate("Paper", Color.White, 12).Stretched(30, 30, 30, 200).Child(ScrollsDown("Scroll", rows).Stretched(12));
        var sheet = Sheet("TweakPanel", "Tweaks", paper, out var close);
        // Sheet returns the whole canvas, so the card is found by its name. It is widened because
        // the rows are 1000 wide: 1100 less 30 on both sides for the paper and 12 on both sides
        // for the scroll area leaves 1016.
        sheet.Find("Sheet")!.Sized(1100, 980).Child(buttons);
        close.Clicked += () => sheet.SetActive(false);
        // The click action is null because TweakableButton opens the sheet itself, by timing the
        // press.
        var button = TextButton("TweakButton", "Tweaks", null, board).Sized(200, 60).Pinned(Anchor.BottomRight, -120, 40).Inactive();
        var label = button.Find("Label")!.Require<Text>();
        var tweakButton = new TweakableButton { tweaksPanel = sheet, text = label };
        button.With(tweakButton);
        // The manager builds the rows on the first frame, before the persistence service keeps their first values.
        return Group("Tweakables", ScreenCanvas("TweakButtonCanvas", CanvasOrder, button), sheet.Inactive())
            .With(new TweakableManager { button = tweakButton }, factory, manager, new TweakablePersistenceService(), refresh);
    }

    /// <summary>
    /// The factory finds the two fields by the names "InputField Min" and "InputField Max" and
    /// takes the text beneath the slider as the handle's text, so these names and that nesting must
    /// be kept.
    /// </summary>
    static readonly Template NumberRow = new(() =>
    {
        var handleText = Label("Value", "", 24, Color.Black).Sized(120, 36).At(0, 46).IgnoringTouches().Giving(out Text value);
        var slider = SliderBar("Slider").Sized(270, 70);
        // As a child of the handle the value moves along with it, and since it ignores touches it
        // does not get in the way of a drag.
        slider.Find("Track/Handle")!.Child(handleText);
        var (min, max) = (TextBox("InputField Min").Sized(165, 70), TextBox("InputField Max").Sized(165, 70));
        var row = Row("NumberRow", 12, RowLabel(), min, slider, max, IdLabel(out var id)).Sized(1000, 96);
        // The data service shares the component that sits on the row, which is the one that the
        // factory initialises with the member.
        var ui = new TweakableUiComponent { idLabel = id };
        return row.With(ui, new TweakableSliderDataService
        {
            slider = slider.Require<Slider>(),
            minValue = min.Require<TextField>(),
            maxValue = max.Require<TextField>(),
            textOnHandle = value,
            tweakableUiComponent = ui,
            sliderId = id,
        });
    });

    /// <summary>
    /// The factory finds the field by its type, so a second TextField in this row could be taken in
    /// its place.
    /// </summary>
    static readonly Template TextRow = new(() =>
    {
        var field = TextBox("Text").Sized(560, 70);
        var row = Row("TextRow", 20, RowLabel(), field, IdLabel(out var id)).Sized(1000, 78);
        var ui = new TweakableUiComponent { idLabel = id };
        return row.With(ui, new TweakableTextDataService { textDataInputField = field.Require<TextField>(), textId = id, tweakableUiComponent = ui });
    });

    static readonly Template ToggleRow = new(() =>
    {
        // The check box brings its own label and has the Toggle on the row object itself, so only
        // the id label is added.
        var row = CheckBox("ToggleRow", "").Sized(1000, 70).Child(IdLabel(out var id));
        row.Find("Label")!.Require<Text>().FontSize = 26;
        var ui = new TweakableUiComponent { idLabel = id };
        return row.With(ui, new TweakableToggleDataService { toggle = row.Require<Toggle>(), toggleId = id, tweakableUiComponent = ui });
    });

    static readonly Template HeaderRow = new(() =>
        Label("Header", "", 30, Palette.Shade, TextStyle.Bold).Aligned(Anchor.Left).Sized(1000, 56).Shrinking());

    static SceneObject RowLabel()
    {
        var label = Label("Label", "", 26).Aligned(Anchor.Left).Sized(330, 70).Shrinking().Giving(out Text text);
        // Without wrapping, a long name shrinks to the width of 330 instead of breaking into
        // lines.
        text.Wraps = false;
        return label;
    }

    /// <summary>The row's whole name, which its values are filed under; it is not shown.</summary>
    static SceneObject IdLabel(out Text id) => Label("Id", "", 10).Sized(0, 0).Giving(out id).Inactive();

    /// <summary>
    /// The title, the close button and the body all sit on the card, whose name "Sheet" is what
    /// Tweaks looks up to resize it.
    /// </summary>
    static SceneObject Sheet(string name, string title, SceneObject body, out Button close)
    {
        var closing = TextButton("CloseDeveloperPanel", "Close").Sized(200, 64).Pinned(Anchor.TopRight, -24, -18).Giving(out close);
        var card = Plate("Sheet", board, 20).Sized(1000, 900).CatchingTouches()
            .Child(Label("Title", title, 40, ink, TextStyle.Bold).Aligned(Anchor.Left).Sized(700, 90).Pinned(Anchor.TopLeft, 380, -50), closing, body);
        // The veil comes before the card so that it lies behind it, and it catches touches so that
        // the app beneath an open sheet does not react.
        return ScreenCanvas(name, SheetOrder, Plate("Veil", Color.Black.WithAlpha(0.4f)).CatchingTouches(), card);
    }

    static SceneObject Also(this SceneObject o, Action then)
    {
        then();
        return o;
    }
}
