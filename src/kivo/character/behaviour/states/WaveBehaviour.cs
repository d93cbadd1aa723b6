/*
 * Waves at a target fixed at construction, with turning and greeting as options. The dragon's head
 * tracks the target during the wave and is released before it looks ahead again.
 */
namespace Orvel.Kivo.Characters;

/// <summary>Waves at something, the child by default, perhaps turning to it first and saying hello.</summary>
public sealed class WaveBehaviour : ScriptedBehaviour
{
    readonly SceneObject lookDirection;
    readonly float duration;
    readonly bool turn;
    readonly bool speak;

    public WaveBehaviour(CharacterAI ai, float duration, SceneObject? lookDirection, bool turn, bool speak) : base(ai)
    {
        (this.duration, this.turn, this.speak) = (duration, turn, speak);
        // Without a target the main camera's object is used, so a main camera must exist by then.
        this.lookDirection = lookDirection ?? Camera.Main!.Owner;
    }

    public SceneObject LookDirection => lookDirection;

    public void PlayHelloSound() => voice.PlayAudio(voice.kivoboHappy);

    protected override IEnumerator MainRoutine()
    {
        if (turn)
        {
            yield return dragon.TurnTo(lookDirection.Position);
        }
        dragon.LookAt(lookDirection);
        yield return Wait.Seconds(0.2f);
        if (speak)
        {
            PlayHelloSound();
        }
        yield return dragon.Wave(true);
        // Comes on top of the wave itself, which has already been waited for.
        yield return Wait.Seconds(duration);
        dragon.StopLookAt();
        yield return dragon.LookForward(0.5f);
        yield return Wait.Seconds(0.5f);
    }

    public override void StopBehaviour()
    {
        base.StopBehaviour();
        // Needed when the routine is cut short before its own StopLookAt, or the head would go on
        // tracking the target.
        dragon.StopLookAt();
    }
}
