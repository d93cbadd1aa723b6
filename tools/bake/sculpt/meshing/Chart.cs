/*
 * Cuts a surface into nearly flat patches and arranges them in a square texture. Divide grows a
 * chart from each untaken seed over the links from Neighbours and lets LayFlat choose its axes and
 * Size; Pack then searches for a scale at which Shelve can place all the charts. After both, a
 * point p of a chart lies at Flatten(p) * scale + Place, in pixels, so Divide must come before
 * Pack and Pack before any use of Place.
 */
namespace Kivolanda.Bake.Sculpt;

/// <summary>A patch of triangles that face roughly one way, laid flat for the texture.</summary>
internal sealed class Chart
{
    public readonly List<int> Triangles = [];

    /// <summary>The patch's extent when flat, in model units times the form's sharpness.</summary>
    public Vector2 Size;

    /// <summary>Its corner in the texture, in pixels.</summary>
    public Vector2 Place;

    private Vector3 facing, across, up;
    private Vector2 corner;

    public Vector2 Flatten(Vector3 p) => new Vector2(Vector3.Dot(p, across), Vector3.Dot(p, up)) - corner;

    public static List<Chart> Divide(Surface surface, float sharpness)
    {
        var neighbours = Neighbours(surface);
        var normals = Enumerable.Range(0, surface.Triangles).Select(t => Vector3.Normalize(surface.Facing(t))).ToArray();
        var taken = new bool[surface.Triangles];
        var charts = new List<Chart>();
        foreach (var seed in Enumerable.Range(0, surface.Triangles).OrderByDescending(t => surface.Facing(t).LengthSquared()))
        {
            if (taken[seed])
            {
                continue;
            }
            // Normalising a triangle without area gives NaN, which fails the comparison below:
            // such a triangle joins no other chart and, as a seed, takes the Y direction.
            var chart = new Chart { facing = float.IsNaN(normals[seed].X) ? Vector3.UnitY : normals[seed] };
            chart.Triangles.Add(seed);
            taken[seed] = true;
            // The list doubles as the queue, so triangles added inside the loop are visited in
            // turn. The limit of 0.55 allows about 57 degrees from the seed, not from the
            // neighbour, so a chart cannot curl round.
            for (var i = 0; i < chart.Triangles.Count; i++)
            {
                foreach (var next in neighbours[chart.Triangles[i]])
                {
                    if (!taken[next] && Vector3.Dot(normals[next], chart.facing) > 0.55f)
                    {
                        taken[next] = true;
                        chart.Triangles.Add(next);
                    }
                }
            }
            chart.LayFlat(surface, sharpness);
            charts.Add(chart);
        }
        return charts;
    }

    /// <summary>Places the charts on shelves, as large as they fit, and returns the pixels to a unit.</summary>
    public static float Pack(List<Chart> charts, int size, int margin)
    {
        var tallestFirst = charts.OrderByDescending(chart => chart.Size.Y).ToArray();
        // Starts where the charts would fill the texture without gaps, such as 128 pixels to a
        // unit for an area of 4 in a texture of 256, then shrinks by 3% a try, down to about a
        // sixth.
        var scale = size / MathF.Sqrt(charts.Sum(chart => chart.Size.X * chart.Size.Y));
        for (var attempt = 0; attempt < 60; attempt++, scale *= 0.97f)
        {
            if (Shelve(tallestFirst, size, margin, scale))
            {
                return scale;
            }
        }
        return 0;
    }

    /// <summary>
    /// Relies on the order tallest first: the chart that opens a shelf sets its height, and later
    /// ones are no taller.
    /// </summary>
    private static bool Shelve(Chart[] charts, int size, int margin, float scale)
    {
        var shelves = new List<(int X, int Y)>();
        var top = 0;
        foreach (var chart in charts)
        {
            var width = (int)(chart.Size.X * scale) + 1 + 2 * margin;
            var shelf = shelves.FindIndex(s => s.X + width <= size);
            if (shelf < 0)
            {
                shelf = shelves.Count;
                shelves.Add((0, top));
                top += (int)(chart.Size.Y * scale) + 1 + 2 * margin;
                if (top > size || width > size)
                {
                    return false;
                }
            }
            var (x, y) = shelves[shelf];
            chart.Place = new Vector2(x + margin + 0.5f, y + margin + 0.5f);
            shelves[shelf] = (x + width, y);
        }
        return true;
    }

    private static List<int>[] Neighbours(Surface surface)
    {
        var neighbours = Enumerable.Range(0, surface.Triangles).Select(_ => new List<int>(3)).ToArray();
        var owners = new Dictionary<(int, int), int>();
        for (var i = 0; i < surface.Indices.Length; i++)
        {
            // A neighbour runs along the shared edge the other way, so 1 to 2 in one triangle
            // meets 2 to 1 in the other.
            int a = surface.Indices[i], b = surface.Indices[i % 3 == 2 ? i - 2 : i + 1];
            owners[(a, b)] = i / 3;
            if (owners.TryGetValue((b, a), out var other))
            {
                neighbours[i / 3].Add(other);
                neighbours[other].Add(i / 3);
            }
        }
        return neighbours;
    }

    /// <summary>Picks the turn that gives the smallest box, lying on its long side.</summary>
    private void LayFlat(Surface surface, float sharpness)
    {
        var points = Triangles.SelectMany(t => surface.Indices[(3 * t)..(3 * t + 3)]).Distinct().Select(v => surface.Points[v]).ToArray();
        var first = Vector3.Normalize(Vector3.Cross(facing, MathF.Abs(facing.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        var best = float.MaxValue;
        // Twelve turns of 15 degrees cover half a circle, after which the boxes repeat.
        for (var turn = 0; turn < 12; turn++)
        {
            var u = Vector3.Transform(first, Quaternion.CreateFromAxisAngle(facing, turn * MathF.PI / 12)) * sharpness;
            var v = Vector3.Cross(facing, u);
            Vector2 min = new(float.MaxValue), max = new(float.MinValue);
            foreach (var p in points)
            {
                var flat = new Vector2(Vector3.Dot(p, u), Vector3.Dot(p, v));
                (min, max) = (Vector2.Min(min, flat), Vector2.Max(max, flat));
            }
            var size = max - min;
            // Doubling the cost of an upright box makes its lying twin win: 2 by 3 costs 12, 3 by
            // 2 costs 6. Low charts make low shelves.
            var waste = size.X * size.Y * (size.Y > size.X ? 2 : 1);
            if (waste < best)
            {
                (best, across, up, corner, Size) = (waste, u, v, min, size);
            }
        }
    }
}
