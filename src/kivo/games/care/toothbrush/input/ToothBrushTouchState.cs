namespace Orvel.Kivo.Modules.ToothBrush;

/// <summary>What is known of one finger's brushing.</summary>
public sealed class ToothBrushTouchState
{
    public int fingerId;
    public bool directionChanged;
    public float lastSwipeDistance;
    public Vector2 previousDirection;

    /// <summary>Moved only by accepted movements.</summary>
    public Vector2 previousSwipePosition;

    /// <summary>When the finger began to rest; -1 while it moves.</summary>
    public float touchBecameStationaryTimestamp = -1;
}
