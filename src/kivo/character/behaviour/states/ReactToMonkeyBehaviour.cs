/*
 * Turns to the monkey, signals that the dragon is looking, and plays one of two reactions while
 * watching. The location can be changed between runs with UpdateTarget.
 */
namespace Orvel.Kivo.Characters;

/// <summary>Turns to the monkey that played the trick, and waves or giggles.</summary>
public sealed class ReactToMonkeyBehaviour(CharacterAI ai, SceneObject monkeyLocation) : ScriptedBehaviour(ai)
{
    public static readonly Signal LOOKING_AT_MONKEY = new();

    SceneObject monkeyLocation = monkeyLocation;
    int lastReactionIndex = -1;

    public void UpdateTarget(SceneObject monkey) => monkeyLocation = monkey;

    protected override IEnumerator MainRoutine()
    {
        yield return dragon.TurnTo(monkeyLocation.Position);
        dragon.LookAt(monkeyLocation);
        // Sent after the turn is done and the gaze is set, and before the reaction begins.
        LOOKING_AT_MONKEY.Dispatch();
        yield return Wait.Seconds(0.5f);
        yield return ReactToMonkey();
        yield return Wait.Seconds(0.5f);
        dragon.StopLookAt();
        yield return Wait.Seconds(0.5f);
    }

    /// <summary>A wave or a giggle, nearly always the other one than last time.</summary>
    IEnumerator ReactToMonkey()
    {
        var index = RandomUtil.GetRandomExcept(0, 2, lastReactionIndex);
        if (index == 1)
        {
            yield return dragon.Wave(true);
        }
        else if (voice.giggles.Length > 0)
        {
            yield return Wait.Seconds(voice.PlayAudio(voice.giggles[0]).ClipLength());
        }
        // Set after the reaction, so one cut short does not count; index 0 counts even when there
        // is no giggle to play.
        lastReactionIndex = index;
    }

    public override void StopBehaviour() => StopLookingAndRoutines();
}
