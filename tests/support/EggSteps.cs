namespace Kivolanda.Tests;

/// <summary>An egg hatched with a finger, as a child hatches it.</summary>
public static class EggSteps
{
    /// <summary>Taps the landed egg, a tap at a time, until its shell bursts, and says how many taps it took.</summary>
    /// <param name="most">More taps than any egg needs: an egg that will not open stops being tapped, and the test's next step fails.</param>
    public static int TapEggOpen(this PlayThrough game, int most = 8)
    {
        var before = game.Journal.Count;
        var taps = 0;
        while (taps < most && !Burst() && game.Look().Exists(spot => spot.Name == "EggBody"))
        {
            game.Do("tap EggBody", "wait 0.7");
            taps++;
        }
        return taps;

        bool Burst() => game.Journal.Skip(before).Any(entry => (string?)entry["kind"] == "sound" && (string?)entry["name"] == "content/eggs/burst");
    }
}
