namespace Orvel.Kivo.Characters;

/// <summary>Greets the child, and stays a while.</summary>
public sealed class GreetPlayerBehaviour(CharacterAI ai, float duration) : ScriptedBehaviour(ai)
{
    protected override IEnumerator MainRoutine()
    {
        yield return dragon.LookForward(0.5f);
        yield return dragon.Greet();
        yield return Wait.Seconds(duration);
    }
}
