/*
 * Passes presses and releases on through pressedSignal, which WakeUpMachine listens to, and drops
 * taps while not interactive. An ended and a cancelled tap both count as a release.
 */
namespace Orvel.Kivo.Modules.WakeUp;

/// <summary>The machine's big button: down and up, while the machine lets it be pressed.</summary>
public sealed class WakeUpButton : Component, ITapBeginHandler, ITapEndHandler, ITapCancelHandler
{
    /// <summary>True when pressed, false when released.</summary>
    public readonly Signal<bool> pressedSignal = new();

    readonly Logger logger = LogManager.GetLogger(typeof(WakeUpButton));

    public bool interactive { get; private set; }

    public void SetInteractive(bool isInteractive)
    {
        if (logger.IsEnabled(Level.Verbose))
        {
            logger.Verbose("Setting interactive: {0}", isInteractive);
        }
        // Turning the button off sends the release itself, since the real one will be ignored once
        // interactive is false. Listeners may therefore get a release with no press before it.
        if (interactive && !isInteractive)
        {
            pressedSignal.Dispatch(false);
        }
        interactive = isInteractive;
    }

    public void HandleTapBegin()
    {
        if (interactive)
        {
            pressedSignal.Dispatch(true);
        }
    }

    public void HandleTapEnd() => Release();

    public void HandleTapCancel() => Release();

    protected override void OnCreate() => SetInteractive(false);

    void Release()
    {
        if (interactive)
        {
            pressedSignal.Dispatch(false);
        }
    }
}
