namespace Orvel.Kivo.Common;

/// <summary>Something that fingers pick up, carry and let go of, one swipe a finger.</summary>
public interface IFingerSwipes
{
    void SwipeStart(int fingerId, Vector2 position);
    void OnSwipe(int fingerId, Vector2 position);
    void SwipeEnd(int fingerId);

    /// <summary>Whether any finger holds something now.</summary>
    bool IsHolding { get; }
}

/// <summary>Hands this frame's fingers to a swipe handler: a finger over a control lets go, as if it had lifted.</summary>
public static class FingerSwipes
{
    public static void Follow(IFingerSwipes swipes)
    {
        foreach (var touch in Touches.All)
        {
            if (Pointers.IsOverControl(touch.FingerId))
            {
                swipes.SwipeEnd(touch.FingerId);
                continue;
            }
            if (touch.Phase == TouchPhase.Began)
            {
                swipes.SwipeStart(touch.FingerId, touch.Position);
            }
            else if (touch.Phase == TouchPhase.Ended)
            {
                swipes.SwipeEnd(touch.FingerId);
            }
            if (swipes.IsHolding)
            {
                swipes.OnSwipe(touch.FingerId, touch.Position);
            }
        }
    }
}
