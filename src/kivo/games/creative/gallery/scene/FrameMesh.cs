namespace Orvel.Kivo.Modules.Gallery;

/// <summary>
/// A picture frame with a bevelled rim around a canvas. At rest the canvas is 0.531 units square; blend shape 0 ("Height") and 1
/// ("Width") stretch it to 1.59, and the rim keeps its width.
/// </summary>
static class FrameMesh
{
    const float Rest = GalleryPainting.MIN_BLEND_CANVAS_MESH_SIZE / 2;
    const float Stretch = (GalleryPainting.MAX_BLEND_CANVAS_MESH_SIZE - GalleryPainting.MIN_BLEND_CANVAS_MESH_SIZE) / 2;
    const float Rim = 0.085f;
    const float Front = -0.07f;
    const float Back = 0.02f;

    public static Mesh Mesh => field ??= Build();

    /// <summary>
    /// Frames at rest, each placed and with a rim colour of its own, as one mesh: the rims in part 0, coloured by their vertices, and the
    /// canvases in part 1. A wall of them costs two draws instead of two for each.
    /// </summary>
    public static Mesh Hung(IReadOnlyList<(Matrix4x4 Place, Color32 Rim)> frames)
    {
        var one = Mesh;
        var count = one.Positions.Length;
        var positions = new Vector3[count * frames.Count];
        var normals = new Vector3[positions.Length];
        var colors = new Color32[positions.Length];
        var uvs = new Vector2[positions.Length];
        var (rims, canvases) = (new List<int>(), new List<int>());
        for (var i = 0; i < frames.Count; i++)
        {
            var (place, rim) = frames[i];
            var first = i * count;
            for (var v = 0; v < count; v++)
            {
                positions[first + v] = Vector3.Transform(one.Positions[v], place);
                normals[first + v] = Vector3.Normalize(Vector3.TransformNormal(one.Normals![v], place));
                uvs[first + v] = one.Uvs![v];
                colors[first + v] = rim;
            }
            rims.AddRange(one.Parts[0].Select(index => first + index));
            canvases.AddRange(one.Parts[1].Select(index => first + index));
        }
        return new Mesh { Name = "HungFrames", Positions = positions, Normals = normals, Uvs = uvs, Colors = colors, Parts = [[.. rims], [.. canvases]] };
    }

    static Mesh Build()
    {
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var uvs = new List<Vector2>();
        var frame = new List<int>();
        void Quad(List<int> part, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal)
        {
            var first = positions.Count;
            positions.AddRange([a, b, c, d]);
            normals.AddRange([normal, normal, normal, normal]);
            uvs.AddRange([new(0, 0), new(0, 1), new(1, 1), new(1, 0)]);
            part.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }

        // The four sides, each as the same strips turned by a quarter.
        for (var side = 0; side < 4; side++)
        {
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -side * MathF.PI / 2);
            Vector3 At(float x, float y, float z) => Vector3.Transform(new Vector3(x, y, z), turn);
            var (inner, outer) = (Rest, Rest + Rim);
            // The face, leaning a little towards the canvas.
            Quad(frame, At(-inner, inner, Front), At(-outer, outer, Front), At(outer, outer, Front), At(inner, inner, Front),
                Vector3.Normalize(At(0, -0.25f, -1)));
            // The inner lip down to the canvas.
            Quad(frame, At(-inner, inner, 0), At(-inner, inner, Front), At(inner, inner, Front), At(inner, inner, 0), At(0, -1, 0));
            // The outer edge back to the wall.
            Quad(frame, At(-outer, outer, Front), At(-outer, outer, Back), At(outer, outer, Back), At(outer, outer, Front), At(0, 1, 0));
        }
        var canvas = new List<int>();
        Quad(canvas, new(-Rest, -Rest, -0.005f), new(-Rest, Rest, -0.005f), new(Rest, Rest, -0.005f), new(Rest, -Rest, -0.005f), -Vector3.UnitZ);

        var all = Enumerable.Range(0, positions.Count).ToArray();
        Vector3 Offset(Vector3 p, bool width) => width ? new Vector3(MathF.Sign(p.X) * Stretch, 0, 0) : new Vector3(0, MathF.Sign(p.Y) * Stretch, 0);
        return new Mesh
        {
            Name = "GalleryFrame",
            Positions = [.. positions],
            Normals = [.. normals],
            Uvs = [.. uvs],
            Parts = [[.. frame], [.. canvas]],
            BlendShapes =
            [
                new BlendShape("Height", all, [.. positions.Select(p => Offset(p, width: false))], null),
                new BlendShape("Width", all, [.. positions.Select(p => Offset(p, width: true))], null),
            ],
        };
    }
}
