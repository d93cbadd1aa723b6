namespace Orvel.Kivo.Common.Navigation;

/// <summary>Disables a video button when the video list could not be had.</summary>
public sealed class ApiButtonState : DisablingButtonState
{
    public required SceneObject apiErrorOverlay;
    public AudioClip? errorInfoClip;

    public void SetErrorStatus(bool failed) => SetDisabledStatus(failed, apiErrorOverlay);

    public AudioClip? GetDisabledAudio() => disabled ? errorInfoClip : null;
}
