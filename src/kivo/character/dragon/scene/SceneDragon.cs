namespace Orvel.Kivo.Characters;

/// <summary>
/// Builds a dragon for a scene to own, and names its parts for wiring. Place <see cref="Root"/>; put components with hooks on <see cref="Model"/>.
/// </summary>
public sealed class SceneDragon
{
    /// <param name="graph">It ends in <see cref="DragonLayers.WithDragonLayers"/>.</param>
    /// <param name="name">Of the root.</param>
    /// <param name="lipSync">Whether the mouth moves to all that <see cref="VoiceSource"/> plays.</param>
    /// <param name="small">For a scene that shows the dragon small: the lighter model with the same rig, face and masks.</param>
    public SceneDragon(AnimatorGraph graph, string name = "Dragon", bool lipSync = true, bool small = false)
    {
        Model = (small ? Art.Character.SmallDragon : Art.Character.Dragon).Build("DragonModel").Turned(0, 180);
        Body = Model.Find("Body")!.Require<SkinnedMeshRenderer>();
        Coat = Model.Find("Coat")!.Require<SkinnedMeshRenderer>();
        Animator = Model.Add(new Animator { Graph = graph });
        Garments = Model.Add(new DragonGarmentHandler { dragonMesh = Body.Owner, furSkinnedMeshRenderer = Coat });
        VoiceSource = Model.Add<AudioSource>();
        Voice = Model.Add<DragonVoice>();
        var effects = Group("Effects").Spawn(Model);
        EffectSource = effects.Add<AudioSource>();
        Effects = effects.Add<DragonSoundEffects>();
        Model.Add(new DragonClipSounds { voice = Voice, effects = Effects });
        if (lipSync)
        {
            Model.Add(new DragonLipSync { animator = Animator, source = VoiceSource });
        }
        Mouth = Attach(DragonBones.Head, Group("Mouth").At(0, 1.86f, 0.8f));
        Shadow = Picture("Shadow", Art.Character.Shadow).Turned(90, 0)
            .With(new DragonShadow { model = Model, hips = Bone(DragonBones.Hips) }).Spawn(Model).Require<SpriteRenderer>();
        Root = Group(name, Model);
    }

    /// <summary>At the feet. Unturned, the dragon faces the viewer.</summary>
    public SceneObject Root { get; }

    /// <summary>Carries the animator. Its forward is the way the dragon faces.</summary>
    public SceneObject Model { get; }

    public Animator Animator { get; }
    public DragonGarmentHandler Garments { get; }
    public SkinnedMeshRenderer Body { get; }
    public SkinnedMeshRenderer Coat { get; }
    public SpriteRenderer Shadow { get; }
    public SceneObject Mouth { get; }
    public AudioSource VoiceSource { get; }
    public AudioSource EffectSource { get; }
    public DragonVoice Voice { get; }
    public DragonSoundEffects Effects { get; }

    /// <summary>By its name in <see cref="DragonBones"/>.</summary>
    public SceneObject Bone(string name) => Model.FindDeep(name) ?? throw new ArgumentException($"The dragon has no bone called '{name}'.");

    /// <summary>Has a bone carry a thing, which is placed as on the resting dragon: feet at the origin, facing +z.</summary>
    public SceneObject Attach(string bone, SceneObject thing)
    {
        thing.LocalPosition -= Model.PointToLocal(Bone(bone).Position);
        return thing.Spawn(Bone(bone));
    }

    /// <summary>Adds colliders to head, body and legs that raise <see cref="DragonSignals.DRAGON_TAPPED"/>, under either dispatcher.</summary>
    public SceneDragon WithTapZones(bool multiTouch = false, string layer = LayerNames.DEFAULT)
    {
        Zone(DragonBodyPart.Head, DragonBones.Head, Sphere(0.78f), new(0, 2.25f, 0.1f));
        Zone(DragonBodyPart.Body, DragonBones.Spine, Sphere(0.68f), new(0, 1.05f, 0.05f));
        Zone(DragonBodyPart.Leg, DragonBones.Hips, Box(1.2f, 0.45f, 0.8f), new(0, 0.22f, 0.1f));
        return this;

        void Zone(DragonBodyPart part, string bone, Shape3D shape, Vector3 at) => Attach(bone, Group($"Dragon{part}").At(at).Touchable(shape)
            .With(multiTouch ? new DragonTouchHandler { bodyPart = part } : new DragonTapHandler { bodyPart = part }).OnLayer(layer));
    }

    /// <summary>Adds what makes head and eyes follow a target, once <see cref="DragonHead.EnableTracking"/> is called.</summary>
    public DragonHead AddHeadTracking(DragonBaseAnimation animation)
    {
        var eyesTarget = Group("EyesTarget");
        var headTarget = Group("HeadTarget", eyesTarget);
        var eyePosition = Group("EyePosition", Group("StraightAhead", headTarget).At(0, 0, 8)).At(0, 2.3f, 0.3f).Spawn(Model);
        var tracker = new HeadTracker { eyePosition = eyePosition, headTarget = headTarget, eyesTarget = eyesTarget };
        var eyes = new DragonEyes
        {
            dragonDirection = Model,
            leftEye = Bone(DragonBones.LeftEye),
            rightEye = Bone(DragonBones.RightEye),
            dragonAnimation = animation,
            headTracker = tracker,
        };
        tracker.dragonHead = new DragonHead { dragonEyes = eyes, headTracker = tracker, eyePosition = eyePosition, dragonAnimation = animation };
        eyePosition.With(tracker, tracker.dragonHead, eyes);
        return tracker.dragonHead;
    }
}
