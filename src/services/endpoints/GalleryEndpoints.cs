/*
 * Lists the club drawings found on disk and sends single ones as PNG. The list gives each drawing
 * an image id that includes the file prefix, and the picture route matches that same prefix, so an
 * id from the list leads back to its file. Two small endpoint groups put the list and the pictures
 * on different hosts and leave the work to the shared static class.
 */
using System.Buffers.Binary;
using System.Text.Json.Nodes;

namespace Kivolanda.Services;

/// <summary>
/// The published drawings: a list of the club's pictures among the baked files, and the pictures themselves through the image proxy.
/// </summary>
static class GalleryEndpoints
{
    public const string Prefix = "club-";

    public static string Folder(BuiltInServices services) => Path.Combine(services.ContentFolder, "served", "games", "creative", "gallery", "club");

    public static Task List(Exchange context, BuiltInServices services)
    {
        // A missing or unreadable count means 10, and a negative one means none.
        var wanted = int.TryParse(context.Query("maxCount"), out var count) ? Math.Max(0, count) : 10;
        var folder = Folder(services);
        // Sorted before the cut, so a smaller count gives the first part of the same list.
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, Prefix + "*.png").Order().Take(wanted).ToList() : [];
        var drawings = new JsonArray();
        for (var i = 0; i < files.Count; i++)
        {
            var (width, height) = PngSize(files[i]);
            var id = Path.GetFileNameWithoutExtension(files[i]);
            // For "club-sun.png" the id is "club-sun" and the title "sun". The publishing time and
            // article id rise by one with each place in the list, so they differ within a reply.
            drawings.Add(new JsonObject
            {
                ["title"] = id[Prefix.Length..],
                ["imageId"] = id,
                ["author"] = "",
                ["width"] = width,
                ["height"] = height,
                ["shape"] = width > height ? "landscape" : width < height ? "portrait" : "square",
                ["lastPublished"] = 1_700_000_000 + i,
                ["articleId"] = 1000 + i,
            });
        }
        return context.Reply(new JsonObject { ["drawings"] = drawings, ["meta"] = new JsonObject { ["status"] = "ok" } });
    }

    public static Task Picture(Exchange context, BuiltInServices services)
    {
        // The asked extension is dropped: "sun.jpg" becomes "club-sun" and is answered with
        // club-sun.png.
        var name = Prefix + Path.GetFileNameWithoutExtension(context.Route("picture"));
        var file = Path.Combine(Folder(services), name + ".png");
        // A dot left after the extension is removed is refused too, so "a.b.png" gives 404.
        if (name.IndexOfAny(['/', '\\', ':', '\0', '.']) >= 0 || !File.Exists(file))
        {
            context.Status = 404;
            return Task.CompletedTask;
        }
        return context.SendFile(file, "image/png");
    }

    /// <summary>From the header, which gives width and height at bytes 16 to 23.</summary>
    static (int Width, int Height) PngSize(string file)
    {
        Span<byte> header = stackalloc byte[24];
        using var stream = File.OpenRead(file);
        // Throws if the file has fewer than 24 bytes. PNG stores its numbers with the highest byte
        // first.
        stream.ReadExactly(header);
        return (BinaryPrimitives.ReadInt32BigEndian(header[16..]), BinaryPrimitives.ReadInt32BigEndian(header[20..]));
    }
}

/// <summary>The list of published drawings, on a host of its own.</summary>
sealed class PublishedDrawingsEndpoints : IEndpointGroup
{
    public string[] Hosts => ["imageApi"];

    public void Map(Routes routes, BuiltInServices services) =>
        routes.MapGet("/v1/club/drawings", context => GalleryEndpoints.List(context, services));
}

/// <summary>The club's pictures, beside the video pictures of the image proxy.</summary>
sealed class PublishedDrawingPictureEndpoints : IEndpointGroup
{
    public string[] Hosts => ["images"];

    /// <summary>
    /// The prefix is a fixed part of the pattern, so the picture value holds only what follows it,
    /// and Picture puts it back.
    /// </summary>
    public void Map(Routes routes, BuiltInServices services) =>
        routes.MapGet("/{ratio}/{width:int}/" + GalleryEndpoints.Prefix + "{picture}", context => GalleryEndpoints.Picture(context, services));
}
