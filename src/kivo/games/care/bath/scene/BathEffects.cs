/*
 * Makes the templates for what flies, floats or sticks in the bath: lather that follows a finger,
 * a splash, and the mud chunks on the dragon. Foam and Chunks return a new template per call
 * because they depend on the sounds, tint and config passed in, while Splash depends on nothing
 * and is kept. Chunks groups its pieces by bone, builds them through Bone and Chunk, then gathers
 * them into one list. Emitters and audio sources are both placed in the tree and handed to the
 * component that runs them.
 */
using Own = Orvel.Kivo.Art.Games.Care.Bath;

namespace Orvel.Kivo.Modules.Bath;

/// <summary>Lather, splashes and the chunks of dirt, as templates.</summary>
static class BathEffects
{
    /// <summary>
    /// Base for the lather's draw order: flakes use 41 and the bursts of loosened chunks 38, which
    /// keeps both above the splashes at 36 and 35.
    /// </summary>
    public const int FoamOrder = 40;
    public const int SplashOrder = 36;

    /// <summary>One finger's lather; the mixer's snapshots say how the scrubbing sounds.</summary>
    public static Template Foam(BathSounds sounds) => new(() =>
    {
        // Suds come at 22 a second plus 5 for each unit moved, so a quick stroke leaves a trail
        // without gaps. The slightly negative gravity lets them drift up, and one that lives a
        // second is full size by 0.15 s and shrinks from 0.8 s.
        var foam = new ParticleEmitter
        {
            Sprites = [Own.Marks.Suds, Own.Marks.Bubble],
            Looping = true,
            Rate = 22,
            RateOverDistance = 5,
            Shape = EmitterShape.Circle(0.35f),
            Speed = (0.1f, 0.5f),
            Lifetime = (0.7f, 1.3f),
            Size = (0.25f, 0.55f),
            Gravity = -0.05f,
            Drag = 2,
            Spin = (-40, 40),
            SizeOverLife = Curve.Lines((0, 0.3f), (0.15f, 1), (0.8f, 1), (1, 0)),
        };
        // Flakes have no rate over distance and a strong gravity, so they drop away from the
        // finger at a steady pace whatever its speed.
        var flakes = new ParticleEmitter
        {
            Sprites = [Own.Marks.Flake],
            Looping = true,
            Rate = 10,
            Shape = EmitterShape.Circle(0.3f),
            Speed = (0.6f, 1.5f),
            Lifetime = (0.6f, 1),
            Size = (0.08f, 0.16f),
            Gravity = 1.5f,
            Spin = (-200, 200),
            SizeOverLife = Curve.Lines((0, 1), (0.7f, 1), (1, 0)),
        };
        // WashFoam gets the same emitter objects that hang in the tree, so what it starts or stops
        // is what is drawn.
        return Group("WashFoam",
                Group("Foam").With(foam).Sorted(FoamOrder),
                Group("Flakes").With(flakes).Sorted(FoamOrder + 1))
            .With(new WashFoam
            {
                foamParticleSystem = foam,
                dirtParticleSystem = flakes,
                dirtParticleSystems = [flakes],
                cleanSnapshot = sounds.Clean,
                dirtySnapshot = sounds.Dirty,
                airSnapshot = sounds.Air,
                noneSnapshot = sounds.None,
            });
    });

    /// <summary>
    /// Both emitters are single bursts that start when enabled, so spawning the template is enough
    /// to play it. The object lives 1.2 s, past the longest drop at 0.9 s and ring at 0.8 s; raise
    /// that lifetime if a particle's is raised beyond it. A ring of size 1.2 spreads from 0.36 to
    /// 1.68 as it fades.
    /// </summary>
    public static Template Splash => field ??= new(() => Group("Splash",
            Particles("Drops", new()
            {
                Sprites = [Own.Marks.Drop],
                Bursts = [new((10, 16))],
                Shape = EmitterShape.Fan(50),
                Speed = (2.5f, 5),
                Lifetime = (0.5f, 0.9f),
                Size = (0.12f, 0.26f),
                Gravity = 1.4f,
                PointsAlongFlight = true,
                PlaysOnEnable = true,
                SizeOverLife = Curve.Lines((0, 1), (0.8f, 1), (1, 0.3f)),
            }).Sorted(SplashOrder),
            Particles("Ring", new()
            {
                Sprites = [Own.Marks.Ripple],
                Bursts = [new(2)],
                Speed = 0,
                Lifetime = (0.6f, 0.8f),
                Size = (1.2f, 1.6f),
                PlaysOnEnable = true,
                SizeOverLife = Curve.Lines((0, 0.3f), (1, 1.4f)),
                ColorOverLife = Gradient.FadeInOut(Color.White),
            }).Sorted(SplashOrder - 1))
        .With(new DestroyAfterSeconds { lifetime = 1.2f }));

    /// <summary>The chunks of a dirt style, each under a group named after the bone that it sticks to.</summary>
    public static Template Chunks(string name, Color tint, BathGamePlayConfig config) => new(() =>
    {
        // Chunk positions are offsets from their bone, not from the dragon's root. The arms mirror
        // each other by the sign of x, with clump and splat exchanged so that the two sides do not
        // look alike.
        var root = Group($"{name}Dirt",
            Bone(DragonBones.Head,
                Chunk("HeadChunk1", DirtAreaType.Head, new(0.26f, 0.98f, 0.34f), 0.9f, tint, config, splat: false),
                Chunk("HeadChunk2", DirtAreaType.Head, new(-0.44f, 0.36f, 0.46f), 0.75f, tint, config, splat: true)),
            Bone(DragonBones.Spine,
                Chunk("BodyChunk1", DirtAreaType.Body, new(0.16f, 0.02f, 0.62f), 1f, tint, config, splat: true),
                Chunk("BodyChunk2", DirtAreaType.Body, new(-0.22f, 0.22f, 0.6f), 0.85f, tint, config, splat: false)),
            Bone(DragonBones.Chest,
                Chunk("BodyChunk3", DirtAreaType.Body, new(0.1f, 0.14f, 0.52f), 0.8f, tint, config, splat: false)),
            Bone(DragonBones.RightForearm,
                Chunk("RightArmChunk1", DirtAreaType.RightArm, new(0.14f, -0.06f, 0.14f), 0.7f, tint, config, splat: false)),
            Bone(DragonBones.RightUpperArm,
                Chunk("RightArmChunk2", DirtAreaType.RightArm, new(0.14f, -0.08f, 0.16f), 0.65f, tint, config, splat: true)),
            Bone(DragonBones.LeftForearm,
                Chunk("LeftArmChunk1", DirtAreaType.LeftArm, new(-0.14f, -0.06f, 0.14f), 0.7f, tint, config, splat: true)),
            Bone(DragonBones.LeftUpperArm,
                Chunk("LeftArmChunk2", DirtAreaType.LeftArm, new(-0.14f, -0.08f, 0.16f), 0.65f, tint, config, splat: false)));
        // Collected from the finished tree, inactive pieces included, so a chunk added above joins
        // the list by itself.
        return root.With(new DirtPieces { dirtPieceList = [.. root.GetAllInChildren<DirtPiece>(true)] });
    });

    /// <summary>
    /// The group's name must be the bone's own name, as that is what says where the chunks belong.
    /// </summary>
    static SceneObject Bone(string bone, params ReadOnlySpan<SceneObject> chunks) => Group(bone, chunks);

    /// <summary>
    /// A chunk's size scales its mesh, burst and touch sphere together: the sphere of 0.26 on a
    /// chunk of 0.7 reaches about 0.18 before the dragon's own scale.
    /// </summary>
    static SceneObject Chunk(string name, DirtAreaType area, Vector3 at, float size, Color tint, BathGamePlayConfig config, bool splat)
    {
        var model = (splat ? Own.MudSplat : Own.MudClump).Build("Mud");
        // The mud model must contain a mesh renderer, even an inactive one; the tint on the next
        // line relies on it.
        var renderer = model.GetInChildren<MeshRenderer>(true)!;
        renderer.Properties.Color = tint;
        // Not set to play on enable, unlike the splash: DirtPiece holds this emitter and decides
        // when the chunk bursts. The palette mixes the mud's tint with white so that the burst
        // shows both dirt and suds.
        var burst = new ParticleEmitter
        {
            Sprites = [Own.Marks.Flake, Own.Marks.Suds],
            Palette = [tint, Color.White],
            Bursts = [new((10, 14))],
            Shape = EmitterShape.Circle(0.1f),
            Speed = (2, 4.5f),
            Lifetime = (0.5f, 0.9f),
            Size = (0.12f, 0.3f),
            Gravity = 1.2f,
            Spin = (-300, 300),
            SizeOverLife = Curve.Lines((0, 1), (0.7f, 1), (1, 0)),
        };
        return Group(name, model.Turned(0, 180), Group("Burst").With(burst).Sorted(FoamOrder - 2))
            .At(at).Scaled(size).Touchable(Sphere(0.26f)).OnLayer(BathDragonRig.ChunkLayer)
            .With(new AudioSource { Clip = Own.ChunkOff }, out var source)
            .With(new DirtPiece { areaType = area, audioSource = source, dirtObjRenderer = renderer, flyingObjectParticleSystem = burst, bathGamePlayConfigConfig = config });
    }
}
