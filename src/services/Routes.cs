using System.Globalization;

namespace Kivolanda.Services;

/// <summary>
/// The addresses that the services answer. A pattern is a path of segments, each a literal, a literal followed by a "{name}", a
/// "{name}" or a "{name:int}", or lastly a "{**name}" that takes the rest of the path. Literals match in any case. Where several
/// patterns fit a path, the lowest order wins, then the most literal pattern, segment by segment.
/// </summary>
sealed class Routes
{
    readonly List<Route> all;
    readonly string prefix;

    public Routes()
        : this([], "")
    {
    }

    Routes(List<Route> all, string prefix) => (this.all, this.prefix) = (all, prefix);

    /// <summary>The same table, with patterns that start after the host's part of the path.</summary>
    public Routes Under(string host) => new(all, $"{prefix}/{host}");

    public Route MapGet(string pattern, Func<Exchange, Task> handle) => Map("GET", pattern, handle);

    public Route MapPost(string pattern, Func<Exchange, Task> handle) => Map("POST", pattern, handle);

    /// <summary>
    /// The route for a request, with the values of its pattern; or none, with the methods that the path is answered to, which are
    /// none where nothing has the path.
    /// </summary>
    /// <param name="path">Still escaped, without the query.</param>
    public (Route? Route, Dictionary<string, string> Values, string[] Allowed) Find(string method, string path)
    {
        var segments = path.Split('/');
        segments = segments is ["", .. var rest] ? rest : segments;
        segments = segments is [.. var leading, ""] ? leading : segments;
        segments = Array.ConvertAll(segments, Unescape);
        var fitting = all
            .Select(route => (route, values: route.Match(segments)))
            .Where(each => each.values is not null)
            .OrderBy(each => each.route.Order)
            .ThenBy(each => each.route, Route.ByPrecedence)
            .ToList();
        foreach (var (route, values) in fitting)
        {
            if (route.Method == method)
            {
                return (route, values!, []);
            }
        }
        return (null, [], [.. fitting.Select(each => each.route.Method).Distinct()]);
    }

    Route Map(string method, string pattern, Func<Exchange, Task> handle)
    {
        var route = new Route(method, prefix + pattern, handle);
        all.Add(route);
        return route;
    }

    /// <summary>As a server decodes a path: every escape but that of a slash, which would otherwise split a segment.</summary>
    static string Unescape(string segment) => Uri.UnescapeDataString(segment.Replace("%2F", "%252F", StringComparison.OrdinalIgnoreCase));
}

/// <summary>One pattern of <see cref="Routes"/> and what answers it.</summary>
sealed class Route
{
    public static readonly IComparer<Route> ByPrecedence = Comparer<Route>.Create((a, b) =>
    {
        for (var i = 0; i < Math.Max(a.segments.Length, b.segments.Length); i++)
        {
            var order = Rank(a, i).CompareTo(Rank(b, i));
            if (order != 0)
            {
                return order;
            }
        }
        return 0;
    });

    readonly Segment[] segments;

    public Route(string method, string pattern, Func<Exchange, Task> handle)
    {
        (Method, Handle) = (method, handle);
        segments = Array.ConvertAll(pattern.TrimStart('/').Split('/'), Segment.Parse);
        if (Array.FindIndex(segments, segment => segment.Kind == Kind.Rest) is var rest && rest >= 0 && rest != segments.Length - 1)
        {
            throw new ArgumentException($"Only the last segment can take the rest of the path: {pattern}", nameof(pattern));
        }
    }

    public string Method { get; }
    public Func<Exchange, Task> Handle { get; }
    public int Order { get; private set; }

    /// <summary>Lower orders are tried first.</summary>
    public Route WithOrder(int order)
    {
        Order = order;
        return this;
    }

    /// <summary>The values of the pattern's names, or null where the path does not fit the pattern.</summary>
    public Dictionary<string, string>? Match(string[] path)
    {
        Dictionary<string, string> values = [];
        for (var i = 0; i < segments.Length; i++)
        {
            var segment = segments[i];
            if (segment.Kind == Kind.Rest)
            {
                values[segment.Name] = string.Join('/', path[i..]);
                return values;
            }
            if (i >= path.Length || segment.Value(path[i]) is not { } value)
            {
                return null;
            }
            if (segment.Kind != Kind.Literal)
            {
                values[segment.Name] = value;
            }
        }
        return path.Length == segments.Length ? values : null;
    }

    /// <summary>How literal a segment is: the lower, the sooner it is tried. A pattern that has ended ranks first.</summary>
    static int Rank(Route route, int i) => i < route.segments.Length ? (int)route.segments[i].Kind : 0;

    /// <summary>In the order of their precedence.</summary>
    enum Kind
    {
        Literal = 1,
        Prefixed,
        Number,
        Any,
        Rest,
    }

    /// <param name="Literal">The whole segment, or the part before the name.</param>
    sealed record Segment(Kind Kind, string Literal, string Name)
    {
        public static Segment Parse(string text)
        {
            var open = text.IndexOf('{');
            if (open < 0)
            {
                return new(Kind.Literal, text, "");
            }
            if (!text.EndsWith('}'))
            {
                throw new ArgumentException($"A name ends its segment: {text}", nameof(text));
            }
            var name = text[(open + 1)..^1];
            return (open, name) switch
            {
                (0, ['*', '*', .. var rest]) => new(Kind.Rest, "", rest),
                (0, [.. var number, ':', 'i', 'n', 't']) => new(Kind.Number, "", number),
                (0, _) => new(Kind.Any, "", name),
                _ => new(Kind.Prefixed, text[..open], name),
            };
        }

        /// <summary>The part of the segment that goes to the name, the segment itself for a literal, or null where it does not fit.</summary>
        public string? Value(string segment) => Kind switch
        {
            Kind.Literal => string.Equals(segment, Literal, StringComparison.OrdinalIgnoreCase) ? segment : null,
            Kind.Prefixed => segment.Length > Literal.Length && segment.StartsWith(Literal, StringComparison.OrdinalIgnoreCase)
                ? segment[Literal.Length..]
                : null,
            Kind.Number => int.TryParse(segment, NumberStyles.Integer, CultureInfo.InvariantCulture, out _) ? segment : null,
            _ => segment.Length > 0 ? segment : null,
        };
    }
}
