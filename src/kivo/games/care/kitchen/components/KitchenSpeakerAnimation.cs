namespace Orvel.Kivo.Modules.Kitchen;

/// <summary>Lets the dragon's clips say things through the narrator, giving way to what it is saying already.</summary>
public sealed class KitchenSpeakerAnimation : Component
{
    public required Components.KitchenSpeaker speaker;
    public AudioClip[] speakerOopsSounds = [];

    public int speakerOopsSoundIndex = -1;

    [Hook]
    public void PlaySpeakerAnimHook(AudioClip clip) => speaker.PlayAudio(clip, false, 1, 1, 0);

    [Hook]
    public void PlaySpeakerOopsAnimHook()
    {
        if (speakerOopsSounds.Length == 0)
        {
            return;
        }
        speakerOopsSoundIndex = RandomUtil.GetRandomExcept(0, speakerOopsSounds.Length, speakerOopsSoundIndex);
        speaker.PlayAudio(speakerOopsSounds[speakerOopsSoundIndex], false, 1, 1, 0);
    }
}
