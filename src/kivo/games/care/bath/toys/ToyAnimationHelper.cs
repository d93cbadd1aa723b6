/*
 * Plays a toy's farewell once the dragon is clean. The signal starts a short wait, after which the
 * animator is enabled and the sound plays. The animation calls AnimationFinished at its end, and
 * the signal sent from there makes SpawnToy clear the container.
 */
using Orvel.Kivo.Common.PhysicsObjects;

namespace Orvel.Kivo.Modules.Bath;

/// <summary>When the dragon is clean, its toy waves goodbye and leaves.</summary>
public sealed class ToyAnimationHelper : Component
{
    public float DelayAnimationStartInSec = 0.5f;
    public required Animator throwAwayAnimator;
    public required AudioSource audioSource;

    Routine? routine;

    [Hook]
    public void AnimationFinished()
    {
        throwAwayAnimator.Enabled = false;
        if (Owner.GetInParents<PhysicsObject>() is { } body)
        {
            PhysicsObjectsSignals.OBJECT_REMOVED_BY_ANIMATION.Dispatch(body);
        }
    }

    protected override void OnEnable() => BathSignals.DRAGON_FULLY_CLEANED.AddListener(HandleFullyCleaned);

    protected override void OnDisable()
    {
        BathSignals.DRAGON_FULLY_CLEANED.RemoveListener(HandleFullyCleaned);
        // A toy disabled during the wait must not start its farewell later.
        StopRoutine(routine);
        routine = null;
    }

    void HandleFullyCleaned() => routine = StartRoutine(ThrowAway());

    IEnumerator ThrowAway()
    {
        yield return Wait.Seconds(DelayAnimationStartInSec);
        throwAwayAnimator.Enabled = true;
        audioSource.Play();
        routine = null;
    }
}
