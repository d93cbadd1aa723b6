namespace Orvel.Engine;

/// <summary>Anything that a routine can yield and be resumed after: another routine, a tween, a request.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}

/// <summary>What routines yield. Yielding null waits for the next frame; yielding an enumerator runs it as a nested routine.</summary>
public static class Wait
{
    public static readonly object EndOfFrame = RoutinePhase.EndOfFrame;
    public static readonly object PhysicsStep = RoutinePhase.PhysicsStep;

    /// <summary>Game time, counted from the yield, so one wait can be kept and yielded again and again.</summary>
    public static object Seconds(float seconds) => new Delay(seconds);

    /// <summary>Real time, which runs on while the app is in the background.</summary>
    public static IWaitable RealSeconds(float seconds)
    {
        var due = Clock.RealTime + seconds;
        return Until(() => Clock.RealTime >= due);
    }

    public static IWaitable Until(Func<bool> condition) => new Condition(condition, true);

    public static IWaitable While(Func<bool> condition) => new Condition(condition, false);

    internal sealed record Delay(float Seconds);

    sealed class Condition(Func<bool> test, bool wanted) : IWaitable
    {
        public bool IsDone => test() == wanted;
    }
}

enum RoutinePhase
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}
