using System.Text.Json.Nodes;

namespace Kivolanda.Services;

/// <summary>
/// The video list, the pictures of the image proxy, the video descriptions and the streams, from the filmed clips of the content
/// folder. Streams have a host of their own, so that a test can cut one off while the rest works.
/// </summary>
static class VideoEndpoints
{
    public const string ListFile = "categories.json";

    static readonly Dictionary<string, string> types = new(StringComparer.OrdinalIgnoreCase)
    {
        [".m3u8"] = "application/vnd.apple.mpegurl",
        [".ts"] = "video/mp2t",
        [".jpg"] = "image/jpeg",
        [".png"] = "image/png",
    };

    public static string Folder(BuiltInServices services) => Path.Combine(services.ContentFolder, "served", "content", "video");

    public static Task List(Exchange context, BuiltInServices services)
    {
        var file = Path.Combine(Folder(services), ListFile);
        return File.Exists(file)
            ? context.Reply(JsonNode.Parse(File.ReadAllText(file))!)
            : context.Reply(new JsonObject { ["categories"] = new JsonArray(), ["meta"] = new JsonObject() });
    }

    /// <summary>The proxy scales nothing: the pictures are filmed at the sizes that the app asks for.</summary>
    public static Task Picture(Exchange context, BuiltInServices services)
    {
        var id = Path.GetFileNameWithoutExtension(context.Route("picture"));
        var folder = Path.Combine(Folder(services), "images");
        var file = IsPlainName(id) && Directory.Exists(folder) ? Directory.GetFiles(folder, id + ".*").Order().FirstOrDefault() : null;
        return file is null ? NotFound(context) : Send(context, file);
    }

    public static Task Description(Exchange context, BuiltInServices services)
    {
        var id = context.Route("id");
        if (!IsPlainName(id) || !File.Exists(Path.Combine(Folder(services), "streams", id, "master.m3u8")))
        {
            return NotFound(context);
        }
        return context.Reply(new JsonObject
        {
            ["programVersionId"] = id,
            ["videoReferences"] = new JsonArray(new JsonObject
            {
                ["url"] = $"{services.Hosts["videoStreams"]}/{Uri.EscapeDataString(id)}/master.m3u8",
                ["format"] = "hls",
            }),
        });
    }

    public static Task Stream(Exchange context, BuiltInServices services)
    {
        var id = context.Route("id");
        var parts = context.Route("file").Split('/');
        if (!IsPlainName(id) || !Array.TrueForAll(parts, IsPlainName))
        {
            return NotFound(context);
        }
        var file = Path.Combine([Folder(services), "streams", id, .. parts]);
        return File.Exists(file) ? Send(context, file) : NotFound(context);
    }

    static Task Send(Exchange context, string file) =>
        context.SendFile(file, types.GetValueOrDefault(Path.GetExtension(file), "application/octet-stream"));

    static Task NotFound(Exchange context)
    {
        context.Status = 404;
        return Task.CompletedTask;
    }

    /// <summary>A name that stays inside its folder.</summary>
    static bool IsPlainName(string name) =>
        name.Length > 0 && name != "." && name != ".." && name.IndexOfAny(['/', '\\', ':', '\0']) < 0;
}

/// <summary>The video list.</summary>
sealed class VideoListEndpoints : IEndpointGroup
{
    public string[] Hosts => ["api", "stagingApi"];

    public void Map(Routes routes, BuiltInServices services) =>
        routes.MapGet("/kivolanda/video-api/v1/categories/episodes", context => VideoEndpoints.List(context, services));
}

/// <summary>The image proxy: "/ratio/width/id.format".</summary>
sealed class ImageProxyEndpoints : IEndpointGroup
{
    public string[] Hosts => ["images"];

    public void Map(Routes routes, BuiltInServices services) =>
        routes.MapGet("/{ratio}/{width:int}/{picture}", context => VideoEndpoints.Picture(context, services));
}

/// <summary>What is known of a video: where its stream is.</summary>
sealed class VideoDescriptionEndpoints : IEndpointGroup
{
    public string[] Hosts => ["videoDescriptions"];

    public void Map(Routes routes, BuiltInServices services) =>
        routes.MapGet("/video/{id}", context => VideoEndpoints.Description(context, services));
}

/// <summary>The streams: a master playlist, a playlist for each bitrate, and their segments.</summary>
sealed class VideoStreamEndpoints : IEndpointGroup
{
    public string[] Hosts => ["videoStreams"];

    public void Map(Routes routes, BuiltInServices services) =>
        routes.MapGet("/{id}/{**file}", context => VideoEndpoints.Stream(context, services));
}
