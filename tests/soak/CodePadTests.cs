using System.Globalization;
using Orvel.Kivo.Modules.ParentalSettings;

namespace Kivolanda.Tests.Soak;

/// <summary>
/// A child with ten fingers on the grown-ups' open code pad, for a long while: the pad must never let it through to the settings,
/// where the same hands would start a play timer. Two of every three presses land on a key, and the hands stop now and then.
/// </summary>
public sealed class CodePadTests
{
    /// <summary>The mash is checked this often for a pad that was passed or closed.</summary>
    const double StretchSeconds = 2;

    /// <summary>The click of a key that counted.</summary>
    const string KeySound = "app/parental/key";

    [Fact]
    public void TenFingersOnTheOpenPad_NeverOpenTheSettings()
    {
        var openings = new int[SoakLength.Seeds];
        var timers = new int[SoakLength.Seeds];
        var keys = new int[SoakLength.Seeds];
        Parallel.For(1, SoakLength.Seeds + 1, new ParallelOptions { MaxDegreeOfParallelism = SoakLength.AtOnce },
            seed => (openings[seed - 1], timers[seed - 1], keys[seed - 1]) = Mash(seed));
        var figures = string.Join(", ", openings.Select((count, i) => $"seed {i + 1}: {count}"));
        Console.WriteLine($"Code pad, {SoakLength.ToddlerMinutes} minutes of mashing a seed; openings by seed: {figures}; "
            + $"timers started: {timers.Sum()}; keys that counted: {string.Join(", ", keys)}");
        Assert.True(openings.Sum() == 0, $"The mash opened the settings; openings by seed: {figures}; timers started: {timers.Sum()}");
    }

    static (int Openings, int Timers, int Keys) Mash(int seed)
    {
        using var game = new PlayThrough("--seed", $"{seed}");
        game.Do("until scene * 20", $"open {SceneNames.BALLOONS_SCENE}");
        game.OpenMenu();
        var area = OpenPad(game);
        var (openings, timers, keys, reopened) = (0, 0, 0, 0);
        var pauses = new Random(seed);
        for (var left = SoakLength.ToddlerMinutes * 60; left > 0; left -= StretchSeconds)
        {
            game.Journal.Clear();
            game.Do(string.Create(CultureInfo.InvariantCulture, $"mash {Math.Min(left, StretchSeconds):0.###} {area}"));
            // A child stops now and then, for a moment or for a while, and keys that rested after a wrong one wake for its next hands.
            if (pauses.Next(3) == 0)
            {
                var pause = pauses.Next(4) == 0 ? 8 + 12 * pauses.NextDouble() : 1 + 2 * pauses.NextDouble();
                game.Do(string.Create(CultureInfo.InvariantCulture, $"wait {pause:0.##}"));
            }
            openings += game.Entries("event").Count(entry => (string)entry["name"]! == ParentalSettingsStatistics.CUSTOM_EVENT_NAME);
            timers += game.Events.Count(name => name == "timer.started");
            keys += game.Sounds.Count(name => name.EndsWith(KeySound, StringComparison.Ordinal));
            // Resting keys cannot be touched, so the pad is known by its close button.
            if (!game.Try("until touchable CloseParental 0") || game.Try("until touchable TimerEntry 0"))
            {
                // Passed, or closed by a finger on the close button: a new pad, as a child would find it again.
                reopened++;
                game.Do("wait 1");
                if (game.Try("until touchable CloseParental 0"))
                {
                    game.Do("tap CloseParental", "wait 0.6");
                }
                if (!game.Try("until touchable ParentalButton 0"))
                {
                    game.OpenMenu();
                }
                area = OpenPad(game);
            }
        }
        Console.WriteLine($"Seed {seed}: the pad was opened anew {reopened} times.");
        return (openings, timers, keys);
    }

    /// <summary>Opens the pad and gives the area to mash, around its keys and just so much beyond that two presses in three hit one.</summary>
    static string OpenPad(PlayThrough game)
    {
        game.Do("tap ParentalButton", "until touchable \"Key 0\" 2", "wait 0.4");
        var keys = game.Look().Where(spot => spot.Name.StartsWith("Key ", StringComparison.Ordinal)).ToList();
        Assert.Equal(10, keys.Count);
        var (left, right) = (keys.Min(key => key.X - key.Width / 2), keys.Max(key => key.X + key.Width / 2));
        var (top, bottom) = (keys.Min(key => key.Y - key.Height / 2), keys.Max(key => key.Y + key.Height / 2));
        var height = keys.Sum(key => key.Width * key.Height) * 1.5 / (right - left);
        var grow = (int)Math.Round((height - (bottom - top)) / 2);
        return $"{left} {top - grow} {right} {bottom + grow}";
    }
}
