/*
 * Runs one endless routine that waits, draws a reaction and a painting, turns the head and may
 * trigger the reaction. Nothing starts it here by itself: RestartIdle does, and each call begins
 * the waiting afresh. Disabling the component stops it.
 */
using static Orvel.Kivo.Modules.Gallery.GalleryDragonAnimationProperties;

namespace Orvel.Kivo.Modules.Gallery;

public sealed class GalleryDragonIdleConfig
{
    public float initialWaitBeforeTriggerIdle = 3;
    public float minIdleTime = 4;
    public float maxIdleTime = 8;

    /// <summary>Reaction numbers; a negative one only turns the eyes.</summary>
    public List<int> availableReactions = [];
}

/// <summary>Now and then the dragon looks at another painting, and sometimes reacts to it.</summary>
public sealed class GalleryDragonIdle : Component
{
    public required Animator dragonAnimator;
    public required GalleryDragonLookAt lookAt;
    public required GalleryDragonIdleConfig config;
    public List<int> availablePaintings = [];

    /// <summary>
    /// Both are positions in their lists, not slot or reaction numbers; -1 means nothing has been
    /// drawn yet.
    /// </summary>
    int currentPaintingIndex = -1;
    int currentReactionIndex = -1;
    Routine? idling;

    public void RestartIdle()
    {
        idling?.Stop();
        idling = StartRoutine(Idle());
    }

    public void StopIdle()
    {
        idling?.Stop();
        idling = null;
    }

    protected override void OnDisable() => StopIdle();

    IEnumerator Idle()
    {
        // This wait comes once per restart, before the random one, so with the defaults the first
        // glance comes 7 to 11 seconds after a restart.
        yield return Wait.Seconds(config.initialWaitBeforeTriggerIdle);
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(config.minIdleTime, config.maxIdleTime));
            // Without reactions the dragon does not glance at paintings either; a list holding
            // only -1 gives glances alone.
            if (config.availableReactions.Count == 0)
            {
                continue;
            }
            currentReactionIndex = RandomUtil.GetRandomExcept(0, config.availableReactions.Count, currentReactionIndex);
            if (availablePaintings.Count > 0)
            {
                currentPaintingIndex = RandomUtil.GetRandomExcept(0, availablePaintings.Count, currentPaintingIndex);
                lookAt.LookAt(availablePaintings[currentPaintingIndex]);
            }
            if (config.availableReactions[currentReactionIndex] is var reaction and >= 0)
            {
                dragonAnimator.SetInt(PAINTING_REACTION_TYPE, reaction);
                dragonAnimator.SetTrigger(PAINTING_REACTION_TRIGGER);
            }
        }
    }
}
