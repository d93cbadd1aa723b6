using Orvel.Kivo.Modules.ToothBrush.Strategies;
using Orvel.Tweakable;

namespace Orvel.Kivo.Modules.ToothBrush;

/// <summary>What all teeth share: how brushing turns into intensity, and the tuning aids.</summary>
public sealed class ToothBrushConfig
{
    public required IntensityStrategy intensityStrategy;

    /// <summary>Shows each tooth's intensity and completion as bars, for tuning.</summary>
    [Tweakable(Scope = TweakableScope.Toothbrush)]
    public bool showBrushVisualization;
    [Tweakable(Scope = TweakableScope.Toothbrush)]
    public bool disableFoam;
}
