/*
 * Looks at the eggs, exclaims and looks away again, all on fixed waits of 0.7 and 0.5 seconds.
 */
namespace Orvel.Kivo.Characters;

/// <summary>Catches sight of the new eggs with an "oh!".</summary>
public sealed class NoticeEggBehaviour(CharacterAI ai, SceneObject eggTarget) : ScriptedBehaviour(ai)
{
    protected override IEnumerator MainRoutine()
    {
        dragon.LookAt(eggTarget);
        yield return Wait.Seconds(0.7f);
        yield return PlaySupprisedSound();
        yield return Wait.Seconds(0.5f);
        dragon.StopLookAt();
    }

    public IEnumerator PlaySupprisedSound()
    {
        voice.PlayAudio(voice.surprised1);
        // Does not wait for the clip, so the state takes about 1.2 seconds however long the sound
        // is.
        yield return Wait.Seconds(0);
    }

    public override void StopBehaviour() => StopLookingAndRoutines();
}
