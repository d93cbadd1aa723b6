/*
 * Builds the tool buttons and the boxes they open. The buttons stand in the world and are measured
 * in world units, while the boxes lie on a screen canvas and use its units, so the constants of
 * the two must not be mixed. A button and its panel carry the same PaintButtonPanelType. The list
 * boxes start empty: their panels fill them later from the ColorButton and StampButton templates,
 * and BoxGraph slides them in and out by the SHOWING flag.
 */
using Orvel.Kivo.Modules.Draw.Eraser;
using Own = Orvel.Kivo.Art.Games.Creative.Draw;

namespace Orvel.Kivo.Modules.Draw;

/// <summary>The tool buttons down the right edge, and left of them the box of the chosen tool, which slides in with its list.</summary>
static class ToolBoxes
{
    /// <summary>What the tools and the open box take from the right of the screen, in world units.</summary>
    public const float ReservedWidth = 4.35f;

    /// <summary>
    /// World units from the screen's right edge to the middle of the buttons.
    /// </summary>
    const float ToolsFromRight = 1.0f;
    /// <summary>
    /// Canvas units, as are the next constants. The box's right edge stands 200 in from the
    /// screen's edge, which leaves the tool buttons free, and its left edge 430 in.
    /// </summary>
    const float BoxWidth = 230;
    const float BoxFromRight = 200;
    /// <summary>
    /// Height of one row, given to the panels as their step and to each row as its size; the two
    /// must stay equal or rows overlap or gape.
    /// </summary>
    const float ButtonHeight = 150;
    const float SparkleOrbit = 66;
    const float SparkleSize = 40;

    /// <summary>How far from a chosen stamp's middle its sparkles reach, with the ring grown to its full pop.</summary>
    const float StampRingReach = (SparkleOrbit + SparkleSize / 2) * SelectionPop.FullScale + 4;

    /// <summary>
    /// Made on first use and then shared by the three tool buttons, so changing a value on it
    /// changes them all. PotSounds is shared in the same way by the colours and stamps.
    /// </summary>
    static ButtonSoundConfig ToolSounds => field ??= new() { pressSound = Own.ToolPress, releaseSound = Own.ToolRelease };

    static ButtonSoundConfig PotSounds => field ??= new() { pressSound = Own.PotPress, releaseSound = Own.PotRelease, pressSoundVolume = 0.8f };

    public static SceneObject Tools(float halfWidth, out ToolSelectionArea area)
    {
        var x = halfWidth - ToolsFromRight;
        // Filled by the Tool calls below, whose arguments run in order: colours 0, stamps 1,
        // eraser 2. The default index of 0 therefore means the colours, and reordering the calls
        // changes which tool that is.
        var buttons = new List<ToolSelectionButton>();
        var group = Group("ToolSelectionArea",
            Tool("ColorsTool", Own.Tools.ButtonBrush, PaintButtonPanelType.Colors, buttons).At(x, 2.25f, 5),
            Tool("StampsTool", Own.Tools.ButtonStamp, PaintButtonPanelType.Stamps, buttons).At(x, 0.05f, 5),
            Tool("EraserTool", Own.Tools.ButtonEraser, PaintButtonPanelType.Eraser, buttons).At(x, -2.15f, 5));
        group.With(area = new ToolSelectionArea { buttons = buttons, defaultButtonIndex = 0 });
        return group;
    }

    public static SceneObject Boxes(out PaintButtonPanels panels, out ColorPaintButtonPanel colors)
    {
        // The panel must get the same content, scroll area and animation that ListBox made for
        // this box, since it adds its buttons to that content and scrolls and slides that box.
        var colorBox = ListBox("ColorBox", ColorButton, out var colorContent, out var colorScroll, out var colorAnimation);
        colorBox.With(colors = new ColorPaintButtonPanel
        {
            panelType = PaintButtonPanelType.Colors,
            paintButtonPanelAnimation = colorAnimation,
            colorCollectionConfig = DrawContent.Colors,
            buttonTemplateTemplate = ColorButton,
            buttonRoot = colorContent.Owner,
            contentRect = colorContent,
            scrollArea = colorScroll,
            buttonHeight = ButtonHeight,
            nextButtonYPos = -10,
        });
        // Same wiring as the colour box. The first row's top is put at 75 - StampRingReach, and as
        // a row's middle lies 75 below its top, the first stamp's middle comes exactly
        // StampRingReach below the top of the list.
        var stampBox = ListBox("StampBox", StampButton, out var stampContent, out var stampScroll, out var stampAnimation);
        var stamps = new StampPaintButtonPanel
        {
            panelType = PaintButtonPanelType.Stamps,
            paintButtonPanelAnimation = stampAnimation,
            stampCollectionConfig = DrawContent.Stamps,
            buttonTemplateTemplate = StampButton,
            buttonRoot = stampContent.Owner,
            contentRect = stampContent,
            scrollArea = stampScroll,
            buttonHeight = ButtonHeight,
            // Room above the first stamp for the sparkles riding its ring when it is chosen.
            nextButtonYPos = -StampRingReach + ButtonHeight / 2,
        };
        stampBox.With(stamps);
        // The eraser has no list to show, so its panel sits on an empty group with no box to
        // slide.
        var eraser = new EraserPaintButtonPanel { panelType = PaintButtonPanelType.Eraser, eraserConfig = DrawContent.Eraser };
        panels = new PaintButtonPanels { panels = [colors, stamps, eraser] };
        return ScreenCanvas("ToolBoxes", 10, colorBox, stampBox, Group("EraserBox").With(eraser)).With(panels);
    }

    static SceneObject Tool(string name, Sprite face, PaintButtonPanelType type, List<ToolSelectionButton> buttons)
    {
        // The shadow stays outside the root, so that animating the root leaves it alone, whereas
        // the marker is a child and moves with the button's face.
        var shadow = Picture("Shadow", Own.Tools.ButtonShadow, -1);
        var root = Group("Root", Picture(face), Picture("Marker", Own.Tools.ButtonMarker, 1).Inactive().As(out var marker));
        var source = new AudioSource();
        var button = new ToolSelectionButton
        {
            panelType = type,
            animationRoot = root,
            shadow = shadow,
            selectedMarker = marker,
            buttonAudioSource = source,
            soundConfig = ToolSounds,
        };
        // Callers rely on this side effect: the place in the list is the button's index.
        buttons.Add(button);
        return Group(name, shadow, root).Scaled(0.8f).Touchable2D(Circle(1.0f)).With(source, button);
    }

    static SceneObject ListBox(string name, Template buttonTemplate, out ControlRect content, out PaintButtonPanelScrollArea scroll,
        out PaintButtonPanelAnimation animation)
    {
        var list = Panel("Content");
        content = list.Require<ControlRect>();
        // Only a starting height; the panel sets the real one once it has made its buttons.
        content.ExtraSize = new Vector2(0, ButtonHeight);
        var scrolling = ScrollsDown("List", list).Stretched(0, 30);
        var view = scrolling.Require<ScrollView>();
        var source = new AudioSource();
        // Anchored to the right edge over the full height, with the pivot on its own right side.
        // The graph moves the box itself between 0, its open place, and 700, which is more than
        // the 430 from its left edge to the screen's edge and so hides it wholly.
        var box = Group(name,
                Panel("Tray").With(new Image { Sprite = Own.Tools.Tray, BorderScale = 1 }),
                scrolling)
            .With(new ControlRect { AnchorMin = new Vector2(1, 0), AnchorMax = new Vector2(1, 1), Pivot = new Vector2(1, 0.5f) })
            .Animated(BoxGraph, out var animator)
            .With(source);
        var rect = box.Require<ControlRect>();
        // The width is absolute because both anchors share x = 1; the height is stretched, so -60
        // makes the box 60 shorter than the canvas.
        rect.ExtraSize = new Vector2(BoxWidth, -60);
        rect.Offset = new Vector2(-BoxFromRight, 0);
        scroll = new PaintButtonPanelScrollArea { scrollRect = view };
        box.With(scroll);
        box.With(animation = new PaintButtonPanelAnimation { boxAnimator = animator, sfxAudioSource = source });
        return box;
    }

    // Out of sight to the right until its tool is chosen; it slides in with a little overshoot, and out again quickly.
    static AnimatorGraph BoxGraph => field ??= AnimatorGraph.Named("ToolBox")
        .Bools(PaintButtonPanelAnimation.SHOWING)
        .State(Clip.Named("Hidden").Looping(1).Move("", Axis.X, (0, 700)))
            .To("Open", When.True(PaintButtonPanelAnimation.SHOWING), 0)
        .State(Clip.Named("Open").Move("", Axis.X, (0, 700), (0.32f, 0, Ease.OutBack))
            .Event(0, nameof(PaintButtonPanelAnimation.PlaySoundEffectAnimHook), Own.BoxOpen)
            .Event(0.32f, nameof(PaintButtonPanelAnimation.BoxOpenedAnimHook)))
            .Then("Shown").To("Close", When.False(PaintButtonPanelAnimation.SHOWING), 0)
        .State(Clip.Named("Shown").Looping(1).Move("", Axis.X, (0, 0)))
            .To("Close", When.False(PaintButtonPanelAnimation.SHOWING), 0)
        .State(Clip.Named("Close").Move("", Axis.X, (0, 0), (0.2f, 700, Ease.InQuad)))
            .Then("Hidden").To("Open", When.True(PaintButtonPanelAnimation.SHOWING), 0);

    /// <summary>
    /// Splash and pop lie beside the root, not in it, so they keep their own size when the button
    /// scales the root. They come first in the row and thus behind the pot. Only the blob catches
    /// fingers, and it is also the part that takes the paint's colour.
    /// </summary>
    static Template ColorButton => field ??= new(() =>
    {
        var splash = Icon("Splash", Own.Tools.Splash);
        var pop = Icon("Pop", Own.Tools.Splash);
        var blob = Icon("Blob", Own.Tools.PotBlob);
        var root = Group("Root", blob, Icon("Shine", Own.Tools.PotShine).IgnoringTouches(), Icon("Rim", Own.Tools.PotRim).IgnoringTouches())
            .With(new ControlRect { ExtraSize = new Vector2(150) });
        var source = new AudioSource();
        var selection = new SelectionPop { image = pop.Require<Image>() };
        pop.With(selection);
        return ListButton("ColorButton", source, new ColorPaintButton
        {
            buttonAudioSource = source,
            soundConfig = PotSounds,
            colorMeshRenderer = blob.Require<Image>(),
            selectParticleEffect = selection,
            animationRoot = root,
            selectedEffectObject = splash.Require<Image>(),
        }, splash.IgnoringTouches(), pop.IgnoringTouches(), root);
    });

    static Template StampButton => field ??= new(() =>
    {
        // Three sparkles ride the turning ring round the chosen stamp.
        Color[] sparkleColors = [Palette.Rose, Palette.Teal, Palette.Lilac];
        // Spaced a third of a turn apart, clockwise from the top: (0, 66), (57.2, -33) and (-57.2,
        // -33). StampRingReach is worked out from the same orbit and size, so the list's margin
        // follows when these change.
        var sparkles = sparkleColors.Select((color, i) => Icon($"Sparkle{i}", Own.Tools.Sparkle).Sized(SparkleSize, SparkleSize).Colored(color)
            .At(SparkleOrbit * MathF.Sin(i * MathF.Tau / 3), SparkleOrbit * MathF.Cos(i * MathF.Tau / 3))).ToArray();
        // The sparkles are children of the ring so that its turning and growing carry them along.
        var ring = Icon("Ring", Own.Tools.ButtonMarker).Sized(150, 150).Child(sparkles);
        var burst = Icon("Burst", Own.Tools.Splash);
        var picture = Icon("Stamp", Own.Stamps.Star).Sized(120, 120);
        // The touch pad is 150 square against a picture of 120, so a press just beside the stamp
        // counts too.
        var root = Group("Root", Group("Back").With(new CustomUIRaycastTarget()).Sized(150, 150), picture)
            .With(new ControlRect { ExtraSize = new Vector2(150) });
        var source = new AudioSource();
        // Two separate effects for a chosen stamp: the ring, which goes on turning, and the burst
        // behind it, which does not.
        var marker = new SelectionPop { image = ring.Require<Image>(), keepsTurning = true };
        var pop = new SelectionPop { image = burst.Require<Image>() };
        ring.With(marker);
        burst.With(pop);
        burst.Require<Image>().Color = Palette.Sun;
        return ListButton("StampButton", source, new StampPaintButton
        {
            buttonAudioSource = source,
            soundConfig = PotSounds,
            stampRenderer = picture.Require<Image>(),
            animationRoot = root,
            selectedEffect = marker,
            selectedBurstEffect = pop,
        }, burst.IgnoringTouches(), ring.IgnoringTouches(), root);
    });

    /// <summary>A row of a box's list, as wide as the box: the button with its sound and its parts, the touchable root last.</summary>
    static SceneObject ListButton(string name, AudioSource source, PaintButton button, params ReadOnlySpan<SceneObject> parts) =>
        Group(name, parts).With(new ControlRect { ExtraSize = new Vector2(BoxWidth, ButtonHeight) }).With(source).With(button);
}
