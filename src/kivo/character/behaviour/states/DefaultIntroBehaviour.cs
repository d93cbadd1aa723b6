namespace Orvel.Kivo.Characters;

/// <summary>The first thing after waking: a walk to the greeting place, a turn to the child, and a greeting.</summary>
public sealed class DefaultIntroBehaviour(CharacterAI ai, SceneObject greetingsPosition) : ScriptedBehaviour(ai)
{
    protected override IEnumerator MainRoutine()
    {
        yield return dragon.LookForward(0.5f);
        dragon.PrepareToWalkTowards(greetingsPosition.Position);
        yield return null;
        while (!dragon.WalkTowardsArrived())
        {
            dragon.StartWalkingTowards();
            yield return null;
        }
        dragon.StopWalkingTowards();
        yield return dragon.TurnTo(MainCamera.Position);
        yield return dragon.Greet();
        yield return Wait.Seconds(1);
    }

    public override void StopBehaviour()
    {
        base.StopBehaviour();
        dragon.StopWalkingTowards();
    }

    static SceneObject MainCamera => Camera.Main!.Owner;
}
