/*
 * Derives intensity from how long the current touch has lasted, added to the baseline it started
 * from. After the finger lifts, the last intensity is held for the cool-down delay and then falls
 * straight to 0. The base class decides between a resumed and a new touch and records the
 * baselines in the state.
 */
namespace Orvel.Kivo.Modules.ToothBrush.Strategies;

/// <summary>The longer a tooth is brushed, the harder: the intensity ramps up over <see cref="timeAtMax"/>.</summary>
public sealed class BrushTimeIntensityStrategy() : CoolingIntensityStrategy(typeof(BrushTimeIntensityStrategy))
{
    public float timeAtMax = 4;
    public Curve rampUpCurve = Curve.Linear(0, 1);
    public float coolDownDelay = 0.2f;

    protected override float CoolDownDelay => coolDownDelay;

    public override float GetIntensity(IntensityBrushState state)
    {
        if (state.IsBrushing())
        {
            return CalculateRampUpValueFromBaseline(GetRampUpDeltaFromGraph(state), state);
        }
        return ShouldBrushingBeResumed(state)
            ? state.coolDownBaselineIntensity
            : CalculateCoolDownValueFromBaseline(GetCoolDownDeltaFromGraph(), state);
    }

    /// <summary>
    /// With the defaults, 2 seconds of brushing give 2 / 4 = 0.5, and anything past 4 seconds stays
    /// at 1.
    /// </summary>
    public float GetRampUpDeltaFromGraph(IntensityBrushState state) =>
        rampUpCurve.Evaluate(Maths.Clamp01(state.GetTimeSinceBrushStart() / timeAtMax));

    public float CalculateRampUpValueFromBaseline(float delta, IntensityBrushState state) => ClampIntensity(state.GetBaselineIntensity() + delta);

    public float CalculateCoolDownValueFromBaseline(float delta, IntensityBrushState state) => ClampIntensity(state.GetBaselineIntensity() + delta);

    /// <summary>
    /// Takes away the whole range, so the clamped result is 0 whatever the baseline was.
    /// </summary>
    public static float GetCoolDownDeltaFromGraph() => -1;
}
