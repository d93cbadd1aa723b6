/*
 * Launches child processes on a caller-chosen display and data folder, and turns a finished one
 * into its exit code and error text.
 */
using System.Diagnostics;

namespace Kivolanda.Tests;

/// <summary>Starts the real executable, and the programs that stand in for a display and a hand.</summary>
public static class DesktopApp
{
    /// <param name="dataHome">The data folder is "Kivolanda" inside it.</param>
    public static Process Start(string dataHome, string? display) =>
        Launch("dotnet", [Built.Program("Desktop", "kivolanda")], display, dataHome);

    public static Process Launch(string program, string[] arguments, string? display, string? dataHome = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = null;
        // A null value leaves the variable out of the child's environment, so without dataHome the
        // child gets neither folder instead of inheriting this process's own.
        start.Environment["XDG_RUNTIME_DIR"] = start.Environment["XDG_DATA_HOME"] = dataHome;
        return Process.Start(start)!;
    }

    public static (int ExitCode, string Complaints) Outcome(this Process process)
    {
        // Reading begins before the wait, since a child blocked on a full error pipe would never
        // exit.
        var complaints = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(60)))
        {
            process.Kill();
            // Result blocks until the error stream closes, hence the kill first.
            Assert.Fail($"{process.StartInfo.FileName} did not end: {complaints.Result}");
        }
        return (process.ExitCode, complaints.Result.Trim());
    }
}
