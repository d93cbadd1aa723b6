/*
 * Runs the playtest program as a child process on a temporary three-line script and judges it by
 * exit code, standard output and standard error, once with a step that can be played and once with
 * a tap on a name that nothing answers to.
 */
using System.Diagnostics;

namespace Kivolanda.Tests.Playtest;

public sealed class BenchTests
{
    /// <summary>A benchmark script gives its figures only when every step was played: a refused one fails the run instead.</summary>
    [Theory]
    [InlineData("wait 0.5", true)]
    [InlineData("tap Nowhere", false)]
    public async Task FiguresOnlyForAStretchPlayedAsWritten(string step, bool played)
    {
        var script = Path.GetTempFileName();
        try
        {
            File.WriteAllLines(script, ["measure", step, "wait 0.5"]);
            using var process = Process.Start(new ProcessStartInfo("dotnet", [Built.Program("Playtest", "playtest"), "--bench", script])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            // Standard error is read in the background while standard output is drained: a child
            // that fills a pipe nobody empties would block, and the other stream would never end.
            var errors = process.StandardError.ReadToEndAsync();
            var figures = await process.StandardOutput.ReadToEndAsync();
            await process.WaitForExitAsync().WaitAsync(TimeSpan.FromMinutes(2));

            Assert.Equal(played ? 0 : 1, process.ExitCode);
            Assert.Equal(played, figures.Contains("\"frameMsMedian\""));
            if (!played)
            {
                Assert.Equal("", figures);
                Assert.Contains("Nothing of that name is touchable.", await errors);
            }
        }
        finally
        {
            File.Delete(script);
        }
    }
}
