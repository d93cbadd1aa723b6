namespace Orvel.Kivo.Modules.ToothBrush;

/// <summary>Which jaw a part belongs to.</summary>
public enum NormalizedVerticalFacePosition
{
    Upper = 0,
    Lower = 1,
}
