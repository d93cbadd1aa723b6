namespace Orvel.Kivo.Modules.WakeUp;

/// <summary>The dragon asleep in its bed: it answers taps while the game lets it, stirs at each blast, and wakes at the finale.</summary>
public sealed class WakeUpDragon : Component
{
    public required WakeUpDragonAnimator wakeUpDragonAnimator;

    readonly Logger logger = LogManager.GetLogger(typeof(WakeUpDragon));

    /// <summary>Whether taps are answered.</summary>
    public bool interactive;

    public void HandleDragonTapped(DragonBodyPart bodyPart)
    {
        if (!interactive)
        {
            return;
        }
        logger.Debug("Dragon tapped: {0}", bodyPart);
        wakeUpDragonAnimator.ReactToTapped(bodyPart);
    }

    public void ReactToNoise(WakeUpSoundCategory category) => wakeUpDragonAnimator.ReactToNoise(category);

    public void WakeUp(WakeUpSoundCategory category, WakeUpSoundIntensity intensity) => wakeUpDragonAnimator.WakeUp(category, intensity);

    public void JumpToBed()
    {
        logger.Verbose("Jump to bed");
        wakeUpDragonAnimator.JumpToBed();
        interactive = false;
    }

    protected override void OnEnable() => DragonSignals.DRAGON_TAPPED.AddListener(HandleDragonTapped);

    protected override void OnDisable() => DragonSignals.DRAGON_TAPPED.RemoveListener(HandleDragonTapped);
}
