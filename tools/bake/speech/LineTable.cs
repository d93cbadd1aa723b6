using System.Text;
using System.Text.RegularExpressions;
using Kivolanda.Bake.Pipeline;

namespace Kivolanda.Bake.Speech;

/// <summary>Keeps the "lines" folder beside a lines.tsv in step with it: one Ogg file for each row.</summary>
internal sealed partial class LineTable(string path)
{
    public const string FileName = "lines.tsv";

    // Spoken files carry this comment, with a hash of what was said. One without it is a recording, and is never touched.
    const string Tag = "SPOKEN_FROM=";

    readonly string folder = Path.ChangeExtension(path, null);

    /// <summary>Speaks what is new or changed and removes what is no longer in the table. Returns how many lines were spoken.</summary>
    public int Update()
    {
        var lines = Read();
        Directory.CreateDirectory(folder);
        foreach (var file in Directory.GetFiles(folder, "*.ogg").Where(file => !lines.ContainsKey(file) && Carries(file, Tag)))
        {
            File.Delete(file);
        }

        var due =
            lines.Where(pair => !File.Exists(pair.Key) || (Carries(pair.Key, Tag) && !Carries(pair.Key, pair.Value.Comment))).ToList();
        Parallel.ForEach(due, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, pair =>
            File.WriteAllBytes(pair.Key, pair.Value.Speaker.Say(pair.Value.Text, pair.Value.Comment)));
        return due.Count;
    }

    Dictionary<string, Line> Read()
    {
        var lines = new Dictionary<string, Line>();
        foreach (var (index, row) in File.ReadAllLines(path).Index())
        {
            var cells = row.Split('\t', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            if (cells is [] or ["id", "speaker", ..] || row.StartsWith('#'))
            {
                continue;
            }

            if (cells is not [var id, var name, var text, _] || !Id().IsMatch(id))
            {
                throw new InvalidDataException($"row {index + 1} should hold id, speaker, text and meaning, parted by tabs");
            }

            if (!Speaker.All.TryGetValue(name, out var speaker))
            {
                throw new InvalidDataException($"row {index + 1}: the speaker must be one of {string.Join(", ", Speaker.All.Keys)}");
            }

            if (!lines.TryAdd(Path.Combine(folder, Names.Kebab(id) + ".ogg"), new Line(speaker, text)))
            {
                throw new InvalidDataException($"row {index + 1}: {id} is there twice");
            }
        }
        return lines;
    }

    static bool Carries(string file, string comment) => File.ReadAllBytes(file).AsSpan().IndexOf(Encoding.ASCII.GetBytes(comment)) >= 0;

    [GeneratedRegex(@"^[\w-]+$")]
    private static partial Regex Id();

    sealed record Line(Speaker Speaker, string Text)
    {
        public string Comment => Tag + Hash.Of(Speaker.ToString(), Text);
    }
}
