/*
 * Estimates the dependencies between C# files without compiling them, and turns them into hashes
 * that change when a file or something it reaches changes. The constructor reads the art files and
 * the toolkits into Source objects, which extract declared names and words by regex. UsedBy links
 * a file to the files that declare its words, as far as CanSee allows, and HashOfClosure follows
 * those links from its roots. Links and file hashes are cached in plain dictionaries without a
 * lock, and texts are read at construction, so an instance serves one thread and one state of the
 * disk.
 */
using System.Text.RegularExpressions;

namespace Kivolanda.Bake.Pipeline;

/// <summary>Finds, from their text, which C# files an art class depends on, so that a change re-bakes no more than it must.</summary>
internal sealed partial class SourceGraph
{
    readonly List<Source> sources;
    readonly ILookup<string, Source> byDeclaration;
    readonly Dictionary<Source, List<Source>> uses = [];
    readonly Dictionary<Source, string> hashes = [];

    public SourceGraph(string artFolder, string toolFolder)
    {
        var toolkits = Directory.Exists(toolFolder) ? Directory.GetDirectories(toolFolder) : [];
        sources =
        [
            .. CodeIn(artFolder).Select(path => new Source(path, toolkit: null)),
            .. toolkits.Where(folder => Path.GetFileName(folder) != "pipeline")
                .SelectMany(folder => CodeIn(folder).Select(path => new Source(path, Path.GetFileName(folder)))),
        ];
        byDeclaration =
            sources.SelectMany(source => source.Declared, (source, name) => (source, name)).ToLookup(p => p.name, p => p.source);
    }

    /// <summary>The art files that declare a type: several for a partial class, none if it is not art.</summary>
    public List<string> FilesOf(Type type) =>
        [.. byDeclaration[type.Name].Where(s => s.Toolkit == null && s.Namespace == (type.Namespace ?? "")).Select(s => s.Path)];

    public string HashOfFile(string path)
    {
        // The path must be spelt just as CodeIn yields it; Single throws for an unknown one.
        var source = sources.Single(s => s.Path == path);
        if (!hashes.TryGetValue(source, out var hash))
        {
            hashes[source] = hash = HashOfClosure([source]);
        }

        return hash;
    }

    public string HashOfToolkit(string toolkit) => HashOfClosure(sources.Where(s => s.Toolkit == toolkit));

    string HashOfClosure(IEnumerable<Source> roots)
    {
        var reached = roots.ToHashSet();
        var open = new Stack<Source>(reached);
        while (open.TryPop(out var source))
        {
            // Add returns false for a file already reached, so the filter also marks files and
            // makes cycles end.
            foreach (var used in UsedBy(source).Where(reached.Add))
            {
                open.Push(used);
            }
        }
        // Sorting makes the result independent of the order of the walk. Paths are not hashed,
        // only contents.
        return Hash.Of(reached.Select(s => s.ContentHash).Order(StringComparer.Ordinal));
    }

    List<Source> UsedBy(Source source)
    {
        if (uses.TryGetValue(source, out var known))
        {
            return known;
        }

        var named = source.Words.SelectMany(word => byDeclaration[word].Where(other => source.CanSee(other, word)));
        // A toolkit file counts as using its whole toolkit, whatever it names; for an art file
        // this adds nothing.
        var sameToolkit = sources.Where(other => source.Toolkit != null && other.Toolkit == source.Toolkit);
        return uses[source] = [.. named.Concat(sameToolkit).Distinct()];
    }

    static IEnumerable<string> CodeIn(string folder) => JobFinder.FilesIn(folder, "*.cs");

    [GeneratedRegex(@"^\s*namespace\s+([\w.]+)", RegexOptions.Multiline)]
    private static partial Regex NamespaceLine();

    // Extension methods count as declarations, since their callers need not name the class.
    [GeneratedRegex(@"\b(?:record\s+struct|record\s+class|class|struct|record|enum|interface)\s+(?<name>[A-Z]\w*)"
        + @"|(?<name>\w+)(?:<[^>(]*>)?\(\s*this\s+\w")]
    private static partial Regex Declaration();

    [GeneratedRegex(@"\b[A-Z]\w*")]
    private static partial Regex Word();

    /// <summary>
    /// The lookarounds leave the separators unconsumed, so both names in "a.png b.png" match.
    /// Matches that are merely code are dropped later by File.Exists.
    /// </summary>
    [GeneratedRegex("""(?<=["' ])([\w./-]+\.[a-z]\w{1,3})(?=["' \\])""")]
    private static partial Regex FileLiteral();

    sealed class Source
    {
        readonly string text;

        public Source(string path, string? toolkit)
        {
            Path = path;
            Toolkit = toolkit;
            text = File.ReadAllText(path);
            Namespace = NamespaceLine().Match(text).Groups[1].Value;
            Declared = [.. Declaration().Matches(text).Select(match => match.Groups["name"].Value)];
            Words = [.. Word().Matches(text).Select(match => match.Value)];
            var namedFiles = FileLiteral().Matches(text)
                .Select(match => System.IO.Path.Combine(System.IO.Path.GetDirectoryName(path)!, match.Groups[1].Value))
                .Where(File.Exists);
            ContentHash = Hash.Of(namedFiles.Select(Hash.OfSource).Prepend(text));
        }

        public string Path { get; }
        public string? Toolkit { get; }
        public string Namespace { get; }
        public string ContentHash { get; }
        public HashSet<string> Declared { get; }
        public HashSet<string> Words { get; }

        public bool CanSee(Source other, string name)
        {
            // Art may use toolkits, but a toolkit's words never link it to art.
            if (other.Toolkit == null && Toolkit != null)
            {
                return false;
            }

            if (other.Toolkit != null && text.Contains($"using static {other.Namespace}.", StringComparison.Ordinal))
            {
                return true;
            }

            var lastPart = other.Namespace[(other.Namespace.LastIndexOf('.') + 1)..];
            // Visible are the global namespace, the file's own and enclosing ones, imported ones,
            // and names qualified by the last part, such as "Sculpt.Rig". The added dots keep
            // "Kivolanda.Bake" from enclosing "Kivolanda.Baker".
            return other.Namespace == ""
                || (Namespace + ".").StartsWith(other.Namespace + ".", StringComparison.Ordinal)
                || text.Contains($"{other.Namespace};", StringComparison.Ordinal)
                || text.Contains($"{lastPart}.{name}", StringComparison.Ordinal);
        }
    }
}
