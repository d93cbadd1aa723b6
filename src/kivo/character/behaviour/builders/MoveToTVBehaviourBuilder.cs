/*
 * Builds a walk to the target and a watching state that hands on to the caller's next state, and
 * supplies a predicate on the network connection.
 */
namespace Orvel.Kivo.Characters;

/// <summary>A walk to the television and a show watched there; only while the device is online.</summary>
public sealed class MoveToTVBehaviourBuilder : BehaviourBuilder
{
    public required SceneObject Target;
    public RandomTime WatchDuration = new(4, 8);
    public RandomTime IdleDuration = new(1, 2);

    public override AIBehaviour CreateBehaviour(CharacterAI characterAI, AIBehaviour nextState)
    {
        var move = new MoveToTransform(characterAI, Target, true, false, null, false);
        var watch = new WatchTVBehaviour(characterAI, WatchDuration, IdleDuration);
        move.SetInterruptedNextState(move);
        move.AddNextState(watch, 1);
        watch.SetInterruptedNextState(nextState);
        watch.AddNextState(nextState, 1);
        return move;
    }

    /// <summary>
    /// Returns a delegate and not a bool, so the connection is looked up when the caller invokes
    /// it, not when the predicate is made.
    /// </summary>
    public override Func<bool> CreatePredicate() => NetworkManager.IsConnected;
}
