namespace Orvel.Kivo.Modules.HideAndSeek2;

/// <summary>A thing in a place to poke: it squashes under a finger, hops when let go, lands with a bounce and shakes its leaves.</summary>
public sealed class HideAndSeekSimpleBackgroundInteractableObject : Component, ITouchBeginHandler, ITouchEndHandler, ITouchExitHandler, ITouchCancelHandler
{
    public Vector3 pressedLocalScale = new(1.1f, 0.8f, 1.1f);
    public Ease pressEase = Ease.OutBack;
    public Vector3 releaseLocalScale = new(0.9f, 1.1f, 0.8f);
    public Ease releaseEase = Ease.OutBack;
    public Ease cancelEase = Ease.OutBack;
    public Vector3 releaseLocalPositionAdjustment = new(0, 0.05f, 0);
    public bool scaleOnLandning = true;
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
    public HideAndSeekSimpleBackgroundInteractableObject[] connectedObjects = [];
    public Vector3 shakeStrength = new(30, 0, 0);
    public int shakeVibrato = 10;
    public float shakeAnimationTime = 1;
    public float shakeAnimationTimeVariation = 0.2f;

    readonly List<Quaternion> secondarySwayObjectLocalRotation = [];
    Tween?[] swayShakes = [];
    bool sway;
    bool hasConnectedObjects;
    bool playSound;
    bool pressed;
    AudioSource? audioSource;
    SceneObject objectTransform = null!;
    Vector3 originLocalScale;
    Vector3 originLocalPosition;
    Vector3 releaseLocalPosition;
    float releaseAnimationTimeUp;
    float releaseAnimationTimePartReturn;
    float releaseAnimationTimePartBounce;

    public void HandleTouchBegin(TapInfo info) => Press();

    public void HandleTouchEnd(TapInfo info) => Release();

    public void HandleTouchExit(TapInfo info) => Cancel();

    public void HandleTouchCancel(TapInfo info) => Cancel();

    public void Press()
    {
        pressed = true;
        objectTransform.LocalPosition = originLocalPosition;
        objectTransform.KillTweens();
        objectTransform.ScaleTo(pressedLocalScale, pressAnimationTime).Eased(pressEase);
        ForConnected(other => other.Press());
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
            sequence.Append(objectTransform.MoveLocalTo(originLocalPosition, back).Eased(releaseEase).OnComplete(HandleLanding))
                .Join(objectTransform.ScaleTo(originLocalScale, back));
        }
        else
        {
            sequence.Append(objectTransform.MoveLocalTo(originLocalPosition, releaseAnimationTimePartReturn).OnComplete(HandleLanding))
                .Join(objectTransform.ScaleTo(originLocalScale, releaseAnimationTimePartReturn));
            if (scaleOnLandning)
            {
                sequence.Append(objectTransform.ScaleTo(pressedLocalScale, releaseAnimationTimePartBounce))
                    .Append(objectTransform.ScaleTo(originLocalScale, releaseAnimationTimePartBounce));
            }
        }
        if (playSound && releaseSound is not null)
        {
            if (pitchVariation)
            {
                audioSource!.Pitch = Rng.Range(lowestPitch, highestPitch);
            }
            audioSource!.PlayOneShot(releaseSound);
        }
        ForConnected(other => other.Release());
    }

    public void Cancel()
    {
        pressed = false;
        objectTransform.LocalPosition = originLocalPosition;
        objectTransform.KillTweens();
        objectTransform.ScaleTo(originLocalScale, pressAnimationTime).Eased(cancelEase);
        ForConnected(other => other.Cancel());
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
            // Only the part's last shake stops: a part may be the hopping object itself, whose landing squash is still to come.
            var part = secondarySwayObjects[i];
            swayShakes[i]?.Kill();
            part.LocalRotation = secondarySwayObjectLocalRotation[i];
            swayShakes[i] = part.ShakeRotation(shakeStrength, shakeAnimationTime + Rng.Range(0, shakeAnimationTimeVariation), shakeVibrato);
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
        secondarySwayObjectLocalRotation.AddRange(secondarySwayObjects.Select(part => part.LocalRotation));
        swayShakes = new Tween?[secondarySwayObjects.Length];
        hasConnectedObjects = connectedObjects.Length > 0;
    }

    protected override void OnStart()
    {
        objectTransform = alternativeObjectTransform ?? Owner;
        originLocalPosition = objectTransform.LocalPosition;
        originLocalScale = objectTransform.LocalScale;
        releaseLocalPosition = originLocalPosition + releaseLocalPositionAdjustment;
        releaseAnimationTimeUp = 0.3f * releaseAnimationTime;
        releaseAnimationTimePartReturn = 0.3f * releaseAnimationTime;
        releaseAnimationTimePartBounce = (releaseAnimationTime - releaseAnimationTimeUp - releaseAnimationTimePartReturn) / 2;
    }

    void ForConnected(Action<HideAndSeekSimpleBackgroundInteractableObject> act)
    {
        if (!hasConnectedObjects)
        {
            return;
        }
        foreach (var other in connectedObjects)
        {
            act(other);
        }
    }
}
