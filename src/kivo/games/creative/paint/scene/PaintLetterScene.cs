/*
 * Builds the whole painting scene in code and wires its components together. Build first makes the
 * easel, which yields the painting, the palette and the brush buttons, then adds the surroundings,
 * and last a "Game" object whose controllers take references to what was made before. The out
 * variables carry those references, so the order of the calls is the order of dependency. The
 * brush buttons are the one loop in it: they are made before the module they report to, and get it
 * at the end.
 */
using Orvel.Kivo.Common.Paint;
using Orvel.Kivo.VideoPlayback;
using Marks = Orvel.Kivo.Art.Core.Marks;
using Own = Orvel.Kivo.Art.Games.Creative.Paint;

namespace Orvel.Kivo.Modules.PaintLetter;

/// <summary>
/// A painting corner in the garden: the letter on an easel in the middle, six brushes on a tray to its left, and the treasure chest
/// to its right, all inside 4:3.
/// </summary>
public sealed class PaintLetterScene : ISceneBuilder
{
    /// <summary>
    /// In world units, as is ChestAt; the play button's place on its canvas is worked out from
    /// ChestAt and ChestScale, so it follows when the chest is moved.
    /// </summary>
    static readonly Vector3 LetterAt = new(0, -0.1f, 0);
    static readonly Vector3 ChestAt = new(5.15f, -3.85f, -1);
    const float ChestScale = 0.78f;

    // The brushes stand in two columns of three on the tray, in canvas units (a hundred to a world unit).
    const float BrushSize = 130;
    /// <summary>
    /// Indexed by brush, so there must be a place for each config. Columns are 135 apart and rows
    /// 150, which leaves gaps of 5 and 20 between brushes of 130.
    /// </summary>
    static readonly Vector2[] brushPlaces = [new(-595, 150), new(-460, 150), new(-595, 0), new(-460, 0), new(-595, -150), new(-460, -150)];

    public string Name => SceneNames.PAINT_LETTER_SCENE;

    public void Build(Scene scene)
    {
        // Filled by Easel and kept until the module exists.
        var brushButtons = new List<BrushButton>();
        var easel = Easel(out var painting, out var palette, brushButtons);
        // Arguments are evaluated from left to right, so the camera must stay ahead of the video
        // view and the touch manager that use it, and the touch manager ahead of the hand. The
        // painting area sits on the easel and is given the whole easel, letter and palette
        // together.
        scene.Add(
            FlatCamera(out var camera),
            Picture(Own.Studio, -100).At(0, 0, 20),
            easel.With(new PaintingArea { painting = easel }, out var area),
            Chest(out var chest),
            Group("ClosableVideoView", VideoPlayerObject.Create(out var player)).With(new ClosableVideoView { videoPlayerController = player, mainCamera = camera }, out var closable),
            Looping("Music", Own.Music),
            Navigation.Create(out var navigation),
            CloseCanvas(out var closeButton),
            Group("Touch").With(new PaintingTouchManager { painting = painting, paintCamera = camera }, out var touch),
            Hand(touch));

        // Each With hands its component on through an out variable to the next: the navigation and
        // reward controllers must come before the module that holds them both.
        scene.Add(Group("Game")
            .With(new PaintLetterNavigationController { sceneNavigation = navigation }, out var navigationController)
            .With(new AudioSource(), out var rewardSpeaker)
            .With(
                new RewardController
                {
                    rewardSound = Own.Filled,
                    paintingArea = area,
                    treasureChest = chest,
                    closableVideoView = closable,
                    letterVideoRepository = new LetterVideoRepository(),
                    closeButton = closeButton,
                    audioSource = rewardSpeaker,
                },
                out var reward)
            .With(
                new PaintLetterModule
                {
                    navigationController = navigationController,
                    rewardController = reward,
                    paintingConfigRepository = PaintLetterContent.Letters(),
                    painting = painting,
                    palette = palette,
                },
                out var module));
        // Closes the loop: the module needs the palette, and the palette's buttons need the
        // module, so they can't be set where the buttons are made.
        brushButtons.ForEach(button => button.module = module);
    }

    /// <summary>
    /// Makes the brushes, then the palette that holds them, then the letter's painting, which needs
    /// that palette. The caller's list receives the buttons in brush order.
    /// </summary>
    static SceneObject Easel(out Painting painting, out PaintingPalette palette, List<BrushButton> buttons)
    {
        var configs = PaintLetterContent.Brushes();
        var brushes = new PaintBrush[configs.Length];
        var faces = new SceneObject[configs.Length];
        for (var i = 0; i < configs.Length; i++)
        {
            // The index ties the button to the config, the place and the brush at the same
            // position.
            var button = new BrushButton { index = i, ignoreButtonSelected = true };
            buttons.Add(button);
            faces[i] = RoundButton.Create($"Brush{i + 1}", button, configs[i].thumbnail, BrushSize)
                .At(brushPlaces[i].X, brushPlaces[i].Y)
                .With(new AudioSource(), out var paintSpeaker);
            // Comes after RoundButton.Create, which was handed the button, because the brush takes
            // the button's icon image. Each brush has its own speaker on the same object.
            faces[i].With(brushes[i] = new PaintBrush { config = configs[i], image = button.iconImage!, audioSource = paintSpeaker });
        }
        var canvas = ScreenCanvas("Palette", 10, faces).With(palette = new PaintingPalette { paintBrushes = brushes });

        // Every letter has the same box.
        var size = Own.Letter.Letter0.Size;
        // The touch box takes its size from the first letter and serves all the letters.
        var letter = Group("Letter")
            .With(new SpriteRenderer { SortingLayer = SortingLayerNames.PAINT_LETTER }, out var renderer)
            .Touchable2D(Box2D(size.X, size.Y)).Giving(out Collider2D collider)
            .With(new AudioSource(), out var voice);
        // Added last, as it takes the renderer, the collider and the speaker made in the chain
        // above.
        letter.With(painting = new Painting { palette = palette, paintRenderer = renderer, audioSource = voice, motifCollider = collider });
        return Group("Easel", letter.At(LetterAt), canvas);
    }

    /// <summary>
    /// Stacks the chest by sorting order: glow -1, open lid 0, body 1, shut lid 2, so the open lid
    /// stands behind the body and the shut one in front of it. The open lid and the glow start
    /// inactive, and TreasureChest gets references to both lids and the glow.
    /// </summary>
    static SceneObject Chest(out TreasureChest chest)
    {
        // The shut lid lifts a hair now and then, as if something inside were breathing: the chest waits to be filled.
        var lidClosed = Picture(Own.Props.ChestLidClosed, 2).At(0, 1.9f).Bobbing(0.06f, 2.2f);
        var lidOpen = Picture(Own.Props.ChestLidOpen, 0).At(0, 1.9f).Inactive();
        var body = Picture(Own.Props.ChestBody, 1);
        var glow = Picture(Own.Props.TreasureGlow, -1).At(0, 2.4f).Scaled(1.15f).Swaying(6, 5).Inactive();
        var stars = Particles("OpenParticles", new()
        {
            Duration = 1.2f,
            Rate = 30,
            Bursts = [new(24)],
            Shape = EmitterShape.Fan(50, radius: 0.4f),
            Speed = (3, 7),
            Drag = 1.8f,
            Gravity = 0.35f,
            Lifetime = (0.9f, 1.6f),
            Size = (0.5f, 0.9f),
            SizeOverLife = Curve.Through((0, 0.2f), (0.15f, 1), (0.7f, 0.85f), (1, 0)),
            Rotation = (-30, 30),
            Spin = (-160, 160),
            Sprites = [Marks.Star, Marks.Star, Marks.Sparkle],
            Palette = [Color.Hex(0xFFCF4A), Color.Hex(0xFFF4DF), Color.Hex(0xFF8FB1)],
            SortingOrder = EffectOrder,
        }).At(0, 2.2f).Giving(out ParticleEmitter particles);
        var offline = OfflineIcon().At(0, 3.4f).Scaled(1.4f);
        var play = new PlayButton();
        // The canvas uses its own units, so the place is worked out from the chest's: 3.3 above
        // its origin, shrunk with it. That gives x 5.15 * 100 = 515 and y (-3.85 + 3.3 * 0.78) *
        // 100 = -127.6.
        var playCanvas = ScreenCanvas("PlayCanvas", 20,
            RoundButton.Create("PlayButton", play, Art.App.Navigation.Buttons.Play, 170).At(ChestAt.X * 100, (ChestAt.Y + 3.3f * ChestScale) * 100));
        var group = Group("TreasureChest", glow, lidOpen, body, lidClosed, stars, offline, playCanvas)
            .At(ChestAt).Scaled(ChestScale)
            .With(new AudioSource(), out var speaker)
            .With(new NetworkAwareSpriteGroup { wifiIcon = offline, spriteComponents = [body, lidClosed, lidOpen] }, out var network);
        return group.With(chest = new TreasureChest
        {
            LidOpen = lidOpen,
            LidClosed = lidClosed,
            playButton = play,
            FeaturedEffect = glow,
            OpenParticles = particles,
            spriteGroup = network,
            audioSource = speaker,
            openSound = Own.ChestOpen,
        });
    }

    /// <summary>
    /// Five above the video's picture, so that the cross is drawn over it.
    /// </summary>
    static SceneObject CloseCanvas(out VideoCloseButton button) =>
        ScreenCanvas("VideoCloseCanvas", VideoPlayerObject.PictureOrder + 5,
            RoundButton.Create("CloseVideoButton", button = new VideoCloseButton(), Art.App.Navigation.Buttons.Close).TopLeft());

    /// <summary>
    /// The demo hand is given the scene's own touch manager, not a second one.
    /// </summary>
    static SceneObject Hand(PaintingTouchManager touch) => Group("DemoHand",
            Picture("Hand", Marks.Hand, EffectOrder).Tilted(20).Giving(out SpriteRenderer hand))
        .With(new AutoPainter { paintingTouchManager = touch, hand = hand });
}
