using static Orvel.Kivo.Art.Character.Playground.Garden;
using static Orvel.Kivo.Characters.BananaAnimationProperties;
using Own = Orvel.Kivo.Art.Character.Playground;

namespace Orvel.Kivo.Characters;

/// <summary>
/// The peel on the path below the monkey, and its graph: waiting in the monkey's hand, a spinning flight in an arc to the path with a
/// little squash where it lands, lying there, and a wobble and a shrink when it is taken away unused.
/// </summary>
static class BananaPeelLooks
{
    const string Body = "Peel";

    /// <summary>Where the monkey in the tree above lets go of the banana, seen from the peel's place on the path.</summary>
    static readonly Vector3 Hand = new(4.1f, 3.5f, 4.1f);

    const float Flight = 0.75f;
    const float Landed = 0.12f;
    const float Going = 0.5f;

    public static SceneObject Peel(Vector3 at, SceneObject monkeyLocation)
    {
        var sprite = Picture(Body, BananaPeel, -30).Scaled(0.9f);
        var zone = Group("Slip zone").OnLayer(GardenFlowers.SensorLayer).TriggerZone(Box(1.6f, 2.4f, 1.6f).At(0, 1.2f))
            .With(new BananaPeelTrigger(), out var trigger);
        return Group("Banana peel", sprite, zone).At(at)
            .Animated(Graph)
            .With(new BananaAnimationHelper(), out var helper)
            .With(new AudioSource(), out var sound)
            .With(new BananaPeelView
            {
                bananaPeelSprite = sprite.Require<SpriteRenderer>(),
                animationHelper = helper,
                bananaPeelTrigger = trigger,
                audioSource = sound,
                throwSound = Own.PeelThrow,
            }, out var view)
            .With(new BananaPeelController { bananaPeelView = view, monkeyLocation = monkeyLocation });
    }

    static readonly AnimatorGraph Graph = AnimatorGraph.Named("Banana peel")
        .Triggers(ThrowTrigger, ResetTrigger, RemoveTrigger)
        .State(Clip.Named("In the hand").Looping(1)
            .Move(Body, (0, Hand.X, Hand.Y, Hand.Z), (1, Hand.X, Hand.Y, Hand.Z)))
            .FromAny(When.Trigger(ResetTrigger), 0)
            .To("Flying", When.Trigger(ThrowTrigger), 0)
        .State(Clip.Named("Flying")
            .Move(Body, Axis.X, (0, Hand.X), (Flight, 0, Ease.Linear))
            .Move(Body, Axis.Z, (0, Hand.Z), (Flight, 0, Ease.Linear))
            .Move(Body, Axis.Y, (0, Hand.Y), (Flight * 0.35f, Hand.Y + 1.1f, Ease.OutQuad), (Flight, 0, Ease.InQuad))
            .Tilt(Body, (0, 0), (Flight, 720, Ease.OutQuad))
            .Stretch(Body, (0, 0.8f), (Flight * 0.35f, 1), (Flight, 1), (Flight + Landed * 0.4f, 1.2f, 0.75f, 1, Ease.OutQuad),
                (Flight + Landed, 0.95f, 1.05f, 1), (Flight + Landed * 2, 1))
            .Event(Flight, "BananaLandedAnimHook"))
            .Then("On the ground")
        .State(Clip.Named("On the ground").Looping(1))
            .To("Going", When.Trigger(RemoveTrigger), 0.05f)
        .State(Clip.Named("Going")
            .Tilt(Body, (0, 0), (Going * 0.2f, 10), (Going * 0.4f, -10), (Going * 0.6f, 0))
            .Stretch(Body, (0, 1), (Going * 0.6f, 1.1f, 0.9f, 1), (Going, 0.01f, 0.01f, 1, Ease.InBack))
            .Event(Going, "BananRemovedFromGroundAnimHook"))
            .Then("Gone")
        .State(Clip.Named("Gone").Looping(1).Stretch(Body, (0, 0.01f), (1, 0.01f)));
}
