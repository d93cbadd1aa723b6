namespace Kivolanda.Services;

/// <summary>Accepts analytics, and keeps none of it.</summary>
sealed class CollectorEndpoints : IEndpointGroup
{
    public string[] Hosts => ["collector", "stagingCollector", "developmentCollector", "dataValidationCollector"];

    public void Map(Routes routes, BuiltInServices services) =>
        routes.MapPost("/events", context => context.Drain());
}
