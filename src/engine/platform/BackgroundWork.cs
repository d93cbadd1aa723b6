namespace Orvel.Engine;

/// <summary>
/// Long work off the main thread whose outcome a routine waits for. A scripted run waits for it before each frame, as for a
/// request, so that how many frames it takes does not depend on the machine's speed.
/// </summary>
public static class BackgroundWork
{
    static readonly List<Task> running = [];

    public static Task<T> Run<T>(Func<T> work)
    {
        var task = Task.Run(work);
        lock (running)
        {
            running.Add(task);
        }
        return task;
    }

    /// <summary>Blocks until the work started so far is done, or the time is up.</summary>
    internal static void AwaitStarted(TimeSpan limit)
    {
        Task[] started;
        lock (running)
        {
            running.RemoveAll(static task => task.IsCompleted);
            started = [.. running];
        }
        try
        {
            Task.WaitAll(started, limit);
        }
        catch (AggregateException)
        {
            // The routine that waits for it sees the fault.
        }
    }
}
