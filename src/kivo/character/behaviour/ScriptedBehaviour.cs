namespace Orvel.Kivo.Characters;

/// <summary>
/// The common shape of the dragon's scripted states: the script runs on the engine's routine host, and the state ends within a frame of
/// the script ending or being stopped. A pause stops it, unless a state says otherwise.
/// </summary>
public abstract class ScriptedBehaviour : AIBehaviour
{
    protected readonly CharacterAI ai;
    protected readonly Dragon dragon;
    protected readonly AICoroutineRunner coroutineRunner;
    protected Routine? mainCoroutine;

    protected ScriptedBehaviour(CharacterAI ai)
    {
        this.ai = ai;
        dragon = ai.Dragon;
        coroutineRunner = ai.coroutineRunner;
    }

    protected DragonVoice voice => dragon.GetVoice();

    protected abstract IEnumerator MainRoutine();

    public override IEnumerator AIRoutine()
    {
        mainCoroutine = coroutineRunner.StartRoutine(Script());
        while (mainCoroutine is { IsDone: false })
        {
            yield return null;
        }
        mainCoroutine = null;
    }

    public override void OnPause() => StopBehaviour();

    public override void StopBehaviour()
    {
        coroutineRunner.StopAllRoutines();
        mainCoroutine = null;
    }

    /// <summary>Stops the host's routines, as every state does, and, as most do, the head's look at a target.</summary>
    protected void StopLookingAndRoutines()
    {
        dragon.StopLookAt();
        coroutineRunner.StopAllRoutines();
        mainCoroutine = null;
    }

    IEnumerator Script()
    {
        yield return MainRoutine();
        mainCoroutine = null;
    }

    /// <summary>Waits for a sound to finish, however it was dropped.</summary>
    protected static IEnumerator Finish(IAction sound)
    {
        yield return sound.WaitForCompletion();
    }

    /// <summary>A clip's length less a lead, never below nothing.</summary>
    protected static object Lead(ISoundAction sound, float lead) => Wait.Seconds(MathF.Max(0, sound.ClipLength() - lead));
}
