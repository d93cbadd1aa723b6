using System.Text.Json.Nodes;

namespace Kivolanda.Services;

/// <summary>What most endpoints do with a request.</summary>
static class Replies
{
    /// <summary>A named part of the endpoint's pattern.</summary>
    public static string Route(this HttpContext context, string name) => (string?)context.GetRouteValue(name) ?? "";

    public static Task Reply(this HttpContext context, JsonNode json)
    {
        context.Response.ContentType = "application/json; charset=utf-8";
        return context.Response.WriteAsync(json.ToJsonString());
    }
}
