/*
 * Builds a walk that leads straight into a loop of looking about and idling, with the caller's
 * next state as the way out. MovingTarget makes the walk follow the target's position, and
 * MatchRotation turns the dragon to the target's rotation on arrival.
 */
namespace Orvel.Kivo.Characters;

/// <summary>A walk to a spot, and a while of standing about there.</summary>
public sealed class MoveToIdleBehaviourBuilder : BehaviourBuilder
{
    public required SceneObject Target;
    public bool MovingTarget;
    public bool MatchRotation = true;
    public RandomTime idleLookDuration = new(3, 7);

    public override AIBehaviour CreateBehaviour(CharacterAI characterAI, AIBehaviour nextState)
    {
        var move = new MoveToTransform(characterAI, Target, MatchRotation, MovingTarget, null, false);
        var idleLook = new IdleLookBehaviour(characterAI, idleLookDuration);
        var idle = new IdleBehaviour(characterAI);
        move.SetInterruptedNextState(move);
        move.AddNextState(idleLook, 1);
        move.AddNextState(idle, 0.1f);
        idleLook.SetInterruptedNextState(nextState);
        idleLook.AddNextState(nextState, 1);
        idleLook.AddNextState(idleLook, 0.5f);
        idleLook.AddNextState(idle, 0.1f);
        idle.SetInterruptedNextState(nextState);
        // Idling does not follow itself: it leaves or goes back to looking about, at equal weight.
        idle.AddNextState(nextState, 1);
        idle.AddNextState(idleLook, 1);
        return move;
    }
}
