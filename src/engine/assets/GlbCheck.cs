/*
 * Validates a binary glTF file in two stages and throws at the first rule that is broken. Check
 * measures the header and chunks, parses the JSON and hands its root to CheckJson with the size of
 * the binary chunk. CheckJson goes through the tables in order of dependence, since the sizes and
 * counts gathered from one are the limits for the next: buffer, views, accessors, then meshes,
 * skins, nodes and scenes. The helpers at the end read single fields and throw through That, so
 * code after a call can rely on what was tested.
 */
using System.Buffers.Binary;
using System.Text.Json;

namespace Orvel.Engine;

/// <summary>
/// Looks a binary glTF file over before anything is read out of it: its chunks lie within the file, every index names something
/// that is there, every accessor lies within its buffer, nodes form trees, and nothing points outside the file. A file that passes
/// cannot make the reader allocate more than a few times its size, nor recurse without end.
/// </summary>
static class GlbCheck
{
    /// <summary>
    /// Caps each JSON array read through List or Indices.
    /// </summary>
    const int MostItems = 1 << 16;
    const int MostJoints = 256;
    /// <summary>
    /// Counts steps from a node up to its root: 64 pass, a 65th throws.
    /// </summary>
    const int MostDepth = 64;
    /// <summary>
    /// Applies to each accessor that has no buffer view. At 64 bytes an element, it allows 262144
    /// elements.
    /// </summary>
    const long MostZeroBytes = 16 << 20;

    /// <summary>
    /// Numbers per element. Multiplied by the component's width they give its size in bytes: a VEC3
    /// of four-byte components takes 12.
    /// </summary>
    static readonly Dictionary<string, int> components = new(StringComparer.Ordinal)
    {
        ["SCALAR"] = 1,
        ["VEC2"] = 2,
        ["VEC3"] = 3,
        ["VEC4"] = 4,
        ["MAT2"] = 4,
        ["MAT3"] = 9,
        ["MAT4"] = 16,
    };

    /// <summary>Throws an <see cref="InvalidDataException"/> naming the first fault.</summary>
    public static void Check(ReadOnlySpan<byte> file)
    {
        // Twenty bytes are the 12 of the file header and the 8 of the first chunk's header, so the
        // fixed offsets read below all exist.
        That(file.Length >= 20 && file.StartsWith("glTF"u8), "it is not binary glTF");
        That(BinaryPrimitives.ReadUInt32LittleEndian(file[4..]) == 2, "it is not of version 2");
        That(BinaryPrimitives.ReadUInt32LittleEndian(file[8..]) == file.Length, "its header gives another length than the file has");
        var jsonLength = BinaryPrimitives.ReadUInt32LittleEndian(file[12..]);
        // The unsigned length is compared before it is cast: one too big for an int fails here, so
        // the slices below stay in range. A file of 100 bytes can hold at most 80 of JSON.
        That(file[16..].StartsWith("JSON"u8) && jsonLength <= file.Length - 20, "its JSON chunk is missing or longer than the file");
        var json = file.Slice(20, (int)jsonLength);
        var rest = file[(20 + (int)jsonLength)..];
        long binary = 0;
        // The binary chunk may be missing. Its size then stays 0, and no buffer view can fit, as a
        // view needs at least one byte.
        if (rest.Length > 0)
        {
            That(rest.Length >= 8 && rest[4..].StartsWith("BIN\0"u8), "its second chunk is not binary data");
            var length = BinaryPrimitives.ReadUInt32LittleEndian(rest);
            That(length <= rest.Length - 8, "its binary chunk is longer than the file");
            binary = length;
        }
        JsonDocument document;
        try
        {
            // The copy is needed because the parser takes memory, not a span. Nesting deeper than
            // 32 throws a JsonException, which is turned into the one exception type that callers
            // are promised.
            document = JsonDocument.Parse(json.ToArray(), new JsonDocumentOptions { MaxDepth = 32 });
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"its JSON cannot be read: {exception.Message}", exception);
        }
        // The elements can be read only until the document is disposed, so the whole check runs
        // inside.
        using (document)
        {
            CheckJson(document.RootElement, binary);
        }
    }

    static void CheckJson(JsonElement root, long binary)
    {
        That(root.ValueKind == JsonValueKind.Object, "its JSON is not an object");
        var buffers = List(root, "buffers");
        That(buffers.Length <= 1, "it has more than one buffer");
        long bufferLength = 0;
        foreach (var buffer in buffers)
        {
            That(!buffer.TryGetProperty("uri", out _), "it points to a file elsewhere");
            // The buffer may claim less than the chunk holds, but never more. Views are then
            // measured against this claim.
            bufferLength = Number(buffer, "byteLength", 0, binary, required: true);
        }
        var views = List(root, "bufferViews");
        List<(long Length, long Stride)> viewSizes = [];
        foreach (var view in views)
        {
            // With no buffers the upper limit is -1, so every index is refused. The checks of
            // indices below lean on the same effect for empty lists.
            Number(view, "buffer", 0, buffers.Length - 1, required: true);
            var offset = Number(view, "byteOffset", 0, bufferLength);
            // The limit is what remains after the offset: in a buffer of 100, a view at 90 may
            // have 10 bytes, and one at 100 none, which the minimum of 1 refuses.
            var length = Number(view, "byteLength", 1, bufferLength - offset, required: true);
            // A missing stride is stored as 0, which the accessors below read as tightly packed.
            viewSizes.Add((length, Number(view, "byteStride", 4, 252)));
        }
        var accessors = List(root, "accessors");
        List<(long Count, string Type)> accessorShapes = [];
        foreach (var accessor in accessors)
        {
            // The range alone would let 5124 through; Width has no case for it and throws.
            var width = Width(Number(accessor, "componentType", 5120, 5126, required: true));
            var type = Text(accessor, "type");
            That(type is not null && components.ContainsKey(type), "an accessor has an unknown type");
            // The upper limit also keeps the products below far within a long.
            var count = Number(accessor, "count", 1, 1 << 24, required: true);
            var element = (long)width * components[type!];
            var sparse = accessor.TryGetProperty("sparse", out var changes);
            // Only a sparse accessor may go without a view. For any other, the required lookup
            // below reports the missing key.
            if (accessor.TryGetProperty("bufferView", out _) || !sparse)
            {
                var view = (int)Number(accessor, "bufferView", 0, views.Length - 1, required: true);
                var stride = viewSizes[view].Stride is > 0 and var given ? given : element;
                var offset = Number(accessor, "byteOffset", 0, viewSizes[view].Length);
                // The last element needs only its own bytes, not a full stride. Three elements of
                // 12 bytes at a stride of 16 end at 32 + 12 = 44, not 48.
                That(offset + (stride * (count - 1)) + element <= viewSizes[view].Length, "an accessor reaches beyond its buffer view");
            }
            else
            {
                // Zeros with a few values set: what is made of nothing may not outgrow what a bundle may hold.
                That(count * element <= MostZeroBytes, "an accessor of zeros is too large");
            }
            if (sparse)
            {
                That(changes.ValueKind == JsonValueKind.Object, "an accessor's sparse values are not an object");
                var changed = Number(changes, "count", 1, count, required: true);
                // A missing part becomes a default element, whose kind is Undefined, so the test
                // below refuses it along with parts of a wrong kind.
                var indices = changes.TryGetProperty("indices", out var found) ? found : default;
                var values = changes.TryGetProperty("values", out found) ? found : default;
                That(indices.ValueKind == JsonValueKind.Object && values.ValueKind == JsonValueKind.Object, "an accessor's sparse values are incomplete");
                // An index is one number, a value a whole element: 10 changes to a VEC3 of
                // four-byte components need 20 bytes of two-byte indices and 120 of values.
                Within(indices, changed * Width(Number(indices, "componentType", 5121, 5125, required: true)));
                Within(values, changed * element);
            }
            // Added once per accessor, in order, so that an accessor's index finds its shape here.
            accessorShapes.Add((count, type!));
        }

        // Both the offset and the end must lie in the view; an offset left out counts as 0.
        void Within(JsonElement part, long bytes)
        {
            var view = (int)Number(part, "bufferView", 0, views.Length - 1, required: true);
            That(Number(part, "byteOffset", 0, viewSizes[view].Length) + bytes <= viewSizes[view].Length, "an accessor's sparse values reach beyond their buffer view");
        }
        var images = List(root, "images");
        foreach (var image in images)
        {
            That(!image.TryGetProperty("uri", out _), "it points to a picture elsewhere");
            Number(image, "bufferView", 0, views.Length - 1, required: true);
        }
        var textures = List(root, "textures");
        foreach (var texture in textures)
        {
            Number(texture, "source", 0, images.Length - 1, required: true);
        }
        var materials = List(root, "materials");
        foreach (var material in materials)
        {
            // A material without this texture passes; one that has it must name an entry of the
            // textures.
            if (material.TryGetProperty("pbrMetallicRoughness", out var pbr) && pbr.ValueKind == JsonValueKind.Object
                && pbr.TryGetProperty("baseColorTexture", out var colour))
            {
                That(colour.ValueKind == JsonValueKind.Object, "a material's texture is not an object");
                Number(colour, "index", 0, textures.Length - 1, required: true);
            }
        }
        foreach (var mesh in List(root, "meshes"))
        {
            CheckMesh(mesh, accessorShapes, materials.Length);
        }
        var nodes = List(root, "nodes");
        var skins = List(root, "skins");
        foreach (var skin in skins)
        {
            var joints = Indices(skin, "joints", nodes.Length);
            That(joints.Length is > 0 and <= MostJoints, "a skin has no joints, or too many");
            // Presence is tested first because Number gives 0 for a missing key, which would pick
            // accessor 0. More matrices than joints are accepted.
            if (skin.TryGetProperty("inverseBindMatrices", out _))
            {
                var matrices = accessorShapes[(int)Number(skin, "inverseBindMatrices", 0, accessors.Length - 1)];
                That(matrices.Type == "MAT4" && matrices.Count >= joints.Length, "a skin's matrices do not fit its joints");
            }
        }
        // Holds each node's parent, or -1 for a root. It must be complete before the walk and the
        // scenes below use it.
        var parents = new int[nodes.Length];
        Array.Fill(parents, -1);
        foreach (var (index, node) in nodes.Index())
        {
            foreach (var child in Indices(node, "children", nodes.Length))
            {
                // A child listed twice by the same node fails too, since the first mention has
                // already set its parent.
                That(child != index && parents[child] < 0, "a node is its own child, or the child of two");
                parents[child] = index;
            }
            // A missing key returns before the range is looked at, so a node without a mesh passes
            // even when there are no meshes.
            Number(node, "mesh", 0, List(root, "meshes").Length - 1);
            Number(node, "skin", 0, skins.Length - 1);
            Numbers(node, "matrix", 16);
            Numbers(node, "translation", 3);
            Numbers(node, "rotation", 4);
            Numbers(node, "scale", 3);
        }
        foreach (var start in Enumerable.Range(0, nodes.Length))
        {
            // With one parent each, a node that does not reach a root within a few steps is on a cycle or nested too deeply;
            // stopping there keeps this walk, and the reader's, short.
            var at = start;
            // Two nodes that are each other's child get past the test above, as each has one
            // parent. Here the walk swaps between them until the steps run out.
            for (var steps = 0; parents[at] >= 0; steps++)
            {
                That(steps < MostDepth, "its nodes form a cycle, or nest too deeply");
                at = parents[at];
            }
        }
        var scenes = List(root, "scenes");
        That(scenes.Length > 0, "it has no scene");
        Number(root, "scene", 0, scenes.Length - 1);
        foreach (var scene in scenes)
        {
            foreach (var node in Indices(scene, "nodes", nodes.Length))
            {
                // Scenes may list roots only, so a node is not reached both directly and through
                // its parent.
                That(parents[node] < 0, "a scene holds a node that has a parent");
            }
        }
    }

    /// <summary>
    /// Takes the accessors' shapes in index order and the number of materials, so it must run after
    /// both tables are read.
    /// </summary>
    static void CheckMesh(JsonElement mesh, List<(long Count, string Type)> accessors, int materials)
    {
        var primitives = List(mesh, "primitives");
        That(primitives.Length > 0, "a mesh has no parts");
        // Null until the first part sets it. A part without blend shapes counts as 0, and so
        // differs from one that has some.
        int? targets = null;
        foreach (var primitive in primitives)
        {
            That(primitive.TryGetProperty("attributes", out var attributes) && attributes.ValueKind == JsonValueKind.Object, "a mesh part has no attributes");
            That(attributes.TryGetProperty("POSITION", out _), "a mesh part has no positions");
            // The positions set the count that every other attribute and blend shape of this part
            // must match.
            var vertices = accessors[(int)Number(attributes, "POSITION", 0, accessors.Count - 1)].Count;
            foreach (var attribute in attributes.EnumerateObject())
            {
                var shape = accessors[(int)Number(attributes, attribute.Name, 0, accessors.Count - 1)];
                That(shape.Count == vertices, "a mesh part's attributes have different counts");
            }
            Number(primitive, "indices", 0, accessors.Count - 1);
            Number(primitive, "material", 0, materials - 1);
            // A missing mode passes; 4 is the only value let through.
            Number(primitive, "mode", 4, 4);
            var shapes = List(primitive, "targets");
            That(targets is null || targets == shapes.Length, "a mesh's parts have different blend shapes");
            targets = shapes.Length;
            foreach (var target in shapes)
            {
                That(target.ValueKind == JsonValueKind.Object, "a blend shape is not an object");
                foreach (var attribute in target.EnumerateObject())
                {
                    That(accessors[(int)Number(target, attribute.Name, 0, accessors.Count - 1)].Count == vertices, "a blend shape does not fit its part");
                }
            }
        }
    }

    /// <summary>
    /// Bytes per component. Callers limit the range first, but gaps inside it end in the throw.
    /// </summary>
    static int Width(long componentType) => componentType switch
    {
        5120 or 5121 => 1,
        5122 or 5123 => 2,
        5125 or 5126 => 4,
        _ => throw new InvalidDataException("an accessor has an unknown component type"),
    };

    /// <summary>
    /// A missing key gives an empty list, so callers that need entries must test the length. Items
    /// are made sure to be objects because looking up a property on anything else throws an
    /// InvalidOperationException.
    /// </summary>
    static JsonElement[] List(JsonElement owner, string key)
    {
        if (!owner.TryGetProperty(key, out var list))
        {
            return [];
        }
        That(list.ValueKind == JsonValueKind.Array && list.GetArrayLength() <= MostItems, $"'{key}' is not a list, or too long");
        JsonElement[] items = [.. list.EnumerateArray()];
        That(Array.TrueForAll(items, item => item.ValueKind == JsonValueKind.Object), $"an item of '{key}' is not an object");
        return items;
    }

    /// <summary>
    /// Each index must be at least 0 and below the count. Repeats are kept, and a missing key gives
    /// an empty array.
    /// </summary>
    static int[] Indices(JsonElement owner, string key, int count)
    {
        if (!owner.TryGetProperty(key, out var list))
        {
            return [];
        }
        That(list.ValueKind == JsonValueKind.Array && list.GetArrayLength() <= MostItems, $"'{key}' is not a list, or too long");
        return [.. list.EnumerateArray().Select(item =>
        {
            That(item.ValueKind == JsonValueKind.Number && item.TryGetInt32(out var index) && index >= 0 && index < count, $"'{key}' names what is not there");
            return item.GetInt32();
        })];
    }

    static void Numbers(JsonElement owner, string key, int count)
    {
        if (owner.TryGetProperty(key, out var list))
        {
            // The length is compared before the items are read. A number too large for a double,
            // such as 1e999, is refused as not finite.
            That(list.ValueKind == JsonValueKind.Array && list.GetArrayLength() == count
                && list.EnumerateArray().All(item => item.ValueKind == JsonValueKind.Number && double.IsFinite(item.GetDouble())), $"'{key}' is not {count} numbers");
        }
    }

    /// <summary>
    /// Reads a whole number between two inclusive limits; 1.5 fails. A missing optional key gives 0
    /// even where 0 is below the least, as with a stride, so a caller that must tell the two apart
    /// has to test for the key itself.
    /// </summary>
    static long Number(JsonElement owner, string key, long least, long most, bool required = false)
    {
        if (!owner.TryGetProperty(key, out var value))
        {
            That(!required, $"'{key}' is missing");
            return 0;
        }
        That(value.ValueKind == JsonValueKind.Number && value.TryGetInt64(out var number) && number >= least && number <= most, $"'{key}' is out of range");
        // Read again because the variable inside the condition is not definitely assigned here.
        return value.GetInt64();
    }

    /// <summary>
    /// Null stands both for a missing key and for a value that is not a string.
    /// </summary>
    static string? Text(JsonElement owner, string key) =>
        owner.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    /// <summary>
    /// Its message is built before the call, even when the condition holds.
    /// </summary>
    static void That(bool holds, string fault)
    {
        if (!holds)
        {
            throw new InvalidDataException(fault);
        }
    }
}
