/*
 * Takes the sample bundle apart into a dictionary of files, spoils one of them, signs the result
 * anew and checks that parsing refuses it. Signing after the damage matters: the manifest's hashes
 * match again, so a refusal has to come from the contents and not from a stale hash. Each row of
 * the theory data carries an action that changes the dictionary, either by swapping a byte array
 * or by writing into it. A bundle is judged by opening it, running frames until the parser ends,
 * and then building the models it describes; null means accepted. The helpers draw on seeded
 * randomness, so a failing case can be repeated.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Orvel.Kivo.DynamicContent;
using Orvel.Logging;

namespace Kivolanda.Tests;

/// <summary>
/// The sample bundle, signed again after a forger has changed one of its files: a damaged model, picture or sound, or a record of
/// the wrong shape, refuses it whole when it is parsed.
/// </summary>
public sealed class HostileBundleTests : EngineTest
{
    static readonly DynamicContentConfig config = ContentSettings.Downloads;

    /// <summary>The sample bundle's files, by path.</summary>
    public static Dictionary<string, byte[]> Sample()
    {
        using var archive = ZipFile.OpenRead(Path.Combine(Platform.ContentFolder, "served", "dynamic-content", "eggs.zip"));
        // Only entries that are both empty and end in a slash, which are folders, are left out; an
        // empty file stays in. The archive is read afresh on each call, so a test may write into
        // the arrays without touching another test's copy.
        return archive.Entries.Where(entry => entry.Length > 0 || !entry.FullName.EndsWith('/')).ToDictionary(entry => entry.FullName, entry =>
        {
            using var stream = entry.Open();
            var bytes = new MemoryStream();
            stream.CopyTo(bytes);
            return bytes.ToArray();
        });
    }

    const string Hat = "character/clown-hat.glb";
    const string Icon = "character/clown-hat-icon.png";
    const string Line = "character/lines/outfit-circus.ogg";
    const string Hello = "character/playground/mushroom-hello.wav";
    const string Circus = "character/circus.records.json";

    /// <summary>
    /// The fixed offsets follow the file layouts. In a binary glTF the total length is at 8, the
    /// JSON chunk's length at 12 and its text at 20; in the WAV header the channel count is at 22
    /// and the bits per sample at 34. Rows that go through Glb get correct lengths again, so only
    /// the changed JSON value is at fault, while rows that write straight into the bytes leave a
    /// length that lies.
    /// </summary>
    public static TheoryData<string, Action<Dictionary<string, byte[]>>> Hostile => new()
    {
        { "a model of random bytes", files => files[Hat] = Noise(files[Hat].Length, 1) },
        { "a model cut short", files => files[Hat] = files[Hat][..(files[Hat].Length / 2)] },
        { "a model whose JSON chunk claims more than the file", files => BinaryPrimitives.WriteInt32LittleEndian(files[Hat].AsSpan(12), files[Hat].Length * 4) },
        { "a model whose length claims 2^31", files => BinaryPrimitives.WriteUInt32LittleEndian(files[Hat].AsSpan(8), 1u << 31) },
        { "a model whose buffer claims 2^31 bytes", files => files[Hat] = Glb(files[Hat], json => json["buffers"]![0]!["byteLength"] = 1L << 31) },
        { "a model whose buffer view claims 2^31 bytes", files => files[Hat] = Glb(files[Hat], json => json["bufferViews"]![0]!["byteLength"] = 1L << 31) },
        { "a model with an accessor of 2^31 elements", files => files[Hat] = Glb(files[Hat], json => json["accessors"]![0]!["count"] = (1L << 31) - 1) },
        { "a model whose nodes form a cycle", files => files[Hat] = Glb(files[Hat], Cycle) },
        { "a model whose nodes nest 60000 deep", files => files[Hat] = Glb(files[Hat], DeepChain) },
        { "a model whose node is its own child", files => files[Hat] = Glb(files[Hat], json => json["nodes"]![0]!["children"] = new JsonArray(0)) },
        { "a model that names a node that is not there", files => files[Hat] = Glb(files[Hat], json => json["nodes"]![0]!["children"] = new JsonArray(999)) },
        { "a model whose skin names a joint that is not there", files => files[Hat] = Glb(files[Hat], json => json["skins"]![0]!["joints"]![0] = 999) },
        { "a model whose triangles name vertices that are not there", files => files[Hat] = Glb(files[Hat], OutOfRangeIndices) },
        { "a model that points to a file elsewhere", files => files[Hat] = Glb(files[Hat], json => json["buffers"]![0]!["uri"] = "file:///etc/passwd") },
        { "a picture of random bytes", files => files[Icon] = Noise(files[Icon].Length, 2) },
        { "a picture whose pixels are cut off", files => files[Icon] = files[Icon][..(files[Icon].Length - 200)] },
        { "a picture of another size than its index says", files => files[Icon] = new Texture(64, 64).EncodePng() },
        { "an Ogg sound of random bytes after its first page", files => Noise(files[Line].Length, 3).AsSpan(200).CopyTo(files[Line].AsSpan(200)) },
        { "an Ogg sound that claims to last for days", files => files[Line] = LongOgg(files[Line]) },
        { "a WAV sound of random bytes", files => files[Hello] = Noise(files[Hello].Length, 4) },
        { "a WAV sound whose data chunk claims 2^31 bytes", files => SetWavDataLength(files[Hello], 1u << 31) },
        { "a WAV sound of 8-bit samples", files => BinaryPrimitives.WriteInt16LittleEndian(files[Hello].AsSpan(34), 8) },
        { "a WAV sound of no channels", files => BinaryPrimitives.WriteInt16LittleEndian(files[Hello].AsSpan(22), 0) },
        { "an outfit whose required garments are an object", files => Record(files, Circus, 1, record => record["required"] = new JsonObject { ["id"] = "x" }) },
        { "an outfit whose garment is a text", files => Record(files, Circus, 1, record => record["optional"]!.AsArray().Add("clown-wig")) },
        { "an outfit whose statistics id is a number", files => Record(files, Circus, 1, record => record["statisticsId"] = 7) },
        { "an outfit whose count of optional garments is a text", files => Record(files, Circus, 1, record => record["optionalNeeded"] = "one") },
        { "an egg whose pictures are a text", files => Record(files, Circus, 0, record => record["pictures"] = "character/clown-hat-icon") },
        { "a garment whose spikes are texts", files => Record(files, Circus, 1, record => record["required"]![0]!["flattensSpikes"] = new JsonArray("a", "b")) },
        { "a decoration whose face is a list", files => Record(files, "character/playground/mushroom.records.json", 1, record => record["face"] = new JsonArray()) },
        { "a food whose outline is a number", files => Record(files, "games/care/kitchen/food.records.json", 2, record => record["outline"] = 3) },
        { "an index entry of a sound without its length", files => files["index.json"] = Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(files["index.json"]).Replace("\"seconds\":3.3579583", "\"seconds\":\"long\"", StringComparison.Ordinal)) },
    };

    /// <summary>
    /// The counterpart to the hostile cases: the same signing and parsing with nothing spoilt must
    /// give no refusal. Without it, a mistake in Sign would make all the hostile cases pass for the
    /// wrong reason.
    /// </summary>
    [Fact]
    public void TheSampleBundleIsAccepted_AndEveryAssetOfItBuilds()
    {
        var files = Sample();
        var refusal = Refusal(Sign(files), Logged);
        Assert.True(refusal is null, refusal);
    }

    [Theory]
    [MemberData(nameof(Hostile))]
    public void ABundleIsRefusedWholeWhenItsParsed_WhenItHolds(string @case, Action<Dictionary<string, byte[]>> spoil)
    {
        var files = Sample();
        spoil(files);
        // Started after the spoiling, so the limit covers signing, opening and parsing but not the
        // making of the damage. It catches a bundle that is refused only after a very long walk,
        // as a cycle or a huge count could cause.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // Any reason for refusal will do; its text is not compared, so a case can pass through
        // another check than the one its title suggests.
        Assert.True(Refusal(Sign(files), Logged) is not null, $"{@case}: accepted");
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(20), $"{@case}: took {clock.Elapsed} to refuse");
    }

    /// <summary>At run time, a food or a parcel whose model still cannot be built fails its check with one error, and its game leaves it out.</summary>
    [Fact]
    public void AFoodOrParcelWhoseModelCannotBeBuiltFailsItsCheck_WithOneErrorEach()
    {
        // The bytes come from a delegate and a fixed seed, so each read of this model yields the
        // same 4096 bytes that are no model.
        var broken = new Model("broken", () => Noise(4096, 5));
        var food = new Orvel.Kivo.Modules.Kitchen.FoodItemAsset
        {
            name = "Broken",
            itemTemplate = Orvel.Kivo.Modules.Kitchen.KitchenFoods.Template(new("Broken", broken, [new(0, 0), new(1, 0), new(0, 1)],
                Orvel.Kivo.Modules.Kitchen.TasteTypeAsset.Tasty, Color.White)),
        };
        var parcel = new Orvel.Kivo.Modules.Mailbox.Asset.MailPackageConfigAsset
        {
            name = "Broken",
            itemTemplate = Orvel.Kivo.Modules.Mailbox.MailToys.Generic("Broken", broken, null, null,
                Orvel.Kivo.Modules.Mailbox.Asset.StartAnimationType.Pop, Orvel.Kivo.Modules.Mailbox.Asset.ExitAnimationType.Pop),
        };
        Assert.Null(food.Consumable);
        Assert.False(food.ValidateAssetIntegrity());
        Assert.False(parcel.ValidateAssetIntegrity());
        Assert.False(parcel.ValidateAssetIntegrity());
        // Four looks at two broken assets leave two errors, so looking at the same asset again
        // must not log its failure a second time.
        Assert.Equal(2, TakeErrors().Count);
    }

    /// <summary>
    /// None when the bundle opens and parses as the loader reads it, and then every root asset, template, picture and sound it
    /// describes builds; otherwise what refused it.
    /// </summary>
    internal static string? Refusal(byte[] zip, List<LogEntry> logged)
    {
        // A bundle that does not open never reaches the parser; the fault from opening is then the
        // refusal.
        if (ContentBundle.Open(zip, "eggs", 1, out var fault) is not { } bundle)
        {
            return fault;
        }
        var parser = new AssetBundleParser(Spawn(new Runner()), config);
        var parsing = parser.ParseBundle(bundle, "eggs", 1);
        // Parsing moves on only as frames run. The cap of 600 frames ends the wait for a parse
        // that never finishes, and after the loop the success flag alone decides, whichever way
        // the loop ended.
        for (var frame = 0; frame < 600 && parsing is { IsDone: false }; frame++)
        {
            RunFrames();
        }
        if (!parser.success)
        {
            // The parser's reason is taken from the log: the last warning stands for the refusal,
            // so the list handed in must be the one this parse logs to.
            return logged.FindLast(entry => entry.Kind == LogKind.Warning).ToString();
        }
        BuildEverything(parser.content!);
        return null;
    }

    /// <summary>What the games would make of the content, all of it at once.</summary>
    static void BuildEverything(AssetBundleContent content)
    {
        // Prototype is read only for the effect of reading it, which builds the model; the value
        // is thrown away. A bundle without one of these config assets gives an empty list here,
        // and a missing template is passed over, so absence is no failure.
        foreach (var garment in content.Get<Orvel.Kivo.Characters.Asset.GarmentConfigAsset>()?.GetGarmentsFromOutfits() ?? [])
        {
            _ = garment?.garment3dModelPrefab?.Prototype;
        }
        foreach (var food in content.Get<Orvel.Kivo.Modules.Kitchen.FoodConfigAsset>()?.GetFoodItems() ?? [])
        {
            _ = food.itemTemplate?.Prototype;
        }
        foreach (var decoration in content.Get<Orvel.Kivo.Modules.Decorations.DecorationsConfigAsset>()?.decorations ?? [])
        {
            _ = decoration?.decorationPrefab?.Prototype;
        }
        foreach (var parcel in content.Get<Orvel.Kivo.Modules.Mailbox.Asset.MailboxConfigAsset>()?.mailPackageItems ?? [])
        {
            _ = parcel?.itemTemplate?.Prototype;
        }
        foreach (var deck in content.Get<Orvel.Kivo.Modules.Memory.DynamicAssets.MemoryConfigAsset>()?.memoryDecks ?? [])
        {
            _ = deck?.themeSelectorItem?.Prototype;
        }
    }

    /// <summary>
    /// An empty component, spawned only because the parser wants one in the scene.
    /// </summary>
    sealed class Runner : Component;

    /// <summary>
    /// The same length and seed give the same bytes each time, which keeps the cases repeatable.
    /// Different seeds keep the spoilt files from sharing their contents.
    /// </summary>
    internal static byte[] Noise(int length, int seed)
    {
        var bytes = new byte[length];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }

    /// <summary>One of the ways a file is spoilt: bytes flipped, cut, repeated, zeroed or set to extremes, or a JSON value replaced.</summary>
    internal static byte[] Damage(byte[] file, Random random)
    {
        // Tiny files become 64 bytes of noise. This also guards the arithmetic below, which needs
        // more than four bytes to draw a position.
        if (file.Length < 16)
        {
            return Noise(64, random.Next());
        }
        var bytes = (byte[])file.Clone();
        // The upper bound is exclusive, so four bytes always fit after this position: in a file of
        // 16 bytes it is 0 to 11, and a write ends at byte 15 at the latest.
        var at = random.Next(bytes.Length - 4);
        // Ways 5 and 6 depend on the kind of file. A binary glTF has its JSON altered on 5, a JSON
        // file on both, and whatever matches neither falls to the default. For a picture, two
        // draws in seven therefore clear a stretch of bytes.
        switch (random.Next(7))
        {
            case 0:
                // The limit is drawn again on each round, so the number of flips is not evenly
                // spread: at least one, at most eight, and the higher counts are rare.
                for (var i = 0; i < 1 + random.Next(8); i++)
                {
                    bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
                }
                return bytes;
            case 1:
                // The length kept runs from 0 to one less than the whole, so the result may be
                // empty but is never the full file.
                return bytes[..random.Next(bytes.Length)];
            case 2:
                BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(at), random.Next(3) switch { 0 => uint.MaxValue, 1 => 1u << 31, _ => 0 });
                return bytes;
            case 3:
                // Aims at the first 64 bytes, where a header's lengths and counts tend to lie, or
                // at less in a shorter file.
                BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(random.Next(Math.Min(bytes.Length - 4, 64))), (uint)random.Next());
                return bytes;
            case 4:
                // Repeats up to 4096 bytes in place and keeps the rest, so all that follows is
                // shifted. With 10000 bytes and position 9000, the last 1000 are doubled and the
                // result has 11000.
                return [.. bytes[..at], .. bytes[at..].AsSpan(0, Math.Min(bytes.Length - at, 4096)), .. bytes[at..]];
            case 5 when file.AsSpan().StartsWith("glTF"u8):
                return Glb(file, json => Replace(json, random));
            case 5 or 6 when file[0] == (byte)'{' || file[0] == (byte)'[':
                var node = JsonNode.Parse(file)!;
                Replace(node, random);
                return Encoding.UTF8.GetBytes(node.ToJsonString());
            default:
                // Clears 1 to 255 bytes, or fewer where the file ends sooner.
                bytes.AsSpan(at, Math.Min(bytes.Length - at, random.Next(1, 256))).Clear();
                return bytes;
        }
    }

    /// <summary>Some value deep in the JSON becomes a value of another kind, an extreme number, or a reference elsewhere.</summary>
    static void Replace(JsonNode root, Random random)
    {
        // Each place is a parent with a property name or an array index. The root has no parent,
        // so it is never replaced itself.
        List<(JsonNode Parent, object Key)> places = [];
        void Walk(JsonNode? node)
        {
            switch (node)
            {
                case JsonObject values:
                    foreach (var (key, value) in values)
                    {
                        places.Add((values, key));
                        Walk(value);
                    }
                    break;
                case JsonArray items:
                    for (var i = 0; i < items.Count; i++)
                    {
                        places.Add((items, i));
                        Walk(items[i]);
                    }
                    break;
            }
        }
        // All places are gathered before one is drawn, so each has the same chance at whatever
        // depth, and nothing is changed while the tree is being walked.
        Walk(root);
        if (places.Count == 0)
        {
            return;
        }
        var (parent, place) = places[random.Next(places.Count)];
        // The last arm gives 0 to 3, numbers that may well be valid indices, so a reference can
        // end up at a wrong but existing item. Null is written as a JSON null and does not remove
        // the property.
        JsonNode? replacement = random.Next(9) switch
        {
            0 => -1,
            1 => 1L << 31,
            2 => int.MaxValue,
            3 => "../../x",
            4 => new JsonObject(),
            5 => new JsonArray(0, 0, 0),
            6 => null,
            7 => 1e308,
            _ => random.Next(4),
        };
        // The key's type follows from the parent: Walk stores a string for an object and an int
        // for an array, and the casts rely on that.
        if (parent is JsonObject values)
        {
            values[(string)place] = replacement;
        }
        else
        {
            parent.AsArray()[(int)place] = replacement;
        }
    }

    /// <summary>
    /// Makes two nodes each other's child, starting from the scene's first node so that a walk from
    /// the scene runs into the loop. The partner is the last node, or node 0 if the first is itself
    /// the last: with five nodes, 0 pairs with 4 and 4 with 0.
    /// </summary>
    static void Cycle(JsonObject json)
    {
        var nodes = json["nodes"]!.AsArray();
        var child = json["scenes"]![0]!["nodes"]![0]!.GetValue<int>();
        var grandchild = nodes.Count - 1 == child ? 0 : nodes.Count - 1;
        nodes[child]!["children"] = new JsonArray(grandchild);
        nodes[grandchild]!["children"] = new JsonArray(child);
    }

    /// <summary>The scene's first node made the top of a chain of 60000 nodes, each the only child of the one before.</summary>
    static void DeepChain(JsonObject json)
    {
        var nodes = json["nodes"]!.AsArray();
        var top = json["scenes"]![0]!["nodes"]![0]!.GetValue<int>();
        var last = top;
        for (var i = 0; i < 60000; i++)
        {
            // The count before the addition is the index that the new node is about to get, so the
            // child must be named before the node is added. With five nodes and top 0, node 0
            // points to 5, 5 to 6 and so on. The nodes lie side by side in one array, so only the
            // hierarchy is deep, not the JSON.
            nodes[last]!["children"] = new JsonArray(nodes.Count);
            last = nodes.Count;
            nodes.Add(new JsonObject());
        }
    }

    /// <summary>
    /// Points the triangles' indices at the accessor of the joints, so that joint data is read as
    /// vertex numbers. Only a number in the JSON changes and the binary data stays as it is. The
    /// first primitive must have both attributes and JOINTS_0, or this throws.
    /// </summary>
    static void OutOfRangeIndices(JsonObject json)
    {
        var primitive = json["meshes"]![0]!["primitives"]![0]!;
        primitive["indices"] = primitive["attributes"]!["JOINTS_0"]!.GetValue<int>();
    }

    /// <summary>A binary glTF file with its JSON changed, laid out again.</summary>
    static byte[] Glb(byte[] file, Action<JsonObject> change)
    {
        var jsonLength = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(12));
        var json = JsonNode.Parse(file.AsSpan(20, jsonLength))!.AsObject();
        // Whatever follows the JSON chunk, header included, is carried over byte for byte.
        var rest = file[(20 + jsonLength)..];
        change(json);
        var text = Encoding.UTF8.GetBytes(json.ToJsonString());
        // Chunks must end on a multiple of four, and JSON is padded with spaces. A text of 1001
        // bytes gets three and one of 1000 none, which is what the outer remainder is for.
        text = [.. text, .. Enumerable.Repeat((byte)' ', (4 - text.Length % 4) % 4)];
        var glb = new byte[20 + text.Length + rest.Length];
        "glTF"u8.CopyTo(glb);
        BinaryPrimitives.WriteInt32LittleEndian(glb.AsSpan(4), 2);
        // Both lengths are taken from the new text, after the change and the padding, so the file
        // is consistent again apart from what was changed.
        BinaryPrimitives.WriteInt32LittleEndian(glb.AsSpan(8), glb.Length);
        BinaryPrimitives.WriteInt32LittleEndian(glb.AsSpan(12), text.Length);
        "JSON"u8.CopyTo(glb.AsSpan(16));
        text.CopyTo(glb, 20);
        rest.CopyTo(glb, 20 + text.Length);
        return glb;
    }

    /// <summary>The last page's granule position, which tells the length, pushed days ahead. Ogg pages carry a checksum, set again.</summary>
    static byte[] LongOgg(byte[] file)
    {
        var bytes = (byte[])file.Clone();
        var last = bytes.AsSpan().LastIndexOf("OggS"u8);
        // The granule position is eight bytes at offset 6 of the page. At 48000 samples a second
        // this is three days, 12441600000 samples, which needs a 64-bit product.
        BinaryPrimitives.WriteInt64LittleEndian(bytes.AsSpan(last + 6), 48000L * 86400 * 3);
        // The checksum is computed over the page with its own field at zero, so it has to be
        // cleared before OggCrc runs.
        bytes.AsSpan(last + 22, 4).Clear();
        // A page is 27 fixed bytes, a table with one byte per segment, and the segments whose
        // sizes that table lists. Two segments of 255 and 40 bytes give 27 + 2 + 295 = 324.
        var length = 27 + bytes[last + 26] + bytes.AsSpan(last + 27, bytes[last + 26]).ToArray().Sum(lace => lace);
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(last + 22), OggCrc(bytes.AsSpan(last, length)));
        return bytes;
    }

    /// <summary>
    /// Ogg's checksum takes the highest bit first, starts at zero and has no final inversion, so
    /// the usual CRC-32 of zip files gives another result and cannot stand in for it.
    /// </summary>
    static uint OggCrc(ReadOnlySpan<byte> page)
    {
        uint crc = 0;
        foreach (var b in page)
        {
            crc ^= (uint)b << 24;
            for (var i = 0; i < 8; i++)
            {
                crc = (crc & 0x80000000) != 0 ? (crc << 1) ^ 0x04C11DB7 : crc << 1;
            }
        }
        return crc;
    }

    /// <summary>
    /// Changes the four bytes after the first "data" in place; the samples stay, so the claim and
    /// the contents disagree.
    /// </summary>
    static void SetWavDataLength(byte[] wav, uint length)
    {
        var at = wav.AsSpan().IndexOf("data"u8);
        BinaryPrimitives.WriteUInt32LittleEndian(wav.AsSpan(at + 4), length);
    }

    /// <summary>
    /// Changes one record by its position in the file's list and stores the file again. The
    /// position must exist, and the action sees the parsed record itself, so its edits need no
    /// return value.
    /// </summary>
    static void Record(Dictionary<string, byte[]> files, string path, int index, Action<JsonObject> change)
    {
        var json = JsonNode.Parse(files[path])!;
        change(json["records"]![index]!.AsObject());
        files[path] = Encoding.UTF8.GetBytes(json.ToJsonString());
    }

    /// <summary>The bundle zipped with a manifest that matches what it now holds, as a forger would make it.</summary>
    internal static byte[] Sign(Dictionary<string, byte[]> files)
    {
        var manifest = JsonNode.Parse(files[ContentBundle.ManifestFile])!.AsObject();
        // The manifest cannot hold its own hash, so it is left out. Its other properties are kept
        // as they were.
        manifest["files"] = new JsonObject(files.Where(file => file.Key != ContentBundle.ManifestFile)
            .Select(file => KeyValuePair.Create(file.Key, (JsonNode?)Convert.ToHexStringLower(SHA256.HashData(file.Value)))));
        // This replaces the manifest in the caller's dictionary too, so signing the same
        // dictionary again simply hashes its files anew.
        files[ContentBundle.ManifestFile] = Encoding.UTF8.GetBytes(manifest.ToJsonString());
        var bytes = new MemoryStream();
        // The zip's directory is written when the archive is disposed, so the bytes may be taken
        // only after this block.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, data) in files)
            {
                // An archive being created allows one open entry at a time; the stream closes at
                // the end of each round, before the next entry is made.
                using var stream = archive.CreateEntry(name, CompressionLevel.Fastest).Open();
                stream.Write(data);
            }
        }
        return bytes.ToArray();
    }
}
