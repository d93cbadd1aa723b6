using Orvel.Talvane;

namespace Orvel.Kivo.App.AppDebug;

/// <summary>The panels that a debug build shows a developer: plain, dark and out of the child's way.</summary>
public static class DeveloperPanels
{
    /// <summary>Above everything of the app, the sheets above the overlay.</summary>
    public const int CanvasOrder = 900;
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
        var box = Plate("Info", board, 12).Sized(160, 200).Pinned(Anchor.TopLeft, 320, -20).IgnoringTouches()
            .Child(Column("Lines", 4, fps, memory, date).Padded(12, 10).Stretched());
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
        var area = new Template(() =>
        {
            var heading = Label("Heading", "", 30, ink).Aligned(Anchor.Left).Sized(900, 48).Giving(out Text text);
            return Column("Area", 2, heading).Sized(900, 0).Fitted(width: false).With(new DeviceInfoTextArea { textComponent = text, lineColor = ink });
        });
        var content = Column("Content", 18).Sized(900, 0).Fitted(width: false).With(new DeviceInfoContent { deviceInfoTextArea = area });
        return Sheet("DeviceInfoPanel", "Device", ScrollsDown("Scroll", content).Stretched(30, 30, 30, 100), out var close)
            .With(new DeviceInfoPanel(), out var panel).Also(() => close.Clicked += panel.Hide);
    });

    public static Template ExperimentOverrides { get; } = new(() =>
    {
        var widget = new Template(() =>
        {
            var label = Label("Experiment", "", 30, ink).Aligned(Anchor.Left).Sized(420, 80).Giving(out Text name);
            var choice = OptionList("Variant", []).Giving(out DropDown dropDown);
            return Row("ExperimentWidget", 20, label, choice).Sized(920, 84).With(new ExperimentWidget { variantDropDown = dropDown, experimentLabel = name });
        });
        var list = Column("Experiments", 12).Sized(920, 0).Fitted(width: false);
        return Sheet("ExperimentOverridePanel", "Experiments", ScrollsDown("Scroll", list).Stretched(30, 30, 30, 100), out var close)
            .With(new ExperimentOverridePanel
            {
                experimentsConfig = ExperimentsTemplates.Known,
                experimentWidgetTemplate = widget,
                experimentWidgetsContainer = list,
            }, out var panel).Also(() => close.Clicked += panel.Hide);
    });

    /// <summary>The tweak panel of a scene, behind a button that must be held for three seconds. Only a debug build has it.</summary>
    public static SceneObject Tweaks(Orvel.Tweakable.TweakableScope scope)
    {
        var rows = Column("Rows", 6).Sized(1000, 0).Fitted(width: false);
        TweakPanel? tweaks = null;
        var buttons = Row("TweakActions", 16,
                TextButton("SaveTweaks", "Save", () => tweaks!.SaveTweakableAttributes()).Sized(200, 64),
                TextButton("LoadTweaks", "Load", () => tweaks!.LoadTweakableAttributes()).Sized(200, 64),
                TextButton("ResetTweaks", "Reset", () => tweaks!.RefreshTweakableAttributes()).Sized(200, 64))
            .Sized(650, 64).Pinned(Anchor.Top, -60, -120);
        // The rows' labels take the colours that their marks name, black by default, so they lie on paper.
        var paper = Plate("Paper", Color.White, 12).Stretched(30, 30, 30, 200).Child(ScrollsDown("Scroll", rows).Stretched(12));
        var sheet = Sheet("TweakPanel", "Tweaks", paper, out var close);
        sheet.Find("Sheet")!.Sized(1100, 980).Child(buttons);
        tweaks = new TweakPanel { currentScope = scope, guiContentParent = rows };
        var button = TextButton("TweakButton", "Tweaks", null, board).Sized(200, 60).Pinned(Anchor.BottomRight, -120, 40)
            .Giving(out Button _);
        var label = button.Find("Label")!.Require<Text>();
        button.With(new TweakableButton { tweaksPanel = sheet, text = label });
        close.Clicked += () => sheet.SetActive(false);
        sheet.With(tweaks);
        return Group("Tweakables", ScreenCanvas("TweakButtonCanvas", CanvasOrder, button), sheet.Inactive());
    }

    static SceneObject Sheet(string name, string title, SceneObject body, out Button close)
    {
        var closing = TextButton("CloseDeveloperPanel", "Close").Sized(200, 64).Pinned(Anchor.TopRight, -24, -18).Giving(out close);
        var card = Plate("Sheet", board, 20).Sized(1000, 900).CatchingTouches()
            .Child(Label("Title", title, 40, ink, TextStyle.Bold).Aligned(Anchor.Left).Sized(700, 90).Pinned(Anchor.TopLeft, 380, -50), closing, body);
        return ScreenCanvas(name, SheetOrder, Plate("Veil", Color.Black.WithAlpha(0.4f)).CatchingTouches(), card);
    }

    static SceneObject Also(this SceneObject o, Action then)
    {
        then();
        return o;
    }
}
