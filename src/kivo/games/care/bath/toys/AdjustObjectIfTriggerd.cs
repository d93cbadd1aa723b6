/*
 * Lets a toy be kicked once for each time the feet go forward. FEET_FORWARD moves it to the layer
 * for self-collision, enables its 3D collider and arms the push; the first dragon collider that
 * enters spends it. FEET_PULL makes the toy tappable again and disables the collider.
 */
namespace Orvel.Kivo.Modules.Bath;

/// <summary>On a toy: when the dragon kicks its feet forward, a foot that meets the toy gives it one push.</summary>
public sealed class AdjustObjectIfTriggerd : Component
{
    public float TriggerForceX = 0.15f;
    public float TriggerForceY = 0.25f;

    Body2D? rb;
    Collider3D? c;
    int tappableLayer;
    int onlyCollideWithSelfLayer;
    bool canReceiveForce;

    protected override void OnCreate()
    {
        rb = Owner.GetInParents<Body2D>();
        c = Owner.Get<Collider3D>();
        if (rb is null || c is null)
        {
            Log.Error("Unable to get component RigidBody or Collider");
        }
        tappableLayer = Layers.Index(LayerNames.TAPPABLE);
        onlyCollideWithSelfLayer = Layers.Index(LayerNames.ONLY_COLLIDE_WITH_SELF);
        // Starts the toy in the pulled state. It must come after the layer indices are looked up,
        // since it assigns one of them.
        HandleFeetPull();
    }

    protected override void Listen(bool on)
    {
        BathSignals.FEET_FORWARD.Listen(HandleFeetForward, on);
        BathSignals.FEET_PULL.Listen(HandleFeetPull, on);
    }

    protected override void OnTriggerEntered(Collider3D other)
    {
        if (other.Owner.Tag != TagNames.DRAGON || !canReceiveForce || rb is null)
        {
            return;
        }
        // The push follows the toy's drift: direction -1 gives (-0.15, 0.25) by default. A body
        // without ToyMovement is pushed as if its direction were 1.
        var direction = rb.Owner.Get<ToyMovement>()?.direction ?? 1;
        rb.AddImpulse(new Vector2(TriggerForceX * direction, TriggerForceY));
        canReceiveForce = false;
    }

    void HandleFeetForward()
    {
        Owner.Layer = onlyCollideWithSelfLayer;
        c?.Enabled = true;
        canReceiveForce = true;
    }

    void HandleFeetPull()
    {
        Owner.Layer = tappableLayer;
        c?.Enabled = false;
    }
}
