/*
 * Builds the egg-opening stage in code: its objects, sounds, clips and animator graphs. Dynamic,
 * Static and VideoApi each call Build, put their own kind of screen on its root and return it
 * inactive. Build calls Scenery for the backdrop and the dragon, and Egg for the shell, which
 * calls Gift; what a screen needs comes back through out parameters and Parts. Four graphs, for
 * egg, gift, stage and dragon, run side by side, and their clips call hooks on the components.
 * Hooks and child paths are plain strings, so a renamed method or group must be renamed there too.
 */
using Orvel.Kivo.Characters;
using static Orvel.Kivo.Characters.DragonPoses;
using static Orvel.Kivo.DynamicContent.EggDragonAnimationProperties;
using Marks = Orvel.Kivo.Art.Core.Marks;
using Own = Orvel.Kivo.Art.Content.Eggs;

namespace Orvel.Kivo.DynamicContent;

/// <summary>
/// The stage of an egg opening, for any scene that opens eggs: a party meadow seen by a camera of its own, a nest that the egg lands in,
/// the small dragon that watches, and the gift that rises in confetti. It stays inactive until the screen shows it.
/// </summary>
public static class EggStage
{
    /// <summary>Over every scene camera.</summary>
    const int CameraOrder = 40;

    /// <summary>
    /// The tap capsule is divided by this because the body it sits on is scaled by it: 3.2 / 0.68
    /// is about 4.71, which the scale brings back to 3.2 units.
    /// </summary>
    const float EggScale = 0.68f;
    /// <summary>
    /// The nest and the light are placed from this too, the nest at y -2.5 and the light at -0.7,
    /// so they follow when the egg is moved.
    /// </summary>
    static readonly Vector3 eggPlace = new(1.8f, -1.0f, 2);
    static readonly Vector3 dragonPlace = new(-3.3f, -4.75f, 5);

    /// <summary>The opening of the latest downloaded egg, for a scene that expects these kinds of gift.</summary>
    public static SceneObject Dynamic(out DynamicEggOpeningScreen screen, Camera? cover, params EggContentTypeAsset[] expected)
    {
        // The screen goes on the root of a fresh stage, so its Hide switches off the stage's
        // camera, music and touch together.
        var stage = Build(out var parts);
        stage.With(screen = new DynamicEggOpeningScreen
        {
            expectedEggContent = expected,
            egg = parts.Egg,
            eggAudioMixerSnapshot = parts.Opening,
            defaultSnapshot = parts.Normal,
            eggOpeningScreenAnimation = parts.Stage,
            dragon = parts.Dragon,
            cameraToDisable = cover,
        });
        return stage.Inactive();
    }

    /// <summary>The opening of the latest built-in egg of a kind.</summary>
    public static SceneObject Static(out StaticEggOpeningScreen screen, Camera? cover, StaticEggContentType expected)
    {
        var stage = Build(out var parts);
        stage.With(screen = new StaticEggOpeningScreen
        {
            expectedContent = expected,
            egg = parts.Egg,
            eggAudioMixerSnapshot = parts.Opening,
            defaultSnapshot = parts.Normal,
            eggOpeningScreenAnimation = parts.Stage,
            dragon = parts.Dragon,
            cameraToDisable = cover,
        });
        return stage.Inactive();
    }

    /// <summary>The opening of a video category's egg, whose gift is a poster on a little screen.</summary>
    public static SceneObject VideoApi(out VideoApiEggOpeningScreen screen, Camera? cover)
    {
        var stage = Build(out var parts);
        // The template's default theme is replaced, on a copy, by the egg info's theme when the
        // screen prepares its egg.
        stage.With(screen = new VideoApiEggOpeningScreen
        {
            videoEggTemplate = new VideoApiEgg { name = "VideoApiEgg", theme = EggThemes.Default },
            eggContentTemplate = PosterScreen,
            egg = parts.Egg,
            eggAudioMixerSnapshot = parts.Opening,
            defaultSnapshot = parts.Normal,
            eggOpeningScreenAnimation = parts.Stage,
            dragon = parts.Dragon,
            cameraToDisable = cover,
        });
        return stage.Inactive();
    }

    /// <summary>A rounded screen whose third material shows the poster.</summary>
    static Template PosterScreen => field ??= new(() =>
    {
        var frame = Material.Flat(Blend.Alpha);
        frame.Color = Palette.Cream;
        var back = Material.Flat(Blend.Alpha);
        back.Color = Palette.Blue;
        // Has to stay third in the materials, at VideoApiEggContent.POSTER_MATERIAL_INDEX, since
        // that is the one that gets the video's texture.
        var poster = Material.Flat(Blend.Alpha);
        var quad = Mesh.Quad;
        // The mesh has one part for each material; the first two are empty, so the quad is drawn
        // with the poster's material alone.
        return Group("Poster").Scaled(3.2f, 1.8f)
            .With(new MeshRenderer { Mesh = new Mesh { Name = "Poster", Positions = quad.Positions, Uvs = quad.Uvs, Normals = quad.Normals, Parts = [[], [], [.. quad.Parts[0]]] }, Materials = [frame, back, poster] })
            .With(new VideoApiEggContent());
    });

    sealed record Parts(Egg Egg, EggOpeningScreenAnimation Stage, EggDragon Dragon, AudioMixerSnapshot Opening, AudioMixerSnapshot Normal);

    static SceneObject Build(out Parts parts)
    {
        var mixer = new AudioMixer("Egg");
        var sounds = mixer.Group("Stage");
        var music = mixer.Group("Music", sounds);
        // Arguments are evaluated in order, so the camera, the narrator and the dragon's voice
        // exist before the calls that take them; Egg has to stay after Narrator and Scenery.
        var root = Group("EggOpeningScreen",
            FlatCamera(out var camera).At(0, 0, -20),
            TouchDispatcher(camera, TouchCollisionType.Collision2d, LayerMask.Of(LayerNames.EGG)),
            Looping("Music", Own.Music, output: music),
            Group("Narrator").With(new AudioSource { Output = sounds }, out var narrator),
            Scenery(sounds, out var stage, out var dragon, out var voice),
            Egg(sounds, narrator, voice, out var egg).At(eggPlace));
        camera.CullingMask = LayerMask.Of(LayerNames.EGG);
        camera.Order = CameraOrder;
        // Keeps the colours that the cameras below have drawn, so that the scene shows through
        // where the stage has faded.
        camera.Clear = CameraClear.DepthOnly;
        // Runs once the tree is complete, since it can reach only the children present now; gifts
        // and theme particles added later are put on the layer by the code that adds them.
        LayerNames.SetLayerRecursively(root, LayerNames.EGG);
        // The two snapshots differ in the music alone, 0.8 against 0. The sounds stay at 1 in
        // both, so that the gift's flight is still heard while the music fades.
        parts = new Parts(egg, stage, dragon, mixer.Snapshot("Opening", (sounds, 1), (music, 0.8f)), mixer.Snapshot("Scene", (sounds, 1), (music, 0)));
        return root;
    }

    static SceneObject Scenery(AudioMixerGroup sounds, out EggOpeningScreenAnimation stage, out EggDragon watcher, out AudioSource voice)
    {
        var dragon = new SceneDragon(DragonGraph, "Dragon");
        var animation = dragon.Model.Add(new EggDragonAnimation { dragonAnimator = dragon.Animator });
        dragon.Model.Add(new EggDragonAnimationInternal
        {
            soundEffectsAudioSource = dragon.EffectSource,
            dragonVoiceAudioSource = dragon.VoiceSource,
            clapClip = Own.Clap,
            scratchClip = Art.Character.Hm,
        });
        // The egg and the gift speak through this same source, so a line from the dragon's own
        // clip cuts off theirs.
        voice = dragon.VoiceSource;
        dragon.VoiceSource.Output = dragon.EffectSource.Output = sounds;
        var animator = new Animator { Graph = StageGraph };
        var effects = new AudioSource { Output = sounds };
        // Sorting orders put the back of the nest at -5, behind the shell's 5, and its front at
        // 12, over the shell and the gift's picture at 10. The stage's clips find children by name
        // from this group, such as Light/Rays. Walk wraps the dragon so that the stage can move it
        // while its own animator poses it.
        return Group("Stage",
                Picture("Backdrop", Own.Backdrop, order: -30).At(0, 0, 30),
                Group("Light", Picture("Rays", Marks.Rays, order: -25).Tinted(Palette.Cream).Scaled(2.2f).With(new RotateObject { rotate = -12 }))
                    .At(eggPlace.X, eggPlace.Y + 0.3f, 25),
                Picture("NestBack", Own.Nest.NestBack, order: -5).At(eggPlace.X, eggPlace.Y - 1.5f, 3).Scaled(1.4f),
                Picture("NestFront", Own.Nest.NestFront, order: 12).At(eggPlace.X, eggPlace.Y - 1.5f, 1.5f).Scaled(1.4f),
                Group("Walk", dragon.Root.Turned(0, -28).Scaled(1.25f)).At(dragonPlace))
            .With(animator, effects)
            .With(new EggOpeningScreenAnimation { eggOpeningAnimator = animator, soundEffectsAudioSource = effects }, out stage)
            .With(new EggDragon { dragonAnimation = animation, garments = dragon.Garments }, out watcher);
    }

    static SceneObject Egg(AudioMixerGroup sounds, AudioSource narrator, AudioSource dragonVoice, out Egg egg)
    {
        var shell = Material.Flat(Blend.Alpha);
        shell.MainTexture = EggThemes.Default.GetRandomTexture();
        // One material serves all the pieces, so a texture set through the first piece's renderer
        // changes the whole shell. ToArray makes the pieces once; a lazy query would build new
        // objects each time it is read below, and the animation would hold pieces that are not on
        // the stage.
        var pieces = ShellPieces.Build().Select(mesh => Group(mesh.Name)
            .With(new MeshRenderer { Mesh = mesh, Material = shell, SortingOrder = 5 })
            .With(new Body3D { IsKinematic = true, Drag = 0.2f, AngularDrag = 0.2f, Mass = 1 })).ToArray();
        // Cracks start inactive and lie just over the shell, with order 6 against its 5.
        var cracks = Sprites(Own.Cracks.Folder).Select((crack, i) => Picture($"Crack {i + 1}", crack, order: 6).At(0, 0, -0.01f).Inactive()).ToArray();
        var splinters = Particles("Splinters", new ParticleEmitter
        {
            Shape = EmitterShape.Cone(70, radius: 0.6f),
            Speed = (4, 9),
            Lifetime = (0.5f, 0.9f),
            Size = (0.12f, 0.3f),
            Rotation = (0, 360),
            Spin = (-500, 500),
            Gravity = 2.2f,
            Sprites = [Marks.Paper, Marks.Dot],
            SortingOrder = 8,
        }).At(0, 0.6f, -0.3f);
        // Order 1 puts the inside gift behind the shell's 5, so it shows only where a piece is
        // gone.
        var insideSprite = Picture("ContentInside", null, order: 1).At(0, -0.3f, 0.2f).Scaled(1.2f);
        // The tap handler shares this object with the collider, and the egg's clips move the same
        // object through the empty path.
        var body = Group("EggBody", [.. pieces.Select(piece => piece), .. cracks, splinters, insideSprite, Group("ContentInsideRoot").At(0, -0.3f, 0.2f).Scaled(0.5f)])
            .Scaled(EggScale)
            .Touchable2D(Capsule2D(3.2f / EggScale, 4f / EggScale))
            .With(new EggOpeningScreenTapHandler(), new Animator { Graph = EggGraph }, new AudioSource { Output = sounds });
        var internals = new EggAnimationInternal
        {
            eggParts = [.. pieces.Select(piece => piece.Require<Body3D>())],
            randomEggParts = [.. pieces.Take(4).Select(piece => piece.Require<Body3D>())],
            eggAnimationAudioSource = body.Require<AudioSource>(),
            singleCrackSound = Own.Crack,
            eggLandSound = Own.Land,
            eggShakeSound = Own.Wobble,
            eggJumpSound = Own.Hop,
            popSound = Own.Burst,
            crackParticles = splinters.Require<ParticleEmitter>(),
            dragonVoiceAudioSource = dragonVoice,
            speakerAudioSource = narrator,
            speakerIntro = Art.Character.Lines.EggWonderWhatsInside,
            speakerInactivityTip = Art.Character.Lines.EggCanYouOpen,
            contentBackgroundParticleSystem = null!,
            cracks = cracks,
            wholeShell = cracks,
        };
        body.With(internals);
        var gift = Gift(sounds, dragonVoice, out var contentAnimation, out var contentSprite, out var contentRoot, out var sparkles);
        // The sparkles come out of Gift, so they can be set only now. Egg and gift then share one
        // emitter, the case in which ParticleOverride gives both the same copy.
        internals.contentBackgroundParticleSystem = sparkles;
        // The gift stands beside the body, not in it, so the body's scale and clips do not affect
        // it.
        return Group("Egg", ContactShadow(3f).At(0, -1.85f, 0.5f), body, gift)
            .With(new EggAnimation { eggAnimator = body.Require<Animator>(), eggAnimationInternal = internals }, out var animation)
            .With(
                new Egg
                {
                    contentSprite = contentSprite,
                    contentInsideSprite = insideSprite.Require<SpriteRenderer>(),
                    contentObjectRoot = contentRoot,
                    contentInsideEggObjectRoot = body.Find("ContentInsideRoot")!,
                    eggMeshRenderer = pieces[0].Require<MeshRenderer>(),
                    eggShellParticles = splinters.Require<ParticleEmitter>(),
                    eggBundleConfig = ContentSettings.EggBundle,
                    eggAnimation = animation,
                    eggContentAnimation = contentAnimation,
                },
                out egg);
    }

    static SceneObject Gift(AudioMixerGroup sounds, AudioSource dragonVoice, out EggContentAnimation animation, out SpriteRenderer picture,
        out SceneObject root, out ParticleEmitter sparkles)
    {
        var twinkles = Twinkles(2.2f, perSecond: 14).At(0, 1.9f, -0.5f);
        // The Rise clip starts the twinkles through its hook at 0.1 seconds, so they must not
        // start with the stage.
        twinkles.Require<ParticleEmitter>().PlaysOnEnable = false;
        sparkles = twinkles.Require<ParticleEmitter>();
        var confetti = Confetti(out _).At(0, 1.2f, -0.6f);
        // Starts at scale 0, where the Hidden clip also holds it. Twinkles and confetti stay
        // outside, so they keep their size while the gift swells and shrinks.
        var show = Group("Show",
                Glow(4.5f, Palette.Cream, order: 9).At(0, 0, 0.3f),
                Picture("ContentSprite", null, order: 10).Scaled(1.6f),
                Group("ContentRoot").Scaled(1.35f))
            .Scaled(0);
        picture = show.Find("ContentSprite")!.Require<SpriteRenderer>();
        root = show.Find("ContentRoot")!;
        var gift = Group("Gift", show, twinkles, confetti)
            .With(new Animator { Graph = GiftGraph }, new AudioSource { Output = sounds })
            .With(new EggContentCelebrationParticleEffect { eggCelebrationParticleSystem = confetti.Require<ParticleEmitter>() });
        var internals = new EggContentAnimationInternal
        {
            contentBackgroundParticleSystem = sparkles,
            soundEffectsAudioSource = gift.Require<AudioSource>(),
            dragonVoiceAudioSource = dragonVoice,
            celebration = confetti.Require<ConfettiEffect>(),
        };
        gift.With(internals);
        return gift.With(new EggContentAnimation { eggContentAnimator = gift.Require<Animator>(), eggContentAnimationInternal = internals }, out animation);
    }

    static Sprite[] Sprites(string folder) => Assets.Sprites(folder);

    // The egg: it drops into the nest, settles, fidgets while it waits, cracks at each tap and bursts at the fourth.
    static Clip Land => field ??= Clip.Named("Land")
        .Move("", Axis.Y, (0, 9), (0.5f, 0, Ease.InQuad), (0.62f, 0.35f, Ease.OutQuad), (0.78f, 0, Ease.InQuad))
        .Stretch("", (0, 0.9f, 1.12f, 1), (0.46f, 0.9f, 1.12f, 1), (0.52f, 1.22f, 0.8f, 1, Ease.OutQuad), (0.64f, 0.95f, 1.06f, 1), (0.78f, 1.08f, 0.93f, 1), (1.0f, 1), (1.3f, 1))
        .Event(0.5f, "LandingSoundAnimHook", 1f)
        .Event(0.5f, "EggLargeMovementAnimHook")
        .Event(0.78f, "LandingSoundAnimHook", 2f)
        .Event(1.0f, "PlaySpeakerIntroAnimHook");

    /// <summary>
    /// The loop's 2.4 seconds set how often the hooks run: inactivity is checked at 0.4, 2.8 and
    /// 5.2 seconds. First and last keys are equal, so the loop has no jump.
    /// </summary>
    static Clip Waiting => field ??= Clip.Named("Waiting").Looping(2.4f)
        .Tilt("", (0, 0), (0.6f, 2.5f), (1.8f, -2.5f), (2.4f, 0))
        .Stretch("", (0, 1), (1.2f, 1.02f, 0.98f, 1), (2.4f, 1))
        .Event(0.4f, "CheckInactivityAnimHook")
        .Event(1.2f, "RandomIdleAnimationAnimHook", 3.5f);

    /// <summary>
    /// Odd steps tilt to -7 and swing back to 4, even ones to 7 and -4. The value for the tap hook
    /// grows with the step, 1.02, 1.14 and 1.26, and Burst carries it on to 1.4.
    /// </summary>
    static Clip Crack(int step)
    {
        var clip = Clip.Named($"Crack{step}")
                .Stretch("", (0, 1), (0.06f, 1.14f, 0.88f, 1, Ease.OutQuad), (0.2f, 0.94f, 1.06f, 1), (0.4f, 1))
            .Tilt("", (0, 0), (0.08f, step % 2 == 0 ? 7 : -7, Ease.OutQuad), (0.22f, step % 2 == 0 ? -4 : 4), (0.4f, 0))
            .Event(0.06f, "TapAnimHook", 0.9f + 0.12f * step)
            .Event(0.1f, "EggSmallMovementAnimHook");

        // By the third crack a piece comes loose, and the gift shows through.
        return step == 3 ? clip.Event(0.12f, "ReleaseRandomPieceAnimHook") : clip;
    }

    static Clip Burst => field ??= Clip.Named("Burst")
        .Stretch("", (0, 1), (0.12f, 1.22f, 0.82f, 1, Ease.OutQuad), (0.2f, 1.1f, 1.1f, 1))
        .Event(0.06f, "TapAnimHook", 1.4f)
        .Event(0.2f, "FinalTapAnimHook");

    /// <summary>
    /// Plays on an additive layer, so its stretch keys are offsets with 0 as rest: 0.14 and -0.14
    /// on a scale of 1 give 1.14 and 0.86. It ends on zeros, so it leaves nothing behind in Still.
    /// </summary>
    static Clip Hop => field ??= Clip.Named("Hop")
        .Move("", Axis.Y, (0, 0), (0.12f, -0.15f), (0.42f, 1.1f, Ease.OutQuad), (0.72f, 0, Ease.InQuad), (0.84f, 0))
        .Stretch("", (0, 0, 0, 0), (0.12f, 0.14f, -0.14f, 0), (0.3f, -0.08f, 0.1f, 0), (0.72f, 0.12f, -0.14f, 0), (0.86f, 0, 0, 0))
        .Event(0.12f, "EggJumpSoundAnimHook", 1.1f)
        .Event(0.72f, "EggLargeMovementAnimHook");

    /// <summary>
    /// Additive as well: the tilt adds to that of the waiting clip and dies down to 0.
    /// </summary>
    static Clip Shake => field ??= Clip.Named("Shake")
        .Tilt("", (0, 0), (0.08f, 9), (0.2f, -9), (0.32f, 7), (0.44f, -5), (0.56f, 2), (0.7f, 0))
        .Event(0.05f, "ShakeSoundAnimHook", 1f)
        .Event(0.1f, "EggSmallMovementAnimHook");

    /// <summary>
    /// Built at first use and then shared by later stages, as the other graphs are.
    /// </summary>
    static AnimatorGraph EggGraph => field ??= BuildEggGraph();

    static AnimatorGraph BuildEggGraph()
    {
        // Landing has no tap transition; EggEstablished is set on entering Waiting0, and the
        // screen ignores touches until then.
        var graph = AnimatorGraph.Named("Egg").Bools(EggAnimationProperties.EggEstablished, EggAnimationProperties.HasBeenTapped)
            .State(Land).Then("Waiting0");
        // Step 0 adds Waiting0 and Crack1 and leads to Waiting1; step 2 leads to Waiting3, which
        // has to be added after the loop, or the last Then would name no state.
        for (var step = 0; step < 3; step++)
        {
            graph.State($"Waiting{step}", Waiting).With<EggEstablishedStateMachineBehaviour>()
                .To($"Crack{step + 1}", When.Trigger(EggAnimationProperties.Tap), 0.05f)
                .State(Crack(step + 1)).Then($"Waiting{step + 1}");
        }
        // The fourth tap leads to Burst, which has no exit. Hops and shakes have a layer of their
        // own, so that they play without leaving the state that counts the taps.
        return graph.State("Waiting3", Waiting).To("Burst", When.Trigger(EggAnimationProperties.Tap), 0.05f)
            .State(Burst)
            .Layer("Fidget", additive: true)
            .State("Still").To("Hop", When.Trigger(EggAnimationProperties.Jump)).To("Shake", When.Trigger(EggAnimationProperties.Shake))
            .State(Hop).Then("Still")
            .State(Shake).Then("Still");
    }

    // The gift: it swells out of the opened egg, hangs in the light while the confetti falls, and flies off to its place.
    static Clip Hidden => field ??= Clip.Named("Hidden").Scale("Show", (0, 0, 0, 1));

    /// <summary>
    /// Swells past full size to 1.15 at 0.7 seconds, then settles at 1. The end hook runs at 3.5,
    /// just before the last keys at 3.6, after which the graph tests SelectedEnd.
    /// </summary>
    static Clip Rise => field ??= Clip.Named("Rise")
        .Scale("Show", (0, 0.05f, 0.05f, 1), (0.7f, 1.15f, 1.15f, 1, Ease.OutBack), (1.2f, 1, 1, 1), (3.6f, 1, 1, 1))
        .Move("Show", Axis.Y, (0, 0), (0.8f, 2.0f, Ease.OutCubic), (2.2f, 2.15f), (3.6f, 2.0f))
        .Tilt("Show", (0, -30), (0.7f, 6, Ease.OutBack), (1.6f, -3), (2.6f, 3), (3.6f, 0))
        .Event(0.05f, "PlaySoundAnimHook", Own.Reveal)
        .Event(0.1f, "PlayBackgroundParticlesAnimHook")
        .Event(0.35f, "CelebrateAnimHook")
        .Event(0.9f, "PlayDragonSay", Art.Character.Yippee)
        .Event(3.5f, "EndShowContentAnimHook");

    /// <summary>
    /// Starts from Rise's last keys, scale 1 and height 2, so there is no jump. The done hook waits
    /// for 1.2 seconds, when the gift has shrunk to nothing.
    /// </summary>
    static Clip Leave => field ??= Clip.Named("Leave")
        .Scale("Show", (0, 1, 1, 1), (0.25f, 1.15f, 1.15f, 1, Ease.OutQuad), (1.2f, 0, 0, 1, Ease.InBack))
        .Move("Show", (0, 0, 2.0f, 0), (0.25f, 0, 2.3f, 0), (1.2f, -1.7f, 6.5f, 0, Ease.InQuad))
        .Event(0.05f, "FadeOutBackgroundAnimHook")
        .Event(0.1f, "PlaySoundAnimHook", Own.Whizz)
        .Event(1.2f, "AnimationDoneAnimHook");

    static Clip Gone => field ??= Clip.Named("Gone").Scale("Show", (0, 0, 0, 1));

    /// <summary>
    /// The gift hangs at the end of Rise until SelectedEnd is 1. Entering Leave sends the end
    /// signal, at which the screen fades the stage's music.
    /// </summary>
    static AnimatorGraph GiftGraph => field ??= AnimatorGraph.Named("Gift")
        .Bools(EggContentAnimationProperties.ShowContent).Ints(EggContentAnimationProperties.SelectedEnd)
        .State(Hidden).To("Rise", When.True(EggContentAnimationProperties.ShowContent))
        .State(Rise).Then("Leave", When.Equal(EggContentAnimationProperties.SelectedEnd, 1))
        .State(Leave).With<EggContentEndAnimationStateMachineBehaviour>().Then("Gone")
        .State(Gone);

    // The stage: it comes in with the egg, brightens when the egg opens, sees the dragon off, and fades when the gift flies.
    const string DragonWalk = "Walk";

    static Clip Arrive => field ??= Clip.Named("Arrive")
                .Alpha("Light/Rays", (0, 0), (1.2f, 0.35f))
        .Move(DragonWalk, Axis.X, (0, -7), (1.1f, 0, Ease.OutCubic));

    static Clip Watch => field ??= Clip.Named("Watch").Looping(4)
        .Alpha("Light/Rays", (0, 0.35f), (2, 0.5f), (4, 0.35f));

    /// <summary>
    /// The dragon stays for 2.6 seconds, as long as its Hooray clip, and is out by 3.6. The hook
    /// comes only then, because it brings the scene and its own dragon back.
    /// </summary>
    static Clip Opened => field ??= Clip.Named("Opened")
        .Alpha("Light/Rays", (0, 0.35f), (0.3f, 0.8f))
        .Stretch("Light", (0, 1), (0.4f, 1.5f, Ease.OutBack), (4, 1.5f))
        .Move(DragonWalk, Axis.X, (0, 0), (2.6f, 0), (3.6f, -8, Ease.InCubic))
        .Event(3.6f, "EggDragonInactiveAnimHook");

    /// <summary>
    /// Repeats Opened's last values, rays 0.8, light 1.5 and dragon at -8, so that nothing springs
    /// back, and switches the dragon off.
    /// </summary>
    static Clip Away => field ??= Clip.Named("Away").Looping(1)
        .Alpha("Light/Rays", (0, 0.8f))
        .Stretch("Light", (0, 1.5f))
        .Move(DragonWalk, Axis.X, (0, -8))
        .Active(DragonWalk, (0, false));

    static Clip Clear => field ??= Clip.Named("Clear").Looping(1.5f)
        .Alpha("Backdrop", (0, 1), (0.6f, 0))
        .Alpha("Light/Rays", (0, 0.8f), (0.4f, 0))
        .Alpha("NestBack", (0, 1), (0.4f, 0))
        .Alpha("NestFront", (0, 1), (0.4f, 0))
        .Active(DragonWalk, (0, false));

    /// <summary>
    /// Clear can be entered from any state, since its trigger comes from a signal and not from the
    /// stage's own progress.
    /// </summary>
    static AnimatorGraph StageGraph => field ??= AnimatorGraph.Named("EggStage")
        .Bools(EggOpeningScreenAnimationProperties.EggOpened)
        .State(Arrive).Then("Watch")
        .State(Watch).To("Opened", When.True(EggOpeningScreenAnimationProperties.EggOpened))
        .State(Opened).Then("Away")
        .State(Away)
        .State(Clear).FromAny(When.Trigger(EggOpeningScreenAnimationProperties.Remove));

    // The small dragon: it comes in, watches, claps at the taps and cheers when the egg opens.
    static Clip Clapping => field ??= BuildClapping();

    /// <summary>Four claps over the head, each answered by this stage's own clap.</summary>
    static Clip BuildClapping()
    {
        var body = Standing.Lean(-4).Delighted();
        var (apart, together) = (body.HandsTogether(0.85f, 1.46f), body.HandsTogether().Crouch(0.03f));
        var clip = DragonClip.Named("Clapping").Pose(0, Standing).Pose(0.2f, apart, Ease.OutQuad);
        for (var i = 0; i < 4; i++)
        {
            // Claps fall at 0.35, 0.63, 0.91 and 1.19 seconds. The hands part 0.17 after each,
            // which must stay under the 0.28 between claps to keep the keys in order. Strengths
            // alternate between 0.9 and 0.5, on either side of the 0.6 at which the clap hook
            // changes its pitch.
            var at = 0.35f + i * 0.28f;
            clip.Pose(at, together, Ease.InQuad).Event(at, "HandleClapHandsAnimHook", i % 2 == 0 ? 0.9f : 0.5f).Pose(at + 0.17f, apart, Ease.OutQuad);
        }
        return clip.Pose(1.75f, Standing.PawUp(Side.Both).Happy()).Pose(2.1f, Standing);
    }

    static Clip Wondering => field ??= DragonClip.Named("Wondering")
        .Pose(0, Standing)
        .Pose(0.3f, Standing.HandOnHead(Side.Right).TiltHead(10).Curious(), Ease.OutBack)
        .Hold(1.4f)
        .Pose(1.8f, Standing)
        .Event(0.4f, "ScratchHeadAnimHook");

    /// <summary>
    /// The word comes at 0.45 seconds, when the arms are up. A clip longer than 2.6 seconds would
    /// run on into the dragon's walk off the stage.
    /// </summary>
    static Clip Hooray => field ??= DragonClip.Named("Hooray")
        .Pose(0, Standing)
        .Pose(0.15f, Standing.Crouch(0.08f).Happy(), Ease.OutQuad)
        .Pose(0.45f, Standing.ArmUp(Side.Both).Tiptoe().Delighted().FlapWings(25).LiftTail(30), Ease.OutBack)
        .Hold(1.6f)
        .Pose(2.1f, Standing.PawUp(Side.Both).Happy())
        .Pose(2.6f, Standing)
        .Hop(0.3f, 0.65f, 0.25f)
        .Event(0.45f, "DragonSayAnimHook", Art.Character.Wow);

    static AnimatorGraph DragonGraph => field ??= BuildDragonGraph();

    static AnimatorGraph BuildDragonGraph()
    {
        // Entering Idle sets the priority level to 0, which allows blinking again. The list 0, 1,
        // 2 has to match the idle types tested below; another value would set a trigger that no
        // state answers.
        var graph = AnimatorGraph.Named("EggDragon")
            .Ints(IntroType, BigReactionType, SmallReactionType, IdleReactionType, AnimationPriorityLevelStateMachineBehaviour.AnimationPriorityLevel)
            .Floats(Eyelid)
            .State(DragonClips.Idle).With(() => new EggDragonIdleStateMatchineBehaviour([0, 1, 2], 0));
        // Level 2 ranks the greeting above the reactions to the egg, at 1, so that they wait for
        // it.
        Reaction(graph, "Intro0", DragonClips.Wave, When.Trigger(Intro) & When.Equal(IntroType, 0), 2);
        Reaction(graph, "Intro1", DragonClips.Greet, When.Trigger(Intro) & When.Equal(IntroType, 1), 2);
        Reaction(graph, "IdleScratch", Wondering, When.Trigger(IdleReaction) & When.Equal(IdleReactionType, 0), 1);
        Reaction(graph, "IdleGiggle", DragonClips.Giggle, When.Trigger(IdleReaction) & When.Equal(IdleReactionType, 1), 1);
        Reaction(graph, "IdleNod", DragonClips.Nod, When.Trigger(IdleReaction) & When.Equal(IdleReactionType, 2), 1);
        // Types 0 and 1 match the 2 that EggDragonAnimation gives its small reaction; a further
        // variant needs a change in both places.
        Reaction(graph, "SmallOh", DragonClips.OpenMouth, When.Trigger(SmallReaction) & When.Equal(SmallReactionType, 0), 1);
        Reaction(graph, "SmallGiggle", DragonClips.Giggle, When.Trigger(SmallReaction) & When.Equal(SmallReactionType, 1), 1);
        Reaction(graph, "BigSurprise", DragonClips.Surprised, When.Trigger(BigReaction), 1);
        // Taps test the big reaction's type, 0 to 3, while BigSurprise tests none, having a single
        // variant.
        Reaction(graph, "TapClap", Clapping, When.Trigger(EggTapped) & When.Equal(BigReactionType, 0), 1);
        Reaction(graph, "TapCheer", DragonClips.Cheer, When.Trigger(EggTapped) & When.Equal(BigReactionType, 1), 1);
        Reaction(graph, "TapSurprise", DragonClips.Surprised, When.Trigger(EggTapped) & When.Equal(BigReactionType, 2), 1);
        Reaction(graph, "TapLaugh", DragonClips.Laugh, When.Trigger(EggTapped) & When.Equal(BigReactionType, 3), 1);
        // ReactToEggOpened sets this trigger directly, without an AnimationReaction, so the cheer
        // does not wait for a lower level.
        Reaction(graph, "Opened", Hooray, When.Trigger(EggOpened), 3);
        return graph.WithDragonLayers(eyelid: Eyelid, turn: -0.5f);
    }

    /// <summary>
    /// A state's level lasts until the next state writes its own: TapClap sets 1, which stops
    /// blinking, and the return to Idle sets 0. The idle clip's state must keep the name Idle,
    /// which Then refers to.
    /// </summary>
    static void Reaction(GraphBuilder graph, string name, Clip clip, When when, int level) =>
        graph.State(name, clip).FromAny(when, 0.15f).With(() => new AnimationPriorityLevelStateMachineBehaviour(level)).Then("Idle", fade: 0.25f);
}
