/*
 * Folds a list of shapes into one, taking them in order and merging each with the result so far.
 * Distance, Sample and Weigh share that running distance, so surface, colour and bones follow the
 * same union. Distance and Sample skip shapes that Reaches rules out, while Weigh visits them all.
 */
namespace Kivolanda.Bake.Sculpt;

/// <summary>The smooth union of several shapes. Bones blend across the whole fillet, colours across its middle only.</summary>
internal sealed class Blended(float smooth, Shape[] shapes)
    : Shape(shapes.Select(s => s.Bounds).Aggregate((a, b) => a.Join(b)).Grow(smooth / 2))
{
    /// <summary>
    /// Kept above zero because SmoothMin divides by it; a plain union passes 0.
    /// </summary>
    private readonly float width = MathF.Max(smooth, 1e-5f);

    /// <summary>
    /// Equal distances dip by width / 4: 0 and 0 with width 0.4 give -0.1. Once they differ by
    /// width or more the result is the plain minimum, which is what lets Reaches skip a shape.
    /// </summary>
    public static float SmoothMin(float a, float b, float width)
    {
        var overlap = float.MaxNative(width - MathF.Abs(a - b), 0);
        return float.MinNative(a, b) - overlap * overlap / (4 * width);
    }

    public override float Distance(Vector3 p)
    {
        var distance = shapes[0].Distance(p);
        for (var i = 1; i < shapes.Length; i++)
        {
            if (Reaches(shapes[i], p, distance))
            {
                distance = SmoothMin(distance, shapes[i].Distance(p), width);
            }
        }
        return distance;
    }

    public override Sample Sample(Vector3 p)
    {
        var (distance, colour) = shapes[0].Sample(p);
        var fade = width * 0.15f + 0.002f;
        for (var i = 1; i < shapes.Length; i++)
        {
            if (Reaches(shapes[i], p, distance))
            {
                var next = shapes[i].Sample(p);
                // Must run before distance is updated, since it compares the next shape with those
                // before it. At equal distances each side gives half.
                colour = Vector4.Lerp(colour, next.Colour, Shapes.Ramp(-fade, fade, distance - next.Distance));
                distance = SmoothMin(distance, next.Distance, width);
            }
        }
        return new Sample(distance, colour);
    }

    internal override void Weigh(Vector3 p, float share, string owner, Dictionary<string, float> weights)
    {
        Span<float> claims = stackalloc float[shapes.Length];
        var distance = shapes[0].Distance(p);
        claims[0] = 1;
        for (var i = 1; i < shapes.Length; i++)
        {
            var next = shapes[i].Distance(p);
            claims[i] = Shapes.Ramp(-width * 1.4f, width * 1.4f, distance - next);
            distance = SmoothMin(distance, next, width);
        }
        // Later shapes take their claim first and the rest passes down to shape 0, which claims 1,
        // so the whole share is handed out. Claims 1, 0.5 and 0.25 give 0.375, 0.375 and 0.25.
        for (var i = shapes.Length - 1; i >= 0 && share > 0; i--)
        {
            if (claims[i] > 0)
            {
                shapes[i].Weigh(p, share * claims[i], owner, weights);
                share *= 1 - claims[i];
            }
        }
    }

    // Some distances are underestimates, so a shape is skipped only when its box is well out of reach.
    private bool Reaches(Shape shape, Vector3 p, float distance)
    {
        // With distance 0.2 and width 0.1 the reach is 0.3 * 1.5 + 0.01 = 0.46.
        var reach = float.MaxNative(distance + width, 0) * 1.5f + 0.01f;
        return shape.Bounds.DistanceSquared(p) <= reach * reach;
    }
}
