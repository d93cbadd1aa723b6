namespace Kivolanda.Playtest;

/// <summary>The playtest's command line.</summary>
sealed record Options
{
    public const string Usage = "usage: playtest [--data DIR] [--seed N] [--size 1280x720] [--now 2027-03-01T09:00:00] [--debug] [--live] [FILE]";

    public string? Data { get; init; }
    public int Seed { get; init; } = 1;
    public (int Width, int Height) Size { get; init; } = (1280, 720);
    public DateTime Now { get; init; } = new(2027, 3, 1, 9, 0, 0);
    public bool Debug { get; init; }

    /// <summary>Draws every frame, and prints figures instead of answers.</summary>
    public bool Bench { get; init; }

    /// <summary>As in the window: no frame waits for a request or the video decoder, and each answer tells the slowest frame.</summary>
    public bool Live { get; init; }

    public string? File { get; init; }

    /// <exception cref="FormatException">The arguments are not understood.</exception>
    public static Options Parse(string[] args) => args switch
    {
        [] => new Options(),
        ["--data", var folder, .. var rest] => Parse(rest) with { Data = folder },
        ["--seed", var seed, .. var rest] => Parse(rest) with { Seed = int.Parse(seed) },
        ["--size", var size, .. var rest] when size.Split('x') is [var width, var height] =>
            Parse(rest) with { Size = (int.Parse(width), int.Parse(height)) },
        ["--now", var now, .. var rest] => Parse(rest) with { Now = DateTime.Parse(now) },
        ["--debug", .. var rest] => Parse(rest) with { Debug = true },
        ["--bench", .. var rest] => Parse(rest) with { Bench = true },
        ["--live", .. var rest] => Parse(rest) with { Live = true },
        [var file, .. var rest] when System.IO.File.Exists(file) => Parse(rest) with { File = file },
        _ => throw new FormatException($"'{args[0]}' is neither an option nor a file."),
    };
}
