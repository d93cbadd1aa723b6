namespace Orvel.Kivo.Modules.Dance;

/// <summary>A clip of the show with how long it takes to blend out of it.</summary>
public sealed record AnimClipInfo(Clip animationClip, double blendOutDuration);

/// <summary>Where a placed clip ended, and how long it blends out.</summary>
public readonly record struct AnimClipResult(double endTime, double blendOutDuration);

/// <summary>A clip to place on the show's animation track. Durations called normalized are in clip time at speed 1.</summary>
public readonly record struct AnimClipInput(
    float speedMultiplier, double startTime, double blendInDuration, double normalizedDuration, double normalizedBlendOutDuration)
{
    /// <summary>Chained after the previous clip, so that it starts as that one begins to blend out.</summary>
    public AnimClipInput(double previousEnd, double previousBlendOut, float speed, double normalizedDuration, double normalizedBlendOut)
        : this(speed, CalculateStartTime(previousEnd, previousBlendOut), previousBlendOut, normalizedDuration, normalizedBlendOut)
    {
    }

    /// <summary>A whole move: its cycle times its repetitions.</summary>
    public AnimClipInput(double previousEnd, double previousBlendOut, float speed, DanceMove move, double normalizedBlendOut)
        : this(previousEnd, previousBlendOut, speed, (move.performanceClip?.Length ?? 0) * move.loopCount, normalizedBlendOut)
    {
    }

    public double fullDuration => (normalizedDuration + normalizedBlendOutDuration) / speedMultiplier;

    public double blendOutDuration => normalizedBlendOutDuration / speedMultiplier;

    public static double CalculateStartTime(double previousEnd, double previousBlendOut) => previousEnd - previousBlendOut;
}
