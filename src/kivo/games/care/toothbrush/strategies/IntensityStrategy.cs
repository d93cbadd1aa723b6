namespace Orvel.Kivo.Modules.ToothBrush.Strategies;

/// <summary>Turns the way a tooth is brushed into an intensity from 0 to 1. One strategy serves every tooth; each has its own state.</summary>
public abstract class IntensityStrategy
{
    public const float MIN_INTENSITY = 0;
    public const float MAX_INTENSITY = 1;

    public virtual IntensityBrushState CreateState() => new();

    public abstract void BrushDirectionChanged(IntensityBrushState state);

    public abstract void BrushStarted(IntensityBrushState state);

    public abstract void BrushEnded(IntensityBrushState state);

    public abstract float GetIntensity(IntensityBrushState state);

    public static float ClampIntensity(float x) => Maths.Clamp(x, MIN_INTENSITY, MAX_INTENSITY);
}
