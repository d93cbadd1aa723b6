namespace Orvel.Kivo.Characters;

/// <summary>Answers a tap on the dragon: a look at the child, a wave and a word.</summary>
public sealed class ReactToTapBehaviour(CharacterAI ai) : ScriptedBehaviour(ai)
{
    protected override IEnumerator MainRoutine()
    {
        yield return dragon.LookForward(0.5f);
        yield return coroutineRunner.StartRoutine(dragon.SayHelloAndWave());
    }

    public override void StopBehaviour() => StopLookingAndRoutines();
}
