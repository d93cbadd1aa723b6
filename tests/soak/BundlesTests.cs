using Orvel.Kivo.DynamicContent;

namespace Kivolanda.Tests.Soak;

/// <summary>Bundles damaged by seeds, each in one file and signed again as a forger would: none is accepted and then breaks.</summary>
public sealed class BundlesTests : EngineTest
{
    /// <summary>
    /// Seeded damage of every kind to every file, each signed again: a bundle that is read at all builds every asset it describes.
    /// The length comes from <c>KIVOLANDA_SOAK_BUNDLES</c>.
    /// </summary>
    [Fact]
    public void NoDamageToAnyFileMakesAnAcceptedBundleThatBreaksWhenBuilt()
    {
        var cases = SoakLength.Bundles;
        var sample = HostileBundleTests.Sample();
        var paths = sample.Keys.Where(path => path != ContentBundle.ManifestFile).Order(StringComparer.Ordinal).ToArray();
        List<string> broken = [];
        var refused = 0;
        for (var seed = 0; seed < cases; seed++)
        {
            var random = new Random(seed);
            var files = sample.ToDictionary(pair => pair.Key, pair => (byte[])pair.Value.Clone());
            var path = paths[random.Next(paths.Length)];
            files[path] = HostileBundleTests.Damage(files[path], random);
            try
            {
                refused += HostileBundleTests.Refusal(HostileBundleTests.Sign(files), Logged) is null ? 0 : 1;
            }
            catch (Exception exception)
            {
                broken.Add($"seed {seed}, {path}: {exception.GetType().Name} {exception.Message}");
            }
            TakeErrors();
        }
        Assert.True(broken.Count == 0, string.Join("\n", broken));
        Assert.InRange(refused, 1, cases);
    }
}
