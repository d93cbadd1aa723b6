namespace Orvel.Kivo.Modules.ToothBrush;

/// <summary>The brushing state of every finger that has touched the mouth in this scene.</summary>
public sealed class ToothBrushTouchStateRegistry : Component
{
    readonly Dictionary<int, ToothBrushTouchState> states = [];

    public ToothBrushTouchState GetTouchState(int fingerId)
    {
        if (!states.TryGetValue(fingerId, out var state))
        {
            states[fingerId] = state = new ToothBrushTouchState { fingerId = fingerId, touchBecameStationaryTimestamp = -1 };
        }
        return state;
    }
}
