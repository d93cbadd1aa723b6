using Event;

namespace Orvel.Quenta;

/// <summary>Clock times as the event schema holds them.</summary>
public static class TimestampUtil
{
    public static Timestamp EventTimestampFromDateTime(DateTime time)
    {
        var (seconds, ticks) = Math.DivRem(time.Ticks - DateTime.UnixEpoch.Ticks, TimeSpan.TicksPerSecond);
        return new Timestamp { Seconds = seconds, Nanos = (int)(ticks * TimeSpan.NanosecondsPerTick) };
    }
}
