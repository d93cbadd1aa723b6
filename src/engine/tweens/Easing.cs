namespace Orvel.Engine;

/// <summary>The sums behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>Takes the "back" easings a tenth of the way past their end.</summary>
    public const float StandardOvershoot = 1.70158f;

    // Keeps that tenth when each half of an in-out easing has only half the distance.
    const float HalvesOvershoot = 1.525f;
    const float ElasticPeriod = 0.3f;

    /// <summary>Exactly 0 at <paramref name="t"/> = 0 and 1 at 1; in between it may go past either.</summary>
    public static float At(this Ease ease, float t, float overshoot = StandardOvershoot)
    {
        if (t is <= 0 or >= 1 || ease == Ease.Linear)
        {
            return Maths.Clamp01(t);
        }
        if (ease == Ease.Step)
        {
            return 0;
        }
        // The easings come in threes, and the second and third are mirrored from the first.
        var direction = (ease - Ease.InSine) % 3;
        var shape = ease - direction;
        return direction switch
        {
            0 => In(shape, t, overshoot),
            1 => 1 - In(shape, 1 - t, overshoot),
            _ when t < 0.5f => In(shape, t * 2, overshoot * HalvesOvershoot) / 2,
            _ => 1 - In(shape, 2 - t * 2, overshoot * HalvesOvershoot) / 2,
        };
    }

    static float In(Ease shape, float t, float overshoot) => shape switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((overshoot + 1) * t - overshoot),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / ElasticPeriod),
        Ease.InBounce => 1 - Bounce(1 - t),
        _ => t,
    };

    static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (peakAt, peak) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - peakAt) * (x - peakAt) + peak;
    }
}
