namespace Orvel.Kivo.Common.PhysicsObjects;

/// <summary>A body that the child can grab, drag and throw. Out of sight for a while, it leaves play.</summary>
public class PhysicsObject : Component
{
    public ParticleEmitter? spawnParticleEffect;
    public AudioClip? bounceSound;
    public float secondsOutsideViewBeforeRemoved = 2;
    public required AudioSource audioSource;

    public Body2D objectRigidbody2D = null!;
    public DragJoint2D targetJoint = null!;
    Vector3 lastRaycastHitInWorldPosition;
    bool removed;

    public virtual void RemoveFromPlay()
    {
        // The kill zone and the view may both ask in one frame; a toy leaves play once.
        if (removed || !Owner.ActiveInHierarchy)
        {
            return;
        }
        removed = true;
        CancelCalls(InvisibilityTriggerRemoveFromPlay);
        PlayClipOnTemporaryObject(bounceSound);
        Owner.Destroy();
        PhysicsObjectsSignals.OBJECT_REMOVED.Dispatch(this);
    }

    public void PlayAttachEffects()
    {
        PlayBounceSound(0.1f, 1.5f);
        if (spawnParticleEffect is not null)
        {
            spawnParticleEffect.Owner.SetActive(true);
            spawnParticleEffect.Play();
        }
    }

    public void PlayBounceSound(float volume, float pitch)
    {
        audioSource.Pitch = pitch;
        audioSource.PlayOneShot(bounceSound, volume);
    }

    public Vector2 GetVelocity() => objectRigidbody2D.Velocity;

    public Vector3 GetLastRaycastHitInWorldPosition() => lastRaycastHitInWorldPosition;

    public void SetLastRaycastHitInWorldPosition(Vector3 position) => lastRaycastHitInWorldPosition = position;

    public void HandleBecameVisible() => CancelCalls(InvisibilityTriggerRemoveFromPlay);

    public void HandleBecameInvisible()
    {
        CancelCalls(InvisibilityTriggerRemoveFromPlay);
        CallAfter(secondsOutsideViewBeforeRemoved, InvisibilityTriggerRemoveFromPlay);
    }

    protected override void OnCreate()
    {
        objectRigidbody2D = Owner.Require<Body2D>();
        targetJoint = Owner.Require<DragJoint2D>();
    }

    void InvisibilityTriggerRemoveFromPlay() => RemoveFromPlay();

    // The body goes at once; its last sound must not go with it.
    void PlayClipOnTemporaryObject(AudioClip? clip)
    {
        if (clip is null)
        {
            return;
        }
        var holder = Group("TemporaryAudioSource").At(Owner.Position).Spawn(Owner.Parent);
        holder.Add(new AudioSource()).PlayOneShot(clip);
        holder.Add<DestroyAfterSeconds>().StartTimer(clip.Length);
    }
}
