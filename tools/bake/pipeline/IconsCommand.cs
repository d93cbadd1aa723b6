using System.Xml.Linq;
using Kivolanda.Bake.Pictures;

namespace Kivolanda.Bake.Pipeline;

/// <summary>"bake icons": draws a square SVG at each of several sizes, for a desktop's icon theme.</summary>
internal static class IconsCommand
{
    private const string Usage = "usage: bake icons DRAWING.svg OUT-FOLDER SIZE...   (writes OUT-FOLDER/SIZE.png for each size)";

    public static int Run(string[] args)
    {
        if (args.Length < 3 || !args[2..].All(size => int.TryParse(size, out var pixels) && pixels is > 0 and <= 4096))
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        var drawing = XDocument.Parse(File.ReadAllText(args[0])).Root!;
        Directory.CreateDirectory(args[1]);
        foreach (var size in args[2..].Select(int.Parse))
        {
            // The drawing's own view box is scaled to the size asked for.
            drawing.SetAttributeValue("width", size);
            drawing.SetAttributeValue("height", size);
            using var raster = new Raster(drawing.ToString(SaveOptions.DisableFormatting), size, size);
            File.WriteAllBytes(Path.Combine(args[1], $"{size}.png"), raster.Encode(raster.Area));
        }
        return 0;
    }
}
