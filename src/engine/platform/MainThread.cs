using System.Collections.Concurrent;

namespace Orvel.Engine;

/// <summary>Carries messages from the host's threads to the start of the next frame.</summary>
public static class MainThread
{
    static readonly ConcurrentQueue<Action> posted = [];

    public static void Post(Action message) => posted.Enqueue(message);

    internal static void RunPosted()
    {
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var message); count--)
        {
            Log.Guard(message, null);
        }
    }
}
