/*
 * Starts the app on a virtual display with a temporary home, works it with xdotool and signals,
 * and judges it by its exit code, its complaints and the files it leaves. The constructor starts
 * the display first, since the app needs its number, and Dispose ends both. The tests cannot look
 * inside the app, so they poll CurrentView, which reads the scene from the saved preferences,
 * through Repeat. Where to click comes from FindButtons, which plays the same scene inside the
 * test's own process.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Kivolanda.Tests.Desktop;

/// <summary>The real executable in a real window, worked with a real mouse.</summary>
public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// This holds for each call of Repeat, not for a whole test.
    /// </summary>
    static readonly TimeSpan patience = TimeSpan.FromSeconds(120);

    readonly TemporaryFolder home = new();
    readonly Process screen = DesktopApp.Launch("Xvfb", ["-displayfd", "1", "-screen", "0", "1400x900x24", "-noreset"], display: null);
    readonly string display;
    readonly Process app;

    public WindowTests()
    {
        display = $":{screen.StandardOutput.ReadLine()}";
        app = DesktopApp.Start(home.Location, display);
    }

    /// <summary>The app notes in its preferences which scene it last reported.</summary>
    string? CurrentView => File.Exists(home["Kivolanda/preferences.json"])
        ? (string?)JsonNode.Parse(File.ReadAllText(home["Kivolanda/preferences.json"]))!["orvel.data.currentViewId"]
        : null;

    [Fact]
    public void ClicksLeadThroughTheMenuOfAResizedWindow_AndTheAppQuitsCleanly()
    {
        var (menu, balloons) = FindButtons();
        var window = "";
        // The search prints nothing until the window is there.
        Repeat(until: () => (window = Xdotool("search", "--name", "^Kivolanda$")) != "", () => Thread.Sleep(200));

        // Clicks on the splash take nobody anywhere, and the splash leads on by itself.
        Repeat(until: () => CurrentView is not (null or "" or "splash"), () =>
        {
            Click(window, 640, 360);
            Thread.Sleep(300);
        });

        // The scene keeps its shape: half the size, between bars 120 high.
        Xdotool("windowsize", "--sync", window, "640", "600");
        // Both clicks are made again on each attempt, since the first may come before the menu
        // button answers. The wait ends as soon as the scene is reached.
        Repeat(until: () => CurrentView == "balloons", () =>
        {
            // A width of 640 gives a scene 360 high, and the 240 left of 600 make two bars of 120.
            // A spot at (400, 300) is thus clicked at (200, 270).
            Click(window, menu.X / 2, menu.Y / 2 + 120);
            Thread.Sleep(2000);
            Click(window, balloons.X / 2, balloons.Y / 2 + 120);
            SpinWait.SpinUntil(() => CurrentView == "balloons", 6000);
        });

        // Process.Kill would send SIGKILL, which gives the app no chance to quit in order.
        DesktopApp.Launch("sh", ["-c", $"kill -TERM {app.Id}"], display).Outcome();
        var (exitCode, complaints) = app.Outcome();
        Assert.Equal(0, exitCode);
        Assert.DoesNotContain("Error:", complaints);
    }

    /// <summary>As when the terminal that started the game is closed: the statistics go out and the preferences are saved.</summary>
    [Fact]
    public void AHangUpQuitsInOrder()
    {
        var statistics = home["Kivolanda/OrvelDataBuffer.bin"];
        // Statistics must be waiting before the signal, or the empty file checked for below would
        // prove nothing.
        Repeat(until: () => CurrentView is not (null or "") && File.Exists(statistics) && new FileInfo(statistics).Length > 0, () => Thread.Sleep(200));

        DesktopApp.Launch("sh", ["-c", $"kill -HUP {app.Id}"], display).Outcome();
        var (exitCode, complaints) = app.Outcome();

        Assert.Equal(0, exitCode);
        Assert.DoesNotContain("Error:", complaints);
        Assert.Equal(0, new FileInfo(statistics).Length);
        Assert.True(File.Exists(home["Kivolanda/preferences.json"]));
    }

    public void Dispose()
    {
        // The app goes before its display, and the home last, once nothing writes to it any more.
        foreach (var process in new[] { app, screen })
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        home.Dispose();
    }

    static (PlayThrough.Spot Menu, PlayThrough.Spot Balloons) FindButtons()
    {
        using var game = new PlayThrough();
        game.Do("open PlaygroundScene", "until touchable MenuButton", "wait 1");
        var menu = game.Look().Single(spot => spot.Name == "MenuButton");
        // The menu button is looked up before this and the balloons button after it, when the menu
        // is open.
        game.OpenMenu();
        return (menu, game.Look().Single(spot => spot.Name == "BalloonsButton"));
    }

    void Repeat(Func<bool> until, Action attempt)
    {
        for (var watch = Stopwatch.StartNew(); !until(); attempt())
        {
            // The error output is read only after the app has exited, as reading to its end would
            // block while it runs.
            Assert.False(app.HasExited, app.HasExited ? app.StandardError.ReadToEnd() : "");
            Assert.True(watch.Elapsed < patience, $"Stuck in the view '{CurrentView}'.");
        }
    }

    void Click(string window, int x, int y) => Xdotool("mousemove", "--window", window, $"{x}", $"{y}", "click", "1");

    string Xdotool(params string[] arguments)
    {
        // Reading to the end waits for the tool to finish, so one call's clicks are sent before
        // the next begins.
        using var tool = DesktopApp.Launch("xdotool", arguments, display);
        return tool.StandardOutput.ReadToEnd().Trim();
    }
}
