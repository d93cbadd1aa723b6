/*
 * Deforms a mesh on the CPU and passes the result to the drawing that MeshRenderer provides. Pose
 * copies the rest shape, adds the weighted blend shapes, then moves each vertex to world space by
 * its blended bone matrices, or by the owner's matrix when IsSkinned says the bones cannot be
 * used. Draw runs Pose on a static buffer, and Pose fills a static matrix array; both are shared
 * by all instances, so posing must not run on two threads at once.
 */
namespace Orvel.Engine;

/// <summary>Draws a mesh that bones and blend shapes deform.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    const float FullWeight = 100;

    // Limbs reach beyond the pose that the mesh was made in.
    const float BoundsMargin = 1.6f;

    /// <summary>
    /// Bone indices in BoneWeights are bytes, so 256 entries cover every index a vertex can name.
    /// </summary>
    static readonly Matrix4x4[] boneMatrices = new Matrix4x4[256];
    /// <summary>
    /// Grows to the largest mesh drawn so far and is overwritten by each Draw, so its contents hold
    /// only until the next one.
    /// </summary>
    static PosedVertex[] posed = [];

    float[] weights = [];

    /// <summary>In the order of the mesh's bind poses.</summary>
    public SceneObject[] Bones { get; set; } = [];

    /// <summary>Its bounds then follow all its bones, so it is found again wherever they have carried it.</summary>
    public bool UpdatesWhileUnseen { get; set; }

    /// <summary>
    /// Unless it updates unseen, the rest box is enlarged, a side of 1 becoming 1 * 1.6 + 2 = 3.6,
    /// and carried by the first vertex's first bone alone.
    /// </summary>
    public override Bounds Bounds => Mesh is null || !IsSkinned(Mesh) ? base.Bounds
        : UpdatesWhileUnseen ? AroundBones(Mesh)
        : (Mesh.Bounds with { Size = Mesh.Bounds.Size * BoundsMargin + Vector3.One * 2 }).Transformed(BoneMatrix(Mesh, Mesh.Skin![0].Bone0));

    /// <summary>From 0 to 100.</summary>
    public float GetBlendShape(int index) => (uint)index < weights.Length ? weights[index] : 0;

    public float GetBlendShape(string name) => GetBlendShape(Mesh?.BlendShapeIndex(name) ?? -1);

    /// <summary>From 0 to 100.</summary>
    public void SetBlendShape(int index, float weight)
    {
        // The array grows on demand, so it may be shorter or longer than the mesh's list of
        // shapes; Pose stops at the shorter of the two.
        if (index >= weights.Length)
        {
            Array.Resize(ref weights, index + 1);
        }
        if (index >= 0)
        {
            weights[index] = weight;
        }
    }

    public void SetBlendShape(string name, float weight)
    {
        var index = Mesh?.BlendShapeIndex(name) ?? -1;
        if (index < 0)
        {
            Log.ErrorOnce($"There is no blend shape called '{name}'.", this);
        }
        // An unknown name arrives here as -1, which neither resizes nor writes.
        SetBlendShape(index, weight);
    }

    /// <summary>Follows the bones of the same names under <paramref name="rig"/> from now on.</summary>
    public void Rebind(SceneObject rig) => Bones = [.. Bones.Select(bone =>
    {
        var match = rig.FindDeep(bone.Name);
        if (match is null)
        {
            Log.ErrorOnce($"There is no bone called '{bone.Name}'.", rig);
        }
        // An unmatched bone keeps its old object, so the array keeps the length and order that
        // bind poses and vertex weights index into.
        return match ?? bone;
    })];

    /// <summary>Fills <paramref name="vertices"/> with the mesh as it is now, in world space.</summary>
    public void Pose(Span<PosedVertex> vertices)
    {
        if (Mesh is not { } mesh)
        {
            return;
        }
        // The span may be longer than the mesh, as the shared buffer often is, but a shorter one
        // throws here.
        vertices = vertices[..mesh.Positions.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            vertices[i] = new PosedVertex { Position = mesh.Positions[i], Normal = mesh.Normals?[i] ?? -Vector3.UnitZ };
        }
        // Shapes are offsets in the mesh's rest space, so they must be added before the bones move
        // the vertices.
        for (var shape = 0; shape < Math.Min(weights.Length, mesh.BlendShapes.Length); shape++)
        {
            AddShape(vertices, mesh.BlendShapes[shape], weights[shape] / FullWeight);
        }
        var skin = IsSkinned(mesh) ? mesh.Skin : null;
        for (var bone = 0; skin is not null && bone < mesh.BindPoses.Length; bone++)
        {
            boneMatrices[bone] = BoneMatrix(mesh, bone);
        }
        for (var i = 0; i < vertices.Length; i++)
        {
            var matrix = skin is null ? Owner.LocalToWorld : Blended(skin[i]);
            vertices[i].Position = Vector3.Transform(vertices[i].Position, matrix);
            vertices[i].Normal = Vector3.TransformNormal(vertices[i].Normal, matrix);
        }
    }

    public override void CopyFrom(Component original)
    {
        base.CopyFrom(original);
        // Copies the array, so that the two renderers' weights change independently.
        weights = [.. ((SkinnedMeshRenderer)original).weights];
    }

    protected internal override void Draw(Painter painter)
    {
        if (Mesh is null)
        {
            return;
        }
        if (posed.Length < Mesh.Positions.Length)
        {
            posed = new PosedVertex[Mesh.Positions.Length];
        }
        Pose(posed);
        DrawParts(painter, Mesh, IsSkinned(Mesh) ? Bones[0].LocalToWorld : Owner.LocalToWorld, posed);
    }

    static void AddShape(Span<PosedVertex> vertices, BlendShape shape, float weight)
    {
        for (var i = 0; weight != 0 && i < shape.Vertices.Length; i++)
        {
            ref var vertex = ref vertices[shape.Vertices[i]];
            // A weight of 50 arrives as 0.5 and adds half of each offset; several shapes on one
            // vertex add up.
            vertex.Position += shape.PositionOffsets[i] * weight;
            vertex.Normal += (shape.NormalOffsets?[i] ?? default) * weight;
        }
    }

    static Matrix4x4 Blended(in BoneWeights skin)
    {
        var matrix = boneMatrices[skin.Bone0] * skin.Weights.X + boneMatrices[skin.Bone1] * skin.Weights.Y;
        // With weights such as (0.75, 0.25, 0, 0) the last two bones add nothing, so their
        // matrices are skipped.
        return skin.Weights.Z + skin.Weights.W == 0
            ? matrix
            : matrix + boneMatrices[skin.Bone2] * skin.Weights.Z + boneMatrices[skin.Bone3] * skin.Weights.W;
    }

    Bounds AroundBones(Mesh mesh)
    {
        var (min, max) = (Bones[0].Position, Bones[0].Position);
        foreach (var bone in Bones)
        {
            (min, max) = (Vector3.Min(min, bone.Position), Vector3.Max(max, bone.Position));
        }
        // The scaled mesh's diagonal is added to each side length: a size of (3, 4, 0) at scale 1
        // adds 5, or 2.5 beyond the outermost bones each way.
        return new Bounds((min + max) / 2, max - min + new Vector3((mesh.Bounds.Size * Bones[0].WorldScale).Length()));
    }

    /// <summary>
    /// Guarantees a bone for each bind pose and that Bones[0] exists, which Bounds, Pose and Draw
    /// rely on.
    /// </summary>
    bool IsSkinned(Mesh mesh) => mesh.Skin is { Length: > 0 } && Bones.Length >= mesh.BindPoses.Length && Bones.Length > 0;

    /// <summary>
    /// Vectors multiply from the left, so the bind pose applies first, taking the vertex into the
    /// bone's space, and the bone then carries it to the world.
    /// </summary>
    Matrix4x4 BoneMatrix(Mesh mesh, int bone) => mesh.BindPoses[bone] * Bones[bone].LocalToWorld;
}
