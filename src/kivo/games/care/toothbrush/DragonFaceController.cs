/*
 * Tracks the cleaning of the teeth and relays brushing signals to the face animation. Each cleaned
 * tooth triggers a check of the whole list, and success is signalled once none is left dirty. The
 * game controller answers by calling StartSuccessSequence, which sends the signal that starts the
 * ending.
 */
namespace Orvel.Kivo.Modules.ToothBrush;

/// <summary>Holds the teeth, decides when they are all clean, and passes brushing on to the face.</summary>
public sealed class DragonFaceController : Component
{
    public required FaceAnimationHelper faceAnimationHelper;
    public required List<ToothComponent> teeth;

    readonly Logger logger = LogManager.GetLogger(typeof(DragonFaceController));

    public void ResetCompletion()
    {
        ToothCleanedCelebrationParticleEffect.Reset();
        teeth.ForEach(tooth => tooth.ResetCompletion());
    }

    /// <summary>
    /// Also true for an empty list.
    /// </summary>
    public bool AreAllTeethClean() => teeth.TrueForAll(tooth => tooth.Clean);

    /// <summary>
    /// The mean over the teeth, so completions of 1, 0.5 and 0 give 0.5; an empty list gives 0
    /// instead of dividing by zero.
    /// </summary>
    public float GetAverageCompletion() => teeth.Count == 0 ? 0 : teeth.Sum(tooth => tooth.Completion) / teeth.Count;

    public void StartSuccessSequence() => StartEndSequenceRoutine();

    public void EnableIdleAnimations() => faceAnimationHelper.randomIdleEnabled = true;

    protected override void Listen(bool on)
    {
        ToothBrushSignals.TOOTH_CLEANED_SIGNAL.Listen(HandleToothCleaned, on);
        ToothBrushSignals.DRAGON_PART_BRUSHED.Listen(HandleDragonPartBrushed, on);
        ToothBrushSignals.TOUCH_ENDED.Listen(HandleBrushEnded, on);
    }

    void HandleToothCleaned()
    {
        if (AreAllTeethClean())
        {
            logger.Verbose("All teeth are clean! Sending game success signal.");
            ToothBrushSignals.GAME_SUCCESS_SIGNAL.Dispatch();
        }
    }

    /// <summary>
    /// ToothBrushGameController listens to this and plays the end sequence.
    /// </summary>
    static void StartEndSequenceRoutine() => ToothBrushSignals.GAME_SUCCESS_SEQUENCE_STARTED_SIGNAL.Dispatch();

    void HandleDragonPartBrushed(InteractivePart part) => faceAnimationHelper.DragonPartBrushed(part);

    void HandleBrushEnded() => faceAnimationHelper.Reset();
}
