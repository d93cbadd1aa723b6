/*
 * Adds Perlin noise, frame by frame in a coroutine, to the local rotation that the object had when
 * it was enabled. A shake begins by a direct call or through the static signal, which reaches
 * every enabled instance. A new trigger, disabling and running out of time all end the shake
 * through StopShake, which restores the stored rotation.
 */
namespace Orvel.Kivo.Common;

/// <summary>Shakes its object's rotation, usually a camera's, when something heavy lands.</summary>
public sealed class PerlinShake : Component
{
    public static readonly Signal START_SHAKE = new();

    public float duration = 0.7f;
    public float speed = 15;

    /// <summary>The whole swing, in degrees.</summary>
    public float magnitude = 1.5f;

    public Curve? damper = new(new CurveKey(0, 1), new CurveKey(0.9f, 0.33f, -2, -2), new CurveKey(1, 0, -5.65f, -5.65f));

    Quaternion originalRot;
    Routine? shakeRoutine;

    [Hook]
    public void TriggerShake()
    {
        StopShake();
        shakeRoutine = StartRoutine(Shake());
    }

    [Hook]
    public void StopShake()
    {
        // With no shake in progress the rotation is left alone, so a turn made by other code
        // stays.
        if (shakeRoutine is not null)
        {
            Owner.LocalRotation = originalRot;
            StopRoutine(shakeRoutine);
            shakeRoutine = null;
        }
    }

    protected override void OnEnable()
    {
        originalRot = Owner.LocalRotation;
        START_SHAKE.AddListener(TriggerShake);
    }

    protected override void OnDisable()
    {
        START_SHAKE.RemoveListener(TriggerShake);
        StopShake();
    }

    IEnumerator Shake()
    {
        var rest = originalRot.ToEuler();
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Clock.Delta;
            var swing = (damper?.Evaluate(elapsed / duration) ?? 1) * magnitude;
            var t = Clock.Time * speed;
            var noise = new Vector3(Noise.Perlin(t, 0), Noise.Perlin(0, t), Noise.Perlin(0.5f, t / 2));
            // Taking 0.5 off centres the noise on the rest pose: at a magnitude of 1.5 and a
            // damper of 1, noise of 1 gives 0.75 degrees and noise of 0 gives -0.75.
            Owner.LocalEulerAngles = rest + (noise - new Vector3(0.5f)) * swing;
            yield return null;
        }
        StopShake();
    }
}
