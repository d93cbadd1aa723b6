namespace Orvel.Kivo.Characters;

/// <summary>A short "hm" and a glance at a flower that has been tapped once too often.</summary>
public sealed class IgnoreBehaviour(CharacterAI ai, SceneObject flowerLocation) : ScriptedBehaviour(ai)
{
    SceneObject flowerLocation = flowerLocation;

    public void UpdateTarget(SceneObject flower) => flowerLocation = flower;

    protected override IEnumerator MainRoutine()
    {
        voice.PlayAudio(voice.hm);
        dragon.LookAt(flowerLocation);
        yield return Wait.Seconds(0.7f);
        dragon.StopLookAt();
        yield return dragon.LookForward(0.8f);
    }

    // A pause leaves the glance to finish.
    public override void OnPause() { }

    public override void StopBehaviour()
    {
        base.StopBehaviour();
        dragon.StopLookAt();
    }
}
