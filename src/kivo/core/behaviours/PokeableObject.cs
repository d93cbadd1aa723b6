/*
 * Plays press, release and cancel as tweens on one moving object, with optional sounds and swaying
 * parts. The touch handlers lead to Press, Release and Cancel, which also pass the call on to the
 * connected objects; the landing is a completion callback inside the release sequence. OnCreate
 * gathers the audio source and the parts' rest rotations. OnStart records the rest pose and
 * divides the release time, and has to run before any press, since the tweens need objectTransform
 * and these values.
 */
namespace Orvel.Kivo.Common;

/// <summary>
/// A small thing to poke, animated by tweens alone: it squashes when pressed, springs up when let go, lands with a bounce
/// and a sound, shakes its dangling parts, and presses its connected neighbours along with it. Each game names its own kind.
/// </summary>
public abstract class PokeableObject<TSelf> : Component, ITouchBeginHandler, ITouchEndHandler, ITouchExitHandler, ITouchCancelHandler
    where TSelf : PokeableObject<TSelf>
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
    /// <summary>Pressed, released and cancelled with this one; the links must not form a cycle.</summary>
    public TSelf[] connectedObjects = [];
    public Vector3 shakeStrength = new(30, 0, 0);
    public float shakeVibrato = 10;
    public float shakeAnimationTime = 1;
    public float shakeAnimationTimeVariation = 0.2f;

    readonly List<Quaternion> secondarySwayObjectLocalRotation = [];
    Tween?[] swayShakes = [];
    bool sway;
    bool playSound;
    bool pressed;
    AudioSource? audioSource;
    Vector3 originLocalScale;
    Vector3 originLocalPosition;
    Vector3 releaseLocalPosition;
    float releaseAnimationTimeUp;
    float releaseAnimationTimePartReturn;
    float releaseAnimationTimePartBounce;

    /// <summary>What moves: the alternative object if one is set, else this one.</summary>
    protected SceneObject objectTransform { get; private set; } = null!;

    public void HandleTouchBegin(TapInfo info) => Press();

    public void HandleTouchEnd(TapInfo info) => Release();

    public void HandleTouchExit(TapInfo info) => Cancel();

    public void HandleTouchCancel(TapInfo info) => Cancel();

    public void Press()
    {
        pressed = true;
        // A press can arrive in mid-hop, and its own tween only scales, so without this the object
        // would hang in the air where its hop was cut off.
        objectTransform.LocalPosition = originLocalPosition;
        objectTransform.KillTweens();
        objectTransform.ScaleTo(pressedLocalScale, pressAnimationTime).Eased(pressEase);
        foreach (var other in connectedObjects)
        {
            other.Press();
        }
        OnPressed();
    }

    public void Release()
    {
        // A finger lifted after sliding off has already been cancelled, so it causes no hop, no
        // sound and no call to the neighbours.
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
            // A floating object has no landing squash, so its way down is longer and takes a
            // bounce share as well: 0.15 + 0.1 = 0.25 s at the default release time.
            var back = releaseAnimationTimePartReturn + releaseAnimationTimePartBounce;
            sequence.Append(objectTransform.MoveLocalTo(originLocalPosition, back).Eased(releaseEase).OnComplete(HandleLanding))
                .Join(objectTransform.ScaleTo(originLocalScale, back));
        }
        else
        {
            // The callback hangs on the downward move and not on the whole sequence, so the sound
            // and the shakes come at touchdown, before the squash below.
            sequence.Append(objectTransform.MoveLocalTo(originLocalPosition, releaseAnimationTimePartReturn).OnComplete(HandleLanding))
                .Join(objectTransform.ScaleTo(originLocalScale, releaseAnimationTimePartReturn));
            if (scaleOnLandning)
            {
                // Squashes on contact and then recovers, one bounce share for each.
                sequence.Append(objectTransform.ScaleTo(pressedLocalScale, releaseAnimationTimePartBounce))
                    .Append(objectTransform.ScaleTo(originLocalScale, releaseAnimationTimePartBounce));
            }
        }
        if (playSound && releaseSound is not null)
        {
            if (pitchVariation)
            {
                // The source keeps this pitch, so the landing sound that follows is played with it
                // too.
                audioSource!.Pitch = Rng.Range(lowestPitch, highestPitch);
            }
            audioSource!.PlayOneShot(releaseSound);
        }
        foreach (var other in connectedObjects)
        {
            other.Release();
        }
        OnReleased();
    }

    /// <summary>
    /// Eases the scale back with no hop, sound or landing. It doesn't look at the pressed flag, so
    /// it also resets an object that was not being pressed.
    /// </summary>
    public void Cancel()
    {
        pressed = false;
        objectTransform.LocalPosition = originLocalPosition;
        objectTransform.KillTweens();
        objectTransform.ScaleTo(originLocalScale, pressAnimationTime).Eased(cancelEase);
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
            // Only the part's last shake stops: a part may be the hopping object itself, whose landing squash is still to come.
            var part = secondarySwayObjects[i];
            swayShakes[i]?.Kill();
            // A shake that was cut short leaves the part askew, and the next would swing around
            // that pose, so the rest rotation is put back first.
            part.LocalRotation = secondarySwayObjectLocalRotation[i];
            // Each part draws its own extra time, giving 1 to 1.2 s at the defaults, so that the
            // parts don't all settle together.
            swayShakes[i] = part.ShakeRotation(shakeStrength, shakeAnimationTime + Rng.Range(0, shakeAnimationTimeVariation), shakeVibrato);
        }
    }

    /// <summary>After a press has begun its squash and reached the connected objects.</summary>
    protected virtual void OnPressed()
    {
    }

    /// <summary>After a release has begun its hop and reached the connected objects.</summary>
    protected virtual void OnReleased()
    {
    }

    protected override void OnCreate()
    {
        audioSource = Owner.Get<AudioSource>();
        if (audioSource is not null)
        {
            // Stands for the presence of an audio source, which is why the sound code can use
            // audioSource without a null check of its own.
            playSound = true;
            audioSource.Pitch = pitch;
        }
        sway = secondarySwayObjects.Length > 0;
        // Rotations and shakes share their index with secondarySwayObjects, so that array must
        // keep its length and order after creation.
        secondarySwayObjectLocalRotation.AddRange(secondarySwayObjects.Select(part => part.LocalRotation));
        swayShakes = new Tween?[secondarySwayObjects.Length];
    }

    protected override void OnStart()
    {
        objectTransform = alternativeObjectTransform ?? Owner;
        originLocalPosition = objectTransform.LocalPosition;
        originLocalScale = objectTransform.LocalScale;
        releaseLocalPosition = originLocalPosition + releaseLocalPositionAdjustment;
        releaseAnimationTimeUp = 0.3f * releaseAnimationTime;
        releaseAnimationTimePartReturn = 0.3f * releaseAnimationTime;
        // Halves what the way up and the way down leave over, for squash and recovery: of 0.5 s,
        // up and down take 0.15 each, which leaves 0.2 and so 0.1 for each half.
        releaseAnimationTimePartBounce = (releaseAnimationTime - releaseAnimationTimeUp - releaseAnimationTimePartReturn) / 2;
    }
}
