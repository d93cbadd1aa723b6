/*
 * Wraps a shape to alter its distance, colour, position or bone ownership. Modified forwards each
 * query to Inner, and a subclass overrides the ones it changes, so wrappers can be stacked and a
 * query runs from the outermost inwards. An override that alters distance has to do so in both
 * Distance and Sample, or the paint would not match the surface.
 */
namespace Kivolanda.Bake.Sculpt;

/// <summary>A shape that changes one thing about another and passes on the rest.</summary>
internal abstract class Modified(Shape inner, Extent bounds) : Shape(bounds)
{
    protected readonly Shape Inner = inner;

    public override float Distance(Vector3 p) => Inner.Distance(p);

    public override Sample Sample(Vector3 p) => Inner.Sample(p);

    internal override void Weigh(Vector3 p, float share, string owner, Dictionary<string, float> weights) =>
        Inner.Weigh(p, share, owner, weights);
}

/// <summary>A shape with the inside (sign -1) or the outside (sign 1) of a tool taken away.</summary>
internal sealed class Carved(Shape inner, Shape tool, float smooth, float sign)
    : Modified(inner, sign > 0 ? inner.Bounds.Overlap(tool.Bounds) : inner.Bounds)
{
    private readonly float width = MathF.Max(smooth, 1e-5f);

    public override float Distance(Vector3 p)
    {
        var distance = Inner.Distance(p);
        // Negating SmoothMin gives a smooth maximum. For a cut, a point at -0.5 in the shape and
        // -0.2 in the tool becomes max(-0.5, 0.2) = 0.2, which is outside.
        return Misses(p, distance) ? distance : -Blended.SmoothMin(-distance, -sign * tool.Distance(p), width);
    }

    public override Sample Sample(Vector3 p)
    {
        var own = Inner.Sample(p);
        if (Misses(p, own.Distance))
        {
            return own;
        }
        var face = tool.Sample(p);
        var fade = width * 0.2f + 0.002f;
        // Rises from 0 to 1 where the tool's face, rather than the shape's own skin, forms the
        // surface. An unpainted tool has W = 0 and leaves the own colour whole.
        var share = Shapes.Ramp(-fade, fade, sign * face.Distance - own.Distance);
        return new Sample(-Blended.SmoothMin(-own.Distance, -sign * face.Distance, width),
            own.Colour * (1 - share * face.Colour.W) + face.Colour * share);
    }

    /// <summary>
    /// Only a cut may skip its tool: far from a region to keep, the point has to be removed, so
    /// that tool is always measured. Deep inside the shape the distance is very negative and the
    /// reach grows to match.
    /// </summary>
    private bool Misses(Vector3 p, float distance)
    {
        var reach = float.MaxNative(width - distance, 0) * 1.5f + 0.01f;
        return sign < 0 && tool.Bounds.DistanceSquared(p) > reach * reach;
    }
}

/// <summary>A shape whose distance is altered.</summary>
internal sealed class Reshaped(Shape inner, Extent bounds, Func<Vector3, float, float> change) : Modified(inner, bounds)
{
    public override float Distance(Vector3 p) => change(p, Inner.Distance(p));

    public override Sample Sample(Vector3 p)
    {
        var sample = Inner.Sample(p);
        return sample with { Distance = change(p, sample.Distance) };
    }
}

/// <summary>A shape seen through bent space.</summary>
internal sealed class Warped(Shape inner, Extent bounds, Func<Vector3, Vector3> source) : Modified(inner, bounds)
{
    /// <summary>
    /// The function runs backwards, from the point asked about to the point to read: p - (0,1,0)
    /// shows the shape one unit higher. Paint and bones go through it too, and so bend along.
    /// </summary>
    public override float Distance(Vector3 p) => Inner.Distance(source(p));

    public override Sample Sample(Vector3 p) => Inner.Sample(source(p));

    internal override void Weigh(Vector3 p, float share, string owner, Dictionary<string, float> weights) =>
        Inner.Weigh(source(p), share, owner, weights);
}

/// <summary>A shape whose colour is altered.</summary>
internal sealed class Painted(Shape inner, Func<Vector3, Vector4, Vector4> change) : Modified(inner, inner.Bounds)
{
    public override Sample Sample(Vector3 p)
    {
        var sample = Inner.Sample(p);
        return sample with { Colour = change(p, sample.Colour) };
    }
}

/// <summary>A shape on which a bone has a claim.</summary>
internal sealed class Owned(Shape inner, string bone, Func<Vector3, float>? claim) : Modified(inner, inner.Bounds)
{
    internal override void Weigh(Vector3 p, float share, string owner, Dictionary<string, float> weights)
    {
        // With a claim of 0.3 the bone takes 0.3 of the share and 0.7 goes on inwards. Without a
        // claim it takes nothing here, but replaces the owner and so gets what nothing inside
        // claims.
        var taken = share * (claim?.Invoke(p) ?? 0);
        weights[bone] = weights.GetValueOrDefault(bone) + taken;
        Inner.Weigh(p, share - taken, claim is null ? bone : owner, weights);
    }
}

/// <summary>A shape moved, turned, scaled or mirrored.</summary>
internal sealed class Placed : Modified
{
    private readonly Matrix4x4 toLocal;
    private readonly float stretch;
    private readonly bool mirrored;

    public Placed(Shape inner, Matrix4x4 matrix) : base(inner, inner.Bounds.Transform(matrix))
    {
        if (!Matrix4x4.Invert(matrix, out toLocal))
        {
            throw new ArgumentException("A shape cannot be scaled to nothing.");
        }
        // The least stretch of the three axes turns local distances back into outer ones. Scaling
        // by (1, 2, 3) gives 1, so that a step does not overshoot along the least stretched axis.
        stretch = new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ }.Min(axis => Vector3.TransformNormal(axis, matrix).Length());
        // A negative determinant means that the matrix swaps left and right.
        mirrored = matrix.GetDeterminant() < 0;
    }

    public override float Distance(Vector3 p) => Inner.Distance(Vector3.Transform(p, toLocal)) * stretch;

    public override Sample Sample(Vector3 p)
    {
        var sample = Inner.Sample(Vector3.Transform(p, toLocal));
        return sample with { Distance = sample.Distance * stretch };
    }

    internal override void Weigh(Vector3 p, float share, string owner, Dictionary<string, float> weights)
    {
        // Collected apart, so that only the names from this shape are swapped and not the weights
        // already gathered. The owner is swapped on the way in and back on the way out, while a
        // bone named inside changes sides.
        var own = new Dictionary<string, float>();
        Inner.Weigh(Vector3.Transform(p, toLocal), share, mirrored ? Rig.OtherSide(owner) : owner, own);
        foreach (var (bone, weight) in own)
        {
            var name = mirrored ? Rig.OtherSide(bone) : bone;
            weights[name] = weights.GetValueOrDefault(name) + weight;
        }
    }
}
