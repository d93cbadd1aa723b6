/*
 * Chains an opening state to three reactions of equal weight, and each reaction to the caller's
 * next state. An interruption at either stage also leads to that next state, so the greeting is
 * not taken up again.
 */
namespace Orvel.Kivo.Characters;

/// <summary>Coming back awake: a wave, a clap or a greeting for the child.</summary>
public class DefaultPlaygroundStartBehaviourBuilder : BehaviourBuilder
{
    public float SceneBehaviourDuration = 5;

    public override AIBehaviour CreateBehaviour(CharacterAI characterAI, AIBehaviour nextState)
    {
        var entry = Entry(characterAI);
        entry.SetInterruptedNextState(nextState);
        foreach (AIBehaviour choice in (AIBehaviour[])[
            new WaveBehaviour(characterAI, SceneBehaviourDuration, MainCamera, false, false),
            new ApplaudBehaviour(characterAI, SceneBehaviourDuration),
            new GreetPlayerBehaviour(characterAI, SceneBehaviourDuration)])
        {
            choice.AddNextState(nextState, 1);
            choice.SetInterruptedNextState(nextState);
            entry.AddNextState(choice, 1);
        }
        return entry;
    }

    /// <summary>
    /// Subclasses swap the opening state here; CreateBehaviour adds the links to it afterwards.
    /// </summary>
    protected virtual AIBehaviour Entry(CharacterAI characterAI) => new BaseBehaviour();
}
