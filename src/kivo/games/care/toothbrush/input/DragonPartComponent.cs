/*
 * Lets a part without progress of its own take part in brushing: each move is announced by a
 * signal that carries this component, while starts, turns and ends do nothing.
 */
namespace Orvel.Kivo.Modules.ToothBrush;

/// <summary>The tongue or the velum: brushing them only tickles.</summary>
public sealed class DragonPartComponent : Component, InteractivePart
{
    public DragonPartType partType = DragonPartType.Tongue;
    public NormalizedVerticalFacePosition faceLocation;
    public float normalizedVerticalFacePosition;

    public void BrushStarted() { }

    public void BrushMoved(float brushDistance) => ToothBrushSignals.DRAGON_PART_BRUSHED.Dispatch(this);

    public void BrushDirectionChanged() { }

    public void BrushEnded() { }

    public NormalizedVerticalFacePosition GetFaceLocation() => faceLocation;

    public float GetNormalizedVerticalFacePosition() => normalizedVerticalFacePosition;

    public DragonPartType GetPartType() => partType;

    /// <summary>
    /// Stays 0 however long the part is brushed, as does its completion.
    /// </summary>
    public float GetIntensity() => 0;

    public float GetCompletion() => 0;
}
