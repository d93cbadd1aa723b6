/*
 * Runs the content chain from the versions file through download, checks and cache to the
 * repository, with a real HTTP server in the same process. Serve writes a zipped bundle for the
 * server, StartChain starts the chain, and RunFrames or RunSeconds moves the game clock on.
 * Meanwhile handlers note replies, loads and failures in one list and requests, with their second,
 * in another, and the tests compare these lists. Game.Reset stands for a restart of the app: the
 * data folder survives it, so the second run can find what the first one cached.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Kivolanda.Services;
using Orvel.Kivo.App;
using Orvel.Kivo.DynamicContent;

namespace Kivolanda.Tests;

/// <summary>The download chain against the built-in services, over loopback HTTP, serving bundles made here.</summary>
public sealed class DownloadTests : EngineTest
{
    readonly string served = Directory.CreateTempSubdirectory("kivolanda-served-").FullName;
    readonly BuiltInServices services;
    /// <summary>
    /// Replies, loads and failures in the order they came, as "got A", "loaded A" or "failed A";
    /// tests compare positions in it.
    /// </summary>
    readonly List<string> happened = [];
    /// <summary>
    /// Filled by the Received handler and emptied by Requested, both under a lock on the list
    /// itself.
    /// </summary>
    readonly List<string> requested = [];
    /// <summary>
    /// Three bundles are configured, but a test that serves only A expects requests for A alone.
    /// </summary>
    readonly DynamicContentConfig config = new()
    {
        assetBundleConfigs = [.. "ABC".Select(name => new AssetBundleConfig { bundleName = name.ToString(), contentToLoad = ["eggs"] })],
    };

    public DownloadTests()
    {
        services = new BuiltInServices(served) { DataFolder = Platform.DataFolder, Today = () => Clock.Now };
        // An entry is the whole second of the game clock and the last part of the path, so a
        // request for A at 60.4 s becomes "60 A".
        services.Received += request => { lock (requested) { requested.Add($"{(int)Clock.Time} {request.Target.Split('/')[^1]}"); } };
        services.Started.Wait();
        Platform.Hosts = services.Hosts;
        Http.Finished += NoteReply;
        DynamicContentSignals.ASSETBUNDLE_CONTENT_LOADED.AddListener(NoteLoaded);
        DynamicContentSignals.ASSETBUNDLE_CONTENT_LOAD_FAILED.AddListener(NoteFailed);
    }

    public override void Dispose()
    {
        // These events are static and outlive this instance; handlers left on them would go on
        // noting what later tests do.
        Http.Finished -= NoteReply;
        DynamicContentSignals.ASSETBUNDLE_CONTENT_LOADED.RemoveListener(NoteLoaded);
        DynamicContentSignals.ASSETBUNDLE_CONTENT_LOAD_FAILED.RemoveListener(NoteFailed);
        services.Dispose();
        Platform.Hosts = new Dictionary<string, string>();
        Directory.Delete(served, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void BundlesDownloadOneLevelOfPriorityAtATime()
    {
        Serve("A", priority: 10);
        Serve("B", priority: 10);
        Serve("C", priority: 5);
        StartChain();
        RunFrames(20);
        // IndexOf gives -1 for a missing entry, hence the checks that a and b are at least 0. C,
        // of lower priority, may be answered only after A and B have loaded, not merely arrived.
        var (a, b, c) = (happened.IndexOf("loaded A"), happened.IndexOf("loaded B"), happened.IndexOf("got C"));
        Assert.True(a >= 0 && b >= 0 && c > a && c > b, string.Join(", ", happened));
        Assert.True(happened.IndexOf("got A") < c && happened.IndexOf("got B") < c);
        Assert.Contains("loaded C", happened);
        Assert.Equal(3, DynamicContentRepository.Instance.contentMap.Count);
    }

    [Fact]
    public void AFailingBundleIsTriedThrice_AfterTheConfiguredWaits_ThenReportedOnce()
    {
        Serve("A", priority: 0);
        List<object?> counts = [];
        StatisticsSignals.NON_INTERACTIVE_EVENT.AddListener(NoteStatus);
        // Switches the service by request: it works for the versions file and fails for a bundle.
        // The very first request for A must fail, so this relies on Received being raised before
        // the reply is decided.
        services.Received += request =>
        {
            if (request.Target.EndsWith("versions.json", StringComparison.Ordinal))
            {
                services.Mend("api");
            }
            else
            {
                services.Fail("api");
            }
        };
        StartChain();
        RunSeconds(400);
        StatisticsSignals.NON_INTERACTIVE_EVENT.RemoveListener(NoteStatus);
        // The waits are 60 and then 300 seconds, so the tries fall at 0, 60 and 360; running 400
        // seconds would show a try too many soon after the third.
        Assert.Equal(["0 versions.json", "0 A", "60 A", "360 A"], Requested());
        Assert.Equal(["failed A"], happened.Where(line => line.StartsWith("failed", StringComparison.Ordinal)));
        Assert.Equal([1, 2, 3], counts);
        Assert.False(DynamicContentRepository.Instance.HasContent("A"));

        void NoteStatus(string name, Dictionary<string, object?>? values)
        {
            // The signal carries other events too, so only the load status is counted.
            if (name == DynamicContentStatistics.PROP_ASSET_LOAD_STATUS)
            {
                counts.Add(values![DynamicContentStatistics.CONTEXT_FAILURE_COUNT]);
            }
        }
    }

    [Fact]
    public void WithoutNetworkOrCache_TheVersionsFileIsAskedForAfterOneFiveAndTwentyMinutes()
    {
        services.Fail("api", 0);
        StartChain();
        RunSeconds(1600);
        // The waits of 60, 300 and 1200 seconds add up to 60, 360 and 1560.
        Assert.Equal(["0 versions.json", "60 versions.json", "360 versions.json", "1560 versions.json"], Requested());
        Assert.Empty(DynamicContentRepository.Instance.contentMap);
    }

    [Fact]
    public void AfterAnOnlineStart_AnOfflineOneLoadsTheSameBundlesFromTheCache()
    {
        Serve("A", priority: 0);
        StartChain();
        RunFrames(10);
        // Requested also empties the list, so the check after the restart sees only the second
        // run's requests.
        Assert.Equal(["0 versions.json", "0 A"], Requested());
        var online = DynamicContentRepository.Instance.GetContent("A")!;

        Game.Reset();
        services.Fail("api", 0);
        StartChain();
        RunFrames(10);
        Assert.Equal(["0 versions.json"], Requested());
        var offline = DynamicContentRepository.Instance.GetContent("A")!;
        Assert.Equal(online.version, offline.version);
        Assert.Equal("AEgg", offline.Get<EggConfigAsset>()!.eggItems[0].name);
    }

    [Fact]
    public void WhenANewerVersionNeverArrived_AnOfflineStartUsesTheOlderCopyOnDisk()
    {
        Serve("A", priority: 0, version: 1);
        StartChain();
        RunFrames(10);
        Serve("A", priority: 0, version: 2, tamper: true);
        // 1200 seconds bring the next look at the versions file, which offers version 2; 60 and
        // 300 more cover its second and third tries, and one second lets the last failure be
        // reported.
        RunSeconds(1200 + 60 + 300 + 1);
        Assert.Contains("failed A", happened);
        TakeErrors();

        Game.Reset();
        // Without this the first run's "loaded A" would be counted with the one expected after the
        // restart.
        happened.Clear();
        services.Fail("api", 0);
        StartChain();
        RunFrames(10);
        Assert.Equal(1, DynamicContentRepository.Instance.GetContent("A")?.version);
        Assert.Equal("AEgg", DynamicContentRepository.Instance.GetContent("A")!.Get<EggConfigAsset>()!.eggItems[0].name);
        Assert.Equal(["loaded A"], happened.Where(line => line.StartsWith("loaded", StringComparison.Ordinal)));
    }

    [Fact]
    public void ANewerBundleThatFailsItsChecks_LeavesTheOlderOneInUse()
    {
        Serve("A", priority: 0, version: 1);
        StartChain();
        RunFrames(10);
        Assert.True(DynamicContentRepository.Instance.HasContent("A", 1));

        Serve("A", priority: 0, version: 2, tamper: true);
        RunSeconds(1200 + 60 + 300 + 1);
        Assert.Contains("failed A", happened);
        Assert.Equal(1, DynamicContentRepository.Instance.GetContent("A")!.version);
        // One error for each of the three tries.
        Assert.Equal(3, TakeErrors().Count(error => error.Contains("error empty bundle")));
        // Version 2 must pass its checks before it is stored, and storing it is what would push
        // version 1 out of the cache.
        Assert.NotNull(AssetBundleCache.Read("A", 1));
        Assert.Null(AssetBundleCache.Read("A", 2));
    }

    [Fact]
    public void ABundleWhosePictureDoesNotDecode_FailsEachParse_GivesNoContent_AndIsNotKept()
    {
        // The manifest is made again after the change, so the hashes match and only decoding can
        // fail. A PNG's signature and header take the first 33 bytes, so its size still reads
        // correctly.
        Serve("A", priority: 0, forge: files => files["picture.png"].AsSpan(40).Fill(7));
        StartChain();
        RunSeconds(400);
        Assert.Equal(["failed A"], happened.Where(line => line.StartsWith("failed", StringComparison.Ordinal) || line.StartsWith("loaded", StringComparison.Ordinal)));
        Assert.False(DynamicContentRepository.Instance.HasContent("A"));
        Assert.Null(AssetBundleCache.Read("A", 1));
    }

    [Fact]
    public void ABundleOfAVersionBelowZeroIsNeitherDownloadedNorKept()
    {
        Serve("A", priority: 0, version: -5);
        StartChain();
        RunFrames(10);
        Assert.Equal(["0 versions.json"], Requested());
        Assert.False(DynamicContentRepository.Instance.HasContent("A"));
        // Passes if the folder was never made or holds no file.
        Assert.False(Directory.Exists(Path.Combine(Platform.DataFolder, "bundles")) && Directory.EnumerateFiles(Path.Combine(Platform.DataFolder, "bundles")).Any());
    }

    [Fact]
    public void AtStart_OnlyTheNewestCopyOfEachBundleStaysOnDisk()
    {
        var folder = Directory.CreateDirectory(Path.Combine(Platform.DataFolder, "bundles")).FullName;
        // Versions compare as numbers: 10 beats 3, though as text "A.3" sorts after "A.10". Names
        // with a negative or unreadable version or a .tmp ending go as well, while AB is a bundle
        // of its own and not a copy of A.
        string[] left = ["A.1.zip", "A.3.zip", "A.10.zip", "A.-5.zip", "A.x.zip", "A.3.zip.tmp", "B.7.zip", "AB.2.zip"];
        foreach (var name in left)
        {
            File.WriteAllBytes(Path.Combine(folder, name), [1]);
        }
        // With the service failing, nothing is downloaded, so the files left over show the
        // clean-up alone.
        services.Fail("api", 0);
        StartChain();
        Assert.Equal(["A.10.zip", "AB.2.zip", "B.7.zip"], Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// Each entry is a label and a way to spoil a good bundle. Without sign, the old manifest no
    /// longer fits the files. With sign, every hash is right, so the bundle has to be refused for
    /// its paths, file types, records, sizes or index. The manifest for "B" also has right hashes
    /// and differs only in name. The bomb is 130 &lt;&lt; 20 = 136,314,880 zero bytes, which pack
    /// very small; the forged picture has 0x7F in all four bytes of its PNG width, about 2.1
    /// billion pixels.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> Refused => new()
    {
        { "cut short", bytes => bytes[..(bytes.Length / 2)] },
        { "a picture altered", bytes => Rezip(bytes, files => files["picture.png"][10] ^= 1) },
        { "a file that the manifest does not list", bytes => Rezip(bytes, files => files["extra.json"] = "{}"u8.ToArray()) },
        { "a listed file missing", bytes => Rezip(bytes, files => files.Remove("picture.png")) },
        { "a manifest of another bundle", bytes => Rezip(bytes, files => files["manifest.json"] = Manifest(files, "B")) },
        { "a path that climbs out", bytes => Rezip(bytes, files => files["../../outside.png"] = [1], sign: true) },
        { "an absolute path", bytes => Rezip(bytes, files => files["/etc/outside.png"] = [1], sign: true) },
        { "a program", bytes => Rezip(bytes, files => files["plugin.dll"] = [0x4D, 0x5A], sign: true) },
        { "a record of no known kind", bytes => Rezip(bytes, files => files["a.records.json"] = Records("""{"kind": "System.IO.File"}"""), sign: true) },
        { "a bomb that unpacks to too much", bytes => Rezip(bytes, files => files["huge.json"] = new byte[130 << 20], sign: true) },
        { "a picture that claims a huge size", bytes => Rezip(bytes, files => files["picture.png"].AsSpan(16, 4).Fill(0x7F), sign: true) },
        { "an index that names a file from elsewhere", bytes => Rezip(bytes, files => files["index.json"] = Encoding.UTF8.GetBytes("[{\"name\":\"x\",\"kind\":\"sprite\",\"file\":\"../../x.png\",\"size\":[4,4]}]"), sign: true) },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void ABundleIsRefused_WhenItIs(string @case, Func<byte[], byte[]> spoil)
    {
        var good = Bundle("A", 1, 0);
        // The untouched bundle must open first, or a refusal would prove nothing about the
        // spoiling.
        Assert.NotNull(ContentBundle.Open(good, "A", 1, out _));
        Assert.True(ContentBundle.Open(spoil(good), "A", 1, out var fault) is null, @case);
        Assert.NotEmpty(fault);
    }

    /// <summary>
    /// What the first request should meet, served bundles or a failing service, must be set up
    /// before this call, since it already runs frames.
    /// </summary>
    void StartChain()
    {
        ContentSettings.ChainFor(config, new LocalContentConfig()).Instantiate();
        RunFrames();
    }

    /// <summary>
    /// Copies and empties the list under one lock, so each call returns only the requests since the
    /// last and none is lost in between.
    /// </summary>
    List<string> Requested()
    {
        lock (requested)
        {
            List<string> taken = [.. requested];
            requested.Clear();
            return taken;
        }
    }

    void NoteReply(WebRequest request) => happened.Add($"got {request.Url.Split('/')[^1]}");

    void NoteLoaded(string name, int version) => happened.Add($"loaded {name}");

    void NoteFailed(string name, int version) => happened.Add($"failed {name}");

    /// <summary>
    /// Writes over name.zip, so a later call replaces the version on offer. A forge is signed again
    /// and passes the hash check, and its priority becomes 0; tamper flips one bit after signing,
    /// so the picture no longer matches its hash.
    /// </summary>
    void Serve(string name, int priority, int version = 1, bool tamper = false, Action<Dictionary<string, byte[]>>? forge = null)
    {
        var folder = Path.Combine(served, "served", "dynamic-content");
        Directory.CreateDirectory(folder);
        var bytes = forge is null ? Bundle(name, version, priority) : Rezip(Bundle(name, version, priority), forge, sign: true);
        File.WriteAllBytes(Path.Combine(folder, name + ".zip"), tamper ? Rezip(bytes, files => files["picture.png"][20] ^= 1) : bytes);
    }

    /// <summary>A bundle as the baker packs it: an egg with a picture, the library's index, and the manifest.</summary>
    static byte[] Bundle(string name, int version, int priority)
    {
        var picture = new Texture(4, 4).EncodePng();
        Dictionary<string, byte[]> files = new()
        {
            ["picture.png"] = picture,
            ["index.json"] = Encoding.UTF8.GetBytes("""[{"name":"picture","kind":"sprite","file":"picture.png","size":[4,4]}]"""),
            ["eggs.records.json"] = Records($$"""{"kind": "egg", "name": "{{name}}Egg", "contentType": "Garment", "pictures": ["picture"]}"""),
        };
        // Made last, because it hashes the files already in the dictionary.
        files["manifest.json"] = Manifest(files, name, version, priority);
        return Zip(files);
    }

    static byte[] Records(string record) => Encoding.UTF8.GetBytes($$"""{"records": [{{record}}]}""");

    /// <summary>
    /// Lists the SHA-256 of each file in lowercase hex. The manifest leaves itself out, since it
    /// can't contain its own hash; this also lets Rezip sign files that still include the old one.
    /// </summary>
    static byte[] Manifest(Dictionary<string, byte[]> files, string name, int version = 1, int priority = 0) => JsonSerializer.SerializeToUtf8Bytes(new
    {
        bundle = name,
        version,
        priority,
        files = files.Where(file => file.Key != "manifest.json").ToDictionary(file => file.Key, file => Convert.ToHexStringLower(SHA256.HashData(file.Value))),
    });

    /// <summary>Changes the files; with <paramref name="sign"/> the manifest is made to match, as a forger would.</summary>
    static byte[] Rezip(byte[] bundle, Action<Dictionary<string, byte[]>> change, bool sign = false)
    {
        using var archive = new ZipArchive(new MemoryStream(bundle));
        var files = archive.Entries.ToDictionary(entry => entry.FullName, entry =>
        {
            using var stream = entry.Open();
            var bytes = new MemoryStream();
            stream.CopyTo(bytes);
            return bytes.ToArray();
        });
        change(files);
        if (sign)
        {
            // Name and version are taken from the old manifest, so a change that is to be signed
            // must leave manifest.json in place.
            var manifest = JsonDocument.Parse(files["manifest.json"]).RootElement;
            files["manifest.json"] = Manifest(files, manifest.GetProperty("bundle").GetString()!, manifest.GetProperty("version").GetInt32());
        }
        return Zip(files);
    }

    static byte[] Zip(Dictionary<string, byte[]> files)
    {
        var bytes = new MemoryStream();
        // The archive writes its central directory when disposed, so the block has to end before
        // the bytes are taken.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, data) in files)
            {
                // An archive being created allows one open entry at a time, so each stream closes
                // before the next begins. Names are written as given, which lets the tests pack
                // paths such as "../../outside.png".
                using var stream = archive.CreateEntry(name, CompressionLevel.Fastest).Open();
                stream.Write(data);
            }
        }
        return bytes.ToArray();
    }
}
