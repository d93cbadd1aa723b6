/*
 * Plays one fixed list of steps twice with the same seed and start time, and compares the joined
 * answers as text, while a stopwatch in Play times the one long wait.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Kivolanda.Tests.Playtest;

public sealed partial class ReplayTests
{
    /// <summary>
    /// Play finds the step to time by the literal text "wait 60". If it were changed only here, the
    /// measured time would stay zero and the three-second limit would hold at whatever speed the
    /// game ran.
    /// </summary>
    static readonly string[] steps = ["open BalloonsScene", "wait 3", "mash 8", "tap 640 360", "wait 60", "look"];

    [Fact]
    public void OneSeedGivesOneRun_AndAMinuteOfPlayPassesInSeconds()
    {
        var (first, minute) = Play(seed: "7");
        var (second, _) = Play(seed: "7");

        Assert.Equal(first, second);
        Assert.Contains("\"kind\":\"sound\"", first);
        Assert.True(minute < TimeSpan.FromSeconds(3), $"A minute of game time took {minute.TotalSeconds:0.0} s.");
    }

    /// <summary>All the answers, with the built-in services' port taken out, since each run gets a free one.</summary>
    static (string Answers, TimeSpan Minute) Play(string seed)
    {
        using var game = new PlayThrough("--seed", seed, "--now", "2027-03-01T09:00:00");
        List<string> answers = [];
        var minute = TimeSpan.Zero;
        foreach (var step in steps)
        {
            var watch = Stopwatch.StartNew();
            answers.Add(game.Do(step).ToJsonString());
            minute = step == "wait 60" ? watch.Elapsed : minute;
        }
        return (Port().Replace(string.Join("\n", answers), "127.0.0.1:PORT"), minute);
    }

    [GeneratedRegex(@"127\.0\.0\.1:\d+")]
    private static partial Regex Port();
}
