using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json.Nodes;
using Orvel.Kivo.App;

namespace Kivolanda.Tests;

/// <summary>
/// The real game, played one step at a time. A step that fails, or an error in the log that <see cref="ExpectedErrors"/> does not
/// name, fails the test. The game runs in a playtest process that plays one game after another, emptying the engine between them,
/// so that the tests pay for starting the runtime once a process and not once a game; <see cref="Own"/> gives a process of its own
/// to a test that looks at the process itself.
/// </summary>
public sealed class PlayThrough : IDisposable
{
    static readonly TimeSpan patience = TimeSpan.FromMinutes(5);

    // Processes that have emptied the engine after their last game, waiting for the next.
    static readonly ConcurrentBag<Player> idle = [];

    readonly Player player;
    readonly bool served;
    bool handedOn;

    /// <param name="options">As on the playtest's command line: "--seed", "3".</param>
    public PlayThrough(params string[] options)
    {
        (player, served) = (idle.TryTake(out var waiting) && !waiting.Process.HasExited ? waiting : Player.Start("dotnet", [Program, "--serve"]), true);
        player.Process.StandardInput.WriteLine(string.Join('\t', ["play", .. options]));
    }

    PlayThrough(string program, string[] arguments) => player = Player.Start(program, arguments);

    PlayThrough(Player player, string[] options)
    {
        (this.player, served) = (player, true);
        player.Process.StandardInput.WriteLine(string.Join('\t', ["play", .. options]));
    }

    /// <summary>Ends this game and plays another in the same process, for a test of what one game leaves to the next.</summary>
    public PlayThrough Next(params string[] options)
    {
        Assert.True(served && !handedOn && player.End(), "The game was not served, or did not end.");
        handedOn = true;
        return new PlayThrough(player, options);
    }

    static string Program => Built.Program("Playtest", "playtest");

    /// <summary>The game in a process of its own, for a test that kills it, measures it or looks for its children.</summary>
    public static PlayThrough Own(params string[] options) => new("dotnet", [Program, .. options]);

    /// <summary>The game started by a command of the test's own, such as one that first gives it a disk of its own.</summary>
    public static PlayThrough Wrapped(string[] command) => new(command[0], command[1..]);

    Process OwnProcess => served ? throw new InvalidOperationException("A test that looks at the game's process asks for one of its own.") : player.Process;

    /// <summary>The game in the garden on a day's second start: the first start of the day greets, the next one opens the garden.</summary>
    public static PlayThrough InGarden(string data, string now)
    {
        using (var first = new PlayThrough("--data", data, "--now", now))
        {
            first.Do("until scene * 30");
        }
        var game = new PlayThrough("--data", data, "--now", now);
        game.Do($"until scene {SceneNames.PLAYGROUND_SCENE} 30");
        return game;
    }

    /// <summary>Parts of the texts of errors that the test provokes.</summary>
    public List<string> ExpectedErrors { get; } = [];

    /// <summary>All that has happened so far. Clear it to look only at what follows.</summary>
    public List<JsonObject> Journal { get; } = [];

    public JsonObject Last { get; private set; } = [];

    /// <summary>The game's process, whose children a test may look for.</summary>
    public int ProcessId => OwnProcess.Id;
    public string? Scene => (string?)Last["scene"];
    public string? Phase => (string?)Last["phase"];
    public string? Navigation => (string?)Last["navigation"];
    public double Time => (double)Last["time"]!;
    public List<string> Sounds => [.. Entries("sound").Select(entry => (string)entry["name"]!)];
    public List<string> Events => [.. Entries("event").Select(entry => (string)entry["name"]!)];

    public IEnumerable<JsonObject> Entries(string kind) => Journal.Where(entry => (string?)entry["kind"] == kind);

    /// <summary>Runs the steps, which must succeed, and returns the last answer.</summary>
    public JsonObject Do(params string[] steps)
    {
        foreach (var step in steps)
        {
            Assert.True(Try(step), $"{Last["error"]} (scene {Scene}, phase {Phase}, navigation {Navigation}, at {Time} s)");
        }
        return Last;
    }

    public bool Try(string step)
    {
        player.Process.StandardInput.WriteLine(step);
        var line = player.Process.StandardOutput.ReadLineAsync().WaitAsync(patience).GetAwaiter().GetResult();
        Last = JsonNode.Parse(line ?? throw new IOException($"The game died at '{step}': {player.Diagnostics.Result}"))!.AsObject();
        foreach (var entry in Last["journal"]!.AsArray().OfType<JsonObject>())
        {
            Journal.Add(entry);
            if ((string?)entry["level"] == "error" && !ExpectedErrors.Exists(((string)entry["text"]!).Contains))
            {
                Assert.Fail($"At '{step}' the game logged: {entry["text"]}\n{entry["exception"]}");
            }
        }
        return (bool)Last["ok"]!;
    }

    public List<Spot> Look() =>
    [
        .. Do("look")["touchable"]!.AsArray().Select(t =>
            new Spot((string)t!["name"]!, (string)t["path"]!, (int)t["x"]!, (int)t["y"]!, (int)t["width"]!, (int)t["height"]!)),
    ];

    public void Tap(Spot spot) => Do($"tap {spot.X} {spot.Y}");

    public Texture Shot()
    {
        var file = Path.GetTempFileName();
        Do($"shot {file}");
        var picture = Texture.Decode(File.ReadAllBytes(file))!;
        File.Delete(file);
        return picture;
    }

    /// <summary>Ends the game at once, as a crash or a pulled plug would, whatever step it is in.</summary>
    public void Kill()
    {
        try
        {
            OwnProcess.Kill(entireProcessTree: true);
            OwnProcess.WaitForExit();
        }
        catch (InvalidOperationException)
        {
            // It had already ended, or been quit.
        }
    }

    /// <summary>The resident memory of the game's process, in bytes: now, and the most that it has been.</summary>
    public long ResidentBytes => Status("VmRSS");

    public long PeakResidentBytes => Status("VmHWM");

    long Status(string field) =>
        1024 * long.Parse(File.ReadLines($"/proc/{OwnProcess.Id}/status").Single(line => line.StartsWith(field + ':'))[(field.Length + 1)..^2].Trim());

    /// <summary>Quits the game in the ordinary way; a served process, once it has emptied the engine, waits for the next game.</summary>
    public void Dispose()
    {
        if (handedOn)
        {
            return;
        }
        if (served && !player.Process.HasExited && player.End())
        {
            idle.Add(player);
            return;
        }
        player.Quit();
    }

    /// <summary>A playtest process, and what it says on its error output.</summary>
    sealed record Player(Process Process, Task<string> Diagnostics)
    {
        public static Player Start(string program, string[] arguments)
        {
            var process = Process.Start(new ProcessStartInfo(program, arguments)
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            return new Player(process, process.StandardError.ReadToEndAsync());
        }

        /// <summary>Ends the game being served; true once the engine is empty again.</summary>
        public bool End()
        {
            try
            {
                Process.StandardInput.WriteLine("@end");
                while (Process.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(30)).GetAwaiter().GetResult() is { } line)
                {
                    if (JsonNode.Parse(line)?["ended"] is not null)
                    {
                        return true;
                    }
                }
            }
            catch (Exception exception) when (exception is IOException or TimeoutException or System.Text.Json.JsonException)
            {
            }
            return false;
        }

        public void Quit()
        {
            if (!Process.HasExited)
            {
                Process.StandardInput.Close();
                if (!Process.WaitForExit(TimeSpan.FromSeconds(30)))
                {
                    Process.Kill(entireProcessTree: true);
                }
            }
            Process.Dispose();
        }
    }

    /// <summary>Something touchable; X and Y are its middle, from the top left.</summary>
    public sealed record Spot(string Name, string Path, int X, int Y, int Width, int Height);
}
