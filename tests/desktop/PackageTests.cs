/*
 * Runs the real packaging scripts and desktop tools as child processes and judges them by exit
 * code, output and the files they leave. Run starts them with XDG_DATA_HOME inside a temporary
 * folder, so the menu they change is not that of the person running the tests. The scripts are
 * copied from the checkout into folders made for the test, with a small shell script in place of
 * the game where one has to start. These tests need a Linux system with the tools they call.
 */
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

    [Fact]
    public void TheCheckFailsOnAFaultyDesktopEntryAndOnALintianThatCannotRun()
    {
        // Builds a minimal package whose desktop entry has one key that the validator does not
        // know.
        var root = Directory.CreateDirectory(home["root"]).FullName;
        Directory.CreateDirectory(Path.Combine(root, "DEBIAN"));
        File.WriteAllText(Path.Combine(root, "DEBIAN", "control"),
            "Package: kivolanda\nVersion: 0.0.0\nArchitecture: all\nMaintainer: Nobody <nobody@example.org>\nDescription: broken\n");
        var entry = Directory.CreateDirectory(Path.Combine(root, "usr", "share", "applications")).FullName;
        File.WriteAllText(Path.Combine(entry, "kivolanda.desktop"),
            "[Desktop Entry]\nType=Application\nName=Kivolanda\nExec=kivolanda\nCategories=Education;Game;KidsGame;\nUnknown=key\n");
        var deb = home["kivolanda_0.0.0_all.deb"];
        // The option makes root the owner of the packed files without the test running as root.
        Assert.Equal(0, Run("dpkg-deb", ["--root-owner-group", "--build", root, deb]).ExitCode);
        var tools = Directory.CreateDirectory(home["tools"]).FullName;
        File.WriteAllText(Path.Combine(tools, "lintian"), "#!/bin/sh\necho 'lintian: broken' >&2\nexit 2\n");
        Assert.Equal(0, Run("chmod", ["755", Path.Combine(tools, "lintian")]).ExitCode);

        // The tools folder comes first in PATH so that this lintian is found before an installed
        // one; the rest is kept for the other programs.
        var (exitCode, output) = Run(Path.Combine(checkout, "tests", "desktop", "check-package"), [deb],
            $"{tools}:{Environment.GetEnvironmentVariable("PATH")}");

        Assert.True(exitCode == 1, output);
        // Both faults must appear in one run, so the check may not stop at the first.
        Assert.Contains("desktop-file-validate finds fault with the desktop entry", output);
        Assert.Contains("Unknown", output);
        Assert.Contains("lintian did not run", output);
    }

    /// <summary>
    /// The names hold characters with a meaning in desktop entries or in the shell: spaces, %
    /// codes, $ and quotes, backslashes and a tab. One wrong step of escaping would change the
    /// path.
    /// </summary>
    [Theory]
    [InlineData("Kivolanda for the children")]
    [InlineData("100% $HOME %f %%")]
    [InlineData("back\\slash \"double\" 'single' `id` a=b;c&d|e")]
    [InlineData("tab\there")]
    public void TheFolderGoesIntoTheMenuAndOutAgain_WhateverItsPath(string name)
    {
        var folder = Directory.CreateDirectory(Path.Combine(home.Location, name, "kivolanda")).FullName;
        foreach (var file in (string[])["add-to-menu", "remove-from-menu", "kivolanda.desktop"])
        {
            File.Copy(Path.Combine(checkout, "packaging", file), Path.Combine(folder, file));
        }
        var started = home["started"];
        var game = Path.Combine(folder, "kivolanda");
        // The script writes the path it was started by, without a line end, so the text can be
        // compared exactly with the game's path.
        File.WriteAllText(game, $"#!/bin/sh\nprintf '%s' \"$0\" > '{started}'\n");
        Assert.Equal(0, Run("chmod", ["755", game]).ExitCode);
        var entry = home["data/applications/kivolanda.desktop"];

        Assert.Equal(0, Run(Path.Combine(folder, "add-to-menu"), []).ExitCode);
        var (valid, complaints) = Run("desktop-file-validate", [entry]);
        // Hints are let through, but any other line from the validator fails the test even when
        // its exit code is 0.
        Assert.True(valid == 0 && complaints.Split('\n').All(line => line == "" || line.Contains(": hint: ")), complaints);
        var icon = File.ReadAllLines(entry).Single(line => line.StartsWith("Icon=", StringComparison.Ordinal))["Icon=".Length..];
        // Undoes the escapes of the entry, tabs first. That order suits these names, as none has a
        // backslash right before a t.
        Assert.Equal(Path.Combine(folder, "kivolanda.png"), icon.Replace(@"\t", "\t").Replace(@"\\", @"\"));

        // A menu starts the entry as GLib does.
        Assert.Equal(0, Run("gio", ["launch", entry]).ExitCode);
        // The launch can return before the started script has written its file, so the test looks
        // every 50 ms for up to 20 seconds.
        var clock = Stopwatch.StartNew();
        while (!File.Exists(started) && clock.Elapsed < TimeSpan.FromSeconds(20))
        {
            Thread.Sleep(50);
        }
        Assert.Equal(game, File.ReadAllText(started));

        Assert.Equal(0, Run(Path.Combine(folder, "remove-from-menu"), []).ExitCode);
        Assert.False(File.Exists(entry));
        // Removing a second time is no error: the exit code stays 0 and a message says so.
        var (again, said) = Run(Path.Combine(folder, "remove-from-menu"), []);
        Assert.Equal(0, again);
        Assert.StartsWith("Kivolanda was not in the menu", said);
    }

    [Fact]
    public void AFolderWhosePathNoEntryCanHoldIsRefused_AndNothingIsWritten()
    {
        // The folder name contains a bell character, a control character that the script must
        // refuse.
        var folder = Directory.CreateDirectory(Path.Combine(home.Location, "bell\u0007", "kivolanda")).FullName;
        File.Copy(Path.Combine(checkout, "packaging", "add-to-menu"), Path.Combine(folder, "add-to-menu"));
        File.Copy(Path.Combine(checkout, "packaging", "kivolanda.desktop"), Path.Combine(folder, "kivolanda.desktop"));

        var (exitCode, output) = Run(Path.Combine(folder, "add-to-menu"), []);

        Assert.Equal(1, exitCode);
        Assert.Contains("a menu entry cannot", output);
        // Not even the data folder may exist, so the refusal has to come before anything is
        // created.
        Assert.False(Directory.Exists(home["data"]));
    }

    [Fact]
    public void ARelativeXdgDataHomeIsPassedOver_ForTheMenuInTheHomeFolder()
    {
        var folder = Directory.CreateDirectory(home["kivolanda"]).FullName;
        foreach (var file in (string[])["add-to-menu", "remove-from-menu", "kivolanda.desktop"])
        {
            File.Copy(Path.Combine(checkout, "packaging", file), Path.Combine(folder, file));
        }
        var started = Directory.CreateDirectory(home["started in"]).FullName;
        // Run sets its own XDG_DATA_HOME, so these values go through env, which overrides it for
        // the script alone.
        string[] environment = ["XDG_DATA_HOME=relative", $"HOME={home["home"]}"];

        // The script starts in this folder, so a relative path taken at its word would create
        // "relative" there, which the check below would find.
        Assert.Equal(0, Run("env", ["-C", started, .. environment, Path.Combine(folder, "add-to-menu")]).ExitCode);
        Assert.True(File.Exists(home["home/.local/share/applications/kivolanda.desktop"]));
        Assert.False(Directory.Exists(Path.Combine(started, "relative")));

        Assert.Equal(0, Run("env", ["-C", started, .. environment, Path.Combine(folder, "remove-from-menu")]).ExitCode);
        Assert.False(File.Exists(home["home/.local/share/applications/kivolanda.desktop"]));
    }

    (int ExitCode, string Output) Run(string program, string[] arguments, string? path = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["XDG_DATA_HOME"] = home["data"];
        if (path != null)
        {
            start.Environment["PATH"] = path;
        }
        using var process = StartNow(start);
        // Both streams are read while the program runs; otherwise a full pipe would block it and
        // the wait would never end.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(10)))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"{program} did not end");
        }
        // Output holds all of the standard output followed by all of the errors, not the order in
        // which they were written.
        return (process.ExitCode, (output.Result + errors.Result).Trim());
    }

    /// <summary>
    /// Starts a program that the test has just written: a process that another test starts at the same moment holds the file
    /// open for writing from its fork to its exec, and starting the program in that moment fails as busy.
    /// </summary>
    static Process StartNow(ProcessStartInfo start)
    {
        // Error 26 is tried again after 20 ms, at most 49 times or about a second; the 50th
        // failure, or another error, goes to the caller.
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return Process.Start(start)!;
            }
            catch (System.ComponentModel.Win32Exception busy) when (busy.NativeErrorCode == 26 && attempt < 50)
            {
                Thread.Sleep(20);
            }
        }
    }

    static string FindCheckout()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Kivolanda.slnx")))
        {
            // Climbs from the test binaries to the folder with the solution file, and throws once
            // the root has no parent.
            folder = folder.Parent ?? throw new InvalidOperationException("The tests are not inside a checkout");
        }
        return folder.FullName;
    }

    public void Dispose() => home.Dispose();
}
