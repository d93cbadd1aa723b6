using System.Text.Json.Nodes;

namespace Kivolanda.Services;

/// <summary>The remote configuration and the geo check.</summary>
sealed class AppEndpoints : IEndpointGroup
{
    public string[] Hosts => ["api", "stagingApi"];

    public void Map(Routes routes, BuiltInServices services)
    {
        routes.MapGet("/kivolanda/config-api/v1/config", context => context.Reply(Configuration()));

        // Whoever reaches this machine's own services is at home.
        routes.MapGet("/geocheck", context => Task.CompletedTask);

        // The health check asks for the video list; this answers only where no group serves a real one.
        routes.MapGet("/kivolanda/video-api/v1/categories/episodes", context => context.Reply(new JsonObject())).WithOrder(1);
    }

    static JsonObject Configuration() => new()
    {
        ["app"] = new JsonObject
        {
            ["deprecationInfo"] = new JsonObject { ["requiredLevel"] = 1 },
            ["overrideUrls"] = new JsonObject(),
            ["themes"] = new JsonArray(),
            ["prioritizedVideoContent"] = new JsonObject
            {
                ["endNavigation"] = new JsonObject
                {
                    ["promo"] = new JsonObject { ["defaultConfig"] = Tags("promo") },
                    ["standard"] = new JsonObject { ["gameConfigs"] = new JsonArray(), ["defaultConfig"] = Tags("standard") },
                },
            },
        },
    };

    static JsonObject Tags(string tag) => new() { ["tags"] = new JsonArray(tag), ["maxItems"] = 1 };
}
