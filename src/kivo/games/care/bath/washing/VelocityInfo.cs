namespace Orvel.Kivo.Common.Tap;

/// <summary>A finger's smoothed screen position and its speed in pixels a second.</summary>
public sealed class VelocityInfo
{
    public Vector3 currentPos;
    public float currentVel;
}
