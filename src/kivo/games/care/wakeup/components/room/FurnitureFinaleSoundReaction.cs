/*
 * Listens for WAKE_DRAGON while enabled and fires one animator trigger when the intensity is
 * Strong. Other intensities leave the furniture still, and the sound category plays no part. The
 * animator needs a trigger named as FINALE_SOUND_TRIGGER.
 */
namespace Orvel.Kivo.Modules.WakeUp.Components.Room;

/// <summary>Makes a piece of furniture jump when a strong finale wakes the dragon.</summary>
public sealed class FurnitureFinaleSoundReaction : Component
{
    public const string FINALE_SOUND_TRIGGER = "FinaleSound";

    public required Animator animator;

    public void HandleWakeDragon(WakeUpSoundCategory category, WakeUpSoundIntensity intensity)
    {
        if (intensity == WakeUpSoundIntensity.Strong)
        {
            animator.SetTrigger(FINALE_SOUND_TRIGGER);
        }
    }

    protected override void OnEnable() => WakeUpSignals.WAKE_DRAGON.AddListener(HandleWakeDragon);

    protected override void OnDisable() => WakeUpSignals.WAKE_DRAGON.RemoveListener(HandleWakeDragon);
}
