/*
 * Stands between the touch handling and a ToothComponent, passing stroke events on to the tooth
 * and reading intensity and completion back from it, so that a tooth is handled like any other
 * InteractivePart.
 */
namespace Orvel.Kivo.Modules.ToothBrush;

/// <summary>A tooth's collider, which passes brushing on to its tooth.</summary>
public sealed class ToothTouchHandler : Component, InteractivePart
{
    public required ToothComponent toothComponent;
    public DragonPartType partType = DragonPartType.Tooth;
    public NormalizedVerticalFacePosition faceLocation;
    public float normalizedVerticalFacePosition;

    public void BrushStarted() => toothComponent.BrushStarted();

    public void BrushMoved(float brushDistance)
    {
        // The tooth gets the distance before the signal goes out, so listeners hear of a move that
        // the tooth has already been given.
        toothComponent.AddDistance(brushDistance);
        ToothBrushSignals.DRAGON_PART_BRUSHED.Dispatch(this);
    }

    public void BrushDirectionChanged() => toothComponent.BrushDirectionChanged();

    public void BrushEnded() => toothComponent.BrushEnded();

    public NormalizedVerticalFacePosition GetFaceLocation() => faceLocation;

    public float GetNormalizedVerticalFacePosition() => normalizedVerticalFacePosition;

    public DragonPartType GetPartType() => partType;

    public float GetIntensity() => toothComponent.Intensity;

    public float GetCompletion() => toothComponent.Completion;
}
