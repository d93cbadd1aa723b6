using Orvel.Kivo.Modules.Greetings;

namespace Orvel.Kivo.Modules.Bath;

/// <summary>Reports a tap on the greeting hole.</summary>
public sealed class GreetingsTouchHandler : Component, ITouchEndHandler
{
    public required string touchManagerSourceId;

    public void HandleTouchEnd(TapInfo info)
    {
        // Two fingers may lift in one frame, and the first has already opened the hole.
        if (info.sourceId == touchManagerSourceId && Owner.Get<Collider>() is not { Enabled: false })
        {
            GreetingsSignals.GREETINGS_HOLE_CLICKED.Dispatch();
        }
    }
}
