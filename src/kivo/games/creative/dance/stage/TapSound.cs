namespace Orvel.Kivo.Modules.Dance;

/// <summary>Answers a finger with its sound, when it lifts or, for something that is held, as it lands.</summary>
public sealed class TapSound : Component, ITouchBeginHandler, ITouchEndHandler
{
    public required AudioSource audioSource;
    public bool onBegin;

    public void HandleTouchBegin(TapInfo info)
    {
        if (onBegin)
        {
            audioSource.Play();
        }
    }

    public void HandleTouchEnd(TapInfo info)
    {
        if (!onBegin)
        {
            audioSource.Play();
        }
    }
}
