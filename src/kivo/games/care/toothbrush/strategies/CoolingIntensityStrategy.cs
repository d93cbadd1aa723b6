/*
 * Handles the start and end of a touch for strategies whose intensity outlives it briefly.
 * Subclasses supply the delay and GetIntensity, which is called here at each end and each fresh
 * start to store a baseline in the tooth's state. The strategy itself keeps no brushing data.
 */
namespace Orvel.Kivo.Modules.ToothBrush.Strategies;

/// <summary>What the two strategies that cool down after a stroke share: a touch soon after lifting resumes where it left off.</summary>
public abstract class CoolingIntensityStrategy : IntensityStrategy
{
    protected readonly Logger logger;

    protected CoolingIntensityStrategy(Type type) => logger = LogManager.GetLogger(type);

    protected abstract float CoolDownDelay { get; }

    /// <summary>
    /// Strictly less: with a delay of 0.2, a touch 0.15 seconds after lifting resumes, and one at
    /// 0.2 starts afresh.
    /// </summary>
    public bool ShouldBrushingBeResumed(IntensityBrushState state) => state.GetTimeSinceBrushStop() < CoolDownDelay;

    public override void BrushStarted(IntensityBrushState state)
    {
        if (!ShouldBrushingBeResumed(state))
        {
            state.BrushingStarted(GetIntensity(state));
            logger.Verbose("Brush started. Baseline value: {0}", state.brushBaselineIntensity);
        }
        else
        {
            state.BrushingResumed();
            logger.Verbose("Brush resumed. Baseline value: {0}", state.brushBaselineIntensity);
        }
        state.isBrushing = true;
    }

    public override void BrushEnded(IntensityBrushState state)
    {
        // GetIntensity runs before the state is marked as stopped, so it still yields the brushing
        // value, which becomes the cool-down baseline.
        state.BrushingStopped(GetIntensity(state));
        logger.Verbose("Brush ended. Baseline value: {0}", state.coolDownBaselineIntensity);
    }

    public override void BrushDirectionChanged(IntensityBrushState state) => state.BrushDirectionChanged();
}
