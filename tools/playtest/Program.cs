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
    return Play(Options.Parse(args)) ? 0 : 1;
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

bool Play(Options options)
{
    using var script = options.File is null ? Console.In : File.OpenText(options.File);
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
    if (stage.Meter is { } meter)
    {
        output.WriteLine(meter.Report(stage.App.Scene).ToJsonString(plainText));
    }
    return allOk;
}
