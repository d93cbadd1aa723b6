/*
 * Converts minutes and seconds to and from ticks; TicksToSeconds drops the fraction, so 19,999,999
 * ticks give 1.
 */
namespace Orvel.Util;

/// <summary>Sums in calendar ticks of 100 ns.</summary>
public static class TimeUtil
{
    public static long CurrentTimeInTicks() => Clock.UtcNow.Ticks;

    public static long MinutesToTicks(int minutes) => minutes * 60 * TimeSpan.TicksPerSecond;

    public static int TicksToSeconds(long ticks) => (int)(ticks / TimeSpan.TicksPerSecond);
}
