namespace Orvel.Kivo.Characters;

/// <summary>What the dragon says.</summary>
public sealed class DragonVoice : Component
{
    public void StopAudio() { }
}
