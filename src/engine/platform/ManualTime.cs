namespace Orvel.Engine;

/// <summary>Real time and a calendar that move only with the game's frames, or when told to.</summary>
public sealed class ManualTime(DateTime start) : TimeProvider
{
    long ticks = start.ToUniversalTime().Ticks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(TimeSpan span) => Interlocked.Add(ref ticks, span.Ticks);

    public override long GetTimestamp() => Interlocked.Read(ref ticks);

    public override DateTimeOffset GetUtcNow() => new(GetTimestamp(), TimeSpan.Zero);
}
