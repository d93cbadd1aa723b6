/*
 * Keeps the error p'Ap + 2b'p + c as ten sums, so that adding two quadrics adds their errors.
 * Simplifier fills one per vertex and asks Minimise where a merged vertex should go.
 */
namespace Kivolanda.Bake.Sculpt;

/// <summary>A weighted sum of squared distances to planes.</summary>
internal struct Quadric
{
    private double xx, xy, xz, yy, yz, zz, x, y, z, constant;

    public void AddPlane(Vector3 normal, Vector3 point, double weight)
    {
        // The normal must have unit length. For normal (0, 1, 0) through y = 2, d is -2, and y = 5
        // gives 25 - 20 + 4 = 9, the squared distance.
        double a = normal.X, b = normal.Y, c = normal.Z;
        var d = -(a * point.X + b * point.Y + c * point.Z);
        xx += weight * a * a;
        xy += weight * a * b;
        xz += weight * a * c;
        yy += weight * b * b;
        yz += weight * b * c;
        zz += weight * c * c;
        x += weight * a * d;
        y += weight * b * d;
        z += weight * c * d;
        constant += weight * d * d;
    }

    public void AddPoint(Vector3 point, double weight)
    {
        AddPlane(Vector3.UnitX, point, weight);
        AddPlane(Vector3.UnitY, point, weight);
        AddPlane(Vector3.UnitZ, point, weight);
    }

    public void Add(in Quadric other)
    {
        xx += other.xx;
        xy += other.xy;
        xz += other.xz;
        yy += other.yy;
        yz += other.yz;
        zz += other.zz;
        x += other.x;
        y += other.y;
        z += other.z;
        constant += other.constant;
    }

    /// <summary>The least error, and the point that has it. Needs a point term, which keeps the system solvable.</summary>
    public readonly float Minimise(out Vector3 best)
    {
        // Solves Ap = -b by cofactors. At that point p'Ap equals -b'p, which shortens the error to
        // b'p + c.
        double a = yy * zz - yz * yz, b = xz * yz - xy * zz, c = xy * yz - xz * yy;
        double d = xx * zz - xz * xz, e = xy * xz - xx * yz, f = xx * yy - xy * xy;
        var scale = -1 / (xx * a + xy * b + xz * c);
        double px = scale * (a * x + b * y + c * z), py = scale * (b * x + d * y + e * z), pz = scale * (c * x + e * y + f * z);
        best = new Vector3((float)px, (float)py, (float)pz);
        return (float)(px * x + py * y + pz * z + constant);
    }
}
