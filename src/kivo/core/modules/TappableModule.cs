/*
 * Passes taps from the view's signal to OnTap, with an optional sound first. It listens only while
 * enabled, and SetInteractive reaches the view too, through the two hooks.
 */
namespace Orvel.Kivo.MVC;

/// <summary>A module that is driven by taps on one view.</summary>
public abstract class TappableModule : Module
{
    public required TapView tapView;
    public bool tapSoundEnabled = true;

    /// <summary>
    /// Stays null when sound is off at creation, so turning tapSoundEnabled on later plays nothing.
    /// </summary>
    CommonSoundEffects? soundEffects;

    protected abstract void OnTap();

    protected override void OnCreate()
    {
        base.OnCreate();
        if (tapSoundEnabled)
        {
            soundEffects = CommonSoundEffects.GetInstanceByTag();
        }
    }

    protected override void OnStart() => tapView.Show();

    protected override void OnEnable() => tapView.tappedSignal.AddListener(HandleTapped);

    protected override void OnDisable() => tapView.tappedSignal.RemoveListener(HandleTapped);

    protected override void OnInteractive() => tapView.SetInteractive(true);

    protected override void OnNonInteractive() => tapView.SetInteractive(false);

    protected virtual void HandleTapped()
    {
        if (tapSoundEnabled)
        {
            soundEffects?.PlayButtonDownSound();
        }
        // Writing the property directly skips the view, so a tap can still arrive here and sound
        // without reaching OnTap.
        if (interactive)
        {
            OnTap();
        }
    }
}
