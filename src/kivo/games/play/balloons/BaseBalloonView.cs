using Orvel.Kivo.Characters;

namespace Orvel.Kivo.Modules.Balloon;

/// <summary>What numbered balloons and the destroyer share: they rise, and burst when a finger lands on them or slides in.</summary>
public abstract class BaseBalloonView : BaseView, ITouchBeginHandler, ITouchEnterHandler
{
    const float DriftForce = 0.08f;
    const float MaxSpeed = 3;

    public static readonly Color ORANGE = Color.Bytes(255, 166, 51);
    public static readonly Color GREEN = Color.Bytes(0, 238, 134);
    public static readonly Color YELLOW = Color.Bytes(223, 225, 4);
    public static readonly Color PURPLE = Color.Bytes(187, 96, 248);
    public static readonly Color RED = Color.Bytes(249, 114, 171);

    /// <summary>The shreds that fly.</summary>
    public required SceneObject BalloonPopExcitement;

    /// <summary>The flash, which carries the bang.</summary>
    public required SceneObject PopObject;

    public required Sprite SolidSprite;
    public required SceneObject Shine;

    /// <summary>1 drifts right, -1 left.</summary>
    public float horizontalDirection = 1;

    protected bool isFlying;
    protected Color currentColor = YELLOW;
    protected SpriteRenderer spriteRenderer = null!;
    protected SpeakerVoice speakerVoice = null!;
    protected ParticleEmitter? exParticleSystem;

    Body2D body = null!;
    Collider2D outline = null!;

    public virtual void HandleTouchBegin(TapInfo info) => Pop();

    public virtual void HandleTouchEnter(TapInfo info) => Pop();

    public abstract void Pop();

    public void ChangeBalloonHorizontalDirecton(bool wasLeft) => horizontalDirection = wasLeft ? 1 : -1;

    protected override void OnCreate()
    {
        spriteRenderer = Owner.Require<SpriteRenderer>();
        body = Owner.Require<Body2D>();
        outline = Owner.Require<Collider2D>();
        speakerVoice = ApplicationManager.GetSpeaker().GetVoice();
    }

    protected override void OnEnable() => outline.Enabled = true;

    protected override void OnPhysicsStep()
    {
        if (isFlying)
        {
            body.AddRelativeForce(new Vector2(horizontalDirection * DriftForce, 0));
            body.Velocity = Vector2.Min(body.Velocity, new Vector2(MaxSpeed));
        }
    }

    protected void Launch(float posX, float posY)
    {
        Shine.SetActive(true);
        spriteRenderer.Sprite = SolidSprite;
        Owner.LocalPosition = new Vector3(posX, posY, Owner.LocalPosition.Z);
        outline.Enabled = true;
        body.Kind = BodyKind.Dynamic;
        body.AddRelativeImpulse(new Vector2(0, Rng.Range(0.2f, 0.3f)));
    }

    /// <summary>Takes the skin away with a bang.</summary>
    protected void Burst()
    {
        outline.Enabled = false;
        Shine.SetActive(false);
        spriteRenderer.Sprite = null;
        isFlying = false;

        // Without its outline the ceiling no longer holds it, and the number would sail out of sight while it is spoken.
        body.Velocity = default;
        body.Kind = BodyKind.Kinematic;

        PopObject.SetActive(true);
        PopObject.Require<AudioSource>().Play();
    }

    protected void ShowExcitment()
    {
        exParticleSystem = BalloonPopExcitement.Require<ParticleEmitter>();
        exParticleSystem.Color = currentColor;
        exParticleSystem.SortingLayer = SortingLayerNames.DEFAULT;
        exParticleSystem.SortingOrder = 2;
        exParticleSystem.Play();
    }
}
