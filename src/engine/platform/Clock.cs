namespace Orvel.Engine;

/// <summary>Game time, real time and the calendar. The game never asks the system, so a playtest can set all three.</summary>
public static class Clock
{
    public const float PhysicsDelta = 0.02f;

    static TimeProvider source = TimeProvider.System;
    static long startedAt = source.GetTimestamp();
    static float frameDelta;

    /// <summary>Where real time and the calendar come from. Real time starts again when this is set.</summary>
    public static TimeProvider Source
    {
        get => source;
        set => (source, startedAt) = (value, value.GetTimestamp());
    }

    public static int TargetFrameRate { get; set; } = 30;
    public static long Frame { get; private set; }

    /// <summary>Seconds of game time; it stands while the app is paused.</summary>
    public static float Time => (float)PreciseTime;

    public static double PreciseTime { get; private set; }

    /// <summary>The length of this frame, or of the physics step while one runs.</summary>
    public static float Delta => InPhysicsStep ? PhysicsDelta : frameDelta;

    /// <summary>Seconds since start-up, pauses included.</summary>
    public static float RealTime => (float)source.GetElapsedTime(startedAt).TotalSeconds;

    public static DateTime Now => source.GetLocalNow().LocalDateTime;
    public static DateTime UtcNow => source.GetUtcNow().UtcDateTime;
    public static long UnixMilliseconds => source.GetUtcNow().ToUnixTimeMilliseconds();

    internal static bool InPhysicsStep { get; set; }

    /// <summary>Physics steps taken so far.</summary>
    internal static long PhysicsStep { get; set; }

    /// <summary>Forgives rounding, so that thirty frames of a thirtieth are a second.</summary>
    internal static bool HasReached(double time) => PreciseTime >= time - 1e-5;

    internal static void Advance(double seconds)
    {
        Frame++;
        frameDelta = (float)seconds;
        PreciseTime += seconds;
        (source as ManualTime)?.Advance(TimeSpan.FromSeconds(seconds));
    }

    internal static void Reset() => (Frame, PhysicsStep, PreciseTime, frameDelta) = (0, 0, 0, 0);
}
