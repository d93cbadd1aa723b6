/*
 * Builds the dialog and the parental buttons in code, and wires views, controllers and handlers
 * together on the way. Create makes the code pad and the settings first, then the card that holds
 * them, then the view, the controller and the module, since the later objects need the earlier
 * ones. The private builders return a scene object, and several hand its view back through an out
 * parameter. Where a handler needs an object that is made later, a local or field starts as null
 * and is filled before the builder returns, so no such handler may run during building.
 */
using System.Globalization;
using Orvel.Kivo.DynamicContent;
using Own = Orvel.Kivo.Art.App.Parental;

namespace Orvel.Kivo.Modules.ParentalSettings;

/// <summary>
/// Builds the grown-ups' dialog that every scene with a navigation carries: a white card that slides in over a veil,
/// with the code pad, and behind it the settings menu and its six panels. It is for adults: calm, tidy and readable.
/// </summary>
public static class ParentalDialog
{
    /// <summary>Above the navigation and its menu.</summary>
    public const int CanvasOrder = 300;

    const float CardWidth = 1320;
    const float CardHeight = 980;
    /// <summary>
    /// Follows from the card and the insets of the pages: 1320 less 450 on the left and 50 on the
    /// right leaves 820. Change one of these and the others have to follow.
    /// </summary>
    const float PageWidth = 820;
    /// <summary>
    /// Beside the keys on the 1320 wide card, the words span 80 to 640, and the keys start at 1320
    /// - 90 - 512 = 718, which leaves a gap of 78.
    /// </summary>
    const float WordsWidth = 560;

    static readonly Color title = Color.Hex(0x3B3355);
    static readonly Color soft = Color.Hex(0x6B6484);
    static readonly Color keyColor = Color.Hex(0xF4F0FB);

    public static SceneObject Create(out VideoTitlesOnOffPanelView titlesPanel)
    {
        var codePad = CodePad(out var padView, out var indicators);
        var padController = new CodePadController { codePadPanelView = padView, codePadInputIndicatorView = indicators };
        var settings = Settings(out var settingsController, out titlesPanel);
        // It waits beyond the right edge of the widest screen.
        var card = Plate("Card", Color.White, 44).Sized(CardWidth, CardHeight).At(CardWidth / 2 + 1250, 0).CatchingTouches().Child(codePad, settings);
        // Needs the finished card, because it slides the card's ControlRect. The close button is
        // added to the card afterwards, since its click handler is a method of this view.
        var dialogView = new ParentalDialogView { dialogRectTransform = card.Require<ControlRect>() };
        card.Child(Icon("CloseParental", Art.App.Navigation.Buttons.Close).Sized(116, 116).Pinned(Anchor.TopRight, -18, -18)
            .OnClick(dialogView.CloseDialogFromUiHandler).With(new ButtonPressEffect()));

        var controller = new ParentalDialogController
        {
            parentalDialogView = dialogView,
            parentalSettingsController = settingsController,
            codePadController = padController,
        };
        // The veil comes before the card so that it lies beneath it, and it catches the touches
        // that miss the card. The dialog starts inactive. The module therefore goes on the canvas,
        // which is not switched off here, and can hear the request that opens the dialog.
        var dialog = Panel("ParentalDialog", Plate("Veil", Color.Hex(0x2A2050).WithAlpha(0.72f)).CatchingTouches(), card)
            .With(dialogView, padController, controller).Inactive();
        return ScreenCanvas("ParentalDialogCanvas", CanvasOrder, dialog)
            .With(new ParentalSettingsModule { parentalDialogController = controller });
    }

    /// <summary>The small padlock button that opens the settings.</summary>
    public static SceneObject MenuButton()
    {
        // One view serves twice: it is a component of the icon, and the button component holds it
        // to hide and show that icon.
        var view = new BaseView();
        var button = new ParentalSettingsMenuButton { parentalButtonView = view };
        return Icon("ParentalButton", Own.Button.GrownUps).Sized(116, 116).OnClick(button.ButtonClickedFromUi).With(view, button, new ButtonPressEffect());
    }

    /// <summary>A parental button of either kind, for a scene's own corner.</summary>
    public static SceneObject Button(ParentalButtonType type)
    {
        var view = new BaseView();
        var module = new ParentalButtonModule { parentalButtonView = view, buttonType = type };
        var button = Icon("ParentalButton", Own.Button.GrownUps).Sized(150, 150).OnClick(module.ButtonClickedFromUi).With(view, new ButtonPressEffect()).Inactive();
        // The module sits on the holder and not on the button, which starts inactive. The holder
        // stays active and keeps its 150 by 150 place whether the button is seen or not.
        return Panel("ParentalButtonHolder", button).Sized(150, 150).With(module);
    }

    static SceneObject CodePad(out CodePadPanelView view, out CodePadInputIndicatorView indicators)
    {
        // One lamp for each digit of the code, so a longer CODE_LENGTH brings more lamps by
        // itself. They are named from 1: Lamp 1 to Lamp 4.
        var lamps = Enumerable.Range(1, ParentalCodePadModel.CODE_LENGTH)
            .Select(i => Icon($"Lamp {i}", Own.Lamps.Lamp).Sized(56, 56).IgnoringTouches()).ToArray();
        // The width of 0 is only a start, as the row is fitted to its lamps: 4 * 56 + 3 * 22 =
        // 290. The height stays at 60.
        var lampRow = Row("Lamps", 22, lamps).Sized(0, 60).Fitted(height: false);
        // The images keep the order of the lamps, from left to right.
        indicators = new CodePadInputIndicatorView { Images = [.. lamps.Select(lamp => lamp.Require<Image>())] };
        // The longest text that GetRandomNum gives is 20 characters, four words of four letters
        // with a space after each, as in FYRA ÅTTA NOLL FYRA. The label may shrink its text to
        // stay within WordsWidth.
        var code = Label("Code", "", 58, title, TextStyle.Bold).Sized(WordsWidth, 110).Shrinking().Giving(out Text codeText);
        var panel = new CodePadPanelView { randomNumText = codeText };
        view = panel;

        // Three columns of 160 with two gaps of 16 make 512, and four rows of 112 with three gaps
        // make 496. That is the size given to the grid below, so the two have to change together.
        var keys = Grid("Keys", new Vector2(160, 112), 16, columns: 3).With(new ControlGroup(), out var keyGroup);
        // One guard is shared by all the keys and is asked at each click whether the press counts.
        var guard = new CodePadKeyGuard { keys = keyGroup };
        // Laid out row by row in three columns. The two -1 entries become empty panels that fill
        // their cells, so that 0 lands in the middle of the last row, under 8.
        foreach (var digit in new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, -1, 0, -1 })
        {
            keys.Child(digit < 0 ? Panel("Gap") : Key(digit, panel, guard));
        }
        // The five parts are 80, 100, 110, 60 and 80 high, and four gaps of 26 bring the column to
        // 534, within its 560.
        var words = Column("Words", 26,
                Label("Title", "För vuxna", 60, title, TextStyle.Bold).Sized(WordsWidth, 80),
                Paragraph("Ask", "Tryck på siffrorna som står här, i samma ordning:", 34, soft).Sized(WordsWidth, 100),
                code,
                lampRow.With(indicators),
                Paragraph("Why", "Så vet appen att det är en vuxen som trycker.", 28, soft).Sized(WordsWidth, 80))
            .Sized(WordsWidth, 560).Pinned(Anchor.Left, 80, 0);
        // The keys keep clear of the code's words, however wide they come out.
        return Panel("CodePad", words, keys.Sized(512, 496).Pinned(Anchor.Right, -90, -10)).With(panel, guard);
    }

    /// <summary>A key that a finger among others presses gives no sound and no digit.</summary>
    static SceneObject Key(int digit, CodePadPanelView pad, CodePadKeyGuard guard)
    {
        // Every key has an audio source of its own, which the click handler captures together with
        // the key's digit.
        var click = new AudioSource { SkipsBus = true };
        return Plate($"Key {digit}", keyColor, 26).With(click)
            .OnClick(() =>
            {
                if (guard.Counts())
                {
                    click.PlayOneShot(Own.Key);
                    pad.NumpadPressed(digit);
                }
            })
            .With(new ButtonPressEffect())
            .Child(Label("Digit", digit.ToString(CultureInfo.InvariantCulture), 60, title, TextStyle.Bold));
    }

    static SceneObject Settings(out ParentalSettingsController controller, out VideoTitlesOnOffPanelView titles)
    {
        // The six panels come first, because the settings controller below takes their views, or
        // for the timer a controller around its view, in its initializer.
        var timer = TimerPanel(out var timerView);
        var quality = QualityPanel(out var qualityView);
        var contact = TextPage("Contact", "Kontakt", ContactText, out var contactView);
        var personal = TextPage("PersonalData", "Personuppgifter", PersonalDataText, out var personalView);
        var features = FeaturesPanel(out var featuresView);
        var programmes = ProgrammesPanel(out titles);

        // The menu's labels cannot exist yet: they are made with click handlers of the settings
        // controller, and that controller needs this view. The required fields are therefore given
        // null here to satisfy the compiler, and the building of the menu column below fills each
        // of them. Nothing may read them before that. A new entry needs its field both here and in
        // the column.
        var menuView = new ParentalSettingsView
        {
            menuPanel = null!,
            timerMenuItem = null!,
            videoQualityMenuItem = null!,
            contactMenuItem = null!,
            personalDataMenuItem = null!,
            featureOnOffMenuItem = null!,
            videoTitlesOnOffMenuItem = null!,
        };
        var timerController = new TimerSettingsController { timerSettingsPanelView = timerView };
        var settingsController = new ParentalSettingsController
        {
            timerSettingsController = timerController,
            videoQualityPanelView = qualityView,
            contactInfoPanelView = contactView,
            parentalSettingsView = menuView,
            personalDataView = personalView,
            featureOnOffPanelView = featuresView,
            videoTitlesOnOffPanelView = titles,
        };
        controller = settingsController;
        // The entries write their labels straight into the fields of menuView, and the column
        // itself ends up in menuPanel. The heading of 90, six entries of 78 and six gaps of 6 add
        // up to 594, within the column's 640.
        var menu = Column("Menu", 6,
                Label("Heading", "Inställningar", 44, title, TextStyle.Bold).Aligned(Anchor.Left).Sized(340, 90),
                Entry("TimerEntry", "Äggklocka", settingsController.SelectTimerSettingsUiHandler, out menuView.timerMenuItem),
                Entry("QualityEntry", "Videokvalitet", settingsController.SelectVideoQualityUiHandler, out menuView.videoQualityMenuItem),
                Entry("ContactEntry", "Kontakt", settingsController.SelectContactInfoUiHandler, out menuView.contactMenuItem),
                Entry("PersonalDataEntry", "Personuppgifter", settingsController.SelectPersonalDataUiHandler,
                    out menuView.personalDataMenuItem),
                Entry("ScenesEntry", "Spel och scener", settingsController.SelectFeatureOnOffUiHandler, out menuView.featureOnOffMenuItem),
                Entry("ProgrammesEntry", "Program", settingsController.SelectVideoTitlesOnOffUiHandler,
                    out menuView.videoTitlesOnOffMenuItem))
            .Sized(340, 640).Pinned(Anchor.TopLeft, 56, -60).As(out menuView.menuPanel);

        // Starts empty, as AppVersionsPanelView writes the text whenever it is enabled. That
        // component requires a Text on its own object, so it has to be attached to this paragraph.
        var versions = Paragraph("Versions", "", 20, soft).Sized(340, 190).Pinned(Anchor.BottomLeft, 56, 30)
            .With(new AppVersionsPanelView { eggBundleConfig = ContentSettings.EggBundle, dynamicContentConfig = ContentSettings.Downloads });
        // Inactive until DeprecationWarning decides. That component is attached to the settings
        // panel below and not to this label, since it acts in OnEnable, which an inactive label
        // would not get.
        var warning = Label("Deprecated", "Den här versionen av Kivolanda stöds inte längre. Hämta den nya där du hämtade appen.", 24, Palette.Berry)
            .Sized(PageWidth, 40).Pinned(Anchor.Bottom, 190, 24).Inactive();
        // All the pages share one area, so they lie on top of each other; each is made inactive by
        // Page. The insets leave 820 by 840 of the card.
        var pages = Panel("Pages", timer, quality, contact, personal, features, programmes).Stretched(450, 80, 50, 60);
        return Panel("Settings", menu, Plate("Rule", ControlArt.Line).Sized(3, CardHeight - 140).Pinned(Anchor.Left, 426),
                pages, versions, warning)
            .With(menuView, timerController, settingsController).With(new DeprecationWarning { warning = warning }).Inactive();
    }

    /// <summary>
    /// The text is itself the button, so it has to catch touches. The label handed back is the same
    /// Text, which starts in the unselected colour.
    /// </summary>
    static SceneObject Entry(string name, string text, Action select, out Text label) =>
        Label(name, text, 38, ParentalSettingsView.UNSELECTED_COLOR).Aligned(Anchor.Left).Sized(340, 78).Giving(out label)
            .CatchingTouches().OnClick(select);

    static SceneObject Heading(string text) => Label("Heading", text, 44, title, TextStyle.Bold).Aligned(Anchor.Left).Sized(PageWidth, 80);

    /// <summary>
    /// Puts the view on the page's own object and leaves the page inactive. The children stand in a
    /// column with gaps of 18, which count towards the 840 that a page has in height.
    /// </summary>
    static SceneObject Page(string name, BaseView view, params ReadOnlySpan<SceneObject> children) =>
        Column(name, 18, children).With(view).Inactive();

    static SceneObject TimerPanel(out TimerSettingsPanelView view)
    {
        // The radius of the dial, which is drawn at twice this, 392.
        const float Ring = 196;
        const float MarkerWidth = 34;
        // Just outside the ring: half the ring and half a marker from the centre, and a little more.
        var offset = Ring + MarkerWidth * 0.5f + EggClockView.EXTRA_OFFSET_FOR_TAIL;
        var tails = Enumerable.Range(0, 12).Select(k =>
        {
            // Twelve markers 30 degrees apart, clockwise from the top. For k = 3 the angle is 90
            // degrees, so the marker stands at (offset, 0), to the right of the centre, and is
            // turned by -90 to point outwards. All start inactive.
            var angle = k * 30 * MathF.PI / 180;
            return Icon($"Tail {k}", Own.Marker).Sized(MarkerWidth, 42).At(MathF.Sin(angle) * offset, MathF.Cos(angle) * offset)
                .Turned(0, 0, -k * 30).IgnoringTouches().Inactive();
        }).ToArray();
        // The dial turns clockwise under the pointer, so its numbers run the other way round.
        var numbers = Enumerable.Range(0, 12).Select(k =>
        {
            // Each step of 30 degrees stands for 5 minutes. For k = 3 the number 15 lies at (-100,
            // 0), to the left, turned by 90; once the dial has turned a quarter clockwise, it
            // stands upright at the top.
            var angle = k * 30 * MathF.PI / 180;
            return Label($"Number {k}", (k * 5).ToString(CultureInfo.InvariantCulture), 27, soft, TextStyle.Bold).Sized(60, 40)
                .At(-MathF.Sin(angle) * 100, MathF.Cos(angle) * 100).Turned(0, 0, k * 30);
        }).ToArray();
        var dial = Icon("Dial", Own.Dial).Sized(2 * Ring, 2 * Ring).IgnoringTouches().Child(numbers);

        var minutes = Label("Minutes", "0", 120, title, TextStyle.Bold).Sized(320, 140).Giving(out Text minutesText);
        var unit = Label("Unit", EggClockView.MINUTES, 40, soft, TextStyle.Bold).Sized(320, 56).Giving(out Text unitText);
        // The buttons need handlers that call the clock, and the clock needs the buttons. The
        // lambdas capture this variable and read it only when clicked, by which time it is set.
        EggClockView? clock = null;
        var start = TextButton("StartTimer", "Starta", () => clock!.StartTimerButtonUiHandler()).Sized(320, 84);
        var reset = TextButton("ResetTimer", "Stäng av timern", () => clock!.ResetTimerUiButtonHandler(), Palette.Berry).Sized(320, 84);
        var always = CheckBox("AlwaysTimer", "Starta alltid med timer").Sized(320, 90).Giving(out Toggle alwaysToggle);
        clock = new EggClockView
        {
            dial = dial,
            tailInstances = tails,
            minutesText = minutesText,
            minutesTextDown = unitText,
            StartButton = start,
            ResetButton = reset,
            PersistenceToogle = alwaysToggle,
            tickSource = new AudioSource { SkipsBus = true },
            tickClip = Own.Tick,
        };
        // The numbers are children of the dial and turn with it, while the markers and the pointer
        // are its siblings and stay in place. Those three let touches through, so that they reach
        // the face, where the clock component sits.
        var face = Panel("EggClock", dial, Panel("Tails", tails).Sized(0, 0).IgnoringTouches(),
                Icon("Pointer", Own.Pointer).Sized(48, 45).Pinned(Anchor.Top, 0, -60).IgnoringTouches())
            .Sized(2 * Ring + 110, 2 * Ring + 110).CatchingTouches().With(clock.tickSource, clock);
        var controls = Column("TimerControls", 14, minutes, unit, start, reset, always).Sized(320, 470);
        var panel = view = new TimerSettingsPanelView { eggClockView = clock };
        return Page("Timer", panel,
            Heading("Äggklocka"),
            Paragraph("Help", "Vrid klockan till så många minuter som barnet får leka. När tiden är slut vinkar draken hej då, "
                + "och appen är låst i en kvart eller tills en vuxen låser upp den.", 28, soft).Sized(PageWidth, 110),
            Row("Clock", 20, face, controls).Sized(PageWidth, 500).Fitted(width: false));
    }

    static SceneObject QualityPanel(out VideoQualityPanelView view)
    {
        // The handlers below need the view before it exists. They capture this local, because a
        // lambda cannot capture an out parameter, and view is assigned from it at the end.
        VideoQualityPanelView? panel = null;
        SceneObject Choice(string quality, string text) => RadioButton(quality, text, changed: on =>
        {
            // Passes on only the button that was switched on; a report of one going off is
            // ignored. The quality string serves both as the button's name and as the value given
            // to the view.
            if (on)
            {
                panel!.OnVideoQualityChanged(quality);
            }
        }).Sized(PageWidth, 80);

        // The view receives the toggles in this order. Three rows of 80 and two gaps of 10 make
        // 260, within the group's 270.
        var choices = new[]
        {
            Choice("unlimited", "Bästa möjliga kvalitet"),
            Choice("medium", "Mellan"),
            Choice("low", "Låg, använder minst data"),
        };
        var group = Column("Qualities", 10, choices).Sized(PageWidth, 270).With(new ToggleGroup());
        var info = Paragraph("Info", "Med lägre kvalitet använder filmerna mindre data, vilket kan vara bra på ett mobilt nät.", 30, soft)
            .Sized(PageWidth, 100);
        // This text and the one for a missing programme start hidden, and the view gets both to
        // work with.
        var notSupported = Paragraph("NotSupported", "Videokvaliteten kan inte väljas på den här enheten.", 30, soft)
            .Sized(PageWidth, 100).Inactive();
        var missingProgram = Paragraph("MissingVideoProgram", "", 30, Palette.Berry).Sized(PageWidth, 100).Giving(out Text missingText).Inactive();
        panel = new VideoQualityPanelView
        {
            videoQualityRadioButtons = [.. choices.Select(choice => choice.Require<Toggle>())],
            infoText = info,
            notSupportedText = notSupported,
            radioButtonGroup = group,
            missingProgramText = missingText,
        };
        view = panel;
        return Page("VideoQuality", panel, Heading("Videokvalitet"), missingProgram, info, notSupported, group);
    }

    static SceneObject TextPage(string name, string heading, string text, out BaseView view)
    {
        view = new BaseView();
        // The paragraph starts with no height and grows with its text, while its width stays fixed
        // at 790. What goes beyond the 700 high window is reached by scrolling.
        return Page(name, view, Heading(heading),
            ScrollsDown("Scroll", Paragraph("Text", text, 30, title).Sized(PageWidth - 30, 0).Fitted(width: false), cue: true).Sized(PageWidth, 700));
    }

    static SceneObject FeaturesPanel(out FeaturesOnOffPanelView view)
    {
        // Empty when built, and fitted in height to whatever is put in it. The view gets it as
        // toggleParent, together with the templates for a row and for a divider.
        var rows = Column("Rows", 4).Sized(PageWidth - 30, 0).Fitted(width: false);
        view = new FeaturesOnOffPanelView
        {
            sceneLinks = SceneLinks.Menu.sceneLinks,
            sceneToggleTemplate = SwitchRow((toggle, label) => new OnOffToggle { toggle = toggle, label = label }),
            borderTemplate = new Template(() => Plate("Divider", ControlArt.Line).Sized(PageWidth - 30, 3)),
            toggleParent = rows,
        };
        return Page("Scenes", view, Heading("Spel och scener"),
            Paragraph("Help", "Det som är avstängt visas grått i menyn och föreslås inte när ett spel är slut.", 28, soft)
                .Sized(PageWidth, 80),
            ScrollsDown("Scroll", rows, cue: true).Sized(PageWidth, 580));
    }

    static SceneObject ProgrammesPanel(out VideoTitlesOnOffPanelView view)
    {
        // A single row made at once from the same recipe as the scene switches. It stands above
        // the scrolling list, so it stays in sight while the titles move.
        var all = SwitchRow((toggle, label) => new OnOffToggle { toggle = toggle, label = label }).Draft();
        all.Name = "AllVideo";
        var titles = Column("Titles", 4).Sized(PageWidth - 30, 0).Fitted(width: false);
        view = new VideoTitlesOnOffPanelView
        {
            videoTitleToggleTemplate = SwitchRow((toggle, label) => new VideoTitleOnOffToggle { toggle = toggle, label = label }),
            titleParent = titles,
            videoFeatureToggle = all.Require<OnOffToggle>(),
            videoSceneLink = SceneLinks.Video,
        };
        // The fullest of the pages: 80 + 80 + 72 + 3 + 520 and four gaps of 18 make 827 of the 840
        // available, so an added line has to be taken from the list's height.
        return Page("Programmes", view, Heading("Program"),
            Paragraph("Help", "Stäng av program som barnet inte ska se. Listan fylls när filmerna har hämtats.", 28, soft)
                .Sized(PageWidth, 80),
            all, Plate("Divider", ControlArt.Line).Sized(PageWidth - 30, 3),
            ScrollsDown("Scroll", titles, cue: true).Sized(PageWidth, 520));
    }

    /// <summary>
    /// The row is built inside the factory, so the behaviour has to return a new component at each
    /// call, bound to that row's own toggle and label. The label is found by name, and the row
    /// cannot be built if the check box has no child called Label.
    /// </summary>
    static Template SwitchRow(Func<Toggle, Text, Component> behaviour) => new(() =>
    {
        var row = CheckBox("Switch", "", on: true).Sized(PageWidth - 30, 72);
        return row.With(behaviour(row.Require<Toggle>(), row.Find("Label")!.Require<Text>()));
    });

    /// <summary>
    /// Points the reader to the version at the bottom left, where the Versions paragraph is pinned.
    /// Move the one and the other has to be reworded.
    /// </summary>
    const string ContactText =
        "Har du frågor om Kivolanda, eller vill du berätta vad du tycker? Använd kontaktvägen där du hämtade appen.\n\n"
        + "Skriv gärna vilken version av appen du har. Den står längst ned till vänster här i inställningarna.";

    // Says what the app keeps and sends, and no more: the analytics client, the experiments client and the stored settings.
    const string PersonalDataText =
        "Kivolanda frågar aldrig efter barnets namn, e-post eller annat som säger vem barnet är, och appen har ingen inloggning.\n\n"
        + "<b>Det här sparas på enheten:</b> inställningarna i den här dialogen, vilka ägg som har öppnats och vad som är nytt, "
        + "teckningarna som barnet har sparat, ett slumpat id för just den här installationen och hur många gånger appen har startats, "
        + "ett slumpat gruppnummer för experiment och vilka varianter som har lottats, en kopia av de senast hämtade inställningarna "
        + "och innehållet, och händelser om hur appen används som ännu inte har skickats.\n\n"
        + "<b>Det här skickas:</b> händelser om hur appen används: vilka spel och filmer som öppnas och hur länge, vilka knappar som "
        + "trycks, vilka spel och program som stängs av här och när timern startas. De skickas tillsammans med installationens id "
        + "och med enhetens modell, operativsystem, processor, minne och grafik. När appen hämtar experiment skickas gruppnumret. "
        + "När appen hämtar "
        + "inställningar, innehåll, filmer och bilder skickas inget id.\n\n"
        + "<b>Vart det skickas:</b> från början svarar de tjänster som följer med appen, på den här datorn, så ingenting lämnar "
        + "datorn. Uppgifterna skickas någon annanstans bara om en vuxen skriver in andra adresser i filen settings.json.";
}
