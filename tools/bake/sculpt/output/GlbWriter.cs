/*
 * Builds a glTF scene as a JSON tree beside a growing binary buffer and joins the two into one GLB
 * file. Write adds the rig first, then a node and, where there are triangles, a mesh per part, and
 * finally the scene and the buffer length. The helpers build on one another: AddMesh calls
 * AddAccessor, which calls AddView, and Add returns the list index by which glTF items refer to
 * each other. A writer serves for one Write.
 */
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json.Nodes;

namespace Kivolanda.Bake.Sculpt;

/// <summary>Writes binary glTF. That format is right-handed, so x is negated and triangles are wound the other way.</summary>
internal sealed class GlbWriter(BakedModel model) : IDisposable
{
    private const int Float = 5126, UnsignedInt = 5125, UnsignedShort = 5123;

    private readonly MemoryStream binary = new();
    private readonly JsonObject root = new() { ["asset"] = new JsonObject { ["version"] = "2.0" }, ["scene"] = 0 };
    private readonly JsonArray topNodes = [];
    /// <summary>
    /// Keyed by the bitmap object, so parts that share a texture share a material and the PNG is
    /// stored once.
    /// </summary>
    private readonly Dictionary<Bitmap, int> materials = [];

    public static byte[] Write(BakedModel model)
    {
        using var writer = new GlbWriter(model);
        return writer.Write();
    }

    public void Dispose() => binary.Dispose();

    private static Vector3 Flip(Vector3 v) => v with { X = -v.X };

    private static JsonArray Numbers(Vector3 v) => new(v.X, v.Y, v.Z);

    private byte[] Write()
    {
        // The rig must come first: AddRig uses bone numbers as node numbers, which holds only
        // while the node list starts with the bones.
        if (model.Rig is { } rig)
        {
            AddRig(rig);
        }
        var nodes = new Dictionary<string, int>();
        foreach (var part in model.Parts)
        {
            // Viewers ignore the node transform of a skinned mesh, so such a part sits at the top
            // with no pivot and its vertices stay in model space.
            var skinned = model.Rig is not null && part.Indices.Count > 0;
            var parent = skinned || part.Parent is null ? null : model[part.Parent];
            var pivot = skinned ? Vector3.Zero : part.Pivot;
            // Translations are relative to the parent: pivot (1, 2, 0) under (1, 0, 0) gives (0,
            // 2, 0). The lookup needs parents to come before their children in model.Parts.
            nodes[part.Name] = AddNode(part.Name, pivot - (parent?.Pivot ?? Vector3.Zero), parent is null ? null : nodes[parent.Name]);
            var node = root["nodes"]![nodes[part.Name]]!;
            if (part.Indices.Count > 0)
            {
                node["mesh"] = AddMesh(part, pivot);
            }
            if (skinned)
            {
                node["skin"] = 0;
            }
        }
        Add("scenes", new JsonObject { ["nodes"] = topNodes });
        // Written last, as adding a view afterwards would make the length wrong.
        Add("buffers", new JsonObject { ["byteLength"] = binary.Length });

        var json = Encoding.UTF8.GetBytes(root.ToJsonString());
        // Chunks must be multiples of four bytes: a length of 13 gets 3 spaces, 16 gets none.
        byte[] padded = [.. json, .. Enumerable.Repeat((byte)' ', -json.Length & 3)];
        // The 28 bytes are the 12-byte file header and two chunk headers of 8.
        return [.. "glTF"u8, .. BitConverter.GetBytes(2), .. BitConverter.GetBytes(28 + padded.Length + (int)binary.Length),
            .. BitConverter.GetBytes(padded.Length), .. "JSON"u8, .. padded,
            .. BitConverter.GetBytes((int)binary.Length), .. "BIN\0"u8, .. binary.ToArray()];
    }

    private int Add(string list, JsonObject item)
    {
        var array = (root[list] ??= new JsonArray()).AsArray();
        array.Add(item);
        return array.Count - 1;
    }

    private int AddNode(string name, Vector3 offset, int? parent)
    {
        // Callers pass offsets in the sculpture's own handedness; the flip happens here.
        var index = Add("nodes", new JsonObject { ["name"] = name, ["translation"] = Numbers(Flip(offset)) });
        var siblings = parent is null ? topNodes : (root["nodes"]![parent.Value]!["children"] ??= new JsonArray()).AsArray();
        siblings.Add(index);
        return index;
    }

    private void AddRig(Rig rig)
    {
        var joints = new JsonArray();
        foreach (var (name, parent, position) in rig.Bones)
        {
            joints.Add(parent is null ? AddNode(name, position, null) : AddNode(name, position - rig[parent], rig.IndexOf(parent)));
        }
        // Bones have no rotation at rest, so undoing the bind pose is a plain shift back.
        // Matrix4x4 keeps its translation in the last four floats, just where column-major glTF
        // expects it.
        var unbind = rig.Bones.Select(bone => Matrix4x4.CreateTranslation(-Flip(bone.Position)));
        Add("skins", new JsonObject { ["joints"] = joints, ["inverseBindMatrices"] = AddAccessor(unbind, "MAT4") });
    }

    private int AddMesh(BakedPart part, Vector3 pivot)
    {
        var vertices = part.Vertices;
        var positions = vertices.Select(v => Flip(v.Position - pivot)).ToArray();
        var attributes = new JsonObject
        {
            ["POSITION"] = Bounded(AddAccessor(positions, "VEC3"), positions),
            ["NORMAL"] = AddAccessor(vertices.Select(v => Flip(v.Normal)), "VEC3"),
            ["TEXCOORD_0"] = AddAccessor(vertices.Select(v => v.Uv), "VEC2"),
            ["_OCCLUSION"] = AddAccessor(vertices.Select(v => v.Occlusion), "SCALAR"),
        };
        if (model.Rig is not null)
        {
            // Packs four 16-bit bone numbers into one value, the first in the lowest bits, so that
            // little-endian bytes come out in x, y, z, w order. Bones 3 and 1 give 3 + 65,536 =
            // 65,539. One item per vertex also keeps the accessor's count right.
            var joints = vertices.Select(v => (ulong)v.Bones.X | (ulong)v.Bones.Y << 16 | (ulong)v.Bones.Z << 32 | (ulong)v.Bones.W << 48);
            attributes["JOINTS_0"] = AddAccessor(joints, "VEC4", UnsignedShort);
            attributes["WEIGHTS_0"] = AddAccessor(vertices.Select(v => v.Weights), "VEC4");
        }
        var primitive = new JsonObject
        {
            ["attributes"] = attributes,
            ["indices"] = AddAccessor(part.Indices.Chunk(3).SelectMany(t => new[] { t[0], t[2], t[1] }), "SCALAR", UnsignedInt),
            ["material"] = AddMaterial(part),
        };
        var mesh = new JsonObject { ["name"] = part.Name, ["primitives"] = new JsonArray(primitive) };
        if (part.Morphs.Count > 0)
        {
            primitive["targets"] = new JsonArray([.. part.Morphs.Values.Select(shifts => new JsonObject
            {
                ["POSITION"] = AddSparse(shifts, shift => shift.Position, vertices.Count),
                ["NORMAL"] = AddSparse(shifts, shift => shift.Normal, vertices.Count),
            })]);
            // Names match targets by position, which works because a dictionary lists its keys and
            // values in the same order.
            mesh["extras"] = new JsonObject { ["targetNames"] = new JsonArray([.. part.Morphs.Keys.Select(name => (JsonNode)name)]) };
        }
        return Add("meshes", mesh);
    }

    private int AddMaterial(BakedPart part)
    {
        var texture = part.Texture!;
        if (!materials.TryGetValue(texture, out var index))
        {
            var image = Add("images", new JsonObject { ["bufferView"] = AddView(texture.ToPng()), ["mimeType"] = "image/png" });
            var colour = new JsonObject { ["index"] = Add("textures", new JsonObject { ["source"] = image }) };
            var surface = new JsonObject { ["baseColorTexture"] = colour, ["metallicFactor"] = 0, ["roughnessFactor"] = 0.8 };
            materials[texture] = index = Add("materials", new JsonObject { ["name"] = part.Name, ["pbrMetallicRoughness"] = surface });
        }
        return index;
    }

    private int AddView<T>(T[] items) where T : struct
    {
        var start = binary.Length;
        binary.Write(MemoryMarshal.AsBytes(items.AsSpan()));
        var view = Add("bufferViews", new JsonObject { ["buffer"] = 0, ["byteOffset"] = start, ["byteLength"] = binary.Length - start });
        // Padding keeps the next view on a four-byte boundary, which PNG data would otherwise
        // upset. It is added after the view is recorded, so byteLength leaves it out.
        binary.Write(new byte[-binary.Length & 3]);
        return view;
    }

    private int AddAccessor<T>(IEnumerable<T> source, string type, int component = Float) where T : struct
    {
        var items = source.ToArray();
        return Add("accessors", new JsonObject
        {
            ["bufferView"] = AddView(items),
            ["componentType"] = component,
            ["count"] = items.Length,
            ["type"] = type,
        });
    }

    private int AddSparse(List<Shift> shifts, Func<Shift, Vector3> pick, int count)
    {
        // A sparse accessor needs at least one entry, so an empty list becomes a zero move of
        // vertex 0.
        shifts = shifts.Count > 0 ? shifts : [default];
        var values = shifts.Select(shift => Flip(pick(shift))).ToArray();
        var moved = shifts.Select(shift => shift.Vertex).ToArray();
        var sparse = new JsonObject
        {
            ["count"] = values.Length,
            ["indices"] = new JsonObject { ["bufferView"] = AddView(moved), ["componentType"] = UnsignedInt },
            ["values"] = new JsonObject { ["bufferView"] = AddView(values) },
        };
        var accessor = Add("accessors",
            new JsonObject { ["componentType"] = Float, ["count"] = count, ["type"] = "VEC3", ["sparse"] = sparse });
        // Vertices without an entry read as zero, so zero must count in the bounds unless the
        // entries cover them all.
        return Bounded(accessor, values.Length < count ? [.. values, Vector3.Zero] : values);
    }

    private int Bounded(int accessor, Vector3[] values)
    {
        // glTF demands min and max for positions. They are taken from the flipped values, because
        // negating x swaps its least and greatest.
        var bounds = Extent.Of(values);
        root["accessors"]![accessor]!["min"] = Numbers(bounds.Min);
        root["accessors"]![accessor]!["max"] = Numbers(bounds.Max);
        return accessor;
    }
}
