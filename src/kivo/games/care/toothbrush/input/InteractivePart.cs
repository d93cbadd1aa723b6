namespace Orvel.Kivo.Modules.ToothBrush;

/// <summary>Something in the mouth that can be brushed: a tooth, the tongue or the velum.</summary>
public interface InteractivePart
{
    void BrushStarted();

    void BrushMoved(float brushDistance);

    void BrushDirectionChanged();

    void BrushEnded();

    NormalizedVerticalFacePosition GetFaceLocation();

    /// <summary>Where within its jaw the part sits, from 0 to 1.</summary>
    float GetNormalizedVerticalFacePosition();

    DragonPartType GetPartType();

    float GetIntensity();

    float GetCompletion();
}
