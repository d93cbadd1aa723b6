/*
 * Advances the live particles by one frame, drops those that expire or die on a hit, and gathers
 * what they struck and how many crossed the zone's border. MoveParticles fills the shared obstacle
 * list, uses it and empties it again, so nothing carries over to the next emitter. Collisions are
 * worked out in world space and the results taken back to the particles' own space. SendNotices
 * comes last in a step, so that handlers run when no loop over the particles is under way.
 */
namespace Orvel.Engine;

// How particles fly, and what they run into.
public sealed partial class ParticleEmitter
{
    const int MostProbes = 16;

    static readonly List<Collider> obstacles = [];

    readonly List<Collider> hit = [];
    int enteredZone;
    int leftZone;

    Matrix4x4 ToWorld => CarriesParticles ? Owner.LocalToWorld : Matrix4x4.Identity;

    static float ScaleOf(in Matrix4x4 matrix) => MathF.Max(matrix.X.Length(), matrix.Y.Length());

    void MoveParticles(float seconds)
    {
        var (toWorld, toLocal) = (ToWorld, CarriesParticles ? Owner.WorldToLocal : Matrix4x4.Identity);
        // Normalising drops the emitter's scale, so carried particles fall in its own units: at
        // scale 2 they fall twice as fast in the world.
        var fall = Vector3.TransformNormal(-Vector3.UnitY, toLocal).Normalized() * Physics.Gravity * Gravity * seconds;
        // Exponential, so two half steps slow as much as one whole; a Drag of 1 leaves about 37%
        // after a second.
        var slowing = MathF.Exp(-Drag * seconds);
        var zone = Zone is { IsRunning: true } ? Zone : null;
        FindObstacles();
        var kept = 0;
        foreach (ref var particle in Particles)
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
            {
                continue;
            }
            var from = particle.Position;
            particle.Velocity = (particle.Velocity + fall) * slowing;
            // Wandering shifts the position only, so it never builds up in Velocity, and neither
            // drag nor bounces act on it.
            particle.Position += (particle.Velocity + Wander(particle)) * seconds;
            particle.Rotation += particle.Spin * seconds;
            if (obstacles.Count > 0 && Collide(ref particle, from, toWorld, toLocal) && DiesOnHit)
            {
                continue;
            }
            // The flag starts out false, so a birth inside counts as entering on the first move. A
            // particle that dies inside is not counted as leaving.
            if (zone is not null && zone.Contains(Vector3.Transform(particle.Position, toWorld)) != particle.IsInZone)
            {
                particle.IsInZone = !particle.IsInZone;
                (particle.IsInZone ? ref enteredZone : ref leftZone)++;
            }
            // Survivors close up towards the front in order, which keeps the oldest first; kept
            // never overtakes the particle being read.
            particles[kept++] = particle;
        }
        Count = kept;
        obstacles.Clear();
    }

    Vector3 Wander(in Particle particle)
    {
        if (Flutter == 0)
        {
            return default;
        }
        var (time, lane) = (particle.Age * FlutterRate + particle.Phase, particle.Phase * 200);
        return new Vector3(Noise.Perlin(time, lane) - 0.5f, Noise.Perlin(time, lane + 7.3f) - 0.5f, 0) * 4 * Flutter;
    }

    void FindObstacles()
    {
        if (CollidesWith == LayerMask.None || Count == 0)
        {
            return;
        }
        foreach (var collider in Collider.Running)
        {
            if (!collider.IsTrigger && CollidesWith.Has(collider.Owner.Layer))
            {
                collider.Follow();
                obstacles.Add(collider);
            }
        }
    }

    bool Collide(ref Particle particle, Vector3 start, in Matrix4x4 toWorld, in Matrix4x4 toLocal)
    {
        var (from, to) = (Vector3.Transform(start, toWorld), Vector3.Transform(particle.Position, toWorld));
        // The lower limit also keeps LastFreePoint from dividing by zero for a particle without
        // size.
        var radius = MathF.Max(0.02f, particle.Size * ScaleOf(toWorld) / 2);
        var swept = new Bounds((from + to) / 2, Vector3.Abs(to - from) + new Vector3(2 * radius));
        foreach (var obstacle in obstacles)
        {
            // Flat colliders are compared at their own depth, so a particle in front of or behind
            // one can still pass this box test.
            var depth = obstacle is Collider2D ? obstacle.PlacedBounds.Center.Z : swept.Center.Z;
            var atItsDepth = swept with { Center = swept.Center with { Z = depth } };
            if (!atItsDepth.Intersects(obstacle.PlacedBounds) || LastFreePoint(obstacle, from, to, radius) is not { } stop)
            {
                continue;
            }
            if (!hit.Contains(obstacle))
            {
                hit.Add(obstacle);
            }
            // One that is born inside, or is overtaken, has no side to bounce off and flies on.
            var normal = (stop - obstacle.Closest(stop)).Normalized();
            var velocity = Vector3.TransformNormal(particle.Velocity, toWorld);
            if (Vector3.Dot(velocity, normal) is < 0 and var inwards)
            {
                // Only the part along the normal changes: 2 units a second inwards with a Bounce
                // of 0.3 becomes 0.6 outwards.
                particle.Velocity = Vector3.TransformNormal(velocity - normal * inwards * (1 + Bounce), toLocal);
                particle.Position = Vector3.Transform(to - normal * Vector3.Dot(to - stop, normal), toLocal);
            }
            // Counts as a hit even without a bounce, so DiesOnHit also ends a particle born
            // inside. Obstacles later in the list wait for another move.
            return true;
        }
        return false;
    }

    /// <summary>Probes along the way, so that a fast particle does not jump a thin wall. None if the way is free.</summary>
    static Vector3? LastFreePoint(Collider obstacle, Vector3 from, Vector3 to, float radius)
    {
        var probes = Math.Clamp((int)MathF.Ceiling(Vector3.Distance(from, to) / radius), 1, MostProbes);
        // When the cap stretches the steps, the reach grows to half a step and leaves no gaps: 8
        // units at radius 0.1 take 16 probes, 0.5 apart, each reaching 0.25.
        var reach = MathF.Max(radius, Vector3.Distance(from, to) / probes / 2);
        for (var i = 1; i <= probes; i++)
        {
            var point = Vector3.Lerp(from, to, (float)i / probes);
            if (Vector3.Distance(obstacle.Closest(point), point) <= reach)
            {
                return Vector3.Lerp(from, to, (i - 1f) / probes);
            }
        }
        return null;
    }

    void SendNotices()
    {
        foreach (var collider in hit)
        {
            // A handler called earlier in this loop may have switched the collider off.
            if (collider.IsRunning)
            {
                ParticleNotices.Hit(this, collider);
            }
        }
        if (enteredZone > 0)
        {
            ParticleNotices.Entered(this, enteredZone);
        }
        if (leftZone > 0)
        {
            ParticleNotices.Left(this, leftZone);
        }
        hit.Clear();
        (enteredZone, leftZone) = (0, 0);
    }
}
