/*
 * Builds the garden's decorations, with their clips and animator graphs, in code. Places sets up
 * the spots and a manager, which receives BuiltIn, the list that ties locations to templates. A
 * template assembles its art and hands it to Decoration, which adds the tap area, glow, sounds and
 * puff and wires them into the asset; Face supplies eyes and, if wanted, a mouth. Clips reach
 * objects by name paths such as "Art/Head/Face", and clip events pick sounds and particles by
 * index, so object names and array orders must change together with the graphs. The graphs and
 * BuiltIn are made on first use and then shared.
 */
using Orvel.Kivo.DynamicContent;
using Orvel.Kivo.Garden;
using Orvel.Kivo.Modules.Decorations;
using Orvel.Kivo.Modules.Decorations.Models;
using static Orvel.Kivo.Art.Character.Playground.Decorations;
using static Orvel.Kivo.Modules.Decorations.DecorationAnimationProperties;
using Own = Orvel.Kivo.Art.Character.Playground;

namespace Orvel.Kivo.Characters;

/// <summary>
/// The four places of the garden where a decoration stands, what stands there from the start (the snow jar, the sunflower with a
/// face, the owl on its post and the birdhouse), and the builder of decorations with faces that a bundle can name as well.
/// </summary>
public static class GardenDecorations
{
    /// <summary>
    /// Base of the sorting orders of a decoration: the glow lies at Order - 1, the pictures from
    /// Order to Order + 3, a face at Order + 4 and the puff at Order + 10, which makes -37 to -26.
    /// A new picture has to fit between glow and puff to be seen in the right place.
    /// </summary>
    const int Order = -36;
    /// <summary>
    /// Both the name of the group that holds a decoration's pictures and the first step of the clip
    /// paths. Several paths spell it out, as in "Art/Head", so a new value here alone would part
    /// those clips from their objects.
    /// </summary>
    const string Art = "Art";

    /// <summary>The places, and the manager that fills them; the manager also takes the gift of a decoration egg.</summary>
    public static SceneObject Places(out DecorationsManagerModule manager)
    {
        var root = Group("Decorations");
        // BuiltIn assigns decorations by location, so each location appears once here: the owl's
        // RightBack, for example, is the place at x 10.9 and z 6.0. All stand at the same height,
        // GardenLayout.Ground.
        foreach (var (location, x, z) in (ReadOnlySpan<(DecorationLocationAsset, float, float)>)[
            (DecorationLocationAsset.FrontTree, 5.9f, 5.0f), (DecorationLocationAsset.LeftTree, -2.5f, 5.8f),
            (DecorationLocationAsset.LeftBack, -17.2f, 5.6f), (DecorationLocationAsset.RightBack, 10.9f, 6.0f)])
        {
            var container = Group("Container");
            var look = Group("Camera look").At(0, 1.2f, 0);
            // The order of the two With calls matters: the first yields the targets that the
            // second stores in the DecorationModule. The look object stands 1.2 above the ground
            // and serves both as the camera's target and as the end point of the egg's content.
            root.Child(Group(location + " place", container, look)
                .At(x, GardenLayout.Ground, z)
                .Tagged(TagNames.PLAYGROUND_DECORATION)
                .With(new EggContentTargets { cameraTarget = look, contentEndAnimationTarget = look }, out var targets)
                .With(new DecorationModule { location = location, decorationContainer = container, eggContentTargets = targets }));
        }
        // The manager is given the repository and both configurations, but no reference to the
        // places; those are told apart by their tag and by the location in their DecorationModule.
        // The repository comes first in the chain because the manager's initializer needs it.
        root.Child(Group("Decorations manager")
            .Tagged(TagNames.EGG_CONTENT_PLAYGROUND_TARGET)
            .With(new DecorationsRepository(), out var repository)
            .With(new DecorationsManagerModule { decorationsRepository = repository, staticConfig = BuiltIn, bundleConfig = ContentSettings.EggBundle }, out manager));
        return root;
    }

    /// <summary>The grass of the garden, drawn so that it can turn white, and what turns it.</summary>
    public static SceneObject Snowable(SceneObject lawn)
    {
        // Changes the lawn that is passed in and returns the same object. The effect gets the very
        // renderer whose material is replaced here, so the lawn must already carry a
        // SpriteRenderer.
        var renderer = lawn.Require<SpriteRenderer>();
        renderer.Material = new Material(GrassSnowEffect.Shader) { Blend = Blend.Alpha, Sides = Sides.Both };
        return lawn.With(new GrassSnowEffect { snowRenderer = renderer });
    }

    /// <summary>The garden's own sounds, now and then, over its air.</summary>
    public static SceneObject Sounds() => Group("Garden sounds")
        .With(new AudioSource())
        .With(new Orvel.Kivo.Modules.BackgroundSound.RandomSound
        {
            birds = [Own.GardenBirds.GardenBird0, Own.GardenBirds.GardenBird1, Own.GardenBirds.GardenBird2, Own.GardenBirds.GardenBird3],
            cuckoo = Own.Cuckoo,
            fly = Own.Fly,
            grasshopper = Own.Grasshopper,
        });

    /// <summary>
    /// Made on first use and then kept, so repeated calls of Places share one asset. It has to stay
    /// lazy where it stands: static fields are initialized in the order of the text, and a plain
    /// field here would pick up the templates below while they are still null.
    /// </summary>
    static DecorationsConfigAsset BuiltIn => field ??= new()
    {
        name = "Garden decorations",
        decorations =
        [
            new() { name = "SnowJar", statisticsId = "snow-jar", location = DecorationLocationAsset.FrontTree, decorationPrefab = SnowJar },
            new() { name = "Sunflower", statisticsId = "sunflower", location = DecorationLocationAsset.LeftBack, decorationPrefab = Sunflower },
            new() { name = "Owl", statisticsId = "owl", location = DecorationLocationAsset.RightBack, decorationPrefab = Owl },
            new() { name = "Birdhouse", statisticsId = "birdhouse", location = DecorationLocationAsset.LeftTree, decorationPrefab = Birdhouse },
        ],
    };

    /// <summary>Where a face sits on its decoration, how big it is, and the colour of its eyelids.</summary>
    public readonly record struct FacePlace(float X, float Y, float Size, Color Lids);

    /// <summary>
    /// A decoration with a face whose eyes and mouth move: a body picture, a face on it, sounds for hello, a laugh and a song, and a
    /// puff of something its own when it laughs. Built-in decorations and those of a bundle alike.
    /// </summary>
    public static Template Faced(string name, Sprite body, float size, FacePlace face, AudioClip[] sounds, Sprite puff) => new(() =>
    {
        // The size applies to the body picture alone; the face is a sibling with its own size and
        // position from the FacePlace, so a change of one does not carry over to the other.
        var art = Group(Art, Picture("Body", body, Order).Scaled(size), Face(face, mouth: true, out var drivers));
        // The cast holds because Face creates the derived driver when mouth is true; with false it
        // would throw. FacedGraph plays sounds 0, 1 and 2, so the array needs three entries in the
        // order hello, laugh, song.
        return Decoration(name, art, new PelvorDecorationAsset { uvOffsetDrivers = [(DecorationEyesAndMouthUvOffsetDriverAsset)drivers] },
            Box(2.2f, 2.6f, 0.6f).At(0, 1.3f, 0), sounds, puff, FacedGraph);
    });

    static readonly Template Sunflower = new(() =>
    {
        // Petals and face are separate children of the head, so that the graph can spin
        // "Art/Head/Petals" while the face stays upright, and tilt "Art/Head" to move both
        // together.
        var head = Group("Head", Picture("Petals", SunflowerHead, Order + 1), Face(new(0, 0.02f, 1.55f, Color.Hex(0xB8804E)), mouth: true, out var drivers))
            .At(0, 2.3f, -0.02f);
        var art = Group(Art, Picture("Stem", SunflowerStem, Order), head);
        return Decoration("Sunflower", art, new PelvorDecorationAsset { uvOffsetDrivers = [(DecorationEyesAndMouthUvOffsetDriverAsset)drivers] },
            Box(2, 3.4f, 0.6f).At(0, 1.7f, 0), [Own.SunflowerHello, Own.SunflowerLaugh, Own.SunflowerSong], MusicNote, SunflowerGraph);
    });

    static readonly Template Owl = new(() =>
    {
        // The beak is a picture of its own, drawn above the body and below the face, so the face
        // is built without a mouth. Face then returns the plain eye driver, which is the type that
        // this asset takes.
        var body = Group("Owl", Picture("Body", OwlBody, Order + 1), Picture("Beak", OwlBeak, Order + 3).At(0, 0.92f, -0.02f),
            Face(new(0, 1.06f, 1.5f, Color.Hex(0xC99A6E)), mouth: false, out var drivers)).At(0, 1.14f, -0.02f);
        var art = Group(Art, Picture("Post", OwlPost, Order), body);
        // The hoot stands at index 1 and again at index 2, since the two reactions of OwlGraph,
        // Hoot and Happy, each play their own index.
        return Decoration("Owl", art, new GunselDecorationAsset { uvOffsetDriver = drivers },
            Box(1.6f, 2.8f, 0.6f).At(0, 1.4f, 0), [Own.OwlChirrup, Own.OwlHoot, Own.OwlHoot], OwlFeather, OwlGraph);
    });

    static readonly Template Birdhouse = new(() =>
    {
        // The chick is drawn one order below the house and stands slightly deeper, so the house
        // covers whatever part of it overlaps. BirdhouseGraph moves it down to hide it and up to
        // let it peep out.
        var chick = Picture("Chick", Chick, Order + 1).At(0, 1.6f, 0.01f);
        // The picture has to be written as Own.Decorations.Birdhouse, because the plain name
        // Birdhouse means the template of this class, which takes precedence over the statically
        // imported one.
        var art = Group(Art, chick, Picture("House", Own.Decorations.Birdhouse, Order + 2), Picture("Roof", BirdhouseRoof, Order + 3));
        return Decoration("Birdhouse", art, new DecorationAsset(), Box(1.5f, 2.6f, 0.6f).At(0, 1.3f, 0),
            [Own.BirdhouseChirp, Own.BirdhouseChirp, Own.BirdhouseChirp], LittleHeart, BirdhouseGraph);
    });

    static readonly Template SnowJar = new(() =>
    {
        // Kept in a variable because the same emitter is used twice: it is placed inside the jar's
        // art, and it is entered in the animation helper, through which JarShake starts and stops
        // it.
        var flakes = new ParticleEmitter
        {
            Sprites = [Snowflake],
            Rate = 26,
            Looping = true,
            Shape = EmitterShape.Box(1.0f, 0.1f, 0.05f),
            Speed = (0.05f, 0.2f),
            Lifetime = (1.2f, 1.5f),
            Size = (0.04f, 0.08f),
            Gravity = 0.5f,
            Flutter = 0.8f,
            SizeOverLife = Curve.Lines((0, 0), (0.1f, 1), (0.85f, 1), (1, 0)),
        };
        // The flakes are sorted between the back and the front of the glass, which makes them
        // appear inside the jar. The lid is its own picture because JarShake lifts it by the path
        // "Art/Lid".
        var art = Group(Art,
            Picture("Back", JarBack, Order),
            Group("Flakes").At(0, 1.3f, 0).With(flakes).Sorted(Order + 1),
            Picture("Front", JarFront, Order + 2),
            Picture("Lid", JarLid, Order + 3).At(0, 1.42f, 0));
        // The sounds follow the jar's own graph and not the usual order: 0 is the shake, 1 the
        // melting, and 2 the sound that its Appear clip plays.
        var jar = Decoration("SnowJar", art, new DecorationAsset(), Box(1.6f, 1.9f, 0.6f).At(0, 0.9f, 0),
            [Own.SnowJarShake, Own.SnowJarMelt, Own.DecorationAppear], Snowflake, SnowJarGraph, scale: 1.25f);
        // Inserting at the front moves the puff, which Decoration entered at index 0, to index 1.
        // JarShake relies on this: it starts or stops 0, the flakes, and starts 1, the puff. It
        // must come after Decoration, which attaches the helper.
        jar.Require<DecorationAnimHelperAsset>().particlesConfig!.Insert(0, new ParticlesConfAsset { particleSystem = flakes });
        // Among the clips here only JarShake raises DecorationEventAnimHook, so the jar is the one
        // decoration that gets this component.
        return jar.With(new DecorationEvents());
    });

    /// <summary>
    /// What every decoration has: the art that its graph moves, a place to tap, a glow that draws the eye to a new one, sounds and a
    /// puff. Its sounds are, in order, its hello, and two reactions; the last particles are the puff.
    /// </summary>
    static SceneObject Decoration(string name, SceneObject art, DecorationAsset asset, Shape3D tapArea, AudioClip[] sounds, Sprite puff,
        AnimatorGraph graph, float scale = 1)
    {
        var glow = Glow(4.4f, Color.Hex(0xFFD65A), Order - 1).At(0, 1.3f, 0.05f);
        var burst = new ParticleEmitter
        {
            Sprites = [puff],
            Bursts = [new((6, 10))],
            Shape = EmitterShape.Circle(0.4f),
            Speed = (0.8f, 1.8f),
            Lifetime = (0.9f, 1.4f),
            Size = (0.16f, 0.28f),
            Gravity = -0.4f,
            Drag = 1,
            Flutter = 1,
            SizeOverLife = Curve.Lines((0, 0), (0.15f, 1), (0.8f, 1), (1, 0)),
        };
        var tap = Group("Tap").Touchable(tapArea).With(new DecorationTapHandlerAsset { tapVariant = 0 }, out var handler);
        // The clip's path "Glow" is relative to the Highlight group, which has an animation apart
        // from the decoration's graph. The group starts inactive, so the glow stays unseen until
        // the asset's highlightEffects is switched on.
        var highlight = Group("Highlight", glow).Animated(Clip.Named("Shimmer").Looping(1.6f).Stretch("Glow", (0, 1), (0.8f, 1.12f), (1.6f, 1))).Inactive();
        // Highlight, tap area and puff are siblings of the art, so clips that squash, tilt or
        // shrink "Art" leave them alone. The tap area therefore keeps its full size even while the
        // decoration is scaled down to 0.01.
        var root = Group(name, highlight, art.Scaled(scale), tap,
                Group("Puff").At(0, 1.8f, -0.1f).With(burst).Sorted(Order + 10))
            .With(new AudioSource(), out var voice)
            .Animated(graph, out var animator);
        // Comes after the root is built because it needs the animator and the voice. Both lists
        // are addressed by position from clip events, so their order is part of the contract with
        // the graphs. The first clip keeps a steady pitch, and clips that differ from it vary.
        root.With(new DecorationAnimHelperAsset
        {
            animator = animator,
            audioConfig = [.. sounds.Select(sound => new AudioConfAsset { clip = sound, audioSource = voice, randomPitch = sound != sounds[0] })],
            particlesConfig = [new ParticlesConfAsset { particleSystem = burst }],
        }, out var helper);
        // The asset arrives empty from the template and is completed here, so each decoration
        // needs an instance of its own; a shared one would end up pointing at the parts of the
        // decoration built last.
        asset.tapHandlers = [handler];
        asset.visibilityColliders = [.. tap.GetAll<Collider>()];
        asset.highlightEffects = highlight;
        asset.decorationAnimHelper = helper;
        return root.With(asset);
    }

    /// <summary>
    /// A face on a mesh of four parts: cheeks, two eyes and a mouth. Six small objects carry what the clips animate: where each pupil looks
    /// and how big it is, which lid each eye shows, and the mouth's window and frame.
    /// </summary>
    static SceneObject Face(FacePlace place, bool mouth, out DecorationEyesUvOffsetDriverAsset drivers)
    {
        var s = place.Size;
        // The quads are, in order, cheeks, left eye, right eye and mouth, and each part is matched
        // with the material at the same position below. Without a mouth its four corners remain in
        // the mesh, but no part refers to them, so they are not drawn.
        var mesh = new Mesh
        {
            Name = "Face",
            Positions = [.. Quad(0, -0.1f, 0.62f, 0.16f), .. Quad(-0.17f, 0.04f, 0.26f, 0.26f), .. Quad(0.17f, 0.04f, 0.26f, 0.26f),
                .. Quad(0, -0.17f, 0.3f, 0.2f)],
            Uvs = [.. Enumerable.Range(0, 4).SelectMany(_ => (Vector2[])[new(0, 0), new(0, 1), new(1, 1), new(1, 0)])],
            Parts = mouth ? [Part(0), Part(1), Part(2), Part(3)] : [Part(0), Part(1), Part(2)],
        };
        var eye = new Material(DecorationFaceShaders.Eye) { Blend = Blend.Alpha, Sides = Sides.Both, MainTexture = Own.FacePupil.Texture };
        eye.Set("_LidTex", Own.FaceLids.Texture);
        eye.Set("_LidColor", place.Lids);
        eye.Set("_RimColor", Color.Hex(0x5A3A4A));
        eye.Set(DecorationEyesUvOffsetDriverAsset.EYELID_FRAMES_ATTRIBUTE_NAME, new Vector4(0, 0, 4, 1));
        var mouthMaterial = new Material(DecorationFaceShaders.Mouth) { Blend = Blend.Alpha, Sides = Sides.Both, MainTexture = Own.FaceMouths.Texture };
        mouthMaterial.Set(DecorationEyesAndMouthUvOffsetDriverAsset.MOUTH_FRAMES_ATTRIBUTE_NAME, new Vector4(0, 0, 4, 1));
        var cheeks = Material.Flat(Blend.Alpha);
        cheeks.MainTexture = Own.FaceCheeks.Texture;
        // The right eye gets a copy of the eye material so that each eye can show its own look and
        // lid. The copy is taken after all the settings above, and the number of materials must
        // equal the number of parts: four with a mouth, three without.
        var face = Group("Face")
            .At(place.X, place.Y, -0.03f).Scaled(s)
            .With(new MeshRenderer { Mesh = mesh, Materials = mouth ? [cheeks, eye, eye.Copy(), mouthMaterial] : [cheeks, eye, eye.Copy()], SortingOrder = Order + 4 });
        // Adds an empty, named child to the face. The names are the last step of the paths in
        // Lids, Looks and Mouth, so renaming one here means renaming it there.
        SceneObject Driver(string name)
        {
            var driver = Group(name);
            face.Child(driver);
            return driver;
        }

        var lookL = Driver("LookL");
        var lookR = Driver("LookR");
        var lidL = Driver("LidL");
        var lidR = Driver("LidR");
        // The out parameter has the base type, but its real type depends on this flag: with a
        // mouth it is the derived driver, which callers such as Faced cast back to. The eye fields
        // that both types share are set once, after the branch.
        if (mouth)
        {
            var window = Driver("MouthWindow");
            var frame = Driver("MouthFrame");
            drivers = new DecorationEyesAndMouthUvOffsetDriverAsset { mouthFrameOffsetScaleDriver = window, mouthFrameIndexDriver = frame };
        }
        else
        {
            drivers = new DecorationEyesUvOffsetDriverAsset();
        }
        (drivers.leftEyeOffsetScaleDriver, drivers.leftEyelidFrameIndexDriver) = (lookL, lidL);
        (drivers.rightEyeOffsetScaleDriver, drivers.rightEyelidFrameIndexDriver) = (lookR, lidR);
        drivers.meshObject = face;
        return face.With(drivers);

        // Centre and size become corners in the order bottom left, top left, top right, bottom
        // right, the same order as the Uvs. The left eye, at x -0.17 and 0.26 wide, reaches from
        // -0.30 to -0.04.
        static Vector3[] Quad(float x, float y, float w, float h) =>
            [new(x - w / 2, y - h / 2, 0), new(x - w / 2, y + h / 2, 0), new(x + w / 2, y + h / 2, 0), new(x + w / 2, y - h / 2, 0)];

        // Two triangles over the four corners of quad n, which start at n * 4. Part(1), the left
        // eye, gives 4, 5, 6 and 4, 6, 7.
        static int[] Part(int n) => [n * 4, n * 4 + 1, n * 4 + 2, n * 4, n * 4 + 2, n * 4 + 3];
    }

    // The values that the face's objects carry: a lid's frame in tenths, a mouth's frame in negative tenths.
    const float LidOpen = 0.05f, LidHalf = 0.15f, LidShut = 0.25f, LidSmile = 0.35f;
    /// <summary>
    /// Linear keys pass through the values that lie between them: on the way from MouthOpen at
    /// -0.15 to MouthLaugh at -0.35 the value crosses -0.25, which is MouthSing.
    /// </summary>
    const float MouthSmile = 0, MouthOpen = -0.15f, MouthSing = -0.25f, MouthLaugh = -0.35f;

    /// <summary>
    /// Gives both eyes the same keys, so they open and close together. The frame travels in the X
    /// position of the lid objects, with linear easing so that the value never overshoots into
    /// another frame.
    /// </summary>
    static ClipBuilder Lids(this ClipBuilder clip, string face, params (float Time, float Lid)[] keys) => clip
        .Move($"{face}/LidL", Axis.X, [.. keys.Select(key => (ClipKey)(key.Time, key.Lid, Ease.Linear))])
        .Move($"{face}/LidR", Axis.X, [.. keys.Select(key => (ClipKey)(key.Time, key.Lid, Ease.Linear))]);

    /// <summary>
    /// Moves both pupils alike; X and Y are the direction of the look, and Z stays 0. Pupil size is
    /// carried by the scale of the same objects, as the owl's Hoot clip shows.
    /// </summary>
    static ClipBuilder Looks(this ClipBuilder clip, string face, params (float Time, float X, float Y)[] keys) => clip
        .Move($"{face}/LookL", [.. keys.Select(key => (ClipKey)(key.Time, key.X, key.Y, 0f))])
        .Move($"{face}/LookR", [.. keys.Select(key => (ClipKey)(key.Time, key.X, key.Y, 0f))]);

    static ClipBuilder Mouth(this ClipBuilder clip, string face, params (float Time, float Frame)[] keys) =>
        clip.Move($"{face}/MouthFrame", Axis.X, [.. keys.Select(key => (ClipKey)(key.Time, key.Frame, Ease.Linear))]);

    /// <summary>
    /// Every time t becomes four keys: for 0.8 the lids are open at 0.8, shut from 0.86 to 0.96 and
    /// open again at 1.02. At 0.83 the value is 0.15, the half-shut lid. Times must be above 0,
    /// rising, more than 0.22 apart, and end within the clip. With no times the eyes just stay
    /// open.
    /// </summary>
    static ClipBuilder Blinks(this ClipBuilder clip, string face, params float[] at) =>
        clip.Lids(face, [(0, LidOpen), .. at.SelectMany(t => new[] { (t, LidOpen), (t + 0.06f, LidShut), (t + 0.16f, LidShut), (t + 0.22f, LidOpen) })]);

    /// <summary>
    /// Hidden until shown; waiting, unseen, for its egg; popping up with a hello; idling while its place is active and resting while
    /// not; now and then, when the idle's draw at the end of a round says so, a little hop; and a reaction to a tap, chosen by the
    /// random value of the tap.
    /// </summary>
    static AnimatorGraph Graph(string name, Clip idle, Clip rest, Clip[] reactions)
    {
        // Without this event nothing in the idle would renew RandomValue, and the hop would depend
        // on a stale number. The check runs when a graph is first asked for, so a missing draw
        // shows up then as an exception.
        if (!idle.Events.Any(e => e.Hook == "RandomValueAnimHook"))
        {
            throw new ArgumentException($"The idle of '{name}' must draw the random value that chooses its hop.", nameof(idle));
        }
        // States name their targets, and some of these, such as "Rest" and the reactions, are
        // added only later in this method. In Appear, puff and hello both use index 0 at 0.3
        // seconds, and the hook at 0.85 comes just after the scale has settled at 0.8.
        var graph = Unhatched(name)
            .State(Clip.Named("Appear")
                    .Scale(Art, (0, 0.01f, 0.01f, 1), (0.35f, 0.8f, 1.25f, 1, Ease.OutQuad), (0.55f, 1.12f, 0.9f, 1), (0.8f, 1, 1, 1))
                    .Event(0.3f, "StartParticlesAnimHook", 0)
                    .Event(0.3f, "PlayAudioAnimHook", 0)
                    .Event(0.85f, "DecorationEstablishedAnimHook"))
                .Then("Idle").To("Waiting for egg", When.Trigger(WaitForEggTrigger))
            .State(idle).To("Rest", When.False(Active), 0.3f).Including(Reacting).Including(HopNowAndThen)
            .State(Hop).Then("Idle").To("Rest", When.False(Active), 0.3f).Including(Reacting)
            .State(rest).To("Idle", When.True(Active), 0.3f).Including(Reacting);
        // A reaction always returns to Idle, even when it was started from Rest; if Active is
        // still false, Idle then passes on to Rest. Reactions have no transition for a tap, so
        // another tap does not cut one short.
        for (var i = 0; i < reactions.Length; i++)
        {
            graph.State(reactions[i]).Then("Idle").To("Waiting for egg", When.Trigger(WaitForEggTrigger));
        }
        return graph;

        void Reacting(GraphBuilder state)
        {
            // The eleven values 0 to 10 are dealt out in turn. With two reactions the even values,
            // six of them, choose the first and the five odd ones the second; with one reaction
            // all lead to it. The reactions array must not be empty, since the remainder would
            // divide by zero.
            for (var value = 0; value <= 10; value++)
            {
                state.To(reactions[value % reactions.Length].Name, When.Trigger(TappedTrigger) & When.Equal(TapRandomValue, value), 0.05f);
            }
            state.To("Waiting for egg", When.Trigger(WaitForEggTrigger));
        }

        // Three draws in ten end a round of the idle with a hop.
        static void HopNowAndThen(GraphBuilder state)
        {
            // Then, unlike To, waits for the end of the round, so the idle is never broken off in
            // the middle. The values 0, 1 and 2 lead to the hop, and any other lets the idle go
            // round again.
            for (var value = 0; value < HopDraws; value++)
            {
                state.Then("Hop", When.Equal(RandomValue, value), 0.15f);
            }
        }
    }

    const int HopDraws = 3;

    /// <summary>The idle's draw comes just before the end of its round, so that the round's end sees it.</summary>
    static ClipBuilder DrawsAtTheEnd(this ClipBuilder clip, float length) => clip.Event(length - 0.1f, "RandomValueAnimHook");

    /// <summary>
    /// One clip serves all graphs made by Graph, so it moves only "Art", which every decoration
    /// has. It begins and ends at rest and lands at 0.6 with a squash.
    /// </summary>
    static Clip Hop => field ??= Clip.Named("Hop")
        .Move(Art, Axis.Y, (0, 0), (0.12f, -0.03f), (0.36f, 0.24f, Ease.OutQuad), (0.6f, 0, Ease.InQuad), (0.8f, 0))
        .Stretch(Art, (0, 1), (0.12f, 1.08f, 0.92f, 1, Ease.OutQuad), (0.36f, 0.94f, 1.07f, 1), (0.6f, 1.07f, 0.93f, 1), (0.8f, 1));

    /// <summary>
    /// Where Faced puts its face. One FacedGraph serves all decorations made by Faced, so this path
    /// has to be the same in each of them.
    /// </summary>
    const string FacedFace = "Art/Face";

    static AnimatorGraph FacedGraph => field ??= Graph("Faced decoration",
        Clip.Named("Idle").Looping(5).DrawsAtTheEnd(5)
            .Stretch(Art, (0, 1), (1.25f, 1.02f, 0.98f, 1), (2.5f, 1), (3.75f, 0.99f, 1.02f, 1), (5, 1))
            .Looks(FacedFace, (0, 0, 0), (1.2f, 0, 0), (1.5f, -0.1f, 0.02f), (2.6f, -0.1f, 0.02f), (2.9f, 0.1f, 0), (4, 0.1f, 0), (4.4f, 0, 0), (5, 0, 0))
            .Blinks(FacedFace, 0.8f, 3.3f).Mouth(FacedFace, (0, MouthSmile), (5, MouthSmile)),
        Clip.Named("Rest").Looping(4).Lids(FacedFace, (0, LidHalf), (4, LidHalf)).Looks(FacedFace, (0, 0, -0.05f), (4, 0, -0.05f)),
        [FacedLaugh(FacedFace, 1), FacedSing(FacedFace, 2)]);

    /// <summary>
    /// The sound is an index into the array given to Decoration. Tilt, lids and mouth are back at
    /// their resting values by the end, so the return to Idle has nothing to jump over.
    /// </summary>
    static Clip FacedLaugh(string face, int sound) => Clip.Named("Laugh")
        .Stretch(Art, (0, 1), (0.1f, 1.15f, 0.85f, 1, Ease.OutQuad), (0.3f, 0.92f, 1.1f, 1), (0.5f, 1.04f, 0.97f, 1), (0.7f, 1), (1.6f, 1))
        .Tilt(Art, (0, 0), (0.4f, 4), (0.7f, -4), (1, 3), (1.3f, -2), (1.6f, 0))
        .Lids(face, (0, LidOpen), (0.1f, LidSmile), (1.4f, LidSmile), (1.55f, LidOpen))
        .Mouth(face, (0, MouthSmile), (0.1f, MouthLaugh), (0.5f, MouthOpen), (0.7f, MouthLaugh), (1.1f, MouthOpen), (1.45f, MouthSmile))
        .Event(0, "ResetTapTriggerAnimHook").Event(0.05f, "PlayAudioAnimHook", sound)
        .Event(0.1f, "StartParticlesAnimHook", 0);

    static Clip FacedSing(string face, int sound) => Clip.Named("Sing")
        .Tilt(Art, (0, 0), (0.4f, 6), (0.8f, -6), (1.2f, 6), (1.6f, -6), (2, 0))
        .Stretch(Art, (0, 1), (0.2f, 0.96f, 1.06f, 1), (0.6f, 1.03f, 0.98f, 1), (1, 0.96f, 1.06f, 1), (1.4f, 1.03f, 0.98f, 1), (2, 1))
        .Looks(face, (0, 0, 0), (0.2f, 0, 0.1f), (1.8f, 0, 0.1f), (2, 0, 0))
        .Lids(face, (0, LidOpen), (0.2f, LidHalf), (1.8f, LidHalf), (2, LidOpen))
        .Mouth(face, (0, MouthSmile), (0.15f, MouthSing), (0.5f, MouthOpen), (0.8f, MouthSing), (1.2f, MouthOpen), (1.5f, MouthSing), (1.9f, MouthSmile))
        .Event(0, "ResetTapTriggerAnimHook").Event(0.05f, "PlayAudioAnimHook", sound)
        .Event(0.2f, "StartParticlesAnimHook", 0);

    const string SunFace = "Art/Head/Face";

    /// <summary>
    /// The sunflower has clips of its own because its face sits below the head and its head moves
    /// apart from the stem. Over one idle round the petals turn from 0 to 30 degrees and start
    /// again at 0, which is seamless only for a picture that repeats every 30 degrees.
    /// </summary>
    static AnimatorGraph SunflowerGraph => field ??= Graph("Sunflower",
        Clip.Named("Idle").Looping(6).DrawsAtTheEnd(6)
            .Tilt("Art/Head", (0, 0), (1.5f, 5), (4.5f, -5), (6, 0))
            .Turn("Art/Head/Petals", Axis.Z, (0, 0), (6, 30, Ease.Linear))
            .Looks(SunFace, (0, 0, 0), (1, 0, 0), (1.3f, 0.1f, 0.05f), (3, 0.1f, 0.05f), (3.4f, -0.1f, 0), (5, -0.1f, 0), (5.4f, 0, 0), (6, 0, 0))
            .Blinks(SunFace, 0.7f, 3.9f).Mouth(SunFace, (0, MouthSmile), (6, MouthSmile)),
        Clip.Named("Rest").Looping(4).Tilt("Art/Head", (0, 8), (4, 8)).Lids(SunFace, (0, LidHalf), (4, LidHalf)),
        [Clip.Named("Laugh")
            .Stretch("Art/Head", (0, 1), (0.1f, 1.15f, 0.88f, 1, Ease.OutQuad), (0.3f, 0.92f, 1.1f, 1), (0.6f, 1))
            .Tilt("Art/Head", (0, 0), (0.3f, 10), (0.6f, -8), (0.9f, 6), (1.2f, -3), (1.6f, 0))
            .Turn("Art/Head/Petals", Axis.Z, (0, 0), (0.8f, -40, Ease.OutQuad), (1.6f, 0))
            .Lids(SunFace, (0, LidOpen), (0.1f, LidSmile), (1.4f, LidSmile), (1.55f, LidOpen))
            .Mouth(SunFace, (0, MouthSmile), (0.1f, MouthLaugh), (0.5f, MouthOpen), (0.7f, MouthLaugh), (1.1f, MouthOpen), (1.45f, MouthSmile))
            .Event(0, "ResetTapTriggerAnimHook").Event(0.05f, "PlayAudioAnimHook", 1).Event(0.1f, "StartParticlesAnimHook", 0),
        Clip.Named("Sing")
            .Tilt("Art/Head", (0, 0), (0.5f, 8), (1, -8), (1.5f, 8), (2, 0))
            .Tilt("Art/Stem", (0, 0), (0.5f, 2), (1, -2), (1.5f, 2), (2, 0))
            .Looks(SunFace, (0, 0, 0), (0.2f, 0, 0.1f), (1.8f, 0, 0.1f), (2, 0, 0))
            .Lids(SunFace, (0, LidOpen), (0.2f, LidSmile), (1.8f, LidSmile), (2, LidOpen))
            .Mouth(SunFace, (0, MouthSmile), (0.15f, MouthSing), (0.5f, MouthOpen), (0.8f, MouthSing), (1.2f, MouthOpen), (1.5f, MouthSing), (1.9f, MouthSmile))
            .Event(0, "ResetTapTriggerAnimHook").Event(0.05f, "PlayAudioAnimHook", 2).Event(0.2f, "StartParticlesAnimHook", 0)]);

    const string OwlFace = "Art/Owl/Face";

    /// <summary>
    /// Body and pupils turn at the same key times but with opposite signs. The blinks, at 1 and 5.3
    /// seconds, fall where the body is still. No clip here uses Mouth, as this face has none; in
    /// Hoot the pupils grow to 1.35 instead.
    /// </summary>
    static AnimatorGraph OwlGraph => field ??= Graph("Owl",
        Clip.Named("Idle").Looping(6).DrawsAtTheEnd(6)
            .Turn("Art/Owl", Axis.Z, (0, 0), (1.5f, 0), (1.8f, 12), (3, 12), (3.3f, -12), (4.6f, -12), (5, 0), (6, 0))
            .Looks(OwlFace, (0, 0, 0), (1.5f, 0, 0), (1.8f, -0.12f, 0), (3, -0.12f, 0), (3.3f, 0.12f, 0), (4.6f, 0.12f, 0), (5, 0, 0), (6, 0, 0))
            .Blinks(OwlFace, 1, 5.3f),
        Clip.Named("Rest").Looping(4).Lids(OwlFace, (0, LidShut), (4, LidShut)).Stretch("Art/Owl", (0, 1), (2, 1.02f, 0.98f, 1), (4, 1)),
        [Clip.Named("Hoot")
            .Stretch("Art/Owl", (0, 1), (0.15f, 1.12f, 0.88f, 1, Ease.OutQuad), (0.45f, 0.92f, 1.12f, 1), (0.8f, 1), (1.4f, 1))
            .Move("Art/Owl", Axis.Y, (0, 0), (0.15f, -0.05f), (0.45f, 0.18f, Ease.OutQuad), (0.8f, 0, Ease.InQuad), (1.4f, 0))
            .Looks(OwlFace, (0, 0, 0), (0.3f, 0, 0.05f), (1.2f, 0, 0.05f), (1.4f, 0, 0))
            .Scale("Art/Owl/Face/LookL", (0, 1, 1, 1), (0.3f, 1.35f, 1.35f, 1), (1.1f, 1.35f, 1.35f, 1), (1.4f, 1, 1, 1))
            .Scale("Art/Owl/Face/LookR", (0, 1, 1, 1), (0.3f, 1.35f, 1.35f, 1), (1.1f, 1.35f, 1.35f, 1), (1.4f, 1, 1, 1))
            .Event(0, "ResetTapTriggerAnimHook").Event(0.1f, "PlayAudioAnimHook", 1).Event(0.45f, "StartParticlesAnimHook", 0),
        Clip.Named("Happy")
            .Turn("Art/Owl", Axis.Z, (0, 0), (0.3f, 14), (0.7f, -14), (1.1f, 10), (1.5f, 0))
            .Lids(OwlFace, (0, LidOpen), (0.1f, LidSmile), (1.3f, LidSmile), (1.5f, LidOpen))
            .Event(0, "ResetTapTriggerAnimHook").Event(0.05f, "PlayAudioAnimHook", 2).Event(0.2f, "StartParticlesAnimHook", 0)]);

    /// <summary>
    /// The chick's low position, -0.3, starts and ends both the idle and the chirp and is held
    /// throughout Rest, so changes of state meet at the same height. In Chirp the sound comes at
    /// 0.2, just before the chick is fully up at 0.25.
    /// </summary>
    static AnimatorGraph BirdhouseGraph => field ??= Graph("Birdhouse",
        Clip.Named("Idle").Looping(5).DrawsAtTheEnd(5)
            .Move("Art/Chick", Axis.Y, (0, -0.3f), (1.2f, -0.3f), (1.6f, 0.02f, Ease.OutBack), (3, 0.02f), (3.4f, -0.3f), (5, -0.3f))
            .Tilt("Art/Chick", (0, 0), (1.8f, 0), (2.1f, 12), (2.5f, -12), (2.8f, 0), (5, 0)),
        Clip.Named("Rest").Looping(2).Move("Art/Chick", Axis.Y, (0, -0.3f), (2, -0.3f)),
        [Clip.Named("Chirp")
            .Stretch(Art, (0, 1), (0.1f, 1.08f, 0.92f, 1, Ease.OutQuad), (0.3f, 0.95f, 1.06f, 1), (0.5f, 1))
            .Move("Art/Chick", Axis.Y, (0, -0.3f), (0.25f, 0.06f, Ease.OutBack), (1.2f, 0.06f), (1.5f, -0.3f))
            .Tilt("Art/Chick", (0, 0), (0.4f, 10), (0.7f, -10), (1, 0))
            .Tilt("Art/Roof", (0, 0), (0.1f, 3), (0.25f, -2), (0.4f, 0))
            .Event(0, "ResetTapTriggerAnimHook").Event(0.2f, "PlayAudioAnimHook", 1).Event(0.3f, "StartParticlesAnimHook", 0)]);

    /// <summary>What every decoration's graph begins with: the parameters, and the decoration kept small, before its egg and while it waits for it, until it may appear.</summary>
    static GraphBuilder Unhatched(string name) => AnimatorGraph.Named(name)
        .Triggers(WaitForEggTrigger, TappedTrigger).Bools(Active, Visible).Ints(TapVariant, TapRandomValue, RandomValue)
        .State(Small("Hidden")).To("Waiting for egg", When.Trigger(WaitForEggTrigger)).To("Appear", When.True(Visible))
        .State(Small("Waiting for egg")).To("Appear", When.True(Visible));

    /// <summary>
    /// The scale is 0.01, the same value at which the Appear clips begin, so a decoration grows
    /// from here without a jump.
    /// </summary>
    static Clip Small(string name) => Clip.Named(name).Looping(1).Scale(Art, (0, 0.01f, 0.01f, 1), (1, 0.01f, 0.01f, 1));

    /// <summary>The snow jar remembers whether it has made it snow: the next shake melts the snow again.</summary>
    static AnimatorGraph SnowJarGraph => field ??= Unhatched("Snow jar")
        .State(Clip.Named("Appear")
                .Scale(Art, (0, 0.01f, 0.01f, 1), (0.35f, 0.85f, 1.2f, 1, Ease.OutQuad), (0.55f, 1.1f, 0.92f, 1), (0.8f, 1, 1, 1))
                .Event(0.3f, "PlayAudioAnimHook", 2)
                .Event(0.85f, "DecorationEstablishedAnimHook"))
            .Then("Idle")
        .State(Clip.Named("Idle").Looping(4).Tilt(Art, (0, 0), (1, 1.5f), (3, -1.5f), (4, 0)))
            .To("Rest", When.False(Active), 0.3f).To("Shake", When.Trigger(TappedTrigger), 0.05f)
        .State(Clip.Named("Rest").Looping(2))
            .To("Idle", When.True(Active), 0.3f).To("Shake", When.Trigger(TappedTrigger), 0.05f)
        .State(JarShake("Shake", "snowjar.trigger_snow", 0, start: true)).Then("Snowing")
        .State(Clip.Named("Snowing").Looping(4).Tilt(Art, (0, 0), (1, 1.5f), (3, -1.5f), (4, 0)))
            .To("Snowing rest", When.False(Active), 0.3f).To("Shake back", When.Trigger(TappedTrigger), 0.05f)
        .State(Clip.Named("Snowing rest").Looping(2))
            .To("Snowing", When.True(Active), 0.3f).To("Shake back", When.Trigger(TappedTrigger), 0.05f)
        .State(JarShake("Shake back", "snowjar.trigger_nosnow", 1, start: false)).Then("Idle");

    /// <summary>
    /// Shake passes start as true, so the looping flakes begin and go on through the snowing
    /// states; Shake back passes false and stops them. Both start the puff, particles 1. The snow
    /// event is raised at 0.6, while the jar is still being shaken, which lasts until 1.2.
    /// </summary>
    static Clip JarShake(string name, string snowEvent, int sound, bool start) => Clip.Named(name)
        .Tilt(Art, (0, 0), (0.12f, 14, Ease.OutQuad), (0.3f, -14), (0.48f, 12), (0.66f, -10), (0.84f, 6), (1, -3), (1.2f, 0))
        .Move(Art, Axis.Y, (0, 0), (0.12f, 0.15f, Ease.OutQuad), (0.3f, 0), (0.48f, 0.12f), (0.66f, 0), (1.2f, 0))
        .Move("Art/Lid", Axis.Y, (0, 0), (0.14f, 0.08f, Ease.OutQuad), (0.3f, 0), (0.5f, 0.06f), (0.66f, 0))
        .Event(0, "ResetTapTriggerAnimHook")
        .Event(0.05f, "PlayAudioAnimHook", sound)
        .Event(0.1f, start ? "StartParticlesAnimHook" : "StopParticlesAnimHook", 0)
        .Event(0.1f, "StartParticlesAnimHook", 1)
        .Event(0.6f, "DecorationEventAnimHook", snowEvent);
}
