namespace Orvel.Kivo.Characters;

/// <summary>The whack-a-bird game has begun: the dragon walks over quietly and watches.</summary>
public sealed class WhackAThingInterrupt(CharacterAI ai, InterruptEventHandler eventHandler) : AIInterrupt(ai, eventHandler)
{
    ReactToWhackAThingBehaviour? reactBehaviour;
    MoveToTransform? moveBehaviour;

    public override bool CheckInterruptionTrigger() => eventHandler.HasState(InterruptEvents.WHACK_A_THING_START);

    public override AIBehaviour GetFirstState()
    {
        var game = eventHandler.GetSource(InterruptEvents.WHACK_A_THING_START)!.Require<IWhackAThingGame>().GameState;
        reactBehaviour ??= new ReactToWhackAThingBehaviour(ai, game);
        if (moveBehaviour is null)
        {
            var point = game.DragonObservationPoint;
            moveBehaviour = new MoveToTransform(ai, point.Owner, true, false, point.GetLookLocation(), true);
            moveBehaviour.AddNextState(reactBehaviour, 1);
        }
        return moveBehaviour;
    }
}

/// <summary>The object that announces the whack-a-bird game, and the game state it shows the dragon.</summary>
public interface IWhackAThingGame
{
    WhackAThingState GameState { get; }
}
