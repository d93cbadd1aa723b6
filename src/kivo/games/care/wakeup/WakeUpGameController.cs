/*
 * Links the machine's signals to the dragon: each noise makes it react, and the finale wakes it.
 * Listen adds or removes both handlers together.
 */
namespace Orvel.Kivo.Modules.WakeUp;

/// <summary>Passes what the machine does on to the dragon.</summary>
public sealed class WakeUpGameController : Component
{
    public required MachineController machineController;
    public required WakeUpDragon dragon;

    public void HandleNoise(WakeUpSoundCategory category) => dragon.ReactToNoise(category);

    public void HandleWakeDragon(WakeUpSoundCategory category, WakeUpSoundIntensity intensity)
    {
        // Stays off until SetDragonInteractive or one of WakeUpModule's sound intros turns it on
        // again; the machine is stopped before the dragon wakes.
        dragon.interactive = false;
        machineController.DeactivateMashine();
        dragon.WakeUp(category, intensity);
    }

    public void SetDragonInteractive(bool interactive) => dragon.interactive = interactive;

    public void SendDragonBackToBed() => dragon.JumpToBed();

    protected override void OnDisable()
    {
        StopAllRoutines();
    }

    protected override void Listen(bool on)
    {
        WakeUpSignals.NOISE_PLAYED.Listen(HandleNoise, on);
        WakeUpSignals.WAKE_DRAGON.Listen(HandleWakeDragon, on);
    }
}
