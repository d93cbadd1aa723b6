namespace Orvel.Engine;

/// <summary>Floats the flat bodies that reach into its object's trigger collider, whose top is the surface.</summary>
public sealed class Water2D : EngineComponent
{
    static readonly List<Water2D> running = [];
    static readonly Dictionary<Body2D, Soaking> soaked = [];

    /// <summary>How many times its own weight lifts a body that is wholly under: at 2 it floats half out.</summary>
    public float Lift { get; set; } = 2;

    public float Drag { get; set; } = 5;
    public float AngularDrag { get; set; } = 3;

    /// <summary>The current, which drag draws bodies along with.</summary>
    public Vector2 Flow { get; set; }

    public LayerMask Floats { get; set; } = LayerMask.All;

    internal static void PushAll() => running.ForEach(static water => water.Push());

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);

    /// <summary>The area of a collider below a height, and that area times its centre.</summary>
    static (float Area, Vector2 Moment) Below(Collider2D collider, float height)
    {
        var outline = collider.Shape.Silhouette;
        var origin = collider.Placement.Translation with { Y = height };
        var (area, moment) = (0f, Vector2.Zero);
        for (int i = 0, before = outline.Length - 1; i < outline.Length; before = i++)
        {
            // Fanned out from a point on the surface, the stretches along the surface add nothing.
            var a = Vector2.Transform(outline[before], collider.Placement) - origin;
            var b = Vector2.Transform(outline[i], collider.Placement) - origin;
            if (a.Y < 0 || b.Y < 0)
            {
                var (from, to) = (a.Y > 0 ? Waterline(a, b) : a, b.Y > 0 ? Waterline(a, b) : b);
                var slice = Geometry.Cross(from, to) / 2;
                area += slice;
                moment += slice * (origin + (from + to) / 3);
            }
        }
        return area < 0 ? (-area, -moment) : (area, moment);

        static Vector2 Waterline(Vector2 a, Vector2 b) => Vector2.Lerp(a, b, a.Y / (a.Y - b.Y));
    }

    void Push()
    {
        if (Owner.Get<Collider2D>() is not { IsRunning: true } pool)
        {
            return;
        }
        foreach (var collider in Collider.Running)
        {
            if (collider is Collider2D { IsTrigger: false, Body: { Kind: BodyKind.Dynamic } body } flat
                && Floats.Has(flat.Owner.Layer) && Physics.LayersMeet(Owner.Layer, flat.Owner.Layer))
            {
                var (area, moment) = pool.Overlaps(flat) ? Below(flat, pool.Bounds.Max.Y) : default;
                var sum = soaked.GetValueOrDefault(body);
                soaked[body] = new Soaking(sum.Whole + Below(flat, flat.Bounds.Max.Y).Area, sum.Under + area, sum.Moment + moment);
            }
        }
        foreach (var (body, (whole, under, moment)) in soaked)
        {
            if (under > 1e-6f)
            {
                var share = under / whole;
                body.AddForceAt(Vector2.UnitY * body.Mass * Physics.Gravity * body.GravityScale * Lift * share, moment / under);
                body.Velocity = Flow + (body.Velocity - Flow) / (1 + Drag * share * Clock.PhysicsDelta);
                body.AngularVelocity /= 1 + AngularDrag * share * Clock.PhysicsDelta;
            }
        }
        soaked.Clear();
    }

    readonly record struct Soaking(float Whole, float Under, Vector2 Moment);
}
