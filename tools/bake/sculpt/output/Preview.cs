/*
 * Renders posed models in software with a depth buffer, and lays finished pictures out on a sheet.
 * Draw poses each part, turns and scales its vertices into pixel space, and hands the triangles to
 * Fill, which keeps the nearest surface at each pixel and colours it through Lit. There is no
 * perspective, so depth and texture coordinates can be interpolated linearly. Sheet works on
 * finished pictures alone and relies on their transparent ground to let the sky through.
 */
namespace Kivolanda.Bake.Sculpt;

/// <summary>Draws models without the game, in the game's shading: for looking at work in progress, and for icons.</summary>
public static class Preview
{
    /// <summary>
    /// Points towards the light: left, up and to the viewer's side. Lit compares it with normals
    /// that are already turned, so the light stays put while the models rotate.
    /// </summary>
    private static readonly Vector3 Light = Vector3.Normalize(new Vector3(-0.45f, 0.62f, -0.64f));
    /// <summary>
    /// The viewer looks from -z, so this lies midway between the directions to the light and to the
    /// eye.
    /// </summary>
    private static readonly Vector3 Halfway = Vector3.Normalize(Light - Vector3.UnitZ);
    private static readonly Vector3 Shade = new(0.68f, 0.58f, 0.76f), Sun = new(1.06f, 1.03f, 0.98f);

    /// <summary>
    /// One picture on a clear ground, seen from -z after the models are turned by <paramref name="yaw"/> and looked down on by
    /// <paramref name="pitch"/>. It shows the ball around <paramref name="focus"/> (x, y, z, radius), or else all there is, and at
    /// least <paramref name="leastSpan"/> across.
    /// </summary>
    public static Bitmap Draw(
        IEnumerable<BakedModel> models, int size, float yaw, float pitch = 8, Pose? pose = null, Vector4? focus = null, float leastSpan = 0)
    {
        var turn = Matrix4x4.CreateRotationY(float.DegreesToRadians(yaw)) * Matrix4x4.CreateRotationX(float.DegreesToRadians(-pitch));
        pose ??= new Pose();
        var meshes = models.SelectMany(model => model.Parts.Select(part => (part, vertices: pose.Apply(model, part)))).ToList();
        var seen = Extent.Of(meshes.SelectMany(mesh => mesh.vertices).Select(v => Vector3.Transform(v.Position, turn)));
        var centre = focus is { } ball ? Vector3.Transform(ball.AsVector3(), turn) : seen.Centre;
        // Pixels per unit, for a picture 2 * size wide. The factor 0.53 applies to the measured
        // span only: with size 100 and span 2 the scale is about 94, and the models fill 189 of
        // 200 pixels.
        var scale = size / (focus?.W ?? MathF.Max(MathF.Max(seen.Size.X, seen.Size.Y), leastSpan) * 0.53f);

        var picture = new Bitmap(size * 2, size * 2);
        var depths = new float[picture.Pixels.Length];
        // Smaller z is nearer, so any first surface must beat the starting depth.
        Array.Fill(depths, float.MaxValue);
        foreach (var (part, vertices) in meshes)
        {
            // Pixel rows run downwards, hence the negative y scale. Normals are only turned and
            // keep y up, as Light expects; z stays in model units because it is only compared.
            var placed = Array.ConvertAll(vertices, v => v with
            {
                Position = (Vector3.Transform(v.Position, turn) - centre) * new Vector3(scale, -scale, 1) + new Vector3(size, size, 0),
                Normal = Vector3.TransformNormal(v.Normal, turn),
            });
            for (var i = 0; i < part.Indices.Count; i += 3)
            {
                Fill(picture, depths, part.Texture!, placed[part.Indices[i]], placed[part.Indices[i + 1]], placed[part.Indices[i + 2]]);
            }
        }
        return picture.Halve();
    }

    /// <summary>Lays square pictures of one size out in rows, before a sky.</summary>
    public static Bitmap Sheet(IReadOnlyList<Bitmap> pictures, int columns)
    {
        var size = pictures[0].Width;
        // Rows are rounded up: 7 pictures in 3 columns need (7 + 2) / 3 = 3.
        var sheet = new Bitmap(size * Math.Min(columns, pictures.Count), size * ((pictures.Count + columns - 1) / columns));
        for (var i = 0; i < sheet.Pixels.Length; i++)
        {
            // With size 100 and 3 columns, pixel (250, 130) lies in row 1, column 2, which is cell
            // 5.
            int x = i % sheet.Width, y = i / sheet.Width, cell = y / size * columns + x / size;
            var front = cell < pictures.Count ? pictures[cell][x % size, y % size] : Vector4.Zero;
            var sky = ((Rgb)0x9FD8F2).Mix(0xDDF4F4, (float)(y % size) / size);
            // The pictures' colours count as premultiplied, so the sky is added by the part they
            // leave uncovered.
            sheet.Pixels[i] = front + new Vector4(sky.Value, 1) * (1 - front.W);
        }
        return sheet;
    }

    private static void Fill(Bitmap picture, float[] depths, Bitmap texture, Vertex p, Vertex q, Vertex r)
    {
        Vector2 a = p.Position.AsVector2(), b = q.Position.AsVector2(), c = r.Position.AsVector2();
        // Twice the signed area. The sign tells which side faces the viewer; zero would make the
        // division below fail.
        var area = Vector2.Cross(b - a, c - a);
        if (area == 0)
        {
            return;
        }
        // Clips the triangle's box to the picture. A triangle wholly outside leaves max below min,
        // and the loops do not run. The one width serves both axes, so the picture must be square.
        var min = Vector2.Max(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(a, Vector2.Max(b, c)), new Vector2(picture.Width - 1));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var at = new Vector2(x + 0.5f, y + 0.5f);
                // Each corner's weight is the share of the area opposite to it: at a they are (1,
                // 0, 0). Dividing by the signed area makes them positive inside for either
                // winding.
                var w = new Vector3(Vector2.Cross(b - at, c - at), Vector2.Cross(c - at, a - at), Vector2.Cross(a - at, b - at)) / area;
                var depth = Vector3.Dot(w, new Vector3(p.Position.Z, q.Position.Z, r.Position.Z));
                // Edges count as inside, so neighbouring triangles leave no gap; at equal depth
                // the first one drawn stays.
                if (Vector3.GreaterThanOrEqualAll(w, Vector3.Zero) && depth < depths[y * picture.Width + x])
                {
                    depths[y * picture.Width + x] = depth;
                    var colour = texture.Sample(p.Uv * w.X + q.Uv * w.Y + r.Uv * w.Z).AsVector3();
                    var normal = Vector3.Normalize(p.Normal * w.X + q.Normal * w.Y + r.Normal * w.Z);
                    var occlusion = Vector3.Dot(w, new Vector3(p.Occlusion, q.Occlusion, r.Occlusion));
                    // The inside of an open surface is drawn as a shaded lining, so that a garment alone looks whole.
                    picture[x, y] = area > 0 ? Lit(colour, normal, occlusion) : Lit(colour, -normal, 0.2f);
                }
            }
        }
    }

    private static Vector4 Lit(Vector3 colour, Vector3 normal, float occlusion)
    {
        // Light wraps past the edge of the lit side: a surface at right angles to it still gets
        // about 0.34.
        var wrapped = Shapes.Ramp(-0.55f, 0.85f, Vector3.Dot(normal, Light));
        var light = Vector3.Lerp(Shade, Sun, wrapped) * Vector3.Lerp(Shade * Shade, Vector3.One, occlusion);
        // Zero where the surface faces the viewer, rising to 0.14 at the silhouette. The limit of
        // 1 stops rounding from making it negative.
        var rim = MathF.Pow(1 - MathF.Min(MathF.Abs(normal.Z), 1), 3) * 0.14f;
        // The even power would turn a negative product into a glint on the far side, so it is cut
        // to 0 first.
        var highlight = MathF.Pow(MathF.Max(Vector3.Dot(normal, Halfway), 0), 40) * 0.1f;
        return new Vector4(Vector3.Min(colour * light + new Vector3((rim + highlight) * occlusion), Vector3.One), 1);
    }
}
