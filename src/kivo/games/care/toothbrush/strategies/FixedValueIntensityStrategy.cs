/*
 * Returns one set intensity, clamped to 0 to 1, whether or not the tooth is being brushed, so the
 * touch events leave the state untouched.
 */
namespace Orvel.Kivo.Modules.ToothBrush.Strategies;

/// <summary>Every stroke counts the same.</summary>
public sealed class FixedValueIntensityStrategy : IntensityStrategy
{
    public float intensity = 0.5f;

    public override void BrushDirectionChanged(IntensityBrushState state) { }

    public override void BrushStarted(IntensityBrushState state) { }

    public override void BrushEnded(IntensityBrushState state) { }

    public override float GetIntensity(IntensityBrushState state) => ClampIntensity(intensity);
}
