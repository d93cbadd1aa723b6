namespace Orvel.Util;

/// <summary>On a dense screen, lets a finger travel more pixels before controls take it for a drag.</summary>
public sealed class DragThresholdAdjuster : Component
{
    const float REFERENCE_DPI = 160;

    static readonly float leastShare = Pointers.DragThreshold;

    readonly Logger logger = LogManager.GetLogger(typeof(DragThresholdAdjuster));

    protected override void OnStart()
    {
        // The threshold outlives the scene, so it is scaled from the engine's own value and not from the last result.
        var least = (int)MathF.Round(leastShare * Screen.Height);
        var selected = Math.Max(least, (int)(Screen.Dpi * least / REFERENCE_DPI));
        logger.Debug("Selected drag threshold {0}", selected);
        Pointers.DragThreshold = (float)selected / Screen.Height;
    }
}
