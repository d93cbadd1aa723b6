/*
 * Reports toys that cross the water line and makes a splash for the quick ones. The vertical speed
 * times a factor gives the splash size, which has a lower limit for splashing at all and an upper
 * limit for scale.
 */
namespace Orvel.Kivo.Modules.Bath;

/// <summary>The water line: a toy that drops through it fast enough splashes, as big as its speed.</summary>
public sealed class BuoyancyTrigger : Component
{
    public string TriggerObjectLayer = LayerNames.TAPPABLE;
    public float RigidbodyVelocityScaleFactor = 0.3f;
    public float SplashMinLimitScaleFactor = 0.5f;
    public float SplashMaxScaleFactor = 0.85f;
    public float SplashOffsetY = 0.01f;
    public required AudioSource audioSource;
    public required Template SplashTemplate;

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (Layers.Name(other.Owner.Layer) != TriggerObjectLayer)
        {
            return;
        }
        // Sent before the speed is checked, so a toy that enters too slowly to splash is still
        // reported.
        BathSignals.TOY_HIT_WATER.Dispatch();
        var body = other.Owner.Get<Body2D>() ?? other.Owner.GetInParents<Body2D>();
        // The sign is dropped, so rising counts like falling. A speed of 2 gives 0.3 * 2 = 0.6,
        // above the 0.5 limit; a speed of 1 gives 0.3 and no splash. Without a body the result is
        // 0.
        var a = RigidbodyVelocityScaleFactor * MathF.Abs(body?.Velocity.Y ?? 0);
        if (a < SplashMinLimitScaleFactor)
        {
            return;
        }
        audioSource.Play();
        var splash = SplashTemplate.Instantiate(Owner);
        // Beside the toy in X and Z, but at the height of the water line and not of the toy.
        splash.Position = new Vector3(other.Owner.Position.X, Owner.Position.Y + SplashOffsetY, other.Owner.Position.Z);
        splash.Rotation = Quaternion.Identity;
        var factor = MathF.Min(a, SplashMaxScaleFactor);
        splash.LocalScale *= factor;
        foreach (var child in splash.Children)
        {
            child.LocalScale *= factor;
        }
    }

    protected override void OnTriggerLeft(Collider2D other) => BathSignals.TOY_HIT_AIR.Dispatch();
}
