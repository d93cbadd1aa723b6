namespace Kivolanda.Bake.Sculpt;

/// <summary>What a shape is like at a point. The colour is premultiplied by W, which is 0 where nothing is painted yet.</summary>
public readonly record struct Sample(float Distance, Vector4 Colour);

/// <summary>A solid given by its signed distance (negative inside), with its paint and the bones that own it. Immutable.</summary>
public abstract class Shape(Extent bounds)
{
    public Extent Bounds { get; } = bounds;

    public abstract float Distance(Vector3 p);

    public virtual Sample Sample(Vector3 p) => new(Distance(p), Vector4.Zero);

    /// <summary>Hands a share of a point to the bones that own it; <paramref name="owner"/> gets what none claims.</summary>
    internal virtual void Weigh(Vector3 p, float share, string owner, Dictionary<string, float> weights) =>
        weights[owner] = weights.GetValueOrDefault(owner) + share;

    public Vector3 Normal(Vector3 p, float step = 0.003f)
    {
        Vector3 a = new(1, -1, -1), b = new(-1, -1, 1), c = new(-1, 1, -1), d = Vector3.One;
        var slope = a * Distance(p + a * step) + b * Distance(p + b * step) + c * Distance(p + c * step) + d * Distance(p + d * step);
        return slope.LengthSquared() > 1e-20f ? Vector3.Normalize(slope) : Vector3.UnitY;
    }

    /// <summary>Where a walk from a point inside comes out: for setting buttons, eyes and spikes on a surface.</summary>
    public Vector3 Surface(Vector3 inside, Vector3 direction)
    {
        direction = Vector3.Normalize(direction);
        var p = inside;
        for (var i = 0; i < 200; i++)
        {
            p -= direction * Distance(p) * 0.5f;
        }
        return p;
    }

    /// <summary>Melts another shape on, with a fillet about <paramref name="smooth"/> wide.</summary>
    public Shape Add(Shape other, float smooth = 0) => new Blended(smooth, [this, other]);

    /// <summary>Carves a shape away. If the tool is coloured, so is the face it leaves.</summary>
    public Shape Cut(Shape tool, float smooth = 0) => new Carved(this, tool, smooth, -1);

    /// <summary>Keeps only what lies inside the region.</summary>
    public Shape Within(Shape region, float smooth = 0) => new Carved(this, region, smooth, 1);

    public Shape Grow(float by) => new Reshaped(this, Bounds.Grow(MathF.Max(by, 0)), (_, d) => d - by);

    /// <summary>A hollow wall centred on the surface.</summary>
    public Shape Shell(float thickness) => new Reshaped(this, Bounds.Grow(thickness / 2), (_, d) => MathF.Abs(d) - thickness / 2);

    /// <summary>Raises the surface by a height that varies gently and never exceeds <paramref name="most"/>: ribs, dents, fleece.</summary>
    public Shape Emboss(float most, Func<Vector3, float> height) => new Reshaped(this, Bounds.Grow(most), (p, d) => d - height(p));

    /// <summary>Bends space: each point shows the shape as it is at its source, at most <paramref name="reach"/> away.</summary>
    public Shape Warp(float reach, Func<Vector3, Vector3> source) => new Warped(this, Bounds.Grow(reach), source);

    public Shape At(Vector3 offset) => Transform(Matrix4x4.CreateTranslation(offset));

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    /// <summary>Turns by Euler angles in degrees, as the engine does.</summary>
    public Shape Turn(float x, float y, float z, Vector3 about = default) =>
        Transform(Matrix4x4.CreateTranslation(-about) * Matrix4x4.CreateFromQuaternion(Shapes.Euler(x, y, z))
            * Matrix4x4.CreateTranslation(about));

    /// <summary>Tips the shape so that its up axis points along the direction.</summary>
    public Shape Aim(Vector3 direction)
    {
        var to = Vector3.Normalize(direction);
        var turn = to.Y < -0.9999f ? new Quaternion(1, 0, 0, 0) : new Quaternion(Vector3.Cross(Vector3.UnitY, to), 1 + to.Y);
        return Transform(Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(turn)));
    }

    public Shape Scale(float by) => Scale(by, by, by);

    public Shape Scale(float x, float y, float z, Vector3 about = default) => Transform(Matrix4x4.CreateScale(x, y, z, about));

    public Shape Transform(Matrix4x4 matrix) => new Placed(this, matrix);

    /// <summary>The mirror image across x = 0, in which "Left" and "Right" bones trade places.</summary>
    public Shape Flip() => Scale(-1, 1, 1);

    /// <summary>The shape together with its mirror image.</summary>
    public Shape Mirror(float smooth = 0) => Add(Flip(), smooth);

    /// <summary>Copies spread evenly around the y axis.</summary>
    public Shape Around(int count, float smooth = 0) =>
        new Blended(smooth, [.. Enumerable.Range(0, count).Select(i => Turn(0, 360f * i / count, 0))]);

    /// <summary>Colours all that has no colour yet.</summary>
    public Shape Colour(Rgb colour) => Colour(_ => colour);

    public Shape Colour(Func<Vector3, Rgb> colour) =>
        new Painted(this, (p, old) => old.W > 0.999f ? old : old + new Vector4(colour(p).Value, 1) * (1 - old.W));

    /// <summary>Colours all that has no colour yet, running from one colour at the bottom to another at the top.</summary>
    public Shape Colour(Rgb bottom, Rgb top) => Colour(p => bottom.Mix(top, (p.Y - Bounds.Min.Y) / Bounds.Size.Y));

    /// <summary>Paints a marking wherever the surface passes through the region.</summary>
    public Shape Paint(Rgb colour, Shape region, float soft = 0.008f, float opacity = 1)
    {
        var reach = region.Bounds.Grow(soft * 2);
        return Paint(colour, p => reach.DistanceSquared(p) > 0 ? 0 : opacity * region.Covers(p, soft));
    }

    /// <summary>Paints with a coverage of 0..1 at each point.</summary>
    public Shape Paint(Rgb colour, Func<Vector3, float> coverage) =>
        new Painted(this, (p, old) => Vector4.Lerp(old, new Vector4(colour.Value, 1), coverage(p)));

    /// <summary>Gives a bone all that has no owner yet.</summary>
    public Shape OwnedBy(string bone) => new Owned(this, bone, null);

    /// <summary>Gives a bone a share of 0..1 at each point, taken from the owners so far.</summary>
    public Shape OwnedBy(string bone, Func<Vector3, float> share) => new Owned(this, bone, share);

    /// <summary>Gives a bone all that lies past a joint in a direction, fading in over <paramref name="soft"/> to each side.</summary>
    public Shape Joint(string bone, Vector3 at, Vector3 direction, float soft)
    {
        var along = Vector3.Normalize(direction);
        return OwnedBy(bone, p => Shapes.Ramp(-soft, soft, Vector3.Dot(p - at, along)));
    }

    /// <summary>1 inside and 0 outside, fading over <paramref name="soft"/> to each side of the surface.</summary>
    public float Covers(Vector3 p, float soft) => Shapes.Ramp(soft, -soft, Distance(p));
}
