/*
 * Parses an SVG and its includes into normalized trees, then writes single sprites out as complete
 * SVG texts. The constructor indexes definitions by id and sprite name and gathers the style
 * sheets; Isolate relies on both. It copies the element inside groups that stand for its parents,
 * then adds referenced definitions until no reference is left open. Filters are split per use only
 * after that. The parsed trees stay unchanged throughout, as Isolate edits copies, so one drawing
 * can be cut many times.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Kivolanda.Bake.Pictures;

/// <summary>A parsed SVG with the files that it includes, from which each sprite can be cut out as a drawing of its own.</summary>
internal sealed partial class SvgDrawing
{
    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    static readonly XNamespace Link = "http://www.w3.org/1999/xlink";

    readonly Dictionary<string, XElement> byId = [];
    readonly List<XElement> styles = [];

    public SvgDrawing(string text, string folder)
    {
        Root = Parse(text);
        // Lists sprites of the main file only; those of included files can be referenced by name
        // but are not sprites of this drawing.
        Sprites = [.. Root.Descendants().Attributes("data-sprite").Select(name => (name.Value, name.Parent!))];
        foreach (var root in IncludedFiles(text, folder).Select(ParseIncluded).Prepend(Root))
        {
            // A drawing's own definitions win over included ones, and a sprite can be reused by its name.
            foreach (var id in root.Descendants().Attributes("id").Concat(root.Descendants().Attributes("data-sprite")))
            {
                byId.TryAdd(id.Value, id.Parent!);
            }

            // Each further file's styles go in front, so the drawing's own come last and win
            // between CSS rules of equal weight.
            styles.InsertRange(0, root.Descendants(Svg + "style"));
        }
    }

    public XElement Root { get; }
    public List<(string Name, XElement Element)> Sprites { get; }

    /// <summary>False for a file that only holds definitions for others.</summary>
    public bool DrawsAnything => Root.Elements().Any(child => child.Name.LocalName is not ("defs" or "style" or "title" or "desc"));

    /// <summary>The files named by data-include, and those that they name in turn.</summary>
    public static List<string> IncludedFiles(string text, string folder)
    {
        var files = new List<string>();
        Collect(text, folder);
        return files;

        void Collect(string source, string from)
        {
            // Without a data-include the group is empty and the loop does not run. Names are
            // relative to the folder of the file that holds them.
            foreach (var name in Include().Match(source).Groups[1].Value.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var path = Path.GetFullPath(Path.Combine(from, name));
                if (files.Contains(path))
                {
                    continue;
                }

                // Added before it is read, so files that include each other end the recursion. A
                // missing file is listed too, which lets the constructor report it through
                // ParseIncluded.
                files.Add(path);
                if (File.Exists(path))
                {
                    Collect(File.ReadAllText(path), Path.GetDirectoryName(path)!);
                }
            }
        }
    }

    /// <summary>The SVG text of one element alone, with only the definitions that it needs: a large sheet stays quick to bake.</summary>
    public string Isolate(XElement element, SpriteFrame frame)
    {
        // The root is itself an svg element, so its children are copied into a group that takes
        // over its attributes. Nodes that already have a parent are cloned when added elsewhere.
        var body = element == Root ? new XElement(Svg + "g", Inherited(Root), Root.Elements()) : new XElement(element);
        // Ancestors run from the nearest outward, so each pass wraps one level further out and
        // inherited transforms and paints apply in their old order.
        foreach (var parent in element.Ancestors())
        {
            body = new XElement(Svg + "g", Inherited(parent), body);
        }

        // Style sheets come back through the new defs below, and definitions only when something
        // refers to them.
        body.Descendants().Where(child => child.Name.LocalName is "defs" or "style").Remove();

        var defs = new XElement(Svg + "defs", styles);
        var box = frame.Box;
        // Rounded pixel sides may not match the box's exact ratio; "none" makes the box fill both
        // sides instead of leaving a margin.
        var svg = new XElement(
            Svg + "svg",
            new XAttribute(XNamespace.Xmlns + "xlink", Link),
            new XAttribute("width", frame.PixelWidth),
            new XAttribute("height", frame.PixelHeight),
            new XAttribute("viewBox", $"{box.X} {box.Y} {box.Width} {box.Height}"),
            new XAttribute("preserveAspectRatio", "none"),
            defs,
            body);

        var present = svg.Descendants().Attributes("id").Select(id => id.Value).ToHashSet();
        var wanted = new Queue<string>(References(svg));
        while (wanted.TryDequeue(out var id))
        {
            // An id is marked as present before its definition is copied, so repeated and circular
            // references end here.
            if (!present.Add(id))
            {
                continue;
            }

            // The definition may have been found by its data-sprite name, so the copy is given the
            // id that the reference uses.
            var definition = new XElement(byId.GetValueOrDefault(id) ?? throw new InvalidDataException($"#{id} is not defined"));
            definition.SetAttributeValue("id", id);
            // Inner ids that the output already has are dropped to keep ids unique; the others are
            // marked as present by the same test.
            definition.Descendants().Attributes("id").Where(inner => !present.Add(inner.Value)).Remove();
            defs.Add(definition);
            References(definition).ForEach(wanted.Enqueue);
        }
        // Has to follow the loop, since filters and the shapes that use them may both arrive with
        // the definitions.
        SeparateFilters(svg, defs);
        return svg.ToString(SaveOptions.DisableFormatting);
    }

    // The renderer remembers a filter's result by the bounds, so two like shapes that share a filter would both get the first one's paint.
    static void SeparateFilters(XElement svg, XElement defs)
    {
        var filters = svg.Descendants(Svg + "filter").ToLookup(filter => (string?)filter.Attribute("id"));
        // The list is taken before copies are added. The third use of "url(#glow)" gets index 2
        // and becomes "url(#own-filter-2)"; a value that names no known filter, such as "none",
        // stays as it is.
        foreach (var (index, use) in svg.Descendants().Attributes("filter").ToList().Index())
        {
            if (filters[Reference().Match(use.Value).Groups[1].Value].FirstOrDefault() is { } filter)
            {
                var copy = new XElement(filter);
                copy.SetAttributeValue("id", $"own-filter-{index}");
                defs.Add(copy);
                use.Value = $"url(#own-filter-{index})";
            }
        }
    }

    /// <summary>
    /// A parent's id would count as present in Isolate and keep the real definition from being
    /// fetched. Size and view box are left to the new outer svg.
    /// </summary>
    static IEnumerable<XAttribute> Inherited(XElement parent) =>
        parent.Attributes().Where(a => !a.IsNamespaceDeclaration && a.Name.LocalName is not ("id" or "width" or "height" or "viewBox"));

    /// <summary>
    /// Searching the serialized text also finds references inside style sheets and style
    /// attributes. Repeats are possible, and Isolate skips them.
    /// </summary>
    static List<string> References(XElement element) =>
        [.. Reference().Matches(element.ToString(SaveOptions.DisableFormatting)).Select(match => match.Groups[1].Value)];

    static XElement ParseIncluded(string path)
    {
        try
        {
            return Parse(File.ReadAllText(path));
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            throw new InvalidDataException($"cannot include {path}: {exception.Message}");
        }
    }

    static XElement Parse(string text)
    {
        XElement root;
        try
        {
            root = XElement.Parse(text);
        }
        catch (XmlException exception)
        {
            throw new InvalidDataException(exception.Message);
        }

        root.Attribute("xmlns")?.Remove();
        foreach (var element in root.DescendantsAndSelf())
        {
            // Elements without a namespace are moved into the SVG one, or lookups such as Svg +
            // "style" would miss them.
            if (element.Name.Namespace == XNamespace.None)
            {
                element.Name = Svg + element.Name.LocalName;
            }

            // Links end up in the one form xlink:href, whose prefix Isolate declares; a plain href
            // replaces an xlink:href on the same element.
            if (element.Attribute("href") is { } href)
            {
                element.SetAttributeValue(Link + "href", href.Value);
                href.Remove();
            }
            if (element.Name.LocalName == "filter")
            {
                GiveKindDefaults(element);
            }
        }
        return root;
    }

    // The standard region cuts a soft shadow off square, and the standard colour space bands it.
    static void GiveKindDefaults(XElement filter)
    {
        if (filter.Attribute("color-interpolation-filters") == null)
        {
            filter.SetAttributeValue("color-interpolation-filters", "sRGB");
        }

        // A single region attribute turns off all four defaults, so a filter's own region is never
        // mixed with them. The defaults leave one width free on each side and two heights above
        // and below.
        if (!filter.Attributes().Any(a => a.Name.LocalName is "x" or "y" or "width" or "height" or "filterUnits"))
        {
            filter.Add(new XAttribute("x", "-100%"), new XAttribute("y", "-200%"),
                new XAttribute("width", "300%"), new XAttribute("height", "500%"));
        }
    }

    [GeneratedRegex("""data-include\s*=\s*["']([^"']*)""")]
    private static partial Regex Include();

    /// <summary>
    /// Matches url(#a), url('#a') and href="#a", the last also within xlink:href, and captures the
    /// id without its "#".
    /// </summary>
    [GeneratedRegex("""(?:url\(\s*'?|href=")#([\w.:-]+)""")]
    private static partial Regex Reference();
}
