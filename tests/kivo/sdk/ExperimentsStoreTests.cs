/*
 * Checks how stored experiments are read back from preferences and how a variant override is kept.
 * The tests write the preference keys by hand, so they also pin the storage format: a list of
 * slugs, then a variant and properties under each slug.
 */
using Orvel.Talvane;

namespace Kivolanda.Tests;

public sealed class ExperimentsStoreTests : EngineTest
{
    readonly ExperimentsStore store = new("kivolanda");

    /// <summary>
    /// Pairs are split at commas and equals signs, and what follows a second equals sign is
    /// ignored, so b=x=y gives x. A repeated key or a pair without a value discards all the
    /// properties with one error, while an empty text is simply none.
    /// </summary>
    [Theory]
    [InlineData("a=1,b=x=y", "a:1 b:x", 0)]
    [InlineData("a=1,a=2", "", 1)]
    [InlineData("a=1,b", "", 1)]
    [InlineData("", "", 0)]
    public void StoredPropertiesThatCannotBeReadGiveNone_AndTheExperimentStillLoads(string stored, string loaded, int errors)
    {
        Preferences.SetString("kivolanda:running-experiments", "intro");
        Preferences.SetString("kivolanda:intro:allocated-variant", "b");
        Preferences.SetString("kivolanda:intro:running-experiment-properties", stored);

        var intro = Assert.Single(store.LoadRunningExperiments()).Value;
        Assert.Equal(loaded, string.Join(' ', intro.GetExperimentProperties().Select(pair => $"{pair.Key}:{pair.Value}")));
        Assert.Equal(("intro", "b"), (intro.GetSlug(), intro.GetAllocatedVariant()));
        Assert.Equal(errors, TakeErrors().Count(error => error.Contains("Unable to load properties, slug: intro")));
    }

    [Fact]
    public void ASlugWithoutAVariantIsSkipped_AndAnOverrideHoldsOnlyWhileTheVariantIsKnown()
    {
        Preferences.SetString("kivolanda:running-experiments", "intro,menu");
        Preferences.SetString("kivolanda:intro:allocated-variant", "");
        Preferences.SetString("kivolanda:menu:allocated-variant", "a");
        Assert.Equal(["menu"], store.LoadRunningExperiments().Keys);
        Assert.Contains("skipping experiment for slug: intro", Assert.Single(TakeErrors()));

        var intro = new Experiment("intro", new("a"), new("x"));
        ExperimentUtils.SaveOverridenVariant(intro, intro.variants[1]);
        // The same instance comes back, so the stored choice is looked up among the experiment's
        // variants. Without x in that list the result is null.
        Assert.Same(intro.variants[1], ExperimentUtils.GetOverridenVariant(intro));
        Assert.Null(ExperimentUtils.GetOverridenVariant(intro with { variants = [new("a")] }));
        ExperimentUtils.ClearOverridenVariant(intro);
        Assert.Null(ExperimentUtils.GetOverridenVariant(intro));
    }
}
