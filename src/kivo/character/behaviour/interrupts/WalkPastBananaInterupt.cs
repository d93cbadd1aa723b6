/*
 * Turns the event into a walk along the trick's waypoints, using the MonkeyTrickInfo on the
 * event's source.
 */
namespace Orvel.Kivo.Characters;

/// <summary>The monkey's lure: the dragon walks past the banana peel.</summary>
public sealed class WalkPastBananaInterupt(CharacterAI ai, InterruptEventHandler eventHandler) : AIInterrupt(ai, eventHandler)
{
    public override bool CheckInterruptionTrigger() => eventHandler.HasState(InterruptEvents.WALK_TO_BANANA_PEEL);

    public override AIBehaviour? GetFirstState()
    {
        Log.Message("Starting walk between waypoints interupt", ai);
        if (eventHandler.GetSource(InterruptEvents.WALK_TO_BANANA_PEEL) is not { } source)
        {
            Log.Warning("Source object for the banana-peel event is missing.", ai);
            return null;
        }
        var trick = source.Require<MonkeyTrickInfo>();
        // Made anew for each event rather than kept, since the waypoint list is worked out from
        // the dragon as it is at that moment.
        return new WalkPastBananaBehaviour(ai, trick.waypointCollection.GetWaypointsStartingWithClosest(dragon), trick.monkeyPostion);
    }
}
