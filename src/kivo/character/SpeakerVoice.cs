namespace Orvel.Kivo.Characters;

/// <summary>What the narrator says.</summary>
public sealed class SpeakerVoice : Component
{
    public void StopAudio() { }
}
