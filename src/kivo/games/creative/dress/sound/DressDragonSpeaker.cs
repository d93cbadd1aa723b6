using Orvel.Kivo.Characters;
using Orvel.Kivo.Characters.Asset;

namespace Orvel.Kivo.DressDragon;

/// <summary>The narrator in the dressing room: the question that opens it, and the comment on the finished outfit.</summary>
public sealed class DressDragonSpeaker : Component
{
    public required AudioClip whichClothes;
    public required AudioClip newClothes;
    public AudioClip[]? defaultSpeakerRecognitionClips;

    int numAudioClips;
    SpeakerVoice speakerVoice = null!;

    public ISoundAction Play(AudioClip clip, float delay) => speakerVoice.PlayAudio(clip, interupt: true, volume: 1, pitch: 1, delay: delay);

    public void PlayIntroVoice(bool hasNewClothes, float delay) => Play(hasNewClothes ? newClothes : whichClothes, delay);

    /// <summary>An outfit's own line, else one of the general ones.</summary>
    public void PlayFinalResultConfirmation(GarmentOutfitAsset? outfit)
    {
        if (outfit?.speakerClip is { } clip)
        {
            Play(clip, 0);
        }
        else if (defaultSpeakerRecognitionClips is { Length: > 0 } clips)
        {
            Play(clips[Rng.Range(0, numAudioClips)], 0);
        }
    }

    protected override void OnCreate()
    {
        numAudioClips = defaultSpeakerRecognitionClips?.Length ?? 0;
        speakerVoice = ApplicationManager.GetSpeaker().GetVoice();
    }
}
