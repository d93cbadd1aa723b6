/*
 * Steers the dragon's head and plays its gestures. Most methods return an iterator, so nothing
 * happens until a caller runs it; StartLookForward and the Launch methods start their work
 * themselves. A gesture fires an animator trigger and then, if asked, waits for the clip or a
 * fixed time. The head can be moved by the tracker or by a look routine, and the look methods stop
 * the background look-forward routine first so that the two don't compete.
 */
namespace Orvel.Kivo.Characters;

// Looking and gestures.
public sealed partial class Dragon
{
    Routine? lookForwardCoroutine;

    public void LookAt(SceneObject transformToFollow)
    {
        StopLookForwardCoroutine();
        dragonHead.GetTracker().TrackTarget(transformToFollow);
    }

    public void StopLookAt() => dragonHead.GetTracker().StopTracking();

    /// <summary>
    /// Leaves the tracker alone, so a caller that used LookAt should call StopLookAt first, as
    /// WaveBehaviour does.
    /// </summary>
    public IEnumerator LookTo(float hDegrees, float vDegrees, float turnDuration)
    {
        StopLookForwardCoroutine();
        yield return DragonAnimationUtil.LookToRoutine(dragonHead, hDegrees, vDegrees, turnDuration);
    }

    public IEnumerator LookForward(float turnDuration) => LookTo(0, 0, turnDuration);

    public IEnumerator LookAround()
    {
        StopLookForwardCoroutine();
        yield return DragonAnimationUtil.LookAroundRoutine(dragonHead);
    }

    /// <summary>Does nothing again until the dragon has been asked to look elsewhere.</summary>
    public void StartLookForward() => lookForwardCoroutine ??= StartRoutine(LookForward(0.5f));

    public void StopLookForwardCoroutine()
    {
        StopRoutine(lookForwardCoroutine);
        // Clearing the field is what lets StartLookForward start again.
        lookForwardCoroutine = null;
    }

    public TurnHeadRandomlyAction TurnHeadRandomly(bool continously) => Launch(new TurnHeadRandomlyAction(dragonHead, headCoroutineRunner, continously));

    public IEnumerator Wave(bool wait) => Gesture(dragonAnimation.Wave, wait ? WaitCurrentClipLength() : null);

    public IEnumerator Surprised(bool wait) => Gesture(dragonAnimation.Surprised, wait ? WaitCurrentClipLength() : null);

    public IEnumerator Applaud(bool wait) => Gesture(dragonAnimation.Applaud, wait ? WaitCurrentClipLength() : null);

    public IEnumerator HandsOnStomach(bool wait) => Gesture(dragonAnimation.HandsOnStomach, wait ? Wait.Seconds(4.333f) : null);

    public IEnumerator DrumStomach(bool wait) => Gesture(dragonAnimation.DrumStomach, wait ? Wait.Seconds(3.083f) : null);

    public IEnumerator ScratchHead() => Gesture(dragonAnimation.ScratchHead, Wait.Seconds(3.708f));

    public IEnumerator Nod(bool playYesSound)
    {
        dragonAnimation.Nod();
        yield return Wait.Seconds(0.2f);
        if (playYesSound)
        {
            yield return SayYes();
        }
    }

    public IEnumerator Happy() => Gesture(dragonAnimation.Applaud, SayYes());

    public IEnumerator Greet()
    {
        dragonAnimation.Greet();
        yield return Wait.Seconds(0.4f);
        yield return SayYes();
    }

    public IEnumerator WakeUp()
    {
        // Reads the sleeping flag, so a dragon that is awake skips the whole routine. Wakeup
        // clears that flag before blinking restarts.
        if (dragonAnimation.IsBlinkDisabled())
        {
            dragonAnimation.Wakeup();
            blinkLoop.StartBlink();
            yield return Wait.Seconds(5);
        }
    }

    public IEnumerator SayHelloAndWave()
    {
        StopWalkingTowards();
        yield return TurnTo(Camera.Main!.Owner.Position);
        // Runs beside this routine, so that the voice can come in 0.2 seconds into the wave. The
        // three seconds at the end are fixed, whatever the clip's length.
        StartRoutine(Wave(wait: true));
        yield return Wait.Seconds(0.2f);
        SayRandomKivoboDuringWave();
        yield return Wait.Seconds(3);
    }

    public void SayRandomKivoboDuringWave() =>
        voice.PlayAudio(Rng.Pick([voice.kivoboHappy, voice.kivoboEnthusiastic, voice.kivoboDoubtful, voice.kivoboShout]), interupt: false);

    public SlipAndLaughAnimationAction SlipAndLaugh() => Launch(slipAndLaughAnimationAction);

    public SlipAndSpinnAnimationAction SlipAndSpinn() => Launch(slipAndSpinnAnimationAction);

    /// <summary>
    /// Must run after the trigger has been set. Waiting for the end of the frame gives the animator
    /// a chance to change state, so that the length read is the new clip's and not the old one's. A
    /// length of 0 adds no further wait.
    /// </summary>
    public IEnumerator WaitCurrentClipLength()
    {
        yield return Wait.EndOfFrame;
        if (dragonAnimator.CurrentState().Length is > 0 and var length)
        {
            yield return Wait.Seconds(length);
        }
    }

    /// <summary>
    /// The wait is handed over unstarted, so a WaitCurrentClipLength passed in begins only after
    /// the trigger has fired.
    /// </summary>
    static IEnumerator Gesture(Action trigger, object? wait)
    {
        trigger();
        if (wait is not null)
        {
            yield return wait;
        }
    }

    static T Launch<T>(T action) where T : IAction
    {
        action.StartAction();
        return action;
    }

    IEnumerator SayYes()
    {
        yield return voice.PlayAudio(voice.YesHappy).WaitForCompletion();
    }
}
