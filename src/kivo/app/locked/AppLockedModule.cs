/*
 * Drives the lock screen from scene start to unlock. OnStart sets the game phase, resets the sound
 * mix, shows the garden and marks the scene ready; the dragon's goodbye waits for
 * OnSceneVisible(true). A code pad success, heard only while the module is enabled, leads through
 * Unlock to the signal that opens the app.
 */
using Orvel.Kivo.Modules.ParentalSettings;
using Orvel.Kivo.Modules.Timer;

namespace Orvel.Kivo.Modules.AppLocked;

/// <summary>The lock screen: the dragon says goodbye, and only an adult's code or the end of the rest period lets the child back in.</summary>
public sealed class AppLockedModule : Module
{
    public required TimerLockedView timerLockedView;
    public required AudioMixerSnapshot defaultSnapShot;

    protected override void OnEnable() => ParentalSettingsSignals.CODE_PAD_SUCCESS_SIGNAL.AddListener(HandleCodePadSuccess);

    protected override void OnDisable() => ParentalSettingsSignals.CODE_PAD_SUCCESS_SIGNAL.RemoveListener(HandleCodePadSuccess);

    protected override void OnStart()
    {
        CurrentGameState.gamePhase = "locked";
        defaultSnapShot.TransitionTo(0);
        timerLockedView.Show();
        MarkSceneAsReady();
    }

    public override void OnSceneVisible(bool visible)
    {
        if (visible)
        {
            ParentalSettingsSignals.ENABLE_PARENTAL_BUTTON_SIGNAL.Dispatch(true);
            timerLockedView.ShowDragon();
        }
        else
        {
            // The null check lets the scene be hidden when there is no ApplicationManager
            // instance; Hide still runs.
            ApplicationManager.Instance?.ResetAppLocked();
            Hide();
        }
    }

    /// <summary>
    /// May run twice, from Unlock and again when the scene goes out of view; the second run only
    /// repeats the same off states.
    /// </summary>
    public void Hide()
    {
        ParentalSettingsSignals.ENABLE_PARENTAL_BUTTON_SIGNAL.Dispatch(false);
        timerLockedView.HideInfoText();
    }

    public void Unlock()
    {
        Hide();
        TimerSignals.UNLOCK_APP_SIGNAL.Dispatch();
    }

    public void HandleCodePadSuccess() => Unlock();
}
