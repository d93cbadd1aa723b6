namespace Orvel.Kivo.Modules.Bath;

/// <summary>A small thing to poke: it squashes when pressed, springs up when let go, lands with a bounce and shakes its dangling parts.</summary>
public sealed class SimpleBackgroundInteractableObject : Component, ITouchBeginHandler, ITouchEndHandler, ITouchExitHandler, ITouchCancelHandler
{
    public Vector3 pressedLocalScale = new(1.1f, 0.8f, 1.1f);
    public Vector3 releaseLocalScale = new(0.9f, 1.1f, 0.8f);
    public Vector3 releaseLocalPositionAdjustment = new(0, 0.05f, 0);
    public float pressAnimationTime = 0.3f;
    public float releaseAnimationTime = 0.5f;
    public AudioClip? releaseSound;
    public AudioClip? landSound;
    public float pitch = 1;
    public bool pitchVariation;
    public float lowestPitch = 0.9f;
    public float highestPitch = 1.1f;
    public SceneObject? alternativeObjectTransform;
    public bool floating;
    public SceneObject[] secondarySwayObjects = [];
    public Vector3 shakeStrength = new(30, 0, 0);
    public float shakeVibrato = 10;
    public float shakeAnimationTime = 1;
    public float shakeAnimationTimeVariation = 0.2f;
    public SimpleBackgroundInteractableObject[] connectedObjects = [];
    public ReactionEventType reactionEventType;
    public ReactionSourceLocation reactionSourceLocation;
    public bool triggerEnvironmentEventOnPress;
    public bool triggerEnvironmentEventOnRelease;

    SceneObject objectTransform = null!;
    Vector3 originLocalPosition;
    Vector3 originLocalScale;
    Vector3 releaseLocalPosition;
    float releaseAnimationTimeUp;
    float releaseAnimationTimePartReturn;
    float releaseAnimationTimePartBounce;
    AudioSource? audioSource;
    bool playSound;
    bool sway;
    readonly List<Quaternion> secondarySwayObjectLocalRotation = [];
    bool pressed;

    public void HandleTouchBegin(TapInfo info) => Press();

    public void HandleTouchEnd(TapInfo info) => Release();

    public void HandleTouchExit(TapInfo info) => Cancel();

    public void HandleTouchCancel(TapInfo info) => Cancel();

    public void Press()
    {
        pressed = true;
        objectTransform.LocalPosition = originLocalPosition;
        objectTransform.KillTweens();
        objectTransform.ScaleTo(pressedLocalScale, pressAnimationTime).Eased(Ease.OutBack);
        foreach (var other in connectedObjects)
        {
            other.Press();
        }
        if (triggerEnvironmentEventOnPress)
        {
            Announce();
        }
    }

    public void Release()
    {
        if (!pressed)
        {
            return;
        }
        pressed = false;
        var sequence = Tweens.Sequence(objectTransform)
            .Append(objectTransform.MoveLocalTo(releaseLocalPosition, releaseAnimationTimeUp))
            .Join(objectTransform.ScaleTo(releaseLocalScale, releaseAnimationTimeUp));
        if (floating)
        {
            var back = releaseAnimationTimePartReturn + releaseAnimationTimePartBounce;
            sequence.Append(objectTransform.MoveLocalTo(originLocalPosition, back).Eased(Ease.OutBack).OnComplete(HandleLanding))
                .Join(objectTransform.ScaleTo(originLocalScale, back));
        }
        else
        {
            sequence.Append(objectTransform.MoveLocalTo(originLocalPosition, releaseAnimationTimePartReturn).OnComplete(HandleLanding))
                .Join(objectTransform.ScaleTo(originLocalScale, releaseAnimationTimePartReturn))
                .Append(objectTransform.ScaleTo(pressedLocalScale, releaseAnimationTimePartBounce))
                .Append(objectTransform.ScaleTo(originLocalScale, releaseAnimationTimePartBounce));
        }
        if (playSound && releaseSound is not null)
        {
            if (pitchVariation)
            {
                audioSource!.Pitch = Rng.Range(lowestPitch, highestPitch);
            }
            audioSource!.PlayOneShot(releaseSound);
        }
        foreach (var other in connectedObjects)
        {
            other.Release();
        }
        if (triggerEnvironmentEventOnRelease)
        {
            Announce();
        }
    }

    public void Cancel()
    {
        pressed = false;
        objectTransform.LocalPosition = originLocalPosition;
        objectTransform.KillTweens();
        objectTransform.ScaleTo(originLocalScale, pressAnimationTime).Eased(Ease.OutBack);
        foreach (var other in connectedObjects)
        {
            other.Cancel();
        }
    }

    public void HandleLanding()
    {
        if (playSound && landSound is not null)
        {
            audioSource!.PlayOneShot(landSound);
        }
        if (!sway)
        {
            return;
        }
        for (var i = 0; i < secondarySwayObjects.Length; i++)
        {
            var swaying = secondarySwayObjects[i];
            swaying.KillTweens();
            swaying.LocalRotation = secondarySwayObjectLocalRotation[i];
            swaying.ShakeRotation(shakeStrength, shakeAnimationTime + Rng.Range(0, shakeAnimationTimeVariation), shakeVibrato);
        }
    }

    protected override void OnCreate()
    {
        audioSource = Owner.Get<AudioSource>();
        if (audioSource is not null)
        {
            playSound = true;
            audioSource.Pitch = pitch;
        }
        sway = secondarySwayObjects.Length > 0;
        secondarySwayObjectLocalRotation.AddRange(secondarySwayObjects.Select(each => each.LocalRotation));
    }

    protected override void OnStart()
    {
        objectTransform = alternativeObjectTransform ?? Owner;
        originLocalPosition = objectTransform.LocalPosition;
        originLocalScale = objectTransform.LocalScale;
        releaseLocalPosition = originLocalPosition + releaseLocalPositionAdjustment;
        releaseAnimationTimeUp = 0.3f * releaseAnimationTime;
        releaseAnimationTimePartReturn = 0.3f * releaseAnimationTime;
        releaseAnimationTimePartBounce = (releaseAnimationTime - 0.6f * releaseAnimationTime) / 2;
    }

    void Announce() => BathSignals.THEME_INTERACTIVE_ITEM_TAPPED.Dispatch(reactionEventType, reactionSourceLocation, objectTransform.Name);
}
