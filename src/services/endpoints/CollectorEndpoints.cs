namespace Kivolanda.Services;

/// <summary>Accepts analytics, and keeps none of it.</summary>
sealed class CollectorEndpoints : IEndpointGroup
{
    public string[] Hosts => ["collector", "stagingCollector", "developmentCollector", "dataValidationCollector"];

    public void Map(IEndpointRouteBuilder routes, BuiltInServices services) =>
        routes.MapPost("/events", context => context.Request.Body.CopyToAsync(Stream.Null));
}
