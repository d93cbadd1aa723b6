using Orvel.Kivo.Common.Drawings;
using Own = Orvel.Kivo.Art.Games.Creative.Gallery;

namespace Orvel.Kivo.Modules.Gallery;

/// <summary>
/// The gallery: a papered wall with nine frames in three rows, the dragon in front of the middle, and a shot for each painting. At 4:3
/// the three columns still fit; a wider screen shows more of the room.
/// </summary>
public sealed class GalleryScene : ISceneBuilder
{
    const float FieldOfView = 30;
    const float SlotScale = 1.8f;

    /// <summary>Its rim inside the smallest painting's: a canvas of at least 0.8 and a rim of 0.085 on either side.</summary>
    const float WaitingFrameScale = 1.25f;

    /// <summary>Far enough behind the slot that the empty frame's face stays behind a painting's canvas.</summary>
    const float WaitingFrameDepth = 0.25f;

    /// <summary>How far out from the wall the new drawing swings on its way up, to clear the dragon's muzzle.</summary>
    const float HangingClearance = 1.2f;
    const int VignetteOrder = 1000;
    const string DragonTrack = "DragonAnimationTrack";
    const string CameraWideTrack = "CameraWide";
    const string Camera43Track = "Camera43";

    /// <summary>Slot 0 is the middle of the top row, for the newest drawing; 4 and 8 hang behind the dragon, which steps aside for them.</summary>
    static readonly Vector2[] slots =
    [
        new(0, 3.1f), new(-4.9f, 2.95f), new(4.9f, 2.95f),
        new(-4.9f, 0.3f), new(0, 0.4f), new(4.9f, 0.3f),
        new(-4.9f, -2.35f), new(4.9f, -2.35f), new(0, -2.2f),
    ];

    static readonly Vector3 dragonPlace = new(0, -4.35f, -2.2f);

    public string Name => SceneNames.GALLERY_SCENE;

    public void Build(Scene scene)
    {
        scene.Add(
            DeepCamera(out var camera, 5.4f, FieldOfView).With(new CameraBlender { BlendSeconds = 1 }, out var blender)
                .Child(IntroVignette(out var vignette)),
            Shot("StandardCameraWide", out var wide).At(0, 0.2f, -20.7f),
            Shot("StandardCamera43", out var narrow).At(0, 0.3f, -21.2f),
            Shot("IntroCloseWide", out var closeWide, priority: 0).At(0, -1.75f, -11.8f),
            Shot("IntroClose43", out var close43, priority: 0).At(0, -1.75f, -12.8f),
            TouchDispatcher(camera, TouchCollisionType.Collision3d).Giving(out GenericTouchManager touches),
            Group("BlendWatch").With(new CheckForCameraBlending { blender = blender }));
        foreach (var shot in new[] { wide, narrow, closeWide, close43 })
        {
            shot.FieldOfView = FieldOfView;
        }

        var containers = slots.Select((place, i) => Group($"Slot{i}").At(place.X, place.Y, 0).Scaled(SlotScale)).ToArray();
        var paintings = new GalleryPaintings
        {
            paintingTemplate = GalleryTemplates.Painting,
            networkErrorTemplate = GalleryTemplates.NetworkError,
            paintingContainers = containers,
        };
        scene.Add(Picture("WallPaper", Own.Wall, -10).At(0, 0.4f, 0.6f), WaitingFrames(), Group("Wall", containers).With(paintings));

        var container = Dragon(out var sceneDragon, out var dragon, out var heldPainting);
        scene.Add(container, heldPainting);
        scene.Add(
            Speaker(out var speakerSource, out var speaker, out var help), Looping("Music", Own.Music), Navigation.Create(out var navigation, SceneLinkType.Draw));

        var effects = new AudioSource();
        var slot0 = containers[0];
        var intros = Group("Intros",
            Cinematic(out var empty, Intro("EmptyIntro", 6, closeWide, close43, speakerSource, effects, Own.Lines.IntroEmpty, DragonClips.ScratchHead, 1.0f)),
            Cinematic(out var standard, Intro("StandardIntro", 4.6f, closeWide, close43, speakerSource, effects, Own.Lines.IntroStandard, DragonClips.Wave, 0.4f)),
            Cinematic(out var submitted, NewDrawingIntro(closeWide, close43, speakerSource, effects, heldPainting, slot0))).With(effects);
        foreach (var player in new[] { empty, standard, submitted })
        {
            player.Sequence!.Bind(DragonTrack, sceneDragon.Model);
        }
        var cinematics = intros.Add(new GalleryCinematicController
        {
            emptyIntroDirector = empty,
            standardIntroDirector = standard,
            userSubmittedIntroDirector = submitted,
            aspectRatioWideTrackNames = [CameraWideTrack],
            aspectRatio43TrackNames = [Camera43Track],
            introShotWide = closeWide,
            introShot43 = close43,
        });

        var game = Group("Game").With(new LoadUserDrawing { drawGameConfig = SavedDrawings.Config }, out var loader);
        var cameras = game.Add(new GalleryCameraController { mainCamera = camera, standardCamera43 = narrow, standardCameraWide = wide });
        var reactions = game.Add(new PaintingReactions { dragon = dragon, speaker = speaker });
        var controller = game.Add(new GalleryController
        {
            galleryPaintings = paintings,
            cameraController = cameras,
            cinematicsController = cinematics,
            inactivityHelp = help,
            dragon = dragon,
            reactions = reactions,
            touchManager = touches,
            loadUserDrawing = loader,
            cameraTransitionBackground = vignette,
        });
        var navigationController = game.Add(new GalleryNavigationController { sceneNavigation = navigation });
        var notice = Notice(out var info);
        game.Add(new GalleryModule { galleryController = controller, navigationController = navigationController, galleryInfoController = info });
        scene.Add(intros, game, notice);
    }

    /// <summary>The dragon in front of the wall, who looks at the paintings, and the picture that it holds up when one is new.</summary>
    static SceneObject Dragon(out SceneDragon sceneDragon, out GalleryDragon dragon, out SceneObject heldPainting)
    {
        sceneDragon = new SceneDragon(GalleryDragonRig.Graph).WithTapZones(multiTouch: true);
        var model = sceneDragon.Model;
        var lookAt = model.Add(new GalleryDragonLookAt { dragonAnimator = sceneDragon.Animator, config = LookConfig() });
        var idle = model.Add(new GalleryDragonIdle
        {
            dragonAnimator = sceneDragon.Animator,
            lookAt = lookAt,
            config = new() { availableReactions = [0, 1, -1, 2, -1, 3] },
        });
        var animation = model.Add(new GalleryDragonAnimation { idle = idle, dragonAnimator = sceneDragon.Animator, lookAt = lookAt });
        model.Add(new GalleryDragonAnimationInternal { soundEffectsAudioSource = sceneDragon.EffectSource, config = GalleryDragonRig.Sounds });
        var voicePlayer = model.Add(new GalleryVoice { voiceAudioSource = sceneDragon.VoiceSource });
        var voice = model.Add(new GalleryDragonVoice { galleryVoice = voicePlayer, config = DragonLines() });

        var held = new MeshRenderer { Mesh = FrameMesh.Mesh, Materials = [GalleryLooks.Frames.userDrawingframe, GalleryLooks.Canvas] };
        heldPainting = Group("HeldPainting", Group("Frame").Scaled(2.2f).With(held)).At(dragonPlace + new Vector3(0, 1.45f, -1.0f)).Inactive();
        var container = Group("DragonContainer", sceneDragon.Root.Scaled(1.25f)).At(dragonPlace);
        dragon = container.Add(new GalleryDragon
        {
            dragonAnimation = animation,
            lookAt = lookAt,
            garmentHandler = sceneDragon.Garments,
            voice = voice,
            containerTransform = container,
            paintingRenderer = held,
            framesCollection = GalleryLooks.Frames,
        });
        return container;
    }

    /// <summary>The narrator, who names the paintings and helps a child who has not tapped one for a while.</summary>
    static SceneObject Speaker(out AudioSource source, out GallerySpeaker speaker, out GallerySpeakerInactivityHelp help)
    {
        source = new AudioSource();
        var speakerObject = Group("Speaker").With(source);
        var voice = speakerObject.Add(new GalleryVoice { voiceAudioSource = source });
        speaker = speakerObject.Add(new GallerySpeaker { galleryVoice = voice, config = NarratorLines() });
        help = speakerObject.Add(new GallerySpeakerInactivityHelp
        {
            speakerAudioSource = source,
            config = new() { tapPaintingHelpClip = Own.Lines.Help },
        });
        return speakerObject;
    }

    /// <summary>
    /// An empty frame hangs at every slot, behind the painting's canvas and smaller than the smallest painting, so that a painting
    /// hides it and a wall with few drawings still shows where the next ones will go. All nine are one mesh, and their shades one batch.
    /// </summary>
    static SceneObject WaitingFrames()
    {
        var frames = slots.Select((place, i) => (
            Matrix4x4.CreateScale(WaitingFrameScale * SlotScale) * Matrix4x4.CreateTranslation(place.X, place.Y, WaitingFrameDepth),
            GalleryLooks.WaitingRims[i % GalleryLooks.WaitingRims.Length])).ToArray();
        var shades = slots.Select((place, i) => Picture($"Shade{i}", Art.Core.Marks.Shadow, -6)
            .At(place.X + 0.05f * SlotScale, place.Y - 0.07f * SlotScale, WaitingFrameDepth + 0.1f * SlotScale).Scaled(0.75f * SlotScale)
            .Tinted(Color.Hex(0x5B3F9E).WithAlpha(0.3f)));
        return Group("WaitingFrames",
            [Group("Frames").With(new MeshRenderer { Mesh = FrameMesh.Hung(frames), Materials = [GalleryLooks.WaitingFrames, GalleryLooks.WaitingCanvas] }), .. shades]);
    }

    /// <summary>
    /// Dusky edges round the intro's close-up, riding in front of the camera and over everything else, so the eye goes to the dragon;
    /// the middle stays clear, so the wall keeps its colours. It fades out when the intro ends.
    /// </summary>
    static SceneObject IntroVignette(out FadableBackground vignette)
    {
        const float distance = 4;
        var sprite = Own.Vignette;
        // As tall as the view at that distance; the sprite is wider than any screen, so its sides are never seen.
        var scale = 2 * distance * MathF.Tan(FieldOfView * Maths.DegToRad / 2) / sprite.Size.Y;
        var dusk = Color.Hex(0x6A4BC4).WithAlpha(0.35f);
        var veil = Picture("IntroVignette", sprite, VignetteOrder).Tinted(dusk).At(0, 0, distance).Scaled(scale);
        vignette = veil.Add(new FadableBackground { backgroundRenderer = veil.Require<SpriteRenderer>(), showingColor = dusk, hideTransitionTime = 0.8f });
        return veil;
    }

    /// <summary>For adults, over the top of the wall: why the published drawings are missing.</summary>
    static SceneObject Notice(out GalleryInfoController info)
    {
        var error = Label("Error", "Teckningarna kunde inte hämtas just nu.", 36).Inactive();
        var upgrade = Label("Upgrade", "Uppdatera appen för att se de nya teckningarna.", 36).Inactive();
        var panel = Plate("Notice", Palette.Cream.WithAlpha(0.92f), radius: 30).Sized(900, 90).Pinned(Anchor.Top, 0, -40).Child(error, upgrade);
        info = new GalleryInfoController { errorMessage = error, upgradeMessage = upgrade };
        return ScreenCanvas("GalleryInfo", 20, panel).With(info).Inactive();
    }

    static GalleryDragonLookAtConfig LookConfig() => new()
    {
        // The dragon's head is near the middle row; a look of +1 turns it to its right, the left of the screen.
        paintingPositions = [.. slots.Select(slot => new Vector2(Math.Clamp(-slot.X / 6, -1, 1), Math.Clamp(slot.Y / 4, -1, 1)))],
    };

    static GallerySpeakerConfig NarratorLines() => new()
    {
        newPaintingClips = [Own.Lines.New1, Own.Lines.New2, Own.Lines.New3],
        alreadyWatchedPaintingClips = [Own.Lines.Watched1, Own.Lines.Watched2, Own.Lines.Watched3],
        unboxingPaintingClips = [Own.Lines.Unbox1, Own.Lines.Unbox2],
        networkErrorMessage = Own.Lines.Offline,
    };

    static GalleryDragonVoiceConfig DragonLines() => new()
    {
        newPaintingClips = [Own.Lines.DragonNew1, Own.Lines.DragonNew2],
        alreadyWatchedPaintingClips = [Own.Lines.DragonWatched1, Own.Lines.DragonWatched2],
        unboxingPaintingClips = [Own.Lines.DragonUnbox],
    };

    /// <summary>Close on the dragon first, then a slow move back to the whole wall while the narrator speaks.</summary>
    static Sequence Intro(string name, float length, CameraShot closeWide, CameraShot close43, AudioSource speaker, AudioSource effects, AudioClip line,
        Clip gesture, float gestureAt) => new(name,
            CloseUp(CameraWideTrack, closeWide, 1.4f),
            CloseUp(Camera43Track, close43, 1.4f),
            DrawBack(effects, 1.4f),
            new AnimationTrack(DragonTrack).Play(gestureAt, gesture),
            new SoundTrack("Narrator", speaker).Play(0.7f, line))
        { FixedLength = length };

    /// <summary>The dragon holds up the new drawing, then it flies to the top of the wall, where it will hang.</summary>
    static Sequence NewDrawingIntro(CameraShot closeWide, CameraShot close43, AudioSource speaker, AudioSource effects, SceneObject held, SceneObject slot0)
    {
        var start = held.LocalPosition;
        // Out in front of the dragon's face as it rises, and back to the wall once above its head, so that it passes nothing.
        void HangUp() => Tweens.Custom(held, "position", 0.8f, () =>
        {
            var (from, to) = (held.LocalPosition, slot0.Position);
            return t => held.LocalPosition = Vector3.Lerp(from, to, t) - Vector3.UnitZ * (HangingClearance * MathF.Sin(MathF.PI * t));
        }).Eased(Ease.InOutSine);
        void Shrink() => held.ScaleTo(SlotScale / 2.2f * 1.0f, 0.8f).Eased(Ease.InOutSine);
        void Reset()
        {
            held.KillTweens();
            held.LocalPosition = start;
            held.LocalScale = Vector3.One;
        }
        return new Sequence("NewDrawingIntro",
            CloseUp(CameraWideTrack, closeWide, 3.6f),
            CloseUp(Camera43Track, close43, 3.6f),
            DrawBack(effects, 3.6f),
            new ActivationTrack("HeldPainting", held).During(0, 5.4f).Afterwards(false),
            new AnimationTrack(DragonTrack).Play(0, GalleryDragonRig.HoldUp),
            new SoundTrack("Narrator", speaker).Play(0.7f, Own.Lines.IntroNew),
            new MarkerTrack("Hanging").At(0, Reset).At(4.2f, HangUp).At(4.2f, Shrink))
        { FixedLength = 5.4f };
    }

    /// <summary>The whoosh of the camera drawing back from the dragon to the whole wall.</summary>
    static SoundTrack DrawBack(AudioSource effects, float at) => new SoundTrack("Whoosh", effects).Play(at, Own.Zoom, volume: 0.5f);

    static MarkerTrack CloseUp(string name, CameraShot shot, float until) =>
        new MarkerTrack(name).At(0, () => shot.Priority = 30).At(until, () => shot.Priority = 0);
}
