/*
 * Reacts to a target in one of two ways, chosen by the distance measured when the routine runs. At
 * or within startledDistance the dragon cries out, jumps and looks ahead again; beyond it, it
 * pauses, may make a dreamy sound and gazes at the target.
 */
namespace Orvel.Kivo.Characters;

/// <summary>Jumps at something that turns up close by, or wonders at it from afar.</summary>
public sealed class StartledBehaviour(CharacterAI ai, SceneObject targetLocation, float startledDistance) : ScriptedBehaviour(ai)
{
    SceneObject targetLocation = targetLocation;
    int wonderingSoundIndex = -1;

    public void UpdateTarget(SceneObject target) => targetLocation = target;

    public bool IsWithinStartleDistance() => dragon.GetDistaceToPosition(targetLocation.Position) <= startledDistance;

    public void PlaySurpricedSound() => voice.PlayAudioWithRandomPitch(voice.surprised1, true, 1, 0.85f, 1.15f, true);

    public void PlayWonderingSound()
    {
        var value = RandomUtil.GetRandomExcept(0, 10, wonderingSoundIndex);
        // The first call finds -1 and plays whatever is drawn. Later calls play only on a 0, and
        // since the last draw is excluded, a 0 is followed by a silent call.
        if (value == 0 || wonderingSoundIndex < 0)
        {
            voice.PlayAudio(voice.dreamy1);
        }
        wonderingSoundIndex = value;
    }

    protected override IEnumerator MainRoutine()
    {
        if (IsWithinStartleDistance())
        {
            PlaySurpricedSound();
            yield return dragon.Surprised(true);
            yield return dragon.LookForward(0.5f);
        }
        else
        {
            yield return Wait.Seconds(0.5f);
            PlayWonderingSound();
            dragon.LookAt(targetLocation);
            yield return Wait.Seconds(1);
        }
    }
}
