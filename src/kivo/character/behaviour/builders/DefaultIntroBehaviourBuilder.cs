namespace Orvel.Kivo.Characters;

/// <summary>After the wake-up: a walk to the greeting place and a greeting.</summary>
public sealed class DefaultIntroBehaviourBuilder : BehaviourBuilder
{
    public required SceneObject greetingPosition;

    public override AIBehaviour CreateBehaviour(CharacterAI characterAI, AIBehaviour nextState)
    {
        var intro = new DefaultIntroBehaviour(characterAI, greetingPosition);
        intro.AddNextState(nextState, 1);
        intro.SetInterruptedNextState(nextState);
        return intro;
    }
}
