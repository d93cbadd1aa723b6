namespace Orvel.Kivo.Modules.Bath;

/// <summary>The narrator's voice in the bath, which a sequence can cut short.</summary>
public sealed class BathSpeaker : Component
{
    public required AudioSource speakerAudioSource;

    protected override void OnEnable() => BathSignals.SPEAKER_STOP.AddListener(speakerAudioSource.Stop);

    protected override void OnDisable() => BathSignals.SPEAKER_STOP.RemoveListener(speakerAudioSource.Stop);
}
