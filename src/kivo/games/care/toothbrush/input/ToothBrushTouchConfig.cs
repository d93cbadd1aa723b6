using Orvel.Tweakable;

namespace Orvel.Kivo.Modules.ToothBrush;

/// <summary>When a finger counts as moving.</summary>
public sealed class ToothBrushTouchConfig
{
    /// <summary>World units: less travel in a frame is no stroke.</summary>
    [Tweakable(Min = 0.01f, Max = 1)]
    public float touchMovedDistanceThreshold = 0.1f;

    /// <summary>How long a finger may rest below the threshold and still count as moving.</summary>
    [Tweakable(Min = 0.01f, Max = 1)]
    public float touchStationaryTimeThreshold = 1;
}
