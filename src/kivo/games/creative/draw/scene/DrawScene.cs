/*
 * Builds the whole drawing scene in code, in one pass through Build. Each step hands its parts on
 * through out variables and the later steps wire them together, so a part has to be made before
 * the component that holds it: camera first, then board and canvas, tools, dragon and intro, and
 * last the game components. PaperPlace fits the paper to the screen, and Board and Canvas are
 * built to its size. The intro ends with a marker that calls the cinematics controller by method
 * name.
 */
using Orvel.Kivo.DynamicContent;
using Orvel.Kivo.Common.Drawings;
using Orvel.Kivo.Modules.Draw.Dragon;
using Orvel.Kivo.Modules.Draw.Eraser;
using Own = Orvel.Kivo.Art.Games.Creative.Draw;

namespace Orvel.Kivo.Modules.Draw;

/// <summary>
/// The painting studio: a drawing board on the wall, the tool buttons and their boxes on the right, and the dragon peeping in from the
/// bottom left. The board fills what the screen's shape leaves beside the tools.
/// </summary>
public sealed class DrawScene : ISceneBuilder
{
    /// <summary>
    /// Half the visible height in world units, used as the orthographic size of both shots. The
    /// half width follows from it: at 16:9 it is 5.4 * 16 / 9 = 9.6.
    /// </summary>
    const float HalfHeight = 5.4f;
    const float PaperAspect = 1.5f;
    /// <summary>
    /// Width of the rim outside the paper on each side. Board adds it twice to the paper's size and
    /// PaperPlace keeps it free at both ends, so the two agree only through this constant.
    /// </summary>
    const float BoardMargin = 0.62f;
    const float CanvasZ = 10;
    const string IntroDragonWide = "DragonWide";
    const string IntroDragon43 = "Dragon43";

    public string Name => SceneNames.DRAW_SCENE;

    public void Build(Scene scene)
    {
        var config = DrawContent.GameConfig;
        var halfWidth = HalfHeight * Screen.Aspect;
        // Tools, paper and dragon are all placed from halfWidth, so one change of the screen's
        // shape moves them together.
        var (paper, paperCentre) = PaperPlace(halfWidth);

        scene.Add(
            FlatCamera(out var camera, HalfHeight).With(new CameraBlender { BlendSeconds = 0 }),
            Shot("StandardCameraWide", out var wideShot).At(0, 0, -20),
            Shot("StandardCamera43", out var narrowShot).At(0, 0, -20),
            TouchDispatcher(camera, TouchCollisionType.Collision2d).Giving(out GenericTouchManager touches),
            EggStage.Static(out var eggScreen, camera, StaticEggContentType.DrawItem));
        // The brushes' spray lives on the RENDER_TEXTURE layer, which only the canvas camera is
        // meant to draw. Were it left in this mask, the raw particles would also show in the main
        // view.
        camera.CullingMask = LayerMask.AllBut(LayerNames.RENDER_TEXTURE, LayerNames.EGG);
        wideShot.OrthographicSize = narrowShot.OrthographicSize = HalfHeight;

        // Greater z lies further back: studio at 40, board one unit behind the canvas, so that the
        // paper covers the middle of the rim.
        scene.Add(
            Picture(Own.Studio).At(0, 0, 40),
            Board(paper).At(paperCentre.X, paperCentre.Y, CanvasZ + 1),
            Canvas(config, paper, out var painting, out var area, out var stampRepository, out var sprayers).At(paperCentre.X, paperCentre.Y, CanvasZ));

        var tools = ToolBoxes.Tools(halfWidth, out var toolArea);
        var boxes = ToolBoxes.Boxes(out var panels, out var colorBox);
        scene.Add(tools, boxes);

        // Low enough that the watching dragon leans its wrists on the bottom edge, its paws just over it.
        var dragonSpot = Group("DragonSpot", DrawingDragon.Create(out var dragon, out var garments)).At(-halfWidth + 1.7f, -6.38f, 6);
        var drawDragon = Group("DrawDragon").With(new DrawDragon { garmentHandler = garments });
        scene.Add(dragonSpot, drawDragon, Looping("Music", Own.Music), Navigation.Create(out var navigation));

        var speaker = new AudioSource();
        var cinematics = Group("Cinematics").With(speaker).With(new SequencePlayer(), out var introPlayer);
        // The two names must equal those of the marker tracks in Intro. Both tracks start the
        // dragon's rise at time 0, and their names are what tells the wide one from the 4:3 one.
        var cinematicsController = cinematics.Add(new DrawCinematicsController
        {
            introDirector = introPlayer,
            aspectRatioWideTrackNames = [IntroDragonWide],
            aspectRatio43TrackNames = [IntroDragon43],
        });
        // Follows the placing of dragonSpot, whose position Intro reads at once, and comes before
        // Bind, which needs the sequence to exist.
        introPlayer.Sequence = Intro(cinematics, speaker, dragonSpot, halfWidth);
        introPlayer.Sequence.Bind(DragonTrack, dragon.Model);

        var game = Group("Game").With(new SaveUserDrawing { gameConfig = config }, out var saver);
        var controller = game.Add(new DrawGameController { saveUserDrawing = saver, genericTouchManager = touches });
        var cameras = game.Add(new DrawCameraController { mainCamera = camera, standardCamera43 = narrowShot, standardCameraWide = wideShot });
        // Made last because it takes the parts of nearly every step above.
        game.Add(new DrawModule
        {
            sceneNavigation = navigation,
            drawGameController = controller,
            cinematicsController = cinematicsController,
            drawCameraController = cameras,
            eggOpeningScreen = eggScreen,
            toolSelectionArea = toolArea,
            paintButtonPanels = panels,
            drawPainting = painting,
        });
        scene.Add(cinematics, game);
        _ = (area, stampRepository, sprayers, colorBox);
    }

    /// <summary>
    /// Joins the dragon's animation track in Intro to the model given to Bind; both must use the
    /// same name.
    /// </summary>
    const string DragonTrack = "DragonAnimationTrack";

    /// <summary>The dragon pops up and waves while the narrator tells what to do; the last marker gives the child the brushes.</summary>
    static Sequence Intro(SceneObject receiver, AudioSource speaker, SceneObject dragonSpot, float halfWidth)
    {
        // Taken while the sequence is being built, before any tween has moved the dragon, so it
        // stays the true resting place however often Rise runs.
        var rest = dragonSpot.LocalPosition;
        // Jumps to the column x, rises 1.1 from -6.38 to -5.28 with an overshoot, waits 2.6 s and
        // sinks back. That takes 0.01 + 0.5 + 2.6 + 0.9 = 4.01 s, which ends before the last
        // marker at 4.4 s; keep it so when changing a time.
        void Rise(float x) => dragonSpot.MoveLocalTo(rest with { X = x }, 0.01f).OnComplete(() =>
            dragonSpot.MoveLocalTo(Axis.Y, rest.Y + 1.1f, 0.5f).Eased(Ease.OutBack, 2)
                .OnComplete(() => dragonSpot.MoveLocalTo(Axis.Y, rest.Y, 0.9f).After(2.6f).Eased(Ease.InOutSine)));
        return new Sequence("DrawIntro",
            new MarkerTrack(IntroDragonWide).At(0, () => Rise(rest.X)),
            new MarkerTrack(IntroDragon43).At(0, () => Rise(-halfWidth + 1.5f)),
            DrawingDragon.IntroTrack(DragonTrack),
            new SoundTrack("Narrator", speaker).Play(1.3f, Own.Lines.Intro),
            new MarkerTrack("End", receiver).At(4.4f, nameof(DrawCinematicsController.IntroDoneSignalReceiver)));
    }

    /// <summary>The largest 3:2 paper left of the tools that leaves the corners free for the buttons of the navigation.</summary>
    static (Vector2 Size, Vector2 Centre) PaperPlace(float halfWidth)
    {
        // The half width cancels out of the centre, which stays at x = -2.15 on every screen. At
        // 16:9 the span runs from -8.83 to 4.53, or 13.36, and is capped to 10.8 by 7.2. At 4:3 it
        // is 8.56 wide, under the cap, so the paper becomes 8.56 by about 5.71.
        var left = -halfWidth + BoardMargin + 0.15f;
        var right = halfWidth - ToolBoxes.ReservedWidth - BoardMargin - 0.1f;
        var width = MathF.Min(right - left, 7.2f * PaperAspect);
        var centre = new Vector2((left + right) / 2, -0.15f);
        return (new Vector2(width, width / PaperAspect), centre);
    }

    static SceneObject Board(Vector2 paper)
    {
        // A paper of 10.8 by 7.2 gives a rim of 12.04 by 8.44; the shade is 0.4 larger again and
        // set off down to the right.
        var size = paper + new Vector2(BoardMargin * 2);
        // The paper covers the rim's open middle and the rim the shade's, so neither is drawn: it would be most of a screen for nothing.
        return Group("Board",
            Group("Shade").At(0.08f, -0.12f, 0.5f)
                .With(new SpriteRenderer { Sprite = Own.Board.BoardShade, Size = size + new Vector2(0.4f), Hollow = true }),
            Group("Rim").With(new SpriteRenderer { Sprite = Own.Board.BoardSprite, Size = size, Hollow = true }));
    }

    static SceneObject Canvas(DrawGameConfig config, Vector2 size, out DrawPainting painting, out DrawArea area,
        out StampRepository stamps, out EasySprayerRepository sprayers)
    {
        // The quad and the touch box share one size, so the touchable area ends where the paper
        // does.
        var quad = new SpriteRenderer { Size = size, Material = Material.Flat(Blend.Opaque) };
        var canvasCamera = new Camera { Orthographic = true, CullingMask = LayerMask.Of(LayerNames.RENDER_TEXTURE), Order = -10 };
        var canvas = Group("Canvas").With(quad).Touchable2D(Box2D(size.X, size.Y));
        var sprayerRoot = Group("Sprayers").At(0, 0, -1);
        var stampRoot = Group("Stamps").At(0, 0, -1.5f);
        // The order follows the references: both repositories hold the painting, and the area
        // holds both repositories.
        painting = new DrawPainting { renderTextureCamera = canvasCamera, renderer = quad, gameConfig = config };
        stamps = new StampRepository { drawPainting = painting, stampContainer = stampRoot };
        sprayers = new EasySprayerRepository { drawPainting = painting, easySprayerConteiner = sprayerRoot };
        area = new DrawArea { stampRepository = stamps, easySprayerRepository = sprayers };
        // The canvas camera, paper, sprayers and stamps share one parent, so the caller can move
        // the group and the camera still faces the paper's middle.
        return Group("Painting",
                Group("CanvasCamera").At(0, 0, -20).With(canvasCamera),
                canvas.With(painting, area),
                sprayerRoot,
                stampRoot)
            .With(stamps, sprayers);
    }
}
