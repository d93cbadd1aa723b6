namespace Orvel.Kivo.Common;

/// <summary>The small sway and bob that says "touch me". It owns its object's pose, so put it on a picture inside what the game moves.</summary>
public sealed class IdleMotion : Component
{
    const float EaseInSeconds = 0.5f;

    public float degrees;
    public float height;
    public float seconds = 3;

    Vector3 restPosition;
    Quaternion restRotation;
    float phase;
    float age;

    protected override void OnEnable()
    {
        (restPosition, restRotation, age) = (Owner.LocalPosition, Owner.LocalRotation, 0);
        // Taken from the place, so that neighbours are out of step without drawing on the game's chance.
        phase = Vector3.Dot(Owner.Position, new Vector3(2.4f, 3.7f, 1.3f));
    }

    protected override void OnFrame()
    {
        age += Clock.Delta;
        var (sway, bob) = MathF.SinCos(phase + age / seconds * MathF.Tau);
        var strength = Maths.SmoothStep(age / EaseInSeconds);
        Show(sway * strength, bob * strength);
    }

    protected override void OnDisable() => Show(0, 0);

    void Show(float sway, float bob)
    {
        if (degrees != 0)
        {
            Owner.LocalRotation = Rotations.Euler(0, 0, degrees * sway) * restRotation;
        }
        if (height != 0)
        {
            Owner.LocalPosition = restPosition + Vector3.UnitY * (height * bob);
        }
    }
}
