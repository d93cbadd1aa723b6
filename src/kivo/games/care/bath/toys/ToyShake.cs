/*
 * Rocks the toy around its starting rotation with smooth noise. Each enabling sets elapsed to
 * zero, so the damper starts again from its strong end; ToyMovement uses this by disabling the
 * shake while the toy is held.
 */
namespace Orvel.Kivo.Modules.Bath;

/// <summary>Rocks a floating toy: hard when it lands, calming over a long while.</summary>
public sealed class ToyShake : Component
{
    public float magnitude = 25;
    public float durationForRampUp = 100;
    public float speed = 15;
    public Curve? damper = new(new CurveKey(0, 1, 0, 0), new CurveKey(0.9f, 0.33f, -2, -2), new CurveKey(1, 0, -5.65f, -5.65f));

    Quaternion originalRot;
    Vector3 originalEuler;
    float elapsed;
    bool started;

    protected override void OnStart()
    {
        originalRot = Owner.LocalRotation;
        originalEuler = Owner.LocalEulerAngles;
        started = true;
    }

    protected override void OnEnable() => elapsed = 0;

    protected override void OnDisable()
    {
        // Before OnStart has run there is no stored rotation to go back to.
        if (started)
        {
            Owner.LocalRotation = originalRot;
        }
    }

    protected override void OnFrame()
    {
        if (!started)
        {
            return;
        }
        elapsed += Clock.Delta;
        // With the default curve the swing starts at 1 * 25 and is down to 0.33 * 25 = 8.25 after
        // 90 s. Without a damper it keeps the full magnitude.
        var m = damper is not null && elapsed < durationForRampUp ? damper.Evaluate(elapsed / durationForRampUp) * magnitude : magnitude;
        var t = Clock.Time * speed;
        var noise = new Vector3(Noise.Perlin(t, 0), Noise.Perlin(0, t), Noise.Perlin(0.5f, t * 0.5f));
        // Taking off half of m centres the swing: with m = 25, a noise of 0.5 gives 12.5 - 12.5 =
        // 0, the starting angle, and a noise of 0 gives -12.5.
        Owner.LocalRotation = Rotations.Euler(originalEuler + noise * m - new Vector3(m / 2));
    }
}
