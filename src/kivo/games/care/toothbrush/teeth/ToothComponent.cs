/*
 * Adds brushed distance to a tooth's completion and reacts as it grows. AddDistance runs the
 * completion strategy with the current intensity and hands the result to ToothAnimationHelper,
 * whose toothClean signal later comes back to HandleToothClean. OnFrame compares completion with a
 * rising threshold to drop the food chunk by chunk. ResetCompletion must run before a round that
 * has food, since it picks the chunks and sets the thresholds. The intensity strategy comes from
 * the config, while the brush state it works on is kept here.
 */
using Orvel.Kivo.Modules.ToothBrush.Strategies;
using Orvel.Tweakable;

namespace Orvel.Kivo.Modules.ToothBrush;

/// <summary>One tooth: how clean it is, the food stuck to it, and the note it plays once it is clean.</summary>
public sealed class ToothComponent : Component
{
    public const float UPDATE_INTERVAL = 0.1f;
    public const float COMPLETE_NOTE_DELAY = 0.1f;
    public const float COMPLETE_NOTE_VOLUMN_ACTIVE_GAME = 0.2f;
    public const float COMPLETE_NOTE_VOLUMN_GAME_ENDED = 0.5f;

    public required ToothAnimationHelper toothAnimationHelper;
    public ToothBrushConfig? toothBrushConfig;
    [Tweakable(Scope = TweakableScope.Toothbrush)]
    public required CompletionStrategy completionStrategy;
    public required AudioSource audioSource;
    public required AudioClip completeNoteClip;
    public int foodchunkTotalMin = 1;
    public int foodchunkTotalMax = 3;

    readonly Logger logger = LogManager.GetLogger(typeof(ToothComponent));
    List<ToothFoodChunk> foodChunks = [];
    int numberOfFoodChunks;
    float chunkCompletionThresholdStep;
    /// <summary>
    /// Completion at which the next chunk falls off; it goes up by the step at each removal in
    /// OnFrame.
    /// </summary>
    float chunkCompletionThreshold;
    IntensityStrategy? intensityStrategy;
    IntensityBrushState intensityBrushState = new();
    float lastUpdateTimestamp;

    public float Completion { get; private set; }
    /// <summary>
    /// Turns true only when toothClean arrives, so Completion can already be 1 while this is still
    /// false.
    /// </summary>
    public bool Clean { get; private set; }

    /// <summary>
    /// Without a config there is no strategy, and the intensity is 0.
    /// </summary>
    public float Intensity => intensityStrategy?.GetIntensity(intensityBrushState) ?? 0;

    public IntensityStrategy? Strategy => intensityStrategy;

    public IntensityBrushState BrushState => intensityBrushState;

    public void AddDistance(float touchDistance)
    {
        // Zero or negative distance changes neither the completion nor the animation.
        if (touchDistance <= 0)
        {
            return;
        }
        Completion = completionStrategy.Calculate(Completion, touchDistance, Intensity);
        toothAnimationHelper.UpdateCompletion(Completion);
    }

    public void BrushStarted()
    {
        intensityStrategy?.BrushStarted(intensityBrushState);
        PlayNote();
    }

    public void BrushEnded() => intensityStrategy?.BrushEnded(intensityBrushState);

    public void BrushDirectionChanged() => intensityStrategy?.BrushDirectionChanged(intensityBrushState);

    /// <summary>
    /// Silent while the state is Started. Once the game has ended, a clean tooth also sparkles and
    /// the note plays at 0.5 instead of 0.2.
    /// </summary>
    public void PlayNote()
    {
        var state = ToothBrushGlobalState.Instance.gameState;
        if (state == ToothBrushGameState.Started)
        {
            return;
        }
        var volume = COMPLETE_NOTE_VOLUMN_ACTIVE_GAME;
        if (state == ToothBrushGameState.Ended)
        {
            toothAnimationHelper.Sparkle();
            volume = COMPLETE_NOTE_VOLUMN_GAME_ENDED;
        }
        // OnDisable cancels pending calls, so a tooth disabled within the delay plays no note.
        CallAfter(COMPLETE_NOTE_DELAY, () => audioSource.PlayOneShot(completeNoteClip, volume));
    }

    public void HandleToothClean()
    {
        Clean = true;
        ToothBrushSignals.TOOTH_CLEANED_SIGNAL.Dispatch();
        // OnFrame removes at most one chunk a frame, so some may be left; they all go now.
        if (foodChunks.Count > 0)
        {
            RemoveFoodChunk(all: true);
        }
    }

    public void ResetCompletion()
    {
        Clean = false;
        Completion = 0;
        toothAnimationHelper.Reset();
        InitFoodChunks();
    }

    public void ShowIntensityVisualization()
    {
        if (toothBrushConfig is null)
        {
            return;
        }
        if (!toothBrushConfig.showBrushVisualization)
        {
            // Hides bars that are already on screen when the flag is switched off during play.
            toothAnimationHelper.EnableVisalization(false);
            return;
        }
        toothAnimationHelper.VisualizeIntensity(Completion, Intensity, toothBrushConfig);
    }

    /// <summary>Shows between <paramref name="min"/> and <paramref name="max"/> of the chunks, chosen at random, and returns them.</summary>
    public List<ToothFoodChunk> EnableRandom(List<ToothFoodChunk> chunks, int min, int max)
    {
        if (chunks.Count == 0)
        {
            return chunks;
        }
        // Shuffles the caller's list itself, so its first entries are a random choice.
        RandomUtil.RandomizeList(chunks);
        // Both bounds are capped at the number of chunks, and the + 1 is needed because the upper
        // bound is exclusive. With 2 chunks, min 1 and max 3, the call is Range(1, 3), which gives
        // 1 or 2.
        var count = Rng.Range(Math.Min(min, chunks.Count), Math.Min(max, chunks.Count) + 1);
        for (var i = 0; i < chunks.Count; i++)
        {
            chunks[i].SetEnabled(i < count);
        }
        // A new list, so RemoveFoodChunk can empty it without changing the full one.
        var enabled = chunks.GetRange(0, count);
        logger.Verbose("Enabled {0} out of {1} food chunks, returning list with count: {2}, for tooth {3}", count, chunks.Count, enabled.Count, Owner.Name);
        return enabled;
    }

    protected override void OnCreate()
    {
        intensityStrategy = toothBrushConfig?.intensityStrategy;
        intensityBrushState = intensityStrategy?.CreateState() ?? new();
    }

    protected override void OnEnable() => toothAnimationHelper.toothClean.AddListener(HandleToothClean);

    protected override void OnDisable()
    {
        toothAnimationHelper.toothClean.RemoveListener(HandleToothClean);
        StopAllRoutines();
        CancelCalls();
    }

    protected override void OnFrame()
    {
        if (Clock.Time - lastUpdateTimestamp > UPDATE_INTERVAL)
        {
            ShowIntensityVisualization();
            lastUpdateTimestamp = Clock.Time;
        }
        // With two chunks the step is 0.5: the first goes at 0.5, the second at 1. A jump from 0.4
        // to 1 drops them in two successive frames.
        if (foodChunks.Count > 0 && Completion >= chunkCompletionThreshold)
        {
            chunkCompletionThreshold += chunkCompletionThresholdStep;
            RemoveFoodChunk(all: false);
        }
    }

    void InitFoodChunks()
    {
        // Inactive chunks are searched too, because the last round's choice may have left some
        // switched off.
        var all = Owner.GetAllInChildren<ToothFoodChunk>(includeInactive: true);
        foodChunks = EnableRandom(all, foodchunkTotalMin, foodchunkTotalMax);
        numberOfFoodChunks = foodChunks.Count;
        // The fallback of 1 avoids a division by zero when there are no chunks.
        chunkCompletionThresholdStep = numberOfFoodChunks > 0 ? 1f / numberOfFoodChunks : 1;
        chunkCompletionThreshold = chunkCompletionThresholdStep;
        if (numberOfFoodChunks > 0)
        {
            logger.Verbose("Found food chunks: {0}, threshold: {1}", numberOfFoodChunks, chunkCompletionThreshold);
        }
        foreach (var chunk in foodChunks)
        {
            chunk.Init();
        }
    }

    void RemoveFoodChunk(bool all)
    {
        if (foodChunks.Count == 0)
        {
            logger.Error("Trying to remove food chunk from tooth but the list count is zero");
            return;
        }
        do
        {
            // Taken off the list before it flies, so no later call can pick it again.
            var chunk = foodChunks[0];
            foodChunks.RemoveAt(0);
            chunk.RemoveFromTooth();
            numberOfFoodChunks--;
        }
        while (all && foodChunks.Count > 0);
    }
}
