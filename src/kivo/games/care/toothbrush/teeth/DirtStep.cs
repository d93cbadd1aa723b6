namespace Orvel.Kivo.Modules.ToothBrush;

/// <summary>How a tooth looks at one stage of dirt.</summary>
public sealed record DirtStep(Color toothColor, Color spotColor, float spotScale);
