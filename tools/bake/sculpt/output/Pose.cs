/*
 * Parses a pose from text and applies it to the vertices of a baked part. The constructor sorts
 * the entries into turns, moves and weights. Apply adds the weighted blend shapes to a copy and
 * then poses it, while Freeze rewrites the part itself with the same matrices and ignores the
 * weights. Both get their matrices from Matrices, which follows the parents of bones or parts up
 * to the root.
 */
namespace Kivolanda.Bake.Sculpt;

/// <summary>
/// A pose, written as "Head=0,20,0 RightLid=90,0,0 Smile=100": Euler angles for bones and parts, weights for blend shapes.
/// "*Arm=…" sets the right one and mirrors it to the left; "Hips+=0,-0.2,0" moves.
/// </summary>
public sealed class Pose
{
    private readonly Dictionary<string, Vector3> turns = [], moves = [];
    private readonly Dictionary<string, float> weights = [];

    public Pose(string text = "")
    {
        foreach (var entry in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var sides = entry.Split('=');
            var name = sides[0];
            // The count of numbers picks the kind of entry, and one number is a percentage:
            // "Smile=100" stores 1.
            switch (sides[^1].Split(',').Select(float.Parse).ToArray())
            {
                case [var weight]:
                    weights[name] = weight / 100;
                    break;
                // Must come before the next case, which would take the same three numbers as a
                // turn.
                case [var x, var y, var z] when name.EndsWith('+'):
                    moves[name[..^1]] = new Vector3(x, y, z);
                    break;
                case [var x, var y, var z]:
                    // Mirroring across x = 0 keeps the turn about x and reverses the others:
                    // "*Arm=10,20,30" gives LeftArm (10,-20,-30) and RightArm (10,20,30). Without
                    // "*" both lines write one key, and the second, unmirrored value stays.
                    turns[name.Replace("*", "Left")] = new Vector3(x, -y, -z);
                    turns[name.Replace("*", "Right")] = new Vector3(x, y, z);
                    break;
                default:
                    throw new FormatException($"Expected one or three numbers in {entry}.");
            }
        }
    }

    public Vertex[] Apply(BakedModel model, BakedPart part)
    {
        var vertices = part.Vertices.ToArray();
        foreach (var (name, shifts) in part.Morphs)
        {
            // "Face.Smile" looks up "Smile"; without a dot the slice starts at -1 + 1 = 0 and
            // takes the whole name. An unset weight is 0.
            var weight = weights.GetValueOrDefault(name[(name.LastIndexOf('.') + 1)..]);
            foreach (var (v, move, bend) in shifts)
            {
                var vertex = vertices[v];
                vertices[v] = vertex with { Position = vertex.Position + move * weight, Normal = vertex.Normal + bend * weight };
            }
        }
        var matrixOf = Matrices(model, part);
        return Array.ConvertAll(vertices, v => Moved(v, matrixOf(v)));
    }

    /// <summary>Makes this the pose that the part and its blend shapes are stored in.</summary>
    internal void Freeze(BakedModel model, BakedPart part)
    {
        var matrixOf = Matrices(model, part);
        foreach (var shifts in part.Morphs.Values)
        {
            for (var i = 0; i < shifts.Count; i++)
            {
                var (v, move, bend) = shifts[i];
                var matrix = matrixOf(part.Vertices[v]);
                // A shift is a difference between two positions, so it takes the turn but no
                // translation. Added to a frozen vertex, it then lands where the posed sum would.
                shifts[i] = new Shift(v, Vector3.TransformNormal(move, matrix), Vector3.TransformNormal(bend, matrix));
            }
        }
        for (var v = 0; v < part.Vertices.Count; v++)
        {
            part.Vertices[v] = Moved(part.Vertices[v], matrixOf(part.Vertices[v]));
        }
    }

    private static Vertex Moved(Vertex v, Matrix4x4 matrix) =>
        v with { Position = Vector3.Transform(v.Position, matrix), Normal = Vector3.Normalize(Vector3.TransformNormal(v.Normal, matrix)) };

    private Func<Vertex, Matrix4x4> Matrices(BakedModel model, BakedPart part)
    {
        var bones = model.Rig?.Bones.Select(bone => OfBone(model.Rig, bone)).ToArray();
        var whole = OfPart(model, part);
        // The four weights must add up to 1, or the vertex is pulled towards or away from the
        // origin. Each index must be valid even where its weight is 0.
        return v => bones is null ? whole : bones[(int)v.Bones.X] * v.Weights.X + bones[(int)v.Bones.Y] * v.Weights.Y
            + bones[(int)v.Bones.Z] * v.Weights.Z + bones[(int)v.Bones.W] * v.Weights.W;
    }

    /// <summary>
    /// The bone's own turn comes first and its parents' follow, so pivots are those of the unposed
    /// model.
    /// </summary>
    private Matrix4x4 OfBone(Rig rig, Bone bone) =>
        Local(bone.Name, bone.Position) * (bone.Parent is null ? Matrix4x4.Identity : OfBone(rig, rig.Bones[rig.IndexOf(bone.Parent)]));

    private Matrix4x4 OfPart(BakedModel model, BakedPart part) =>
        Local(part.Name, part.Pivot) * (part.Parent is null ? Matrix4x4.Identity : OfPart(model, model[part.Parent]));

    private Matrix4x4 Local(string name, Vector3 pivot)
    {
        var turn = turns.GetValueOrDefault(name);
        // The move is added after the turn, so only the parents turn it. A name that the pose
        // leaves out gives the identity.
        return Matrix4x4.CreateTranslation(-pivot) * Matrix4x4.CreateFromQuaternion(Shapes.Euler(turn.X, turn.Y, turn.Z))
            * Matrix4x4.CreateTranslation(pivot + moves.GetValueOrDefault(name));
    }
}
