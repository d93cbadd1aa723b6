/*
 * Derives intensity from the average stroke rate of the current touch: direction changes counted
 * in the state, divided by the time since it began. After lifting, the last value holds for the
 * cool-down delay and then drops to 0.
 */
namespace Orvel.Kivo.Modules.ToothBrush.Strategies;

/// <summary>The faster the strokes go back and forth, the harder the tooth is brushed.</summary>
public sealed class BushStrokeVelocityIntensityStrategy() : CoolingIntensityStrategy(typeof(BushStrokeVelocityIntensityStrategy))
{
    /// <summary>Strokes a second.</summary>
    public float velocityAtMax = 13;
    public Curve intensityCurve = Curve.Linear(0, 1);
    public float coolDownDelay = 0.3f;
    /// <summary>
    /// Shortest span to divide by, so that a few quick strokes at the start do not spike: 2 strokes
    /// in 0.1 seconds count as 2 a second, not 20.
    /// </summary>
    public float minVelocityCalcTime = 1;

    protected override float CoolDownDelay => coolDownDelay;

    public override float GetIntensity(IntensityBrushState state)
    {
        if (state.IsBrushing())
        {
            return CalculateIntensity(state.GetBrushStrokes(), state.GetTimeSinceBrushStart());
        }
        return ShouldBrushingBeResumed(state) ? state.coolDownBaselineIntensity : 0;
    }

    public float CalculateVelocity(int strokes, float time)
    {
        var span = MathF.Max(minVelocityCalcTime, time);
        return span > 0 ? strokes / span : 0;
    }

    /// <summary>
    /// With the defaults, 26 strokes in 4 seconds are 6.5 a second, half of 13, and give 0.5.
    /// </summary>
    public float CalculateIntensity(int strokes, float time) =>
        ClampIntensity(intensityCurve.Evaluate(Maths.Clamp01(CalculateVelocity(strokes, time) / velocityAtMax)));
}
