/*
 * Runs the experiments manager against a local service and checks fetching, allocation, retries
 * and what is remembered. Start resets the game and spawns a manager from the template, with
 * variants drawn by the client or by the service; a second Start acts as a restart with the
 * preferences kept. The tests then let frames pass for the replies and read the active experiments
 * or the paths that were asked for. Serve replaces the service's reply with experiments built by
 * Json.
 */
using Orvel.Talvane;

namespace Kivolanda.Tests;

public sealed class ExperimentsTests : ServicesTest
{
    const string ListPath = "/talvane/public/experiments/kivolanda/android";

    static string Active => ExperimentsManager.GetRunningExperimentsAsString();

    [Fact]
    public void TheFirstFetchAllocates_AndTheNextRunKnowsItBeforeTheNetworkAnswers()
    {
        List<string> seen = [];
        Start();
        ExperimentsManager.CallActionOnFetchSuccess(() => seen.Add(Active), callIfReady: false);
        RunFrames(3);
        // The manager is ready by now, so with callIfReady off this action must not run; the
        // single entry in seen proves it.
        ExperimentsManager.CallActionOnFetchSuccess(() => seen.Add("late"), callIfReady: false);
        Assert.Matches("^config-rollout:(control|candidate), baseline:[ab]$", Assert.Single(seen));
        Assert.Equal("true", ExperimentsManager.GetActiveExperiments()[0].GetExperimentProperties()["send-to-config-api"]);
        Assert.Equal(("experiments", ListPath), TakeRequests().Select(request => (request.Host, request.Target)).Single());

        // A new draw could give the same variants by luck, so several restarts make it likely to
        // show. In each run the stored choice is active before the manager is ready.
        for (var run = 0; run < 5; run++)
        {
            Start();
            Assert.Equal((seen[0], false), (Active, ExperimentsManager.IsReady()));
            RunFrames(3);
            Assert.Equal((seen[0], true), (Active, ExperimentsManager.IsReady()));
        }
    }

    [Fact]
    public void AFailingServiceIsTriedFourTimes_AndAgainOnResume()
    {
        Services.Fail("experiments");
        Start();
        List<float> times = [];
        while (Clock.Time < 40)
        {
            RunFrames();
            times.AddRange(TakeRequests().Select(_ => Clock.Time));
        }
        // Three gaps mean four attempts, the last about 16 seconds after the first. The loop goes
        // on to 40 seconds to show that no fifth follows.
        Assert.Equal([1f, 5, 10], times.Zip(times.Skip(1), (before, after) => MathF.Round(after - before)));
        Assert.Contains(Logged, entry => entry.Text.Contains("Failed to fetch running experiments, error: HTTP/1.1 500"));

        Services.Mend("experiments");
        Game.SetPaused(true);
        Game.SetPaused(false);
        RunFrames(2);
        Assert.True(ExperimentsManager.IsReady());
    }

    [Fact]
    public void TheServiceAllocatesOnlyWhatIsNeeded_AndItsSlugsCannotBendThePath()
    {
        // A fixed bucket makes the allocation path predictable, as the bucket is its last part.
        Preferences.SetInt("experiments-bucket-id", 37);
        Start(serverAllocates: true);
        RunFrames(4);
        Assert.Equal([ListPath, "/talvane/public/allocate/kivolanda/config-rollout,baseline/android/37"], Targets());
        Assert.Equal("config-rollout:candidate, baseline:a", Active);
        // The variants from the first run are stored, so the list is fetched but no allocation is
        // asked for.
        Start(serverAllocates: true);
        RunFrames(4);
        Assert.Equal([ListPath], Targets());

        Serve(Json("../x?y"), Json("å"));
        Start(serverAllocates: true);
        RunFrames(4);
        // The slash and question mark are escaped, so a slug stays one part of the path; the comma
        // between slugs is left as it is.
        Assert.Equal([ListPath, "/talvane/public/allocate/kivolanda/..%2Fx%3Fy,%C3%A5/android/37"], Targets());
        // The served list also answers the allocation request, where it is no use, so the earlier
        // variants stay active and the manager is not ready.
        Assert.Equal(("config-rollout:candidate, baseline:a", false), (Active, ExperimentsManager.IsReady()));
    }

    [Fact]
    public void OnlyKnownRunningExperimentsOfTheBucketAreActive_AndEndedOnesAreForgotten()
    {
        Preferences.SetInt("experiments-bucket-id", 37);
        Start();
        RunFrames(3);
        // Each entry tests one rule for bucket 37: a wrong bucket, a state in lower case that
        // still counts, a paused state, and a slug the app doesn't know.
        Serve(Json("config-rollout", bucket: 38), Json("baseline", state: "running"), Json("paused", state: "PAUSED"), Json("unknown"));
        Start();
        RunFrames(3);
        // The variant stored earlier is no longer offered, so baseline moves to the one that is.
        Assert.Equal("baseline:only", Active);
        Assert.Equal("x", ExperimentsManager.GetActiveExperiments()[0].GetAllocatedVariantProperties()["key"]);
        // The unknown experiment is remembered though it isn't active, while the stored keys of
        // the one that left the bucket are removed.
        Assert.Equal("baseline,unknown", Preferences.GetString("kivolanda:running-experiments"));
        Assert.False(Preferences.Has("kivolanda:config-rollout:allocated-variant"));
        Assert.False(Preferences.Has("kivolanda:config-rollout:running-experiment-properties"));
    }

    [Theory]
    [InlineData("<html>")]
    [InlineData("{}")]
    [InlineData("""{"activeExperiments":[null]}""")]
    [InlineData("""{"activeExperiments":[{"experimentSlug":"a","experimentState":"RUNNING"}]}""")]
    public void AnUnreadableReplyStoresNothing_AndDoesNotStallTheNextFetch(string reply)
    {
        // Status 200 makes the request itself succeed, so what fails is the reading of the reply:
        // no JSON, no list, an empty entry, or an entry without buckets and variants.
        Services.Fail("experiments", 200, reply);
        Start();
        RunFrames(3);
        Assert.False(ExperimentsManager.IsReady() || Preferences.Has("kivolanda:running-experiments"));
        Services.Mend("experiments");
        // The resume callback is called directly, and it must start a new fetch; one still marked
        // as running would block it.
        Component.Callbacks.Pause(false)(ExperimentsManager.Instance!);
        RunFrames(2);
        Assert.True(ExperimentsManager.IsReady());
    }

    [Fact]
    public void TheDrawFollowsTheWeights()
    {
        var experiment = new ExperimentJson
        {
            activeVariants = [new() { variantSlug = "rare", distribution = 1 }, new() { variantSlug = "common", distribution = 9 }],
        };
        var draws = Enumerable.Range(0, 2000).Select(_ => TalvaneJsonUtils.GetRandomVariantBasedOnDistribution(experiment));
        // A weight of 1 in 10 gives about 200 of 2000 draws. The standard deviation is about 13,
        // so a correct draw very rarely leaves the range.
        Assert.InRange(draws.Count(slug => slug == "rare"), 150, 250);
    }

    static void Start(bool serverAllocates = false)
    {
        Game.Reset();
        var manager = ExperimentsTemplates.Manager.Draft();
        manager.Require<ExperimentsManager>().talvaneConfig.clientSideAllocations = !serverAllocates;
        manager.Spawn();
    }

    /// <summary>
    /// Three dollar signs make three braces mark a value, so that the doubled closing braces of the
    /// JSON stay plain text.
    /// </summary>
    static string Json(string slug, string state = "RUNNING", int bucket = 37) => $$$"""
        {"experimentSlug":"{{{slug}}}","experimentState":"{{{state}}}","buckets":[{{{bucket}}}],
         "activeVariants":[{"variantSlug":"only","distribution":1,"properties":{"key":"x"}}]}
        """;

    /// <summary>
    /// Fail is used here to set the reply, with status 200 and a body of choice; it lasts until
    /// Mend or the next call.
    /// </summary>
    void Serve(params string[] experiments) =>
        Services.Fail("experiments", 200, $$"""{"activeExperiments":[{{string.Join(',', experiments)}}]}""");

    List<string> Targets() => [.. TakeRequests().Select(request => request.Target)];
}
