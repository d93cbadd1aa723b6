/*
 * Describes how the long-lived dragon and narrator are put together, as templates that run their
 * build function when a copy is made. BuildDragon lets SceneDragon make the model and its common
 * parts, adds what only this dragon has, and wires the parts to each other by reference, so each
 * part must exist before the one that takes it.
 */
namespace Orvel.Kivo.Characters;

/// <summary>The dragon and the narrator that live for the whole run.</summary>
public static class DragonTemplates
{
    public static Template Dragon { get; } = new(BuildDragon);

    public static Template Speaker { get; } = new(() => Group("Speaker").With(new AudioSource(), new SpeakerVoice(), new Speaker()));

    static SceneObject BuildDragon()
    {
        // Its voice does its own lip sync, so that a snore need not move the mouth.
        var parts = new SceneDragon(DragonGraphs.Shared, lipSync: false);
        // The animation and the grass are handed out here because the slip actions and the Dragon
        // below need them.
        var model = parts.Model.Tagged(TagNames.DRAGON)
            .Touchable(Capsule(radius: 0.85f, length: 3.1f).At(0, 1.5f))
            .With(new DragonDetail { model = parts.Model, body = parts.Body, coat = parts.Coat })
            .With(new AudioSource(), new TapView(), new WalkingAgent { Speed = DragonClips.WalkSpeed, AngularSpeed = 200 })
            .With(new DragonAnimation { dragonAnimator = parts.Animator }, out var animation)
            .Child(TornGrass().At(0, 0.15f).Giving(out ParticleEmitter grass));
        model.Layer = Layers.Index(LayerNames.DRAGON);
        // The two slip actions come before the Dragon, whose initializer reads them. That
        // initializer also adds the head tracking, as it asks for the head.
        return parts.Root
            .With(new SlipAndLaughAnimationAction { dragonCharacter = model, dragonAnimation = animation, grassParticleSystem = grass }, out var laugh)
            .With(new SlipAndSpinnAnimationAction { dragonCharacter = model, dragonAnimation = animation }, out var spin)
            .With(new CharacterAI(), new Dragon
            {
                dragonCharacter = model,
                dragonHead = parts.AddHeadTracking(animation),
                voice = parts.Voice,
                effects = parts.Effects,
                dragonAnimation = animation,
                slipAndLaughAnimationAction = laugh,
                slipAndSpinnAnimationAction = spin,
            });
    }

    /// <summary>
    /// A blade keeps its full size for 70% of its life and then shrinks to nothing: one that lives
    /// 0.9 seconds starts to shrink at 0.63.
    /// </summary>
    static SceneObject TornGrass() => Particles("Grass", new()
    {
        Sprites = [Art.Character.GrassBlade],
        Shape = EmitterShape.Cone(50, radius: 0.8f),
        Speed = (3, 5),
        Lifetime = (0.6f, 0.9f),
        Size = (0.2f, 0.34f),
        Rotation = (0, 360),
        Spin = (-400, 400),
        Gravity = 1,
        SizeOverLife = Curve.Lines((0, 1), (0.7f, 1), (1, 0)),
    });
}
