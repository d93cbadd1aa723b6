namespace Orvel.Kivo.Characters;

/// <summary>Turns to a tapped flower close by, and now and then says "wow".</summary>
public sealed class ReactToFlowerBehaviour(CharacterAI ai, SceneObject flowerLocation) : ScriptedBehaviour(ai)
{
    SceneObject flowerLocation = flowerLocation;

    public void UpdateTarget(SceneObject flower) => flowerLocation = flower;

    protected override IEnumerator MainRoutine() => LookingAt(flowerLocation, ReactToFlower());

    IEnumerator ReactToFlower()
    {
        if (Rng.Range(0, 3) == 0)
        {
            yield return Wait.Seconds(voice.PlayAudio(voice.surprised2).ClipLength());
        }
    }

    public override void StopBehaviour() => StopLookingAndRoutines();

    /// <summary>Turns to the target, watches it through the reaction, and looks ahead again.</summary>
    internal static IEnumerator LookingAt(Dragon dragon, SceneObject target, IEnumerator reaction)
    {
        yield return dragon.TurnTo(target.Position);
        dragon.LookAt(target);
        yield return Wait.Seconds(0.5f);
        yield return reaction;
        yield return Wait.Seconds(0.5f);
        dragon.StopLookAt();
        yield return dragon.LookForward(0.5f);
        yield return Wait.Seconds(0.5f);
    }

    IEnumerator LookingAt(SceneObject target, IEnumerator reaction) => LookingAt(dragon, target, reaction);
}
