/*
 * Measures, on a 960x720 screen, whether touchable things and the character Lumme stay between the
 * left and right edges. Each test plays up to a certain moment, asks the running game for pixel
 * bounds and compares them with 0 and 960. Things at rest are measured once, while things that
 * scale or pop are measured again over 30 short steps, because they may reach furthest in the
 * middle of the movement. At the same height a 16:9 screen would be 1280 px wide, so 320 px of
 * width are missing here.
 */
using System.Text.Json.Nodes;

namespace Kivolanda.Tests;

/// <summary>A scene is composed for 16:9 and keeps all that a child may touch inside 4:3, from its first frame.</summary>
public sealed class NarrowScreenTests
{
    /// <summary>The scene, what to do to reach the moment, and the touchable things (ends of paths) that must lie wholly on screen.</summary>
    public static TheoryData<string, string[], string[]> Moments => new()
    {
        { "PlaygroundScene", [], ["Scenery/Mailbox", "Monkey and peel/Monkey in the tree", "Container/SnowJar/Tap", "Container/Birdhouse/Tap"] },
        { "BathScene", ["until touchable SeaButton 12", "wait 1"], ["Environment/ShelfDuck", "Environment/BlueJar", "Environment/LilacJar", "Environment/Towel", "Environment/Plant", "Body/Tap"] },
        { "BathScene", ["until touchable JungleButton 12", "wait 1", "tap JungleButton", "wait 6"], ["Right/Swapper", "Things/JungleItem", "Things/JungleProp"] },
        { "BathScene", ["until touchable SnowButton 12", "wait 1", "tap SnowButton", "wait 6"], ["Right/Swapper", "Things/SnowItem", "Things/SnowProp"] },
        { "BathScene", ["until touchable LummerhavenButton 12", "wait 1", "tap LummerhavenButton", "wait 6"], ["Right/Swapper", "Things/LummerhavenProp"] },
        { "KitchenScene", [], ["Pot/Button", "Lamp/Touch"] },
        { "HideAndSeek2Scene", [.. Choose("Place1")], ["Hideouts/Bush", "Hideouts/Stump", "Things/WateringCan", "Things/Ball"] },
        { "HideAndSeek2Scene", [.. Choose("Place2")], ["Hideouts/Log", "Hideouts/Rock", "Things/Daisy", "Things/Pinecone"] },
        { "HideAndSeek2Scene", [.. Choose("Place3")], ["Hideouts/ToyBox", "Hideouts/Armchair", "Things/Ball", "Things/Teddy"] },
    };

    /// <summary>
    /// Builds the steps that pick a place in the hide-and-seek game. "Place2" gives a wait of at
    /// most 12 seconds for its button, a tap on it, a wait for the countdown phase, and 5.5 seconds
    /// more before anything is measured.
    /// </summary>
    static string[] Choose(string place) => [$"until touchable {place} 12", "wait 0.5", $"tap {place}", "until phase countdown 12", "wait 5.5"];

    [Theory]
    [MemberData(nameof(Moments))]
    public void At4To3_WhatAChildTouchesLiesWithinTheSides(string scene, string[] steps, string[] wanted)
    {
        using var game = new PlayThrough("--size", "960x720");
        game.Do($"open {scene}");
        game.Do(steps);
        // One look serves for all the wanted things, so they are judged at the same moment.
        var seen = game.Do("look")["touchable"]!.AsArray().OfType<JsonObject>().ToList();
        foreach (var end in wanted)
        {
            // Paths are matched by their ends, so the parents above the named part may change
            // without touching the table. A thing that is not found fails with its own message
            // before its bounds are read.
            var thing = seen.FirstOrDefault(t => ((string)t["path"]!).EndsWith(end, StringComparison.Ordinal));
            Assert.True(thing is not null, $"{end} is not on screen in {scene}");
            // Bounds hold the left edge at index 0 and the right edge at index 2. Height is left
            // out, since only the width differs from a 16:9 screen.
            var (left, right) = ((int)thing["bounds"]![0]!, (int)thing["bounds"]![2]!);
            Assert.True(left >= 0 && right <= 960, $"{end} in {scene} reaches from {left} to {right} px on a 960-wide screen");
        }
    }

    [Fact]
    public void At4To3_TheEndPanelsButtonsStayOnScreen_AllTheWhileTheyScaleIn()
    {
        using var game = new PlayThrough("--size", "960x720");
        game.Do("until scene * 20", "wait 1");
        // With the video list in, the row holds films too, whose frames are the widest buttons.
        game.OpenMenu();
        game.Do("wait 2", "tap CloseMenuButton", "wait 1", "open BalloonsScene", "wait 4");
        foreach (var number in Enumerable.Range(1, 10))
        {
            game.Do($"until touchable Balloon{number}", "wait 1", $"tap Balloon{number}", "wait 0.2");
        }
        // Measuring starts as soon as the end panel is reported, with no wait after it, so that
        // the first steps of the scale-in are included.
        game.Do("until navigation EndNav 30");
        // Thirty steps of 0.034 seconds follow the panel for about one second.
        for (var frame = 0; frame < 30; frame++)
        {
            // The buttons are looked up afresh at each step, because their bounds change as they
            // grow.
            foreach (var button in game.Do("look")["touchable"]!.AsArray().OfType<JsonObject>().Where(t => ((string)t["path"]!).Contains("/Suggestions/")))
            {
                var (left, right) = ((int)button["bounds"]![0]!, (int)button["bounds"]![2]!);
                Assert.True(left >= 0 && right <= 960, $"{button["name"]} reaches from {left} to {right} px at frame {frame} of the scale-in");
            }
            game.Do("wait 0.034");
        }
    }

    /// <summary>Seeds with which Lumme hides at the rightmost hideout of the first set, and of the second.</summary>
    [Theory]
    [InlineData(20, "SetA")]
    [InlineData(8, "SetB")]
    public void At4To3_LummeStaysOnScreen_PoppingUpAtTheRightmostHideout(int seed, string set)
    {
        using var game = new PlayThrough("--size", "960x720", "--seed", $"{seed}");
        game.Do("open HideAndSeekLummerhavenScene", "until phase started 20", "wait 0.5");
        // Takes the hideout whose centre lies furthest right among the touchable ones. The check
        // after it makes sure that the seed still brings up the expected set, so that both sets
        // stay covered.
        var rightmost = game.Do("look")["touchable"]!.AsArray().OfType<JsonObject>().Where(t => ((string)t["path"]!).Contains("/Set", StringComparison.Ordinal))
            .MaxBy(t => (int)t["x"]!)!;
        Assert.Contains($"/{set}/", (string)rightmost["path"]!);
        game.Do($"tap {rightmost["x"]} {rightmost["y"]}", "wait 0.05");
        // The height shows whether Lumme came up after the tap. Without this check, a seed that
        // hides Lumme elsewhere would let the loop below measure a character that never popped up
        // here.
        Assert.True((double)game.Do("where Lumme")["position"]![1]! > -19, $"Lumme is not behind {rightmost["path"]} with seed {seed}");
        // The body picture holds the tail bulb; the soft glow round it may fade out past the edge.
        for (var frame = 0; frame < 30; frame++)
        {
            // Only the right edge is compared, as this is the rightmost hideout. The body is
            // measured alone so that the glow does not count.
            var right = (int)game.Do("where Lumme/Art/Body")["bounds"]![2]!;
            Assert.True(right <= 960, $"Lumme reaches {right} px at frame {frame} of its pop from {rightmost["path"]} on a 960-wide screen");
            game.Do("wait 0.034");
        }
    }
}
