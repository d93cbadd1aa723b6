/*
 * Turns a shape's signed distance field into a triangle mesh, in the manner of surface nets. The
 * constructor lays a grid over the shape's bounds, SampleField fills it, Connect puts one vertex
 * into each cell that the surface crosses and joins the four cells round a crossed grid edge, and
 * Settle pulls the vertices onto the shape. Mesh runs these steps in that order and returns the
 * rented samples to the pool. The shape is called from many threads at once, so its Distance and
 * Normal must allow that.
 */
using System.Buffers;

namespace Kivolanda.Bake.Sculpt;

/// <summary>Bare triangles. The cross product of a triangle's first two edges points outwards.</summary>
internal sealed record Surface(Vector3[] Points, int[] Indices)
{
    public int Triangles => Indices.Length / 3;

    public Vector3 Centre(int t) => (Points[Indices[3 * t]] + Points[Indices[3 * t + 1]] + Points[Indices[3 * t + 2]]) / 3;

    /// <summary>The triangle's normal, twice as long as its area.</summary>
    public Vector3 Facing(int t) =>
        Vector3.Cross(Points[Indices[3 * t + 1]] - Points[Indices[3 * t]], Points[Indices[3 * t + 2]] - Points[Indices[3 * t]]);

    public Surface Where(Func<int, bool> keep)
    {
        // Holds the new index plus one, so that 0 can mean a point not yet copied.
        var renumbered = new int[Points.Length];
        var points = new List<Vector3>();
        var indices = new List<int>();
        for (var t = 0; t < Triangles; t++)
        {
            foreach (var v in keep(t) ? Indices.AsSpan(3 * t, 3) : [])
            {
                if (renumbered[v] == 0)
                {
                    points.Add(Points[v]);
                    renumbered[v] = points.Count;
                }
                indices.Add(renumbered[v] - 1);
            }
        }
        return new Surface([.. points], [.. indices]);
    }
}

/// <summary>Turns a field into fine triangles: one vertex to each crossed cell, with the field sampled only near its surface.</summary>
internal sealed class Mesher
{
    /// <summary>
    /// Must be a power of two, since Fill halves it down to 1.
    /// </summary>
    private const int Block = 16;
    private const long MostSamples = 80_000_000;

    private readonly Shape shape;
    private readonly float cell;
    private readonly Vector3 origin;
    private readonly int nx, ny, nz;
    /// <summary>
    /// The sample at x, y, z is at (z * ny + y) * nx + x, and negative means inside. The rented
    /// array may hold old numbers, so SampleField must write every sample before Connect reads.
    /// </summary>
    private readonly float[] values;

    private Mesher(Shape shape, float cell)
    {
        this.shape = shape;
        this.cell = cell;
        // The odd margin keeps flat faces from lying exactly on the grid.
        var bounds = shape.Bounds.Grow(cell * 1.63f);
        origin = bounds.Min;
        var counts = Vector3.Max(bounds.Size / cell, Vector3.One) + new Vector3(2);
        if (shape.Bounds.IsEndless || counts.X * counts.Y * counts.Z > MostSamples)
        {
            throw new ArgumentException("The shape is endless, or too large for its cell.");
        }
        (nx, ny, nz) = ((int)counts.X, (int)counts.Y, (int)counts.Z);
        values = ArrayPool<float>.Shared.Rent(nx * ny * nz);
    }

    public static Surface Mesh(Shape shape, float cell)
    {
        var mesher = new Mesher(shape, cell);
        mesher.SampleField();
        var surface = mesher.Connect();
        ArrayPool<float>.Shared.Return(mesher.values);
        Settle(surface, shape, cell);
        return surface;
    }

    /// <summary>Moves each point onto the true surface, by half a cell at most.</summary>
    public static void Settle(Surface surface, Shape shape, float cell) => Parallel.For(0, surface.Points.Length, i =>
    {
        var p = surface.Points[i];
        // Clamping keeps a vertex near its cell where the field is no exact distance: at 0.8 cells
        // away it moves 0.5.
        surface.Points[i] = p - shape.Normal(p, cell * 0.1f) * Math.Clamp(shape.Distance(p), -cell / 2, cell / 2);
    });

    private void SampleField()
    {
        int bx = nx / Block + 1, by = ny / Block + 1, bz = nz / Block + 1;
        Parallel.For(0, bx * by * bz, i => Fill(i % bx * Block, i / bx % by * Block, i / bx / by * Block, Block));
    }

    private void Fill(int x, int y, int z, int size)
    {
        if (x >= nx || y >= ny || z >= nz)
        {
            return;
        }
        var half = (size - 1) / 2f;
        var distance = shape.Distance(origin + new Vector3(x + half, y + half, z + half) * cell);
        // The farthest sample lies half * 1.73 cells from the centre; 2.6 leaves slack for inexact
        // fields, and 1.1 covers an edge into the next block. A block of 16 is thus split when the
        // surface seems nearer than 20.6 cells.
        if (size > 1 && MathF.Abs(distance) < (half * 2.6f + 1.1f) * cell)
        {
            var step = size / 2;
            for (var i = 0; i < 8; i++)
            {
                Fill(x + (i & 1) * step, y + (i >> 1 & 1) * step, z + (i >> 2) * step, step);
            }
            return;
        }
        // Far from the surface one value serves the whole block, since only its sign matters
        // there.
        for (var k = z; k < Math.Min(z + size, nz); k++)
        {
            for (var j = y; j < Math.Min(y + size, ny); j++)
            {
                values.AsSpan((k * ny + j) * nx + x, Math.Min(size, nx - x)).Fill(distance);
            }
        }
    }

    private Surface Connect()
    {
        var points = new List<Vector3>();
        var indices = new List<int>();
        var slice = nx * ny;
        // Vertex numbers of the cells in this layer and the one before. Stale entries survive the
        // swap but are not read, because a crossed edge means that all four cells round it have a
        // vertex.
        int[] here = new int[slice], behind = new int[slice];
        for (var z = 0; z < nz - 1; z++)
        {
            (here, behind) = (behind, here);
            for (var y = 0; y < ny - 1; y++)
            {
                var row = z * slice + y * nx;
                var left = Signs(row);
                for (var x = 0; x < nx - 1; x++)
                {
                    var right = Signs(row + x + 1);
                    // Bit n stands for the corner whose x, y and z are bits 0, 1 and 2 of n. Signs
                    // gives the even bits, and the shift makes the odd ones.
                    var inside = left | right << 1;
                    left = right;
                    if (inside is 0 or 255)
                    {
                        continue;
                    }
                    var c = y * nx + x;
                    here[c] = points.Count;
                    points.Add(origin + (new Vector3(x, y, z) + Crossing(row + x)) * cell);
                    // Each cell handles only the three edges that leave its first corner: the
                    // other cells round them were visited before, so their vertices exist. On the
                    // grid's lower border there are no such cells.
                    var first = inside & 1;
                    if (y > 0 && z > 0 && first != (inside >> 1 & 1))
                    {
                        Quad(here[c], here[c - nx], behind[c - nx], behind[c], first);
                    }
                    if (x > 0 && z > 0 && first != (inside >> 2 & 1))
                    {
                        Quad(here[c], behind[c], behind[c - 1], here[c - 1], first);
                    }
                    if (x > 0 && y > 0 && first != (inside >> 4 & 1))
                    {
                        Quad(here[c], here[c - 1], here[c - 1 - nx], here[c - nx], first);
                    }
                }
            }
        }
        return new Surface([.. points], [.. indices]);

        void Quad(int a, int b, int c, int d, int forwards)
        {
            // Swapping b and d reverses the winding, so that the quad still faces outwards when
            // the first corner lies outside.
            if (forwards == 0)
            {
                (b, d) = (d, b);
            }
            var shortFirst = Vector3.DistanceSquared(points[a], points[c]) < Vector3.DistanceSquared(points[b], points[d]);
            indices.AddRange(shortFirst ? [a, b, c, a, c, d] : (ReadOnlySpan<int>)[a, b, d, b, c, d]);
        }
    }

    private int Signs(int i) =>
        (values[i] < 0 ? 1 : 0) | (values[i + nx] < 0 ? 4 : 0)
        | (values[i + nx * ny] < 0 ? 16 : 0) | (values[i + nx * ny + nx] < 0 ? 64 : 0);

    /// <summary>The mean of the places where the surface crosses the cell's edges.</summary>
    private Vector3 Crossing(int first)
    {
        var sum = Vector3.Zero;
        var count = 0;
        for (var a = 0; a < 8; a++)
        {
            for (var bit = 1; bit < 8; bit *= 2)
            {
                // Where a already has the bit, both values are the same and nothing is counted, so
                // no edge counts twice.
                float from = Value(a), to = Value(a | bit);
                if (from < 0 != to < 0)
                {
                    // Values of -1 and 3 cross at 0.25 of the way. The signs differ, so the
                    // divisor is not 0; and as Connect skips uniform cells, count ends at 1 or
                    // more.
                    sum += Vector3.Lerp(Corner(a), Corner(a | bit), from / (from - to));
                    count++;
                }
            }
        }
        return sum / count;

        float Value(int corner) => values[first + (corner & 1) + (corner >> 1 & 1) * nx + (corner >> 2) * nx * ny];

        static Vector3 Corner(int corner) => new(corner & 1, corner >> 1 & 1, corner >> 2);
    }
}
