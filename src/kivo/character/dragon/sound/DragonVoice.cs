/*
 * Plays the dragon's spoken and hummed clips and switches the mouth's movement on or off to suit
 * each one. Public methods and clip hooks end in PlayAudio, which sets the sync first and then
 * hands the clip to Execute in SoundChannel, where it is played or dropped. The mouth moves
 * through this class only after Init has been given one; before that the sounds play and the sync
 * calls do nothing. Idle, walking and thinking sounds share MurmurAnother, each with its own
 * memory of the last clip.
 */
namespace Orvel.Kivo.Characters;

/// <summary>The dragon's voice: one clip at a time, with the mouth moving to it.</summary>
public sealed class DragonVoice : SoundChannel
{
    const float Murmur = 0.3f;

    public AudioClip YesHappy = Art.Character.Lines.YesHappy;
    public AudioClip kivoboDoubtful = Art.Character.Lines.KivoboDoubtful;
    public AudioClip kivoboShout = Art.Character.Lines.KivoboShout;
    public AudioClip kivoboHappy = Art.Character.Lines.KivoboHappy;
    public AudioClip kivoboEnthusiastic = Art.Character.Lines.KivoboEnthusiastic;
    public AudioClip dreamy1 = Art.Character.Dreamy;
    public AudioClip proud1 = Art.Character.Proud;
    public AudioClip surprised1 = Art.Character.Oh;
    public AudioClip surprised2 = Art.Character.Wow;
    public AudioClip hm = Art.Character.Hm;
    public AudioClip hm5 = Art.Character.HmAsking;
    public AudioClip hm6 = Art.Character.HmPondering;
    public AudioClip slipShort = Art.Character.Whoops;
    public AudioClip slipLong = Art.Character.Whoa;
    public AudioClip yawn = Art.Character.BigYawn;
    public AudioClip snorBreathIn = Art.Character.SnoringIn;
    public AudioClip snorBreathOut = Art.Character.SnoringOut;
    public AudioClip[] giggles = [Art.Character.Giggle1, Art.Character.Giggle2, Art.Character.Giggle3];
    public AudioClip[] laughs = [Art.Character.Laugh1, Art.Character.Laugh2, Art.Character.Laugh3];
    public AudioClip[] idleSounds = [Art.Character.Sigh, Art.Character.Hm, Art.Character.Dreamy, Art.Character.Humming1];
    public AudioClip[] walkingSounds = [Art.Character.Humming1, Art.Character.Humming2, Art.Character.Singing];

    /// <summary>
    /// At -1 no clip has been chosen yet, so the first draw rules none out. Each list has its own
    /// index, as an index means nothing in another list.
    /// </summary>
    int prevIdleSoundIndex = -1;
    int prevWalkingSoundIndex = -1;
    int prevThinkSoundIndex = -1;
    VoiceSyncAction? voiceSyncAction;

    /// <summary>
    /// Takes the mouth from outside, because the voice is created before the animation that moves
    /// it.
    /// </summary>
    public void Init(IMouth dragonAnimation) => voiceSyncAction = new VoiceSyncAction(this, audioSource, dragonAnimation);

    public ISoundAction PlayAudio(AudioClip clip, bool interupt = true, float volume = 1, float pitch = 1, bool syncEnabled = true)
    {
        // Set for each clip, not only when it changes: a snore after speech has to turn off the
        // sync that the speech left on, and the next speech has to turn it back on.
        EnableSync(syncEnabled);
        return Execute(new SoundAction(clip, audioSource) { volume = volume, pitch = pitch }, interupt);
    }

    public ISoundAction PlayAudioWithRandomPitch(AudioClip clip, bool interupt, float volume, float minPitch, float maxPitch, bool syncEnabled) =>
        PlayAudio(clip, interupt, volume, Rng.Range(minPitch, maxPitch), syncEnabled);

    public ISoundAction PlayLaughAudio(bool interupt) => PlayAudio(GetRandomClipFromCollection(laughs), interupt);

    public ISoundAction PlayIdleSoundsAudio() => MurmurAnother(idleSounds, ref prevIdleSoundIndex, minPitch: 0.8f);

    public ISoundAction PlayRandomWalkingSound() => MurmurAnother(walkingSounds, ref prevWalkingSoundIndex, minPitch: 0.8f);

    /// <summary>
    /// The list is made anew on each call, but in the same order, so the remembered index still
    /// points at the same clip.
    /// </summary>
    [Hook(Fallback = true)]
    public void ThinkSoundAnimHook() => MurmurAnother([hm5, hm6, proud1], ref prevThinkSoundIndex, minPitch: 0.9f);

    [Hook(Fallback = true)]
    public void HandleSnorBreathIn() => PlayAudioWithRandomPitch(snorBreathIn, true, Murmur, 0.9f, 1.1f, syncEnabled: false);

    [Hook(Fallback = true)]
    public void HandleSnorBreathOut() => PlayAudio(snorBreathOut, volume: Murmur, syncEnabled: false);

    [Hook(Fallback = true)]
    public void HandleYawn() => PlayAudio(yawn, volume: 0.5f, syncEnabled: false);

    [Hook(Fallback = true)]
    public void SayHook(AudioClip clip) => PlayAudio(clip);

    public AudioClip GetRandomClipFromCollection(AudioClip[] clips) => Rng.Pick(clips);

    public void EnableSync(bool enable)
    {
        if (enable)
        {
            voiceSyncAction?.StartSync();
        }
        else
        {
            voiceSyncAction?.StopSync();
        }
    }

    /// <summary>
    /// Also runs when Hushed is set, so a hushed dragon's mouth stops along with its sound.
    /// </summary>
    public override void StopAudio()
    {
        base.StopAudio();
        EnableSync(false);
    }

    protected override void OnDisable() => EnableSync(false);

    /// <summary>
    /// Draws an index other than the previous one: after 2 in a list of four, it is 0, 1 or 3. A
    /// list therefore needs at least two clips. A murmur never cuts in, so it is dropped while
    /// another sound plays, yet its index is remembered all the same.
    /// </summary>
    ISoundAction MurmurAnother(AudioClip[] clips, ref int previous, float minPitch)
    {
        previous = RandomUtil.GetRandomExcept(0, clips.Length, previous);
        return PlayAudioWithRandomPitch(clips[previous], interupt: false, Murmur, minPitch, 1.1f, syncEnabled: true);
    }
}
