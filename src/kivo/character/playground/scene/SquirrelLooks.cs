using Orvel.Kivo.Modules.Playground;
using static Orvel.Kivo.Modules.Playground.SquirrelController;
using Own = Orvel.Kivo.Art.Character.Playground;

namespace Orvel.Kivo.Characters;

/// <summary>
/// The squirrel behind its stump and its graph: hidden until tapped; up with a squeak, a look at the dragon (when it tells it), a
/// look about and a hop, then down again; and still while out of view, until it is seen again.
/// </summary>
static class SquirrelLooks
{
    const string Body = "Body";

    public static SceneObject Model(out Animator animator) =>
        Group("Squirrel model", Picture(Body, Own.Garden.Squirrel, -34).At(0, 0.1f, 0.05f).Scaled(0.7f))
            .With(new AudioSource { Clip = Own.SquirrelSqueak })
            .Animated(Graph, out animator)
            .With(new SquirrelAnimationHelper());

    static AnimatorGraph Graph => field ??= AnimatorGraph.Named("Squirrel")
        .Triggers(RESET_TRIGGER, SHOW_TRIGGER, INACTIVE_TRIGGER)
        .State(Clip.Named("Hidden").Looping(1).Move(Body, (0, 0, 0, 0f), (1, 0, 0, 0f)))
            .To("Show", When.Trigger(SHOW_TRIGGER), 0.05f)
            .To("Inactive", When.Trigger(INACTIVE_TRIGGER))
        .State(Clip.Named("Show")
                .Move(Body, (0, 0, 0, 0f), (0.35f, 0.15f, 1.25f, 0f, Ease.OutBack), (1.55f, 0.15f, 1.25f, 0f), (1.7f, 0.15f, 1.55f, 0f, Ease.OutQuad),
                    (1.85f, 0.15f, 1.25f, 0f, Ease.InQuad), (1.95f, 0.15f, 1.4f, 0f, Ease.OutQuad), (2.05f, 0.15f, 1.25f, 0f, Ease.InQuad),
                    (3.0f, 0.15f, 1.25f, 0f), (3.3f, 0, 0, 0f, Ease.InBack))
                .Stretch(Body, (0, 0.9f, 1.15f, 1), (0.35f, 1), (1.6f, 1), (1.7f, 0.92f, 1.1f, 1), (1.85f, 1.08f, 0.92f, 1), (2.05f, 1),
                    (3.0f, 1), (3.1f, 1.06f, 0.94f, 1), (3.3f, 0.9f, 1.1f, 1))
                .Tilt(Body, (0, 0), (0.6f, 0), (0.85f, 12), (1.1f, -12), (1.35f, 12), (1.55f, 0), (2.3f, 0), (2.6f, -8), (2.9f, 0))
                .Event(0.3f, nameof(SquirrelAnimationHelper.HandleSqueak))
                .Event(0.6f, nameof(SquirrelAnimationHelper.DragonReactionAnimHook)))
            .Then("Hidden")
            .To("Inactive", When.Trigger(INACTIVE_TRIGGER), 0.2f)
        .State(Clip.Named("Inactive").Looping(1).Move(Body, (0, 0, 0, 0f), (1, 0, 0, 0f)))
            .To("Hidden", When.Trigger(RESET_TRIGGER))
            .To("Show", When.Trigger(SHOW_TRIGGER), 0.05f);
}
