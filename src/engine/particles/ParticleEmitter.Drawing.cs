/*
 * Measures the live particles for the renderer's bounds and draws each as a quad facing the
 * camera, with the size and colour curves laid over it only then. Both read the same particles
 * through ToWorld. The measured box stays in the particles' own space until a step or a birth
 * clears it, so reading the bounds again only transforms it.
 */
namespace Orvel.Engine;

// How particles look.
public sealed partial class ParticleEmitter
{
    static readonly Rect Square = new(-0.5f, -0.5f, 1, 1);

    Bounds? localBounds;

    public override Bounds Bounds => Count == 0 ? new Bounds(Owner.Position, default) : (localBounds ??= Measure()).Transformed(ToWorld);

    protected internal override void Draw(Painter painter)
    {
        if (Count == 0)
        {
            return;
        }
        painter.Use(Material, OverridesFor(0));

        // One sprite at a time, to make one batch of each.
        for (var index = 0; index < Math.Max(1, Sprites.Length); index++)
        {
            Draw(painter, index);
        }
    }

    void Draw(Painter painter, int spriteIndex)
    {
        var sprite = Sprites.Length > 0 ? Sprites[spriteIndex] : null;
        var (toWorld, right, up) = (ToWorld, painter.ViewRight, painter.ViewUp);
        // Dividing by the longer side makes Size that side's length: a 2 by 1 sprite at size 0.3
        // is scaled by 0.15 and drawn 0.3 by 0.15.
        var scale = ScaleOf(toWorld) / (sprite is null ? 1 : MathF.Max(sprite.Size.X, sprite.Size.Y));
        var frame = sprite?.Frame ?? Square;
        foreach (ref readonly var particle in Particles)
        {
            if (Sprites.Length > 1 && particle.SpriteIndex % Sprites.Length != spriteIndex)
            {
                continue;
            }
            var angle = particle.Rotation * Maths.DegToRad;
            if (PointsAlongFlight)
            {
                var flight = Vector3.TransformNormal(particle.Velocity, toWorld);
                // Flight straight to the view's right gives -90 degrees, which turns the sprite's
                // top to the right.
                angle += MathF.Atan2(-Vector3.Dot(flight, right), Vector3.Dot(flight, up));
            }
            var (sin, cos) = MathF.SinCos(angle);
            var size = ShownSize(particle) * scale;
            // The width swings through zero to mirrored and back. Without the case for zero, Phase
            // would leave particles that do not tumble squashed.
            var flip = Tumble == 0 ? 1 : MathF.Cos((particle.Age * Tumble + particle.Phase) * MathF.PI);
            var pose = Matrix4x4.Identity;
            pose.X = new Vector4((right * cos + up * sin) * size * flip, 0);
            pose.Y = new Vector4((up * cos - right * sin) * size, 0);
            pose.Translation = Vector3.Transform(particle.Position, toWorld);
            var color = ColorOverLife is null ? particle.Color : particle.Color * ColorOverLife.Evaluate(particle.Progress);
            if (sprite is null)
            {
                painter.Quad(Texture.White, frame, pose, Rect.Unit, color);
            }
            else
            {
                painter.Sprite(sprite, frame, pose, color);
            }
        }
    }

    float ShownSize(in Particle particle) => particle.Size * (SizeOverLife?.Evaluate(particle.Progress) ?? 1);

    Bounds Measure()
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (ref readonly var particle in Particles)
        {
            // Full size, not half, covers any rotation: a square's corner lies about 0.71 of its
            // side from the centre.
            var reach = new Vector3(MathF.Abs(ShownSize(particle)));
            (min, max) = (Vector3.Min(min, particle.Position - reach), Vector3.Max(max, particle.Position + reach));
        }
        return Bounds.Between(min, max);
    }
}
