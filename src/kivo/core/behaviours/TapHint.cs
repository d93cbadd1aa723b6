/*
 * Draws the whole hint from one number, the rounds of 1.4 seconds played since enabling. Show
 * takes its fraction as the place within the round and reads the curves there, which keeps hand
 * and ripple in step.
 */
namespace Orvel.Kivo.Common;

/// <summary>Has a pointing hand press, over and over, and a ripple spread from its fingertip.</summary>
public sealed class TapHint : Component
{
    const float Seconds = 1.4f;

    static readonly Curve lift = Curve.Through((0, 0.8f), (0.2f, 1), (0.38f, 0), (0.55f, 0), (1, 0.8f));
    static readonly Curve rippleSize = Curve.Through((0.36f, 0.2f), (0.55f, 0.9f), (0.9f, 1.3f));
    static readonly Curve rippleAlpha = Curve.Lines((0.35f, 0), (0.4f, 1), (0.9f, 0));

    public required SpriteRenderer hand;
    public required SpriteRenderer ripple;

    float age;

    protected override void OnEnable() => Show(age = 0);

    protected override void OnFrame() => Show((age += Clock.Delta) / Seconds);

    void Show(float rounds)
    {
        var at = rounds % 1;
        // Uses the full count and not the fraction, so the hand fades in once after enabling, over
        // a fifth of a round or 0.28 s, and not in each round.
        hand.Color = Color.White.WithAlpha(Maths.SmoothStep(rounds * 5));
        hand.Owner.LocalPosition = new Vector3(0.2f, -0.3f, 0) * lift.Evaluate(at);
        // A lift of 0 is the press, with the hand at its origin and a scale of 0.88; at 1 it's
        // drawn away and grown to 1.02.
        hand.Owner.LocalScale = new Vector3(0.88f + 0.14f * lift.Evaluate(at));
        ripple.Color = Color.White.WithAlpha(rippleAlpha.Evaluate(at));
        ripple.Owner.LocalScale = new Vector3(rippleSize.Evaluate(at));
    }
}
