/*
 * Covers the grown-ups' part of the app: the code that guards it, the switches and video page
 * behind it, and two small calculations used by its views. Most tests play the real app, open the
 * dialog from the menu and read the code from the screen before typing it. A code must be read
 * again after each wrong key, since a new one is then drawn. How long the keys rest, and which
 * fingers are down meanwhile, decides whether a key can be typed, so the waits in the steps are
 * part of what is tested.
 */
using System.Runtime.InteropServices;
using Orvel.Kivo.App;
using Orvel.Kivo.Modules.ParentalSettings;

namespace Kivolanda.Tests;

public sealed class ParentalTests
{
    /// <summary>
    /// Each name serves for two objects: "Dance" gives DanceFeatureToggle in the settings and
    /// DanceButton in the end panel.
    /// </summary>
    static readonly string[] switchedOff = ["Dance", "Bath", "Toothbrush", "DressDragon"];

    [Fact]
    public void AWrongDigitCostsTheWholeCode_TheRightCodeOpensTheSettings_AndAGameSwitchedOffStaysOffAfterARestart()
    {
        // Both runs share this folder, and the first game is disposed before the second starts, so
        // what the second knows can only come from the saved data.
        using var data = new TemporaryFolder();
        using (var game = new PlayThrough("--data", data.Location))
        {
            game.Do($"open {SceneNames.BALLOONS_SCENE}");
            game.OpenMenu();
            game.Do("tap ParentalButton", "until touchable \"Key 0\" 2", "wait 0.4");
            var code = game.ReadCode();
            Assert.Equal(4, code.Length);
            Assert.DoesNotContain(-1, code);

            // Three right digits and a wrong one: the lamps go out, a new code is drawn, and the keys rest while it is read.
            game.TypeCode([.. code[..3], (code[3] + 1) % 10]);
            // TimerEntry belongs to the settings page, so its absence for half a second shows that
            // the wrong code did not open it.
            Assert.False(game.Try("until touchable TimerEntry 0.5"));
            game.Do("until touchable \"Key 0\" 1");
            game.TypeCode(game.ReadCode());
            game.Do("until touchable TimerEntry 2");
            // A single entry is expected although two codes were typed, so the wrong one must not
            // have been reported as an opening.
            var opened = Assert.Single(game.Entries("event"), entry => (string)entry["name"]! == ParentalSettingsStatistics.CUSTOM_EVENT_NAME);
            Assert.Equal("opened", (string)opened["values"]!["action"]!);

            // Clearing the journal lets the count below cover these four switches alone.
            game.Journal.Clear();
            game.Do("tap ScenesEntry", "wait 0.3");
            foreach (var name in switchedOff)
            {
                game.Do($"tap {name}FeatureToggle");
            }
            Assert.Equal(switchedOff.Length, game.Events.Count(name => name == "settings.toggled.game-blocked"));
            game.Do("tap CloseParental", "wait 0.6", "tap CloseMenuButton", "wait 1");

            game.Do("wait 6");
            foreach (var number in Enumerable.Range(1, 10))
            {
                game.Do($"until touchable Balloon{number}", "wait 1", $"tap Balloon{number}", "wait 0.2");
            }
            game.Do("until navigation EndNav", "wait 0.7");
            var offered = game.Suggestions().Select(spot => spot.Name).ToList();
            Assert.NotEmpty(offered);
            // The end panel must offer something, but nothing whose button name comes from a
            // switched-off game.
            Assert.DoesNotContain(offered, name => switchedOff.Any(off => name == off + "Button"));
        }

        using (var game = new PlayThrough("--data", data.Location))
        {
            game.Do($"open {SceneNames.BALLOONS_SCENE}");
            game.OpenParentalSettings();
            game.Do("tap ScenesEntry", "wait 0.3");
            Assert.False((bool)game.Do("read DanceFeatureToggle")["on"]!);
            // Balloons was never touched, so it shows that the restart keeps each switch's own
            // state and does not turn them all off.
            Assert.True((bool)game.Do("read BalloonsFeatureToggle")["on"]!);
        }
    }

    [Fact]
    public void ClosingTheDialogGivesTheMenuBackItsButtons_AndEveryOpeningDrawsANewCode_WhoseKeysGiveUnderAFinger()
    {
        using var game = new PlayThrough();
        game.Do($"open {SceneNames.BALLOONS_SCENE}");
        game.OpenMenu();
        game.Do("tap ParentalButton", "until touchable \"Key 0\" 2", "wait 0.4");
        // Looks again at each call, because the width is that of the current moment.
        int KeyWidth() => game.Look().Single(spot => spot.Name == "Key 5").Width;
        var width = KeyWidth();
        game.Do("down 0 \"Key 5\"", "wait 0.1");
        // A held key shrinks to between 93 and 97 percent of its width, so a key of 100 px would
        // measure 93 to 97.
        Assert.InRange(KeyWidth(), width * 0.93f, width * 0.97f);
        // Cancelling ends the touch without a tap. The key regains its full width and no digit is
        // entered, so the typing below starts from the first digit.
        game.Do("cancel 0", "wait 0.1");
        Assert.Equal(width, KeyWidth());
        var first = game.ReadCode();
        // The dialog is closed with half the code typed, so that the reopening must drop both the
        // old code and the digits already entered.
        game.TypeCode(first[..2]);
        game.Do("tap CloseParental", "wait 0.6", "until touchable ParentalButton 1", "tap ParentalButton", "wait 0.5");
        Assert.NotEqual(first, game.ReadCode());
        game.Do("tap CloseParental", "wait 0.6", "tap CloseMenuButton", "wait 1", "until touchable MenuButton 2");
    }

    [Fact]
    public void OnlyALoneFingerTypes_AndAfterAWrongKeyTheKeysRestUntilTheScreenHasBeenLeftAloneForASecond()
    {
        using var game = new PlayThrough();
        game.Do($"open {SceneNames.BALLOONS_SCENE}");
        game.OpenMenu();
        game.Do("tap ParentalButton", "until touchable \"Key 0\" 2", "wait 0.4");
        var key = game.Look().Single(spot => spot.Name == "Key 1");
        // A finger resting on the card, beside the code's words.
        var beside = $"down 1 {key.X - 3 * key.Width} {key.Y}";

        var code = game.ReadCode();
        game.Do($"tap \"Key {(code[0] + 1) % 10}\"");
        // One wrong first digit is enough to draw a new code. Adding 1 modulo 10 always gives
        // another digit, with 9 becoming 0.
        Assert.NotEqual(code, game.ReadCode());
        Assert.False(game.Try("until touchable \"Key 0\" 0.8"), "the keys rest after a wrong key");
        game.Do(beside, "wait 0.6", "up 1");
        // Counted from the lifting of the finger, 0.8 seconds is still too short. The next step
        // allows 0.5 more, which takes the total past the full second.
        Assert.False(game.Try("until touchable \"Key 0\" 0.8"), "a finger on the screen begins the second of rest again");
        game.Do("until touchable \"Key 0\" 0.5");

        // A key pressed while another finger is down counts neither as a digit nor as a wrong key, and makes no click.
        code = game.ReadCode();
        game.Journal.Clear();
        game.Do(beside, $"tap \"Key {code[0]}\"", "wait 0.1", $"tap \"Key {(code[0] + 1) % 10}\"", "up 1", "wait 0.2");
        // An unchanged code shows that the wrong key did not count. That the right key did not
        // count either shows below, where the whole code is typed from its first digit and still
        // opens the settings.
        Assert.Equal(code, game.ReadCode());
        Assert.DoesNotContain(game.Sounds, sound => sound.EndsWith("app/parental/key", StringComparison.Ordinal));
        game.TypeCode(code);
        game.Do("until touchable TimerEntry 2");
    }

    [Fact]
    public void AHandThatRestsBesideThePad_NeitherStopsTheKeysNorKeepsThemAsleep_ButHandsFlatOnTheKeysTypeNothing()
    {
        using var game = new PlayThrough();
        game.Do($"open {SceneNames.BALLOONS_SCENE}");
        game.OpenMenu();
        game.Do("tap ParentalButton", "until touchable \"Key 0\" 2", "wait 0.4");
        // The keys' places are noted once, before any finger is down, and serve for all the
        // touches that follow.
        var keys = game.Look().Where(spot => spot.Name.StartsWith("Key ", StringComparison.Ordinal)).ToDictionary(spot => spot.Name);
        var one = keys["Key 1"];
        // A thumb that holds the tablet, on the card beside the code's words, still for as long as the adult types.
        game.Do($"down 1 {one.X - 3 * one.Width} {one.Y}", "wait 1.2");

        // A wrong key rests the keys; the resting thumb does not keep them asleep.
        var code = game.ReadCode();
        game.Do($"tap \"Key {(code[0] + 1) % 10}\"");
        Assert.NotEqual(code, game.ReadCode());
        // Finger 1 is still down here, so the keys must wake although the screen is not empty.
        game.Do("until touchable \"Key 0\" 2.5");
        code = game.ReadCode();

        // Two hands laid flat on the keys and lifted a second later type nothing.
        game.Do($"down 2 {keys["Key 2"].X} {keys["Key 2"].Y}", $"down 3 {keys["Key 4"].X} {keys["Key 4"].Y}",
            $"down 4 {keys["Key 9"].X} {keys["Key 9"].Y}", "wait 1.2", "up 2", "wait 0.1", "up 3", "wait 0.1", "up 4", "wait 0.2");
        // A wrong key would have drawn a new code, so the same code means that none of the three
        // lifted hands' touches was taken as one.
        Assert.Equal(code, game.ReadCode());
        // Gives the keys more than a second without new touches before the code is typed.
        game.Do("wait 1.2");

        game.TypeCode(code);
        // The thumb is lifted only now, so the whole code was accepted while it rested on the
        // screen.
        game.Do("until touchable TimerEntry 2", "up 1");
    }

    /// <summary>
    /// The last two rows lie just outside 0 to 9 and both give the word for zero instead of
    /// failing.
    /// </summary>
    [Theory]
    [InlineData(0, "NOLL")]
    [InlineData(4, "FYRA")]
    [InlineData(8, "ÅTTA")]
    [InlineData(10, "NOLL")]
    [InlineData(-1, "NOLL")]
    public void DigitsAreWrittenAsSwedishWordsInCapitals(int digit, string word) =>
        Assert.Equal(word, ParentalCodePadModel.GetRandomNumToText(digit));

    /// <summary>
    /// A minute is 6 degrees, with y pointing up and the centre at the origin. The point (70, 70)
    /// lies at 45 degrees, which is 7.5 minutes and reads as 8. The point (-1, 100) lies just
    /// before the top at about 59.9, which rounds to 60 and must wrap to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 0)]
    [InlineData(100, 0, 15)]
    [InlineData(0, -100, 30)]
    [InlineData(-100, 0, 45)]
    [InlineData(-1, 100, 0)]
    [InlineData(70, 70, 8)]
    public void TheEggClockReadsMinutesClockwiseFromTheTop(float x, float y, int minutes) =>
        Assert.Equal(minutes, EggClockView.MinutesAt(new(x, y), default));

    /// <summary>A machine without the decoder shows the films as a cloud; the grown-ups' video page says what they need.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheVideoPageNamesTheProgramThatTheFilmsLack(bool decoderInstalled)
    {
        // The game's runtime alone is on the path of a machine without the decoder.
        var dotnet = Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "../../.."));
        // Without the decoder, env replaces the whole PATH with the dotnet folder, three levels
        // above the runtime's own directory, and dotnet is started by its full path. The other
        // case inherits the machine's PATH, so it needs ffmpeg to be installed there.
        string[] command = decoderInstalled
            ? ["dotnet", Built.Program("Playtest", "playtest")]
            : ["env", $"PATH={dotnet}", Path.Combine(dotnet, "dotnet"), Built.Program("Playtest", "playtest")];
        using var game = PlayThrough.Wrapped(command);
        game.Do($"open {SceneNames.BALLOONS_SCENE}");
        game.OpenParentalSettings();
        game.Do("tap QualityEntry", "wait 0.3");

        if (decoderInstalled)
        {
            // Reading an object that is not on the page fails, so a false result means that the
            // notice is absent.
            Assert.False(game.Try("read MissingVideoProgram"));
        }
        else
        {
            Assert.Equal(
                "Filmerna behöver programmet ffmpeg, som saknas på den här datorn. Installera ffmpeg, så kan filmerna spelas.",
                (string)game.Do("read MissingVideoProgram")["text"]!);
        }
    }

}
