/*
 * Turns the bytes of a binary glTF file into the flat node list from which Model builds its
 * objects. Read checks and parses the bytes, ReadNodes lists the scene's nodes and converts each
 * one, ReadMesh joins a mesh's primitives into one set of vertices, and Checked tests the links
 * between nodes before the list is handed out. A reader serves one file, and its material table
 * lets primitives that name the same material share one instance.
 */
using SkiaSharp;
using Gltf = SharpGLTF.Schema2;

namespace Orvel.Engine;

/// <summary>Reads binary glTF for the engine. That format is right-handed, so x is negated and triangles are turned over.</summary>
sealed class GlbReader(string modelName)
{
    /// <summary>
    /// Its own inverse, so a matrix between two of these does the same work in the mirrored space.
    /// </summary>
    static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);

    /// <summary>
    /// Keyed by the material's index in the file, with -1 for primitives that name none.
    /// </summary>
    readonly Dictionary<int, Material> materials = [];

    public static ModelNode[] Read(string name, Func<byte[]> read)
    {
        // Outside the try, so a failure to fetch the bytes reaches the caller as it is and is not
        // reported as damage.
        var bytes = read();
        try
        {
            GlbCheck.Check(bytes);
            // The library's validation is skipped, so the places that later code indexes with are
            // tested in Checked and ReadTriangles.
            var file = Gltf.ModelRoot.ParseGLB(bytes, new Gltf.ReadSettings { Validation = SharpGLTF.Validation.ValidationMode.Skip });
            return Checked(new GlbReader(name).ReadNodes(file.DefaultScene ?? file.LogicalScenes[0]));
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            throw new InvalidDataException($"The model '{name}' is damaged: {exception.Message}", exception);
        }
    }

    static Vector3 Flip(Vector3 v) => v with { X = -v.X };

    /// <summary>Parents come before their children, and bones and the weights on them name nodes and bones that are there.</summary>
    static ModelNode[] Checked(ModelNode[] nodes)
    {
        foreach (var (i, node) in nodes.Index())
        {
            // A parent of -1 marks a root and passes. The cast turns a bone of -1 into a huge
            // number, so one comparison catches both ends. Weights count within the node's own
            // bones: with three bones, 0 to 2 pass, and a slot with no share is tested too.
            if (node.Parent >= i || node.Bones.Any(bone => (uint)bone >= nodes.Length)
                || node.Mesh?.Skin?.Any(weights => Math.Max(Math.Max(weights.Bone0, weights.Bone1), Math.Max(weights.Bone2, weights.Bone3)) >= node.Bones.Length) == true
                || node.Mesh is { Positions: null })
            {
                throw new InvalidDataException($"The node '{node.Name}' names a parent, a bone or a weight that is not there.");
            }
        }
        return nodes;
    }

    ModelNode[] ReadNodes(Gltf.Scene scene)
    {
        // The list grows while it is walked, so children land behind their parents. Roots A and B,
        // where A has a child C, give A, B, C, and C's parent is 0.
        var order = scene.VisualChildren.ToList();
        for (var i = 0; i < order.Count; i++)
        {
            // Except keeps a node from being listed twice, and ToList ends the query before the
            // list that it reads is changed.
            order.AddRange(order[i].VisualChildren.Except(order).ToList());
        }
        // Converted only once the list is complete, since a joint may stand anywhere in it.
        // IndexOf gives -1 for a root's missing parent, and also for a joint outside the scene,
        // which Checked then refuses.
        return [.. order.Select(node =>
        {
            var place = node.LocalTransform.GetDecomposed();
            // Mirroring x keeps a turn about x and reverses those about y and z: a quarter turn
            // about y becomes one the other way.
            var turn = place.Rotation with { Y = -place.Rotation.Y, Z = -place.Rotation.Z };
            return new ModelNode(node.Name ?? "", order.IndexOf(node.VisualParent), Flip(place.Translation), turn, place.Scale,
                node.Mesh is null ? null : ReadMesh(node.Mesh, node.Skin),
                [.. node.Mesh?.Primitives.Select(primitive => ReadMaterial(primitive.Material)) ?? []],
                [.. node.Skin?.Joints.Select(joint => order.IndexOf(joint)) ?? []]);
        })];
    }

    static Mesh ReadMesh(Gltf.Mesh mesh, Gltf.Skin? skin)
    {
        var primitives = mesh.Primitives;
        var counts = primitives.Select(primitive => primitive.GetVertexAccessor("POSITION").Count).ToArray();
        // Where each primitive's vertices begin in the joined arrays: counts of 4, 6 and 3 give 0,
        // 4 and 10.
        var starts = counts.Select((_, i) => counts.Take(i).Sum()).ToArray();
        var joints = skin is null ? null : Attribute("JOINTS_0", accessor => accessor.AsVector4Array());
        var weights = Attribute("WEIGHTS_0", accessor => accessor.AsVector4Array());
        var names = mesh.Extras?["targetNames"];
        return new Mesh
        {
            Name = mesh.Name ?? "",
            Positions = Attribute("POSITION", accessor => accessor.AsVector3Array().Select(Flip))!,
            Normals = Attribute("NORMAL", accessor => accessor.AsVector3Array().Select(Flip)),
            Uvs = Attribute("TEXCOORD_0", accessor => accessor.AsVector2Array().Select(uv => uv with { Y = 1 - uv.Y })),
            Occlusion = Attribute("_OCCLUSION", accessor => accessor.AsScalarArray()),
            Parts = [.. primitives.Select((primitive, i) => ReadTriangles(primitive, starts[i], counts[i]))],
            Skin = joints is null || weights is null ? null : [.. joints.Zip(weights, StrongestFirst)],
            BindPoses = [.. Enumerable.Range(0, skin?.JointsCount ?? 0).Select(i => Mirror * skin!.GetJoint(i).InverseBindMatrix * Mirror)],
            BlendShapes = [.. Enumerable.Range(0, primitives[0].MorphTargetsCount)
                .Select(i => ReadBlendShape((string?)names?[i] ?? $"Shape{i}",
                    primitives.Select(p => p.GetMorphTargetAccessors(i)), starts))],
        };

        // Null unless all primitives have the attribute, because a gap would shift later values
        // away from their vertices.
        T[]? Attribute<T>(string key, Func<Gltf.Accessor, IEnumerable<T>> values) =>
            primitives.All(p => p.GetVertexAccessor(key) is not null)
                ? [.. primitives.SelectMany(p => values(p.GetVertexAccessor(key)))]
                : null;
    }

    static int[] ReadTriangles(Gltf.MeshPrimitive primitive, int start, int count)
    {
        var indices = new List<int>();
        foreach (var (a, b, c) in primitive.GetTriangleIndices())
        {
            // Tested against this primitive's own count, before the start is added; otherwise a
            // bad index could land in the next primitive's vertices.
            if ((uint)a >= count || (uint)b >= count || (uint)c >= count)
            {
                throw new InvalidDataException("A triangle names a vertex that is not there.");
            }
            // Swapping the last two corners restores the facing that mirroring reverses. With a
            // start of 4, the triangle 0, 1, 2 becomes 4, 6, 5.
            indices.AddRange(start + a, start + c, start + b);
        }
        return [.. indices];
    }

    static BoneWeights StrongestFirst(Vector4 bones, Vector4 weights)
    {
        Span<float> shares = [weights.X, weights.Y, weights.Z, weights.W];
        Span<byte> owners = [(byte)bones.X, (byte)bones.Y, (byte)bones.Z, (byte)bones.W];
        // Sorts upwards and carries the bones along, so both are read from the back. Shares 0.1,
        // 0.6, 0.3, 0 of bones 5, 2, 7, 0 come out as bones 2, 7, 5, 0 with 0.6, 0.3, 0.1, 0.
        shares.Sort(owners);
        return new BoneWeights(owners[3], owners[2], owners[1], owners[0], new Vector4(shares[3], shares[2], shares[1], shares[0]));
    }

    static BlendShape ReadBlendShape(string name, IEnumerable<IReadOnlyDictionary<string, Gltf.Accessor>> targets, int[] starts)
    {
        List<int> vertices = [];
        List<Vector3> moves = [], bends = [];
        foreach (var (target, start) in targets.Zip(starts))
        {
            var positions = target.GetValueOrDefault("POSITION")?.AsVector3Array();
            var normals = target.GetValueOrDefault("NORMAL")?.AsVector3Array();
            // A primitive whose target has no positions adds nothing, as a comparison with null is
            // false.
            for (var i = 0; i < positions?.Count; i++)
            {
                // Only vertices that move are kept, so the three lists stay in step and the vertex
                // number must be stored with each move.
                if (positions[i] != Vector3.Zero)
                {
                    vertices.Add(start + i);
                    moves.Add(Flip(positions[i]));
                    bends.Add(Flip(normals?[i] ?? Vector3.Zero));
                }
            }
        }
        return new BlendShape(name, [.. vertices], [.. moves], [.. bends]);
    }

    Material ReadMaterial(Gltf.Material? source)
    {
        var key = source?.LogicalIndex ?? -1;
        if (materials.TryGetValue(key, out var material))
        {
            return material;
        }
        materials[key] = material = new Material(Shader.Lit)
        {
            Name = source?.Name ?? "",
            Blend = source?.Alpha == Gltf.AlphaMode.BLEND ? Blend.Alpha : Blend.Opaque,
            Sides = source?.DoubleSided == true ? Sides.Both : Sides.Front,
        };
        if (source?.FindChannel("BaseColor") is { } channel)
        {
            material.Color = Color.From(channel.Color);
            if (channel.Texture?.PrimaryImage.Content.Content.ToArray() is { } picture)
            {
                // Finds the size without decoding the pixels.
                var size = SKBitmap.DecodeBounds(picture);
                material.MainTexture = Texture.FromFile($"{modelName}/{material.Name}", size.Width, size.Height, () => picture);
                material.MainTexture.IsOpaque = material.Blend == Blend.Opaque;
            }
        }
        return material;
    }
}
