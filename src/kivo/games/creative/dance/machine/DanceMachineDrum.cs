namespace Orvel.Kivo.Modules.Dance;

/// <summary>One of the machine's two drums: a tap is a beat that the machine and the dragon answer.</summary>
public sealed class DanceMachineDrum : Component, ITouchBeginHandler
{
    public enum Location
    {
        Upper = 0,
        Lower = 1,
    }

    public static readonly Signal<Location> DRUM_BEAT_SIGNAL = new();

    public Location location;
    public required AudioSource audioSource;

    public void HandleTouchBegin(TapInfo info)
    {
        DRUM_BEAT_SIGNAL.Dispatch(location);
        audioSource.Play();
    }
}
