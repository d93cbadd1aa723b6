/*
 * Measures from a start time that moves forward when a pause ends, so a reading is one
 * subtraction.
 */
namespace Orvel.Util;

/// <summary>Measures game time, leaving out its own pauses.</summary>
public sealed class StopWatch
{
    float startTime;
    float pauseTime;
    bool paused;

    public void Start() => (startTime, pauseTime) = (Clock.Time, 0);

    public void Pause(bool enablePause)
    {
        if (enablePause)
        {
            (paused, pauseTime) = (true, Clock.Time);
        }
        else if (paused)
        {
            // Started at 10 and paused from 14 to 20, the start becomes 16, so a reading at 25
            // gives 9.
            startTime += Clock.Time - pauseTime;
            (paused, pauseTime) = (false, 0);
        }
    }

    public float GetElapsedTime() => startTime <= 0 ? 0 : (paused ? pauseTime : Clock.Time) - startTime;
}
