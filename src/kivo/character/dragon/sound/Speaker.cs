namespace Orvel.Kivo.Characters;

/// <summary>The narrator, who speaks to the child from off screen.</summary>
public sealed class Speaker : Component
{
    public SpeakerVoice voice { get; private set; } = null!;

    public SpeakerVoice GetVoice() => voice;

    protected override void OnCreate() => voice = Owner.Require<SpeakerVoice>();
}
