/*
 * Does the box arithmetic that bounds shapes, so that distant ones can be skipped and pictures
 * framed.
 */
namespace Kivolanda.Bake.Sculpt;

/// <summary>An axis-aligned box that a shape stays inside.</summary>
public readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    private const float Far = 1e4f;

    public static readonly Extent Everywhere = new(new Vector3(-Far), new Vector3(Far));

    public Vector3 Size => Max - Min;
    public Vector3 Centre => (Min + Max) / 2;
    public float Longest => MathF.Max(Size.X, MathF.Max(Size.Y, Size.Z));
    /// <summary>
    /// Half of Far as the limit also catches boxes cut off on one side, which are still long on
    /// other axes.
    /// </summary>
    public bool IsEndless => Longest >= Far / 2;

    public static Extent Around(Vector3 centre, Vector3 half) => new(centre - half, centre + half);

    /// <summary>
    /// Needs at least one point; Aggregate throws on an empty sequence.
    /// </summary>
    public static Extent Of(IEnumerable<Vector3> points) => points.Select(p => new Extent(p, p)).Aggregate((a, b) => a.Join(b));

    public Extent Grow(float by) => new(Min - new Vector3(by), Max + new Vector3(by));

    public Extent Join(Extent other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>
    /// Boxes that do not meet give a Min above Max, which is not checked here.
    /// </summary>
    public Extent Overlap(Extent other) => new(Vector3.Max(Min, other.Min), Vector3.Min(Max, other.Max));

    /// <summary>
    /// Zero inside the box, since both differences are then negative on each axis.
    /// </summary>
    public float DistanceSquared(Vector3 p) => Vector3.MaxNative(Vector3.MaxNative(Min - p, p - Max), Vector3.Zero).LengthSquared();

    public Extent Transform(Matrix4x4 matrix)
    {
        var (min, max) = this;
        // The bits of i pick the eight corners. The box around a turned box can be looser than the
        // shape needs.
        return Of(Enumerable.Range(0, 8).Select(i =>
            Vector3.Transform(new Vector3(i % 2 == 0 ? min.X : max.X, i / 2 % 2 == 0 ? min.Y : max.Y, i < 4 ? min.Z : max.Z), matrix)));
    }
}
