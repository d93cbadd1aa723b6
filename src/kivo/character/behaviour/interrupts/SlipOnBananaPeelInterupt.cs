/*
 * Plays the slip and then the turn to the monkey, as two kept behaviours re-aimed at each event.
 * The peel comes from the event's source, and a missing source or controller is logged and gives
 * no behaviour.
 */
namespace Orvel.Kivo.Characters;

/// <summary>The dragon has reached the peel: it slips, then turns to the monkey.</summary>
public sealed class SlipOnBananaPeelInterupt(CharacterAI ai, InterruptEventHandler eventHandler) : AIInterrupt(ai, eventHandler)
{
    ReactToMonkeyBehaviour? reactToMonkey;
    SlipOnBananaPeelBehaviour? slipBehaviour;

    public override bool CheckInterruptionTrigger() => eventHandler.HasState(InterruptEvents.BANANA_PEEL);

    public override AIBehaviour? GetFirstState()
    {
        if (eventHandler.GetSource(InterruptEvents.BANANA_PEEL) is not { } source)
        {
            Log.Warning("Source object for the banana-peel event is missing.", ai);
            return null;
        }
        if (source.Get<BananaPeelController>() is not { } peel)
        {
            Log.Warning("Missing Banana Peel Waypoints", ai);
            return null;
        }
        reactToMonkey ??= new ReactToMonkeyBehaviour(ai, peel.monkeyLocation);
        reactToMonkey.UpdateTarget(peel.monkeyLocation);
        slipBehaviour ??= new SlipOnBananaPeelBehaviour(ai, peel);
        slipBehaviour.UpdateBananaPeel(peel);
        // Both behaviours outlive one event, so the old link is cleared first; without that each
        // slip would add another link to the same reaction.
        slipBehaviour.ClearNextStates();
        slipBehaviour.AddNextState(reactToMonkey, 1);
        return slipBehaviour;
    }
}
