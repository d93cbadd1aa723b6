/*
 * Holds the celebration's parts for EndSceneController, which calls Show, then StartRewardEffects,
 * and later Hide. Voice and sounds are made in OnCreate, but the sparkles are made at the first
 * celebration and reused.
 */
using Orvel.Kivo.Characters.Asset;

namespace Orvel.Kivo.DressDragon;

/// <summary>The celebration's backdrop, its shower of sparkles, the cheer and the comment's voice.</summary>
public sealed class EndSceneView : Component
{
    static readonly Vector3 EffectPlace = new(0, 0, 3.1f);

    public required SceneObject celebrateBackground;
    public required Template rewardEffectTemplate;
    public required Template speakerTemplate;
    public required Template soundsTemplate;

    SceneObject? rewardEffectInstance;

    public DressDragonSpeaker speaker { get; private set; } = null!;

    public DressDragonSounds sounds { get; private set; } = null!;

    public void Show() => celebrateBackground.SetActive(true);

    public void Hide()
    {
        celebrateBackground.SetActive(false);
        // There is no effect yet if Hide comes before the first celebration.
        rewardEffectInstance?.SetActive(false);
    }

    public void StartRewardEffects()
    {
        if (rewardEffectInstance is null)
        {
            rewardEffectInstance = rewardEffectTemplate.Instantiate(Owner);
            rewardEffectInstance.LocalPosition = EffectPlace;
        }
        // Hide switched the effect off, so switching it on again replays emitters that play on
        // enable, as those in Celebration.Shower do.
        rewardEffectInstance.SetActive(true);
        sounds.audioSource.PlayOneShot(sounds.Cheers);
    }

    public void PlayOutfitCommentSpeakerVoice(GarmentOutfitAsset? outfit) => speaker.PlayFinalResultConfirmation(outfit);

    protected override void OnCreate()
    {
        speaker = speakerTemplate.Instantiate(Owner).Require<DressDragonSpeaker>();
        sounds = soundsTemplate.Instantiate(Owner).Require<DressDragonSounds>();
    }
}
