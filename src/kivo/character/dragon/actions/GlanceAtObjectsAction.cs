/*
 * Turns the dragon's head for a moment to an object that the interest trigger reports. StartAction
 * subscribes to the signal; StopAction unsubscribes and ends a glance that is under way. In
 * between, HandleObjectDetected decides and Glance runs as a routine on the dragon.
 */
namespace Orvel.Kivo.Characters;

/// <summary>Lets the walking dragon glance at some of the things that it passes. It listens only while it runs.</summary>
public sealed class GlanceAtObjectsAction(Dragon dragon) : IAction
{
    const float MAX_GLANCE_ANGLE = 80, GLANCE_DURATION = 1.2f;

    bool started;
    bool lookingAtObject;
    Routine? glanceCoroutine;

    public void StartAction()
    {
        AIInterestTrigger.OBJECT_DETECTED.AddListener(HandleObjectDetected);
        started = true;
    }

    public void StopAction()
    {
        dragon.StopLookAt();
        (lookingAtObject, started) = (false, false);
        AIInterestTrigger.OBJECT_DETECTED.RemoveListener(HandleObjectDetected);
        dragon.StopRoutine(glanceCoroutine);
        glanceCoroutine = null;
    }

    public IEnumerator WaitForCompletion()
    {
        while (started)
        {
            yield return null;
        }
    }

    public bool IsRunning() => started;

    public void Drop() { }

    void HandleObjectDetected(SceneObject objectLocation)
    {
        if (CanGlanceAtObject(objectLocation) && Rng.Range(0, 2) == 0)
        {
            lookingAtObject = true;
            glanceCoroutine = dragon.StartRoutine(Glance(objectLocation));
        }
    }

    /// <summary>
    /// The absolute value sets the same limit on both sides: an object at -70 degrees qualifies,
    /// one at 95 does not.
    /// </summary>
    bool CanGlanceAtObject(SceneObject objectLocation) => started && !lookingAtObject
        && MathF.Abs(dragon.dragonHead.GetLookDirectionToTarget(objectLocation.Position).HorizontalAngle) <= MAX_GLANCE_ANGLE;

    IEnumerator Glance(SceneObject objectLocation)
    {
        dragon.LookAt(objectLocation);
        yield return Wait.Seconds(GLANCE_DURATION);
        dragon.StopLookAt();
        yield return dragon.LookForward(0.5f);
        // Cleared after the step back to looking forward, so objects detected during the glance
        // are ignored, not queued.
        lookingAtObject = false;
    }
}
