namespace Orvel.Kivo.DynamicContent;

/// <summary>
/// The egg's shell as pieces that fit together: wedges around a point a little below the middle, with jagged edges, each a mesh that
/// takes its part of the shell texture. Coordinates are those of the shell picture, 100 to a unit, with the egg's middle at the origin.
/// </summary>
static class ShellPieces
{
    // Where a cut jogs, as parts of the way from the hub to the outline.
    static readonly float[] Jogs = [0.35f, 0.68f];

    public const float HalfWidth = 2.2f, HalfHeight = 2.8f;
    const int Pieces = 7;
    const int OutlinePoints = 84;
    static readonly Vector2 hub = new(0, -0.35f);

    /// <summary>The shell's outline, as the picture draws it: four curves from the tip round to the tip.</summary>
    static Vector2 Outline(float t)
    {
        (float X, float Y)[][] curves =
        [
            [(220, 14), (330, 14), (424, 200), (424, 340)],
            [(424, 340), (424, 470), (330, 548), (220, 548)],
            [(220, 548), (110, 548), (16, 470), (16, 340)],
            [(16, 340), (16, 200), (110, 14), (220, 14)],
        ];
        var scaled = t * 4;
        var index = Math.Min((int)scaled, 3);
        var u = scaled - index;
        var c = curves[index];
        float Mix(Func<(float X, float Y), float> axis) =>
            MathF.Pow(1 - u, 3) * axis(c[0]) + 3 * MathF.Pow(1 - u, 2) * u * axis(c[1]) + 3 * (1 - u) * u * u * axis(c[2]) + u * u * u * axis(c[3]);
        return new Vector2((Mix(p => p.X) - 220) / 100, (280 - Mix(p => p.Y)) / 100);
    }

    public static List<Mesh> Build(int seed = 5)
    {
        var random = new Random(seed);
        var outline = Enumerable.Range(0, OutlinePoints).Select(i => Outline(i / (float)OutlinePoints)).ToArray();

        // Each cut runs from the hub to the outline through two jogs.
        var cuts = Enumerable.Range(0, Pieces).Select(i => (i * OutlinePoints / Pieces + random.Next(1, 4)) % OutlinePoints).ToArray();
        var jogs = cuts.Select(at =>
        {
            var end = outline[at];
            return Jogs.Select(f =>
            {
                var along = Vector2.Lerp(hub, end, f);
                var across = Vector2.Normalize(new Vector2(-(end - hub).Y, (end - hub).X));
                return along + across * (float)(random.NextDouble() - 0.5) * 0.5f;
            }).ToArray();
        }).ToArray();

        List<Mesh> meshes = [];
        for (var i = 0; i < Pieces; i++)
        {
            var (from, to) = (cuts[i], cuts[(i + 1) % Pieces]);
            List<Vector2> points = [hub, .. jogs[i]];
            for (var at = from; at != to; at = (at + 1) % OutlinePoints)
            {
                points.Add(outline[at]);
            }
            points.Add(outline[to]);
            points.AddRange(jogs[(i + 1) % Pieces].Reverse());
            meshes.Add(Fan(points, $"Shell piece {i}"));
        }
        return meshes;
    }

    /// <summary>A piece is seen from its hub, so a fan of triangles from its centre covers it.</summary>
    static Mesh Fan(List<Vector2> points, string name)
    {
        var centre = points.Aggregate(Vector2.Zero, (sum, p) => sum + p) / points.Count;
        List<Vector2> ring = [centre, .. points];
        List<int> triangles = [];
        for (var i = 1; i < ring.Count; i++)
        {
            triangles.AddRange([0, i, i % (ring.Count - 1) + 1]);
        }
        return new Mesh
        {
            Name = name,
            Positions = [.. ring.Select(p => new Vector3(p.X, p.Y, 0))],
            Normals = [.. ring.Select(_ => -Vector3.UnitZ)],
            Uvs = [.. ring.Select(p => new Vector2(p.X / (2 * HalfWidth) + 0.5f, p.Y / (2 * HalfHeight) + 0.5f))],
            Parts = [[.. triangles]],
        };
    }
}
