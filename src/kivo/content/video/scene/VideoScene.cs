using Orvel.Kivo.DynamicContent;
using Orvel.Kivo.VideoPlayback;
using Lists = Orvel.Kivo.Art.Content.Video.Lists;
using Own = Orvel.Kivo.Art.Content.Video;

namespace Orvel.Kivo.Modules.Video;

/// <summary>An outdoor cinema at dusk: the video under a wooden beam between two curtains, and the category's pictures on a shelf below.</summary>
public sealed class VideoScene : ISceneBuilder
{
    const float CardWidth = 300;
    const float CardHeight = 169;
    const int ControlsOrder = 10;
    const float HalfHeight = 5.4f;

    // How much of each curtain shows, in world units from the screen's side, and the height of its middle.
    const float CurtainShows = 1.4f;
    const float CurtainY = 0.45f;

    // Where the video may go, in parts of the screen; the player fits a 16:9 picture inside.
    static readonly Vector2 AreaMin = new(0.17f, 0.235f);
    static readonly Vector2 AreaMax = new(0.83f, 0.89f);

    static readonly Color[] placeholderColors = [Color.Hex(0x8E7CD8), Color.Hex(0x6BBFAF), Color.Hex(0xF2A66B), Color.Hex(0xE0789A)];

    public string Name => SceneNames.VIDEO_SCENE;

    public void Build(Scene scene)
    {
        // The player comes first, so that it is ready when the module asks for it as it wakes.
        scene.Add(
            FlatCamera(out var camera, HalfHeight),
            Picture(Own.Backdrop).At(0, 0, 10),
            Curtain(-1),
            Curtain(1),
            VideoPlayerObject.Create(out var player),
            Navigation.Create(out var navigation),
            Controls(out var ui),
            EggStage.Dynamic(out var eggScreen, camera, EggContentTypeAsset.Video),
            EggStage.VideoApi(out var apiEggScreen, camera),
            VideoRepositoryObject.Create(out var repository),
            Group("Game").With(new VideoPlayerModule
            {
                navigationController = navigation,
                videoPlayerController = player,
                videoUIController = ui,
                dynamicEggOpeningScreen = eggScreen,
                apiEggOpeningScreen = apiEggScreen,
                fallBackEggPosterImage = Own.Player.NoVideo,
                videoDataRepository = repository,
            }));
    }

    /// <summary>A curtain hangs at each side of the screen, so that a narrow screen sees as much of it as a wide one.</summary>
    static SceneObject Curtain(int side)
    {
        var halfWidth = Own.Curtain.Size.X / 2;
        var x = side * (HalfHeight * Screen.Aspect - CurtainShows + halfWidth);
        return Picture(Own.Curtain).Named(side < 0 ? "LeftCurtain" : "RightCurtain").At(x, CurtainY, 9).Scaled(-side, 1, 1);
    }

    static SceneObject Controls(out VideoUIController ui)
    {
        var area = Panel("VideoPlayerArea").Anchored(AreaMin, AreaMax).Giving(out ControlRect areaRect);
        var start = StartScreen(out var startScreen);
        var rows = Panel("VideoLists").Anchored(Vector2.Zero, new Vector2(1, 0.215f));
        var categories = new Categories { videoListsContainer = rows, videoListTemplate = Row };
        var canvas = ScreenCanvas("VideoControls", ControlsOrder, area, rows);
        var startCanvas = ScreenCanvas("VideoStart", VideoPlayerObject.PictureOrder + 2, start.Anchored(AreaMin, AreaMax));
        ui = new VideoUIController
        {
            categories = categories,
            videoPlayerAreaTransform = areaRect,
            videoStartScreen = startScreen,
            screens = [canvas, startCanvas],
        };
        return Group("VideoUI", canvas, startCanvas).With(categories, ui);
    }

    static SceneObject StartScreen(out VideoStartScreen screen)
    {
        // The frame of the player stands around the poster too, so that the video seems to wait inside it.
        var frame = Icon("Frame", Own.Player.Frame).Stretched(-36);
        var poster = Icon("Poster", null).Stretched().Giving(out Image posterImage);
        var play = Icon("PlayButton", Lists.Play, keepAspect: true).Sized(240, 240).OnClick(null).Giving(out Button button);
        screen = new VideoStartScreen { posterImage = posterImage, playButton = button };
        return Panel("StartScreen", frame, poster, play).With(screen).Inactive();
    }

    internal static Template Row => field ??= new(() =>
    {
        var content = Row("Content", 28).Padded(180, 0).Giving(out ControlRect contentRect);
        var scroll = ScrollsSideways("Scroll", content).Stretched().Giving(out ScrollView view);
        return Panel("VideoList", scroll).With(new VideoList { contentContainer = contentRect, videoListItemTemplate = Item, scrollRect = view }).Inactive();
    });

    internal static Template Item => field ??= new(() =>
    {
        var shadow = Icon("Shadow", Lists.CardShadow).Stretched(-14).At(0, -8);
        var card = Icon("Card", Lists.Card).Stretched().Giving(out Image background);
        var thumbnail = Icon("Thumbnail", Orvel.Kivo.Art.Content.Video.Player.Placeholder).Stretched(10).Giving(out Image picture);
        var loader = Icon("Loader", Own.Player.Spinner, keepAspect: true).Sized(70, 70).With(new SpinnerIcon()).IgnoringTouches();
        var speaker = new AudioSource();
        return Panel("VideoListItem", shadow, card, thumbnail, loader)
            .Sized(CardWidth, CardHeight)
            .CatchingTouches()
            .With(speaker)
            .With(new VideoListItem
            {
                thumbnail = picture,
                backgroundRenderer = background,
                videoListItemAudioSource = speaker,
                upSound = Art.Core.Choices.Choose,
                shadow = shadow,
                highlightTemplate = NewRim,
                loader = loader,
                placeHolderThumbnailColors = placeholderColors,
            });
    });

    static Template NewRim => field ??= new(() => Panel("NewRim",
            Icon("Rim", Lists.NewRim).Stretched(-18).With(new PulsingRim()),
            Icon("Star", Lists.NewStar).Sized(80, 80).Pinned(Anchor.TopRight, -8, -8))
        .IgnoringTouches());
}
