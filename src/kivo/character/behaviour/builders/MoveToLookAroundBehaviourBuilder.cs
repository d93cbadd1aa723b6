/*
 * Builds two states in a row, the walk and the look around, and then hands on to the caller's next
 * state.
 */
namespace Orvel.Kivo.Characters;

/// <summary>A walk to a spot with a view, and a good look around.</summary>
public sealed class MoveToLookAroundBehaviourBuilder : BehaviourBuilder
{
    public required SceneObject Target;
    public bool MovingTarget;
    public bool MatchRotation = true;
    public RandomTime Duration = new(1, 3);

    public override AIBehaviour CreateBehaviour(CharacterAI characterAI, AIBehaviour nextState)
    {
        var move = new MoveToTransform(characterAI, Target, MatchRotation, MovingTarget, null, false);
        var lookAround = new LookAroundBehaviour(characterAI, Duration);
        // An interrupted walk leads back to itself, so the dragon still gets there; an interrupted
        // look around is dropped.
        move.SetInterruptedNextState(move);
        move.AddNextState(lookAround, 1);
        lookAround.SetInterruptedNextState(nextState);
        lookAround.AddNextState(nextState, 1);
        return move;
    }
}
