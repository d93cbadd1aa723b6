/*
 * Handles a squirrel event as a startle followed by one of two behaviours chosen by distance. The
 * check turns down squirrels 15 or more away; within 6 the dragon reacts where it stands, and
 * between the two it walks to within 4 and looks for half a second. The behaviours are kept
 * between events and given the new source before use.
 */
namespace Orvel.Kivo.Characters;

/// <summary>The squirrel shows itself: the dragon starts, then reacts or walks over to look.</summary>
public sealed class SquirrelInterrupt(CharacterAI ai, InterruptEventHandler eventHandler) : AIInterrupt(ai, eventHandler)
{
    public static readonly float MIN_IGNORE_DISTANCE = 15;
    public static readonly float MAX_STARTLED_DISTANCE = 5.5f;
    public static readonly float STOP_DISTANCE_FROM_SQUIRREL = 4;
    public static readonly float MAX_REACT_DISTANCE = 6;
    public static readonly float INSPECT_DURATION = 0.5f;

    ReactToSquirrelBehaviour? reactToSquirrelBehaviour;
    StartledBehaviour? startledBehaviour;
    CheckLocationBehaviour? checkLocationBehaviour;

    /// <summary>
    /// The var pattern matches null too, so an event without a source passes here and is then
    /// logged and dropped by GetFirstState.
    /// </summary>
    public override bool CheckInterruptionTrigger() =>
        eventHandler.HasState(InterruptEvents.SQUIRREL) && eventHandler.GetSource(InterruptEvents.SQUIRREL) is var source
        && (source is null || dragon.GetDistaceToPosition(source.Position) < MIN_IGNORE_DISTANCE);

    public override AIBehaviour? GetFirstState()
    {
        if (eventHandler.GetSource(InterruptEvents.SQUIRREL) is not { } source)
        {
            Log.Warning("[SquirrelInterrupt] expected squirrel source but got null", ai);
            return null;
        }
        if (startledBehaviour is null)
        {
            startledBehaviour = new StartledBehaviour(ai, source, MAX_STARTLED_DISTANCE);
        }
        else
        {
            startledBehaviour.UpdateTarget(source);
            // Drops the follow-up of the last event, which may have been the other one.
            startledBehaviour.ClearNextStates();
        }
        AIBehaviour followUp;
        if (dragon.GetDistaceToPosition(source.Position) <= MAX_REACT_DISTANCE)
        {
            reactToSquirrelBehaviour ??= new ReactToSquirrelBehaviour(ai, source);
            reactToSquirrelBehaviour.UpdateTarget(source);
            followUp = reactToSquirrelBehaviour;
        }
        else
        {
            checkLocationBehaviour ??= new CheckLocationBehaviour(ai, source, STOP_DISTANCE_FROM_SQUIRREL, INSPECT_DURATION);
            checkLocationBehaviour.UpdateTarget(source);
            followUp = checkLocationBehaviour;
        }
        startledBehaviour.AddNextState(followUp, 1);
        return startledBehaviour;
    }
}
