/*
 * Holds one step of a swipe round a wheel, with the direction kept apart from an unsigned distance
 * until a caller asks for the signed value.
 */
namespace Orvel.Kivo.Modules.Dance;

public enum WheelSwipeDirection
{
    ClockWise = 0,
    AntiClockWise = 1,
}

/// <summary>The last step of a finger going round a wheel.</summary>
public record struct WheelSwipeInfo(WheelSwipeDirection swipeDirection, float distance, float startRadius, float currentRadius)
{
    public readonly float GetRadius(WheelSwipeRadiusType type) => type switch
    {
        WheelSwipeRadiusType.CurrentPosition => currentRadius,
        WheelSwipeRadiusType.StartPosition => startRadius,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    /// <summary>
    /// A distance of 0.3 stays 0.3 clockwise and becomes -0.3 anticlockwise.
    /// </summary>
    public readonly float GetDirectionalDistance() => swipeDirection == WheelSwipeDirection.AntiClockWise ? -distance : distance;
}
