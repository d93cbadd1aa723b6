/*
 * Plays hintClips once through in order, waiting each hint's delay before it and the clip's length
 * after it. The hints field holds the running routine, so StartHints does nothing while one is
 * under way.
 */
namespace Orvel.Kivo.Modules.Kitchen.Components;

/// <summary>Until the dragon's first bite, says now and then what to do.</summary>
public sealed class KitchenHintManager : Component
{
    public required KitchenSpeaker speaker;
    public HintSound[] hintClips = [];

    Routine? hints;

    public bool HintsRunning => hints is not null;

    public void StartHints() => hints ??= StartRoutine(PlayHints());

    public void StopHints()
    {
        StopRoutine(hints);
        hints = null;
    }

    protected override void OnDisable() => StopHints();

    IEnumerator PlayHints()
    {
        foreach (var hint in hintClips)
        {
            yield return Wait.Seconds(hint.hintDelay);
            var played = speaker.PlayAudio(hint.clip, true, 1, 1, 0);
            yield return Wait.Seconds(played.ClipLength());
        }
        // Lets StartHints begin again from the first hint.
        hints = null;
    }
}
