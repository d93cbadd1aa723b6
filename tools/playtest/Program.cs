using System.Text.Encodings.Web;
using System.Text.Json;
using Kivolanda.Desktop;
using Kivolanda.Playtest;

// Standard output carries the answers and nothing else.
var output = Console.Out;
Console.SetOut(Console.Error);
var plainText = new JsonSerializerOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

try
{
    return args is ["--serve"] ? Serve() : Play(Options.Parse(args)) ? 0 : 1;
}
catch (FormatException exception)
{
    Console.Error.WriteLine($"{exception.Message}\n{Options.Usage}");
    return 2;
}
catch (StartupException exception)
{
    Console.Error.WriteLine(exception.Message);
    return exception.ExitCode;
}

// Plays one game after another in this process, so that the tests pay for starting the runtime once: "play" and the options, one
// to a tab, start a game; the lines up to "@end" are its steps; the engine is then emptied, and one line says that it is.
int Serve()
{
    while (Console.In.ReadLine() is { } line)
    {
        if (line.Split('\t') is ["play", .. var arguments])
        {
            try
            {
                Play(Options.Parse(arguments), new UntilEnd(Console.In));
            }
            finally
            {
                Game.Reset();
                output.WriteLine("{\"ok\":true,\"ended\":true}");
            }
        }
    }
    return 0;
}

bool Play(Options options, TextReader? served = null)
{
    using var script = served ?? (options.File is null ? Console.In : File.OpenText(options.File));
    using var stage = new Stage(options);
    var steps = new Steps(stage, options.Seed, options.Live);
    var allOk = true;
    stage.RunFrame();
    while (script.ReadLine()?.Trim() is { } line)
    {
        if (line is "" or ['#', ..])
        {
            continue;
        }
        var answer = steps.Answer(line);
        var ok = (bool)answer["ok"]!;
        allOk &= ok;
        if (!options.Bench || !ok)
        {
            (options.Bench ? Console.Error : output).WriteLine(answer.ToJsonString(plainText));
        }
    }
    // Figures only for a stretch that was played as written: a refused step leaves a stretch that did not happen.
    if (stage.Meter is { } meter)
    {
        if (allOk)
        {
            output.WriteLine(meter.Report(AppProbe.Scene).ToJsonString(plainText));
        }
        else
        {
            Console.Error.WriteLine("A step was refused, so there are no figures.");
        }
    }
    return allOk;
}

/// <summary>The lines of one game in a served run, up to its end; closing it leaves the run's input open.</summary>
sealed class UntilEnd(TextReader input) : TextReader
{
    bool ended;

    public override string? ReadLine()
    {
        if (ended || input.ReadLine() is not { } line || line == "@end")
        {
            ended = true;
            return null;
        }
        return line;
    }
}
