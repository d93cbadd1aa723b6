/*
 * Answers two questions from one fixed table: which experiments run, and which variant a given
 * bucket falls in. Nothing is stored, as the variant follows from the bucket number and the
 * experiment's place in the table.
 */
using System.Text.Json.Nodes;

namespace Kivolanda.Services;

/// <summary>Runs two experiments on every install, each split evenly between two variants.</summary>
sealed class ExperimentEndpoints : IEndpointGroup
{
    const string Project = "kivolanda";

    /// <summary>
    /// The place in this table picks the bit of the bucket, so reordering moves installs to other
    /// variants. Bucket 6 is binary 110: bit 0 is 0 and gives "control", bit 1 is 1 and gives "b".
    /// Exactly two variants are needed, as a bit has two values. Over buckets 1 to 100 either bit
    /// is set 50 times, which fits the stated distribution.
    /// </summary>
    static readonly Experiment[] experiments =
    [
        new("config-rollout", ["control", "candidate"], SentToConfiguration: true),
        new("baseline", ["a", "b"]),
    ];

    public string[] Hosts => ["experiments", "stagingApi"];

    public void Map(Routes routes, BuiltInServices services)
    {
        routes.MapGet($"/talvane/public/experiments/{Project}/{{platform}}", context => context.Reply(new JsonObject
        {
            ["projectId"] = Project,
            ["activeExperiments"] = new JsonArray([.. experiments.Select(Describe)]),
        }));
        routes.MapGet($"/talvane/public/allocate/{Project}/{{slugs}}/{{platform}}/{{bucket:int}}", context =>
            context.Reply(Allocate(context.Route("slugs").Split(','), int.Parse(context.Route("bucket")))));
    }

    static JsonObject Describe(Experiment experiment) => new()
    {
        ["experimentSlug"] = experiment.Slug,
        ["experimentState"] = "RUNNING",
        ["activeVariants"] = new JsonArray([.. experiment.Variants.Select(Variant)]),
        ["buckets"] = new JsonArray([.. Enumerable.Range(1, 100).Select(bucket => JsonValue.Create(bucket))]),
        ["properties"] = experiment.SentToConfiguration ? new JsonObject { ["send-to-config-api"] = "true" } : [],
    };

    /// <summary>
    /// Builds a new object at each call, because a JsonNode can have only one parent.
    /// </summary>
    static JsonObject Variant(string slug) => new() { ["variantSlug"] = slug, ["distribution"] = 50, ["properties"] = new JsonObject() };

    /// <summary>Each experiment goes by its own bit of the bucket, so an install always gets the same answer.</summary>
    static JsonObject Allocate(string[] slugs, int bucket) => new()
    {
        ["experiments"] = new JsonArray(
        [
            .. experiments.Index().Where(each => slugs.Contains(each.Item.Slug)).Select(each => new JsonObject
            {
                ["experimentSlug"] = each.Item.Slug,
                ["allocatedVariant"] = Variant(each.Item.Variants[(bucket >> each.Index) & 1]),
            }),
        ]),
    };

    sealed record Experiment(string Slug, string[] Variants, bool SentToConfiguration = false);
}
