/*
 * Paints the charts of a group of pieces into one square texture. Paint packs the charts, starting
 * again at twice the size when they do not fit, then PaintChart colours the pixels under each
 * triangle from the form's shape, and Bleed fills what is left. Alpha links the steps: 0 means
 * that a pixel is still empty.
 */
namespace Kivolanda.Bake.Sculpt;

/// <summary>Fills a texture with the colours that the shapes have where its pixels lie.</summary>
internal static class TexturePainter
{
    /// <summary>
    /// Being opaque, it brings any colour laid over it to alpha 1, so a painted pixel can't be
    /// mistaken for an empty one.
    /// </summary>
    private static readonly Vector4 Unpainted = new(1, 0.96f, 0.87f, 1);

    /// <summary>Packs and paints the pieces' charts; the texture doubles if they cannot fit.</summary>
    public static (Bitmap Texture, float Scale) Paint(IReadOnlyList<Piece> pieces, int size)
    {
        var charts = pieces.SelectMany(piece => piece.Charts.Select(chart => (piece, chart))).ToList();
        var scale = Chart.Pack([.. charts.Select(c => c.chart)], size, size >= 1024 ? 3 : 2);
        if (scale == 0)
        {
            // A size of 1024 can grow to 2048 and 4096 before this gives up.
            return size < 4096 ? Paint(pieces, size * 2) : throw new InvalidOperationException("The model does not fit in a texture.");
        }
        var texture = new Bitmap(size, size);
        Parallel.ForEach(charts, c => PaintChart(texture, c.piece, c.chart, scale));
        Bleed(texture);
        return (texture, scale);
    }

    private static void PaintChart(Bitmap texture, Piece piece, Chart chart, float scale)
    {
        var (points, indices) = piece.Surface;
        // The second pass lets triangles reach a pixel past their edges, so that markings carry on across seams.
        foreach (var reach in (ReadOnlySpan<float>)[0, 1])
        {
            foreach (var t in chart.Triangles)
            {
                Vector3 p = points[indices[3 * t]], q = points[indices[3 * t + 1]], r = points[indices[3 * t + 2]];
                Vector2 a = Pixel(p), b = Pixel(q), c = Pixel(r);
                var area = Vector2.Cross(b - a, c - a);
                if (MathF.Abs(area) < 1e-9f)
                {
                    continue;
                }
                // The weight of a corner falls to 0 at the opposite edge and changes by edge
                // length / area per pixel. With legs of 10 pixels, area is 100, so one pixel past
                // a leg is -0.1.
                var slack = -reach * new Vector3((c - b).Length(), (a - c).Length(), (b - a).Length()) / MathF.Abs(area);
                var min = Vector2.Min(a, Vector2.Min(b, c)) - new Vector2(reach);
                var max = Vector2.Max(a, Vector2.Max(b, c)) + new Vector2(reach);
                for (var y = (int)min.Y; y <= (int)max.Y; y++)
                {
                    for (var x = (int)min.X; x <= (int)max.X; x++)
                    {
                        var at = new Vector2(x + 0.5f, y + 0.5f);
                        var w = new Vector3(Vector2.Cross(b - at, c - at), Vector2.Cross(c - at, a - at), Vector2.Cross(a - at, b - at));
                        // Dividing by the signed area makes the weights positive inside, whichever
                        // way the triangle is wound.
                        w /= area;
                        // Only empty pixels are filled, so the second pass can't paint over what
                        // the first found inside a triangle.
                        if (texture[x, y].W == 0 && Vector3.GreaterThanOrEqualAll(w, slack))
                        {
                            var colour = piece.Form.Shape.Sample(p * w.X + q * w.Y + r * w.Z).Colour;
                            texture[x, y] = colour + Unpainted * (1 - colour.W);
                        }
                    }
                }
            }
        }

        Vector2 Pixel(Vector3 point) => chart.Place + chart.Flatten(point) * scale;
    }

    /// <summary>Gives each empty pixel the nearest painted colour, so that smaller mip levels show no seams.</summary>
    private static void Bleed(Bitmap texture)
    {
        var pixels = texture.Pixels;
        // The search starts from the painted pixels together and spreads a step at a time, so the
        // nearest colour arrives first. A filled pixel has alpha above 0 and is queued once.
        var queue = new Queue<int>(Enumerable.Range(0, pixels.Length).Where(i => pixels[i].W > 0));
        while (queue.TryDequeue(out var i))
        {
            foreach (var next in (ReadOnlySpan<int>)[i - 1, i + 1, i - texture.Width, i + texture.Width])
            {
                if (next >= 0 && next < pixels.Length && pixels[next].W == 0)
                {
                    pixels[next] = pixels[i];
                    queue.Enqueue(next);
                }
            }
        }
    }
}
