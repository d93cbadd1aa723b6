/*
 * Builds a walk, a wave, and then a small loop between looking about and idling that leaves
 * through the caller's next state. An interrupted walk is taken up again; once the dragon has
 * arrived, an interruption gives up the rest.
 */
namespace Orvel.Kivo.Characters;

/// <summary>A walk to a favourite spot, a wave to the child, and a while of looking about.</summary>
public sealed class MoveToHangaroundBehaviourBuilder : BehaviourBuilder
{
    public const float WAVE_DURATION = 2.5f;

    public required SceneObject Target;
    public RandomTime IdleDuration = new(4, 8);

    public override AIBehaviour CreateBehaviour(CharacterAI characterAI, AIBehaviour nextState)
    {
        var move = new MoveToTransform(characterAI, Target, true, false, null, false);
        var wave = new WaveBehaviour(characterAI, WAVE_DURATION, MainCamera, false, false);
        var idleLook = new IdleLookBehaviour(characterAI, IdleDuration);
        var idle = new IdleBehaviour(characterAI);
        move.SetInterruptedNextState(move);
        move.AddNextState(wave, 1);
        wave.SetInterruptedNextState(nextState);
        wave.AddNextState(idleLook, 1);
        wave.AddNextState(idle, 0.1f);
        idleLook.SetInterruptedNextState(nextState);
        idleLook.AddNextState(nextState, 1);
        // May follow itself, so the stay can outlast one drawn IdleDuration; the weights 1, 0.5
        // and 0.1 favour leaving.
        idleLook.AddNextState(idleLook, 0.5f);
        idleLook.AddNextState(idle, 0.1f);
        idle.SetInterruptedNextState(nextState);
        idle.AddNextState(idleLook, 1);
        idle.AddNextState(nextState, 1);
        return move;
    }
}
