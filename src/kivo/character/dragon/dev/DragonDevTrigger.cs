/*
 * Keeps at most one gesture or head turn running, in runningTask. Each button method gets an
 * enumerator from the shared dragon and hands it to Run, which stops the earlier task before it
 * starts the new one. LookAt stops the task as well but starts none, since the dragon does the
 * looking itself.
 */
namespace Orvel.Kivo.Dev;

/// <summary>Runs what the developer scene's buttons ask for, one task at a time.</summary>
public sealed class DragonDevTrigger : SingletonComponent<DragonDevTrigger>
{
    const float TurnSeconds = 0.5f;

    Routine? runningTask;

    public static DragonDevTrigger? instance => Instance;

    /// <summary>
    /// Null while there is no application manager; the gestures then come out as null tasks.
    /// </summary>
    public static Dragon? Dragon => ApplicationManager.Instance is null ? null : ApplicationManager.GetDragon();

    public void StopRunningTask()
    {
        StopRoutine(runningTask);
        runningTask = null;
    }

    public void LookAt(SceneObject target)
    {
        StopRunningTask();
        Dragon?.LookAt(target);
    }

    public void TurnHead(float horizontalAngle, float verticleAngle) => Run(StartLookToRoutine(horizontalAngle, verticleAngle));

    public void Nod() => Run(StartNodRoutine());

    public void Scratch() => Run(StartScratchRoutine());

    public void LookAround() => Run(StartLookAroundRoutine());

    static IEnumerator? StartLookToRoutine(float horizontal, float vertical) =>
        Dragon is { } dragon ? DragonAnimationUtil.LookToRoutine(dragon.dragonHead, horizontal, vertical, TurnSeconds) : null;

    static IEnumerator? StartNodRoutine() => Dragon?.Nod(playYesSound: false);

    static IEnumerator? StartScratchRoutine() => Dragon?.ScratchHead();

    static IEnumerator? StartLookAroundRoutine() => Dragon?.LookAround();

    void Run(IEnumerator? task)
    {
        StopRunningTask();
        // A null task leaves nothing running, as the earlier one has already been stopped.
        runningTask = task is null ? null : StartRoutine(task);
    }
}
