namespace Orvel.Kivo.Modules.Draw;

/// <summary>Slides a tool box in and out. Its clips call the two hooks: a sound as it moves, and the news that it is open.</summary>
public sealed class PaintButtonPanelAnimation : Component
{
    public const string SHOWING = "Showing";

    public required Animator boxAnimator;
    public required AudioSource sfxAudioSource;

    public void SetShowing(bool showing) => boxAnimator.SetBool(SHOWING, showing);

    [Hook]
    public void PlaySoundEffectAnimHook(AudioClip clip) => sfxAudioSource.PlayOneShot(clip);

    [Hook]
    public void BoxOpenedAnimHook() => DrawSignals.BOX_OPENED.Dispatch();
}
