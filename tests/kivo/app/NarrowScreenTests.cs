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
    };

    [Theory]
    [MemberData(nameof(Moments))]
    public void At4To3_WhatAChildTouchesLiesWithinTheSides(string scene, string[] steps, string[] wanted)
    {
        using var game = new PlayThrough("--size", "960x720");
        game.Do($"open {scene}");
        game.Do(steps);
        var seen = game.Do("look")["touchable"]!.AsArray().OfType<JsonObject>().ToList();
        foreach (var end in wanted)
        {
            var thing = seen.FirstOrDefault(t => ((string)t["path"]!).EndsWith(end, StringComparison.Ordinal));
            Assert.True(thing is not null, $"{end} is not on screen in {scene}");
            var (left, right) = ((int)thing["bounds"]![0]!, (int)thing["bounds"]![2]!);
            Assert.True(left >= 0 && right <= 960, $"{end} in {scene} reaches from {left} to {right} px on a 960-wide screen");
        }
    }
}
