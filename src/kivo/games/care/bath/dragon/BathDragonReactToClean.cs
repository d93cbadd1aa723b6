/*
 * Clean records the latest part and the time of each washing signal, and starts the reaction at
 * once if none is showing. From then on Poll decides at intervals whether a changed part has
 * lasted long enough to be shown, and whether washing has stopped. FullyCleaned blocks further
 * reactions until Reset is called.
 */
namespace Orvel.Kivo.Modules.Bath;

/// <summary>Shows which part of the dragon is being washed, steadied so that a finger that wanders does not make it twitch.</summary>
public sealed class BathDragonReactToClean : Component
{
    public const float CHECK_INTERVAL = 0.3f;
    public const float TIME_BEFORE_TRIGGER_INACTIVE = 1.0f;
    public const float TIME_BEFORE_TRIGGER_NEW_PART = 0.3f;
    /// <summary>
    /// Counted in polls, not seconds. Counting from 0, None is applied on the eleventh poll, after
    /// about 3.3 seconds at 0.3 each.
    /// </summary>
    public const int OUTSIDE_COUNT_LEVEL = 10;

    public required BathDragonAnimation bathDragonAnimation;

    Routine? polling;
    /// <summary>
    /// True while a reaction is showing; Clean then only records, and leaves changes to Poll.
    /// </summary>
    bool busy;
    bool clean;
    bool partChanged;
    DirtAreaType currentPart = DirtAreaType.None;
    DateTime washingTimeStamp;
    DateTime partChangedTimeStamp;
    int outsideCounter;

    public void Clean(DirtAreaType part)
    {
        if (clean)
        {
            return;
        }
        washingTimeStamp = Clock.Now;
        // Only the first change sets the stamp, so a wandering finger cannot put the update off
        // for ever. If the part changes to Body and 0.2 seconds later to LeftArm, the wait still
        // counts from Body, and LeftArm is what Apply shows.
        if (!partChanged && part != currentPart)
        {
            partChanged = true;
            partChangedTimeStamp = Clock.Now;
        }
        currentPart = part;
        if (!busy)
        {
            busy = true;
            bathDragonAnimation.SetCleaningReaction(part);
        }
    }

    public void FullyCleaned()
    {
        clean = true;
        ResetAnimation();
    }

    public void Reset()
    {
        clean = false;
        ResetAnimation();
    }

    public void ResetAnimation()
    {
        bathDragonAnimation.ResetCleaningReaction();
        busy = false;
        partChanged = false;
    }

    protected override void OnEnable() => polling = StartRoutine(Poll());

    protected override void OnDisable()
    {
        StopRoutine(polling);
        polling = null;
        ResetAnimation();
    }

    IEnumerator Poll()
    {
        while (true)
        {
            yield return Wait.Seconds(CHECK_INTERVAL);
            // The wait comes before this test, so skipping a round still pauses and does not spin.
            if (clean || !busy)
            {
                continue;
            }
            var now = Clock.Now;
            if (partChanged)
            {
                if (currentPart == DirtAreaType.None)
                {
                    if (++outsideCounter > OUTSIDE_COUNT_LEVEL)
                    {
                        Apply();
                    }
                }
                else
                {
                    // Touching a real part again cancels the count of polls spent outside.
                    outsideCounter = 0;
                    if ((now - partChangedTimeStamp).TotalSeconds > TIME_BEFORE_TRIGGER_NEW_PART)
                    {
                        Apply();
                    }
                }
            }
            // Every Clean renews this stamp, so the reaction ends only after more than a second
            // without washing, at the next poll. The next Clean then starts a new one at once.
            if ((now - washingTimeStamp).TotalSeconds > TIME_BEFORE_TRIGGER_INACTIVE)
            {
                ResetAnimation();
            }
        }
    }

    void Apply()
    {
        bathDragonAnimation.SetCleaningReaction(currentPart);
        partChanged = false;
    }
}
