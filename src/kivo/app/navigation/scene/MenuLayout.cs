/*
 * Puts the menu's object tree together in code and wires it to its components. Create builds the
 * scrolling content from Games and Videos, sets it in the sliding panel with the scenery, and
 * hands the pieces to a ShortcutMenu, which goes out beside the inactive container. Games and
 * Videos each end by attaching the manager that later fills their buttons. The rest is the
 * television's aerial, whose animation graph draws by chance when and how hard it wobbles, and the
 * developer's row of buttons.
 */
using Orvel.Kivo.App.AppDebug;
using Orvel.Kivo.DynamicContent;
using Orvel.Kivo.Modules.ParentalSettings;

namespace Orvel.Kivo.Common.Navigation;

/// <summary>Builds the shortcut menu: the games in a honeycomb under the bunting, and beside them the videos on a television set.</summary>
static class MenuLayout
{
    const float Height = 1080;
    const float WidestScreen = 2400;

    static readonly int[] gamesInRow = [5, 4, 5];
    static readonly Vector2 gamePitch = new(262, 250);

    public static SceneObject Create(VideoDataRepository videos, VideoTitlesOnOffPanelView titles, out ShortcutMenu menu)
    {
        var mixer = new AudioMixer("Menu");
        var sceneSound = mixer.Group("Scene");
        var closeButton = new ShortcutMenuCloseButton();

        // The marker lies amid the games, so that the first opening shows them all and the videos peep in from the side.
        var content = Row("Content", 24, Games().Child(Panel("Seam").Sized(2, 2).Giving(out ControlRect seam)), Videos(videos, titles))
            .Padded(30, 0).Aligned(new Vector2(0, 0.33f));
        // The show tween overshoots and carries the panel below its resting place; the plate above
        // its top edge fills the gap this opens.
        var panel = Panel("Menu",
                Plate("Above", Color.Hex(0x7CCBF0)).Along(Anchor.Top, 120).At(0, 118),
                Icon("Hem", Art.App.Navigation.Hem).Pinned(Anchor.Bottom, 0, -39),
                Icon("Backdrop", Art.App.Navigation.Menu.Backdrop).Sized(WidestScreen, Height).With(new ScreenCover()),
                Icon("Bunting", Art.App.Navigation.Bunting).Pinned(Anchor.Top),
                ScrollsSideways("Scroll", content).Giving(out ScrollView scroll),
                DeveloperButtons().As(out var debugArea))
            .Along(Anchor.Top, Height);
        // The two corner buttons are children of the container and not of the panel, so they stay
        // put while the panel slides.
        var container = Panel("ShortcutMenu", panel, RoundButton.Create("CloseMenuButton", closeButton, Art.App.Navigation.Buttons.Close).TopLeft(),
            ParentalDialog.MenuButton().Pinned(Anchor.TopRight, -76, -76));

        menu = new ShortcutMenu
        {
            closeButton = closeButton,
            sceneSound = sceneSound,
            defaultAudioMixerSnapshot = mixer.Snapshot("Default", (sceneSound, 1)),
            menuOpenAudioMixerSnapshot = mixer.Snapshot("MenuOpen", (sceneSound, 0.12f)),
            speakerAudio = container.Add(new AudioSource { SkipsBus = true }),
            debugArea = debugArea,
            menuRectTransform = panel.Require<ControlRect>(),
            scrollRect = scroll,
            containerObject = container,
            seamMarkerRectTransform = seam,
        };
        return container.CatchingTouches().With(menu).Inactive();
    }

    static SceneObject Games()
    {
        var games = Panel("Games").Sized(gamesInRow.Max() * gamePitch.X, gamesInRow.Length * gamePitch.Y);
        foreach (var (row, count) in gamesInRow.Index())
        {
            for (var i = 0; i < count; i++)
            {
                // Rows are centred on zero: five buttons stand at -524 to 524, four at -393 to
                // 393, half a pitch aside, which makes the honeycomb. The 1 is the index of the
                // middle one of three rows, giving heights of 250, 0 and -250, and it must follow
                // a change in the number of rows.
                games.Child(LinkButtons.Game.Draft().At((i - (count - 1) / 2f) * gamePitch.X, (1 - row) * gamePitch.Y));
            }
        }
        // The children are read before Create adds the seam marker, so they are all game buttons,
        // in row order, which is the order of the links.
        return games.With(new ShortcutMenuGameButtonsManager
        {
            menuSceneLinks = SceneLinks.Menu,
            menuGameLinkButtons = [.. games.Children.Select(button => button.Require<MenuGameLinkButton>())],
        });
    }

    static SceneObject Videos(VideoDataRepository repository, VideoTitlesOnOffPanelView titles)
    {
        const float RowHeight = LinkButtons.VideoSize + 26;
        // A row keeps its height of 228 while its width follows the buttons in it.
        SceneObject[] rows = [.. Enumerable.Range(1, 3).Select(i => Row($"Row {i}", -2).Sized(0, RowHeight).Fitted(height: false))];
        var lines = Column("Categories", 0, rows).Sized(0, 0).Fitted();
        lines.Require<LineLayout>().FillsAcross = false;
        var notice = Label("UpdateRequired", "Uppdatera Kivolanda för att kunna titta på video.", 52, Palette.Cream, TextStyle.Bold)
            .Sized(620, 400).Inactive();
        // Left out of the layout, or the row would give it a place beside the videos.
        var aerial = Aerial().Pinned(Anchor.TopLeft, 150, 116).With(new LayoutItem { Ignored = true });
        return Row("Videos", 0, aerial, lines, notice).Sized(0, 0).Padded(52, 50).Fitted()
            .With(new Image { Sprite = Art.App.Navigation.Menu.Television })
            .With(new ShortcutMenuButtonsContainer
            {
                buttonContainers = rows,
                videoCategoryButtonTemplate = LinkButtons.Video,
                readyButtons = new(Enumerable.Range(0, ShortcutMenuVideoButtonsManager.PlaceholderCount).Select(_ => LinkButtons.Video.Draft())),
            }, out var container)
            .With(new ShortcutMenuVideoButtonsManager
            {
                buttonsContainer = container,
                videoConfig = new VideoConfig { eggCategoryIcon = SceneLinks.Video.sprite },
                appUpdateRequiredText = notice,
                videoDataRepository = repository,
                videoTitlesOnOffPanelView = titles,
            });
    }

    /// <summary>The television's aerial, which now and then gives a wobble, to one side and then the other, some harder than others.</summary>
    public static SceneObject Aerial()
    {
        var sprite = Art.App.Navigation.Menu.Aerial;
        var size = sprite.Size * 100;
        // The rods turn where they meet, just above the dome.
        var rods = Icon("Rods", sprite).Anchored(Anchor.Bottom, Anchor.Bottom).Pivoted(new Vector2(0.5f, 14 / 120f)).At(0, size.Y * 14 / 120);
        // The clip's event calls a method of AnimationSoundEffects by name, so that component goes
        // on the animated object.
        return Panel("Aerial", rods).Sized(size.X, size.Y).With(new AudioSource(), new AnimationSoundEffects()).Animated(aerialGraph);
    }

    /// <summary>
    /// Static fields are set from top to bottom, and aerialGraph reads this one through Wobble, so
    /// it has to stay above it.
    /// </summary>
    static readonly SoundEffectConfig aerialBoing = new()
    {
        audioClip = Art.App.Navigation.AerialBoing,
        pitchVariation = true,
        minPitch = 0.9f,
        maxPitch = 1.15f,
        volumeVariation = true,
        minVolume = 0.6f,
        maxVolume = 1,
    };

    /// <summary>
    /// Still repeats until its trigger falls, and on leaving it Strength is drawn between 0.3 and
    /// 1. Side picks the state, 0 for left and 1 for right, and each wobble steps it on for the
    /// next.
    /// </summary>
    static readonly AnimatorGraph aerialGraph = AnimatorGraph.Named("Aerial")
        .State(Clip.Named("Still").Tilt("Rods", (0, 0), (3, 0))).Then("Still")
        .With(() => new ChanceTriggerBehaviour("Wobble", 30, triggerOnEnter: false))
        .With(() => new RandomizedFloatBehaviour("Strength", 0.3f, 1, runOnEnter: false, runOnExit: true))
        .State("WobbleLeft", Wobble(1)).From("Still", When.Trigger("Wobble") & When.Equal("Side", 0)).Then("Still")
        .With(() => new SteppedIntegerBehaviour("Side", maxValue: 1))
        .State("WobbleRight", Wobble(-1)).From("Still", When.Trigger("Wobble") & When.Equal("Side", 1)).Then("Still")
        .With(() => new SteppedIntegerBehaviour("Side", maxValue: 1));

    static BlendTree Wobble(float side)
    {
        // The rods swing out, then back to 0.6 and out again to 0.3 of the first angle: with side
        // 1, Swing(12) goes 12, -7.2, 3.6 and 0 degrees. Side -1 mirrors it.
        Clip Swing(float degrees) => Clip.Named($"Wobble {side} {degrees}").Tilt("Rods",
            (0, 0), (0.16f, side * degrees, Ease.OutQuad), (0.4f, -side * degrees * 0.6f), (0.62f, side * degrees * 0.3f), (0.85f, 0))
            .Event(0.02f, nameof(AnimationSoundEffects.PlaySoundEffectAnimHook), aerialBoing);
        // Strength 0.3 gives a first swing of 3 + 0.3 × 9 = 5.7 degrees, and 1 gives the full 12.
        return BlendTree.Along("Strength", (0, Swing(3)), (1, Swing(12)));
    }

    static SceneObject DeveloperButtons()
    {
        var area = new ShorcutMenuDebugButtonsArea
        {
            deviceInfoPanelTemplate = DeveloperPanels.DeviceInformation,
            experimentOverridePanelTemplate = DeveloperPanels.ExperimentOverrides,
        };
        (string Text, Action Act)[] actions =
        [
            ("Device", area.ShowDeviceInfoDebugPanel),
            ("Experiments", area.ShowExperimentOverridePanel),
            ("FPS", area.ToggleFps),
            ("Memory", area.ToggleMemory),
            ("Next day", area.BumpFakeDate),
            ("Delete drawings", area.DeleteDrawings),
        ];
        // Starts inactive; ShortcutMenu.OnCreate switches it on in debug builds.
        return Row("DebugArea", 12, [.. actions.Select(action => TextButton(action.Text, action.Text, action.Act).Sized(220, 64))])
            .Aligned(Anchor.Center).Along(Anchor.Bottom, 84).With(area).Inactive();
    }
}
