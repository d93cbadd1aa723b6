using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>
/// Something on the kitchen bench: its taste, its sounds and sparkle, what the narrator says of it, the dragon's own reactions to
/// it, and the rules by which it leaves play. The kinds decide how it is consumed.
/// </summary>
public abstract class ConsumableObjectAsset : Component, IAsset
{
    public LookAtConstraint? lookAtConstraint;
    public float secondsOutsideViewBeforeRemoved = 2;
    public TasteTypeAsset tasteType;
    public AudioClip? biteSound;
    public ParticleEmitter? spawnParticleEffect;
    public AudioClip[] speakerDescriptions = [];
    public Clip[]? dragonReactionAnimations = [];
    public Clip[]? dragonSecondaryReactionAnimations = [];
    public int chanceOfTriggeringSecondaryReaction;
    public AudioClip? bounceSound;

    protected AudioSource audioSource = null!;
    protected float originalVolume;
    protected Vector3 defaultScale = Vector3.One;
    protected Quaternion defaultRotation = Quaternion.Identity;
    protected Body2D consumableObjectRigidbody2D = null!;
    DragJoint2D? targetJoint;

    Logger? logger;

    /// <summary>The egg whose content this is; none for built-in food.</summary>
    public DynamicEggAsset? Egg { get; set; }

    protected Logger Log => logger ??= LogManager.GetLogger(GetType());

    public DragJoint2D TargetJoint => targetJoint ??= Owner.Require<DragJoint2D>();

    public abstract void ConsumePart(Vector3 bitePosition);

    public abstract bool IsConsumed();

    public abstract FoodTypeAsset GetFoodType();

    public void Init(SceneObject? shadowProjector)
    {
        if (shadowProjector is not null)
        {
            lookAtConstraint?.AddSource(shadowProjector, 1);
        }
    }

    public void PlaySpawnEffects()
    {
        PlaySparkle();
        PlayBounceSound(0.1f, 1);
    }

    public void PlayAttachEffects()
    {
        PlayBounceSound(0.1f, 1.5f);
        PlaySparkle();
    }

    public void PlayBounceSound(float volume, float pitch)
    {
        audioSource.Pitch = pitch;
        audioSource.Volume = volume;
        audioSource.PlayOneShot(bounceSound);
    }

    /// <summary>For sounds of an item that is going away: they play on an object of their own under the item's parent.</summary>
    public void PlaySoundOnTemporaryObject(AudioClip? clip)
    {
        if (clip is null)
        {
            return;
        }
        var holder = Group("TemporaryAudioSource").At(Owner.Position).Spawn(Owner.Parent);
        holder.Add(new AudioSource { PlayOnEnable = false }).PlayOneShot(clip);
        holder.Add<DestroyAfterSeconds>().StartTimer(clip.Length);
    }

    public AudioClip? GetSpeakerDescription() => speakerDescriptions.Length == 0 ? null : Rng.Pick(speakerDescriptions);

    public bool HasCustomDragonReaction() => dragonReactionAnimations is { Length: > 0 };

    public Clip GetCustomReaction() => Rng.Pick(dragonReactionAnimations!);

    public Clip GetCustomSecondaryReaction() => Rng.Pick(dragonSecondaryReactionAnimations!);

    // The draw runs from 0 to 100 inclusive, so a chance of 0 still hits once in 101.
    public bool ShouldTriggerSecondaryReaction() =>
        dragonSecondaryReactionAnimations is { Length: > 0 } && Rng.Range(0, 101) <= chanceOfTriggeringSecondaryReaction;

    public AudioClip? GetBiteSound() => biteSound;

    public TasteTypeAsset GetTasteType() => tasteType;

    public Vector2 GetVelocity() => consumableObjectRigidbody2D.Velocity;

    public void DisableTargetJoint() => TargetJoint.Enabled = false;

    public virtual void Reset()
    {
        Owner.Rotation = defaultRotation;
        Owner.LocalScale = defaultScale;
    }

    public virtual void RemoveFromPlay()
    {
        if (!Owner.ActiveInHierarchy)
        {
            return;
        }
        CancelCalls(InvisibilityTriggerRemoveFromPlay);
        if (!IsConsumed())
        {
            PlaySoundOnTemporaryObject(bounceSound);
        }
        Owner.SetActive(false);
        KitchenSignals.OBJECT_REMOVED.Dispatch(this);
    }

    /// <summary>Gives every mesh of an item from a bundle the game's own shader of the same name.</summary>
    public void PatchAssetBundleMaterials()
    {
        foreach (var renderer in Owner.GetAllInChildren<MeshRenderer>())
        {
            for (var slot = 0; slot < renderer.Materials.Length; slot++)
            {
                if (Shader.Find(renderer.Materials[slot].Shader.Name) is { } shader)
                {
                    renderer.OwnMaterial(slot).Shader = shader;
                }
            }
        }
    }

    public virtual bool ValidateAssetIntegrity()
    {
        var name = Owner?.Name ?? GetType().Name;
        var valid = true;
        valid &= AssetCheck.That(Enum.IsDefined(tasteType), $"[ConsumableObject] tasteType is is not valid. Asset: {name}");
        valid &= AssetCheck.That(Enum.IsDefined(GetFoodType()), $"[ConsumableObject] foodType is is not valid. Asset: {name}");
        valid &= AssetCheck.That(biteSound is not null, $"[ConsumableObject] biteSound is missing. Asset: {name}");
        valid &= AssetCheck.That(spawnParticleEffect is not null, $"[ConsumableObject] spawnParticleEffect is missing. Asset: {name}");
        valid &= AssetCheck.That(bounceSound is not null, $"[ConsumableObject] bounceSound is missing. Asset: {name}");
        valid &= AssetCheck.That(dragonReactionAnimations is not null, $"[ConsumableObject] dragonReactionAnimations should not be null. Asset: {name}");
        valid &= AssetCheck.That(dragonSecondaryReactionAnimations is not null,
            $"[ConsumableObject] dragonSecondaryReactionAnimations should not be null. Asset: {name}");
        // An item from a bundle needs these to be put out, dragged and heard at all; without them it would fail as it is created.
        valid &= AssetCheck.That(Owner?.Get<AudioSource>() is not null, $"[ConsumableObject] audioSource is missing. Asset: {name}");
        valid &= AssetCheck.That(Owner?.Get<Body2D>() is not null, $"[ConsumableObject] rigidbody2D is missing. Asset: {name}");
        valid &= AssetCheck.That(Owner?.Get<DragJoint2D>() is not null, $"[ConsumableObject] targetJoint is missing. Asset: {name}");
        return valid;
    }

    protected override void OnCreate()
    {
        audioSource = Owner.Require<AudioSource>();
        consumableObjectRigidbody2D = Owner.Require<Body2D>();
        DisableTargetJoint();
        originalVolume = audioSource.Volume;
        defaultRotation = Owner.Rotation;
        defaultScale = Owner.LocalScale;
    }

    protected override void OnContactBegan(Contact2D contact)
    {
        // Any knock counts, glancing ones too: the sound follows how fast the two meet, not only how hard they press together.
        var x = MathF.Min(contact.RelativeVelocity.Length() / 10, 1);
        PlayBounceSound(x * originalVolume, 1.5f - x);
        KitchenSignals.OBJECT_RETURNED_TO_BENCH.Dispatch(this);
    }

    /// <summary>Seen by no camera: the item leaves play after a while, unless it comes back into view.</summary>
    public void HandleBecameInvisible()
    {
        CancelCalls(InvisibilityTriggerRemoveFromPlay);
        CallAfter(secondsOutsideViewBeforeRemoved, InvisibilityTriggerRemoveFromPlay);
    }

    public void HandleBecameVisible() => CancelCalls(InvisibilityTriggerRemoveFromPlay);

    void InvisibilityTriggerRemoveFromPlay()
    {
        Log.Debug("Removing due to being invisible longer than timeout, object: {0}", Owner.Name);
        RemoveFromPlay();
    }

    void PlaySparkle()
    {
        if (spawnParticleEffect is not null)
        {
            spawnParticleEffect.Owner.SetActive(true);
            spawnParticleEffect.Play();
        }
    }
}
