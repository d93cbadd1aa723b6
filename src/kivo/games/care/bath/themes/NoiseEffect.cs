/*
 * Adds smooth noise to the scale and rotation that the owner had when the component was created,
 * on the axes that are switched on. Each frame starts again from those stored values, so the
 * offsets never pile up.
 */
namespace Orvel.Kivo.Modules.Bath;

/// <summary>Keeps a thing gently alive: it breathes in size and sways, on smooth noise.</summary>
public sealed class NoiseEffect : Component
{
    public bool scaleX, scaleY, scaleZ, rotateX, rotateY, rotateZ;
    public float scaleSpeed = 10;
    public float scaleMagnitude = 0.1f;
    public float rotationSpeed = 5;
    public float rotationMagnitude = 10;

    Vector3 originalScale;
    Quaternion originalRot;

    protected override void OnCreate()
    {
        originalScale = Owner.LocalScale;
        originalRot = Owner.LocalRotation;
    }

    protected override void OnFrame()
    {
        // With no scale axis on, the scale is left alone for other code to set; with one on, all
        // three are rewritten each frame.
        if (scaleX || scaleY || scaleZ)
        {
            Owner.LocalScale = originalScale + Offsets(scaleSpeed, scaleMagnitude, scaleX, scaleY, scaleZ);
        }
        if (rotateX || rotateY || rotateZ)
        {
            Owner.LocalRotation = Rotations.Euler(originalRot.ToEuler() + Offsets(rotationSpeed, rotationMagnitude, rotateX, rotateY, rotateZ));
        }
    }

    static Vector3 Offsets(float speed, float magnitude, bool x, bool y, bool z)
    {
        // Based on the shared clock, so things with equal settings move in step. Noise from 0 to 1
        // becomes plus or minus half the magnitude: 10 gives up to 5 degrees either way.
        var s = Clock.Time * speed;
        return new Vector3(
            x ? (Noise.Perlin(s, 0) - 0.5f) * magnitude : 0,
            y ? (Noise.Perlin(0, s) - 0.5f) * magnitude : 0,
            z ? (Noise.Perlin(0.5f, s * 0.5f) - 0.5f) * magnitude : 0);
    }
}
