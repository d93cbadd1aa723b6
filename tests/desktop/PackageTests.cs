using System.Diagnostics;

namespace Kivolanda.Tests.Desktop;

/// <summary>The Debian package and the folder package, as a desktop and its menu use them.</summary>
public sealed class PackageTests : IDisposable
{
    static readonly string checkout = FindCheckout();

    readonly TemporaryFolder home = new();

    [Fact]
    public void TheDebianPackageInstallsValidatesStartsToItsFirstPictureAndIsRemovedWithoutTrace()
    {
        var (exitCode, output) = Run(Path.Combine(checkout, "tests", "desktop", "check-package"), []);
        Assert.True(exitCode == 0, output);
    }

    [Theory]
    [InlineData("Kivolanda for the children")]
    [InlineData("100% $HOME %f %%")]
    [InlineData("back\\slash \"double\" 'single' `id` a=b;c&d|e")]
    public void TheFolderGoesIntoTheMenuAndOutAgain_WhateverItsPath(string name)
    {
        var folder = Directory.CreateDirectory(Path.Combine(home.Location, name, "kivolanda")).FullName;
        foreach (var file in (string[])["add-to-menu", "remove-from-menu", "kivolanda.desktop"])
        {
            File.Copy(Path.Combine(checkout, "packaging", file), Path.Combine(folder, file));
        }
        var started = home["started"];
        var game = Path.Combine(folder, "kivolanda");
        File.WriteAllText(game, $"#!/bin/sh\nprintf '%s' \"$0\" > '{started}'\n");
        Assert.Equal(0, Run("chmod", ["755", game]).ExitCode);
        var entry = home["data/applications/kivolanda.desktop"];

        Assert.Equal(0, Run(Path.Combine(folder, "add-to-menu"), []).ExitCode);
        var (valid, complaints) = Run("desktop-file-validate", [entry]);
        Assert.True(valid == 0 && complaints.Split('\n').All(line => line == "" || line.Contains(": hint: ")), complaints);
        var icon = File.ReadAllLines(entry).Single(line => line.StartsWith("Icon=", StringComparison.Ordinal))["Icon=".Length..];
        Assert.Equal(Path.Combine(folder, "kivolanda.png"), icon.Replace(@"\\", @"\"));

        // A menu starts the entry as GLib does.
        Assert.Equal(0, Run("gio", ["launch", entry]).ExitCode);
        var clock = Stopwatch.StartNew();
        while (!File.Exists(started) && clock.Elapsed < TimeSpan.FromSeconds(20))
        {
            Thread.Sleep(50);
        }
        Assert.Equal(game, File.ReadAllText(started));

        Assert.Equal(0, Run(Path.Combine(folder, "remove-from-menu"), []).ExitCode);
        Assert.False(File.Exists(entry));
        var (again, said) = Run(Path.Combine(folder, "remove-from-menu"), []);
        Assert.Equal(0, again);
        Assert.StartsWith("Kivolanda was not in the menu", said);
    }

    (int ExitCode, string Output) Run(string program, string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["XDG_DATA_HOME"] = home["data"];
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(10)))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"{program} did not end");
        }
        return (process.ExitCode, (output.Result + errors.Result).Trim());
    }

    static string FindCheckout()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Kivolanda.slnx")))
        {
            folder = folder.Parent ?? throw new InvalidOperationException("The tests are not inside a checkout");
        }
        return folder.FullName;
    }

    public void Dispose() => home.Dispose();
}
