/*
 * Drives the monkey's animator and its single audio source. Requests from other code set triggers
 * and parameters, and the clips answer through hooks that set further triggers, play sounds or
 * signal the banana's release. The hiding field mirrors the HidingInTree parameter and decides how
 * TriggerTalk and LookAt behave, so the state should change only through SetHideInTree. OnCreate
 * fetches both components and starts the monkey hidden, so it must run before any request.
 */
namespace Orvel.Kivo.Characters;

/// <summary>Names that the monkey's graph shares with the code.</summary>
public static class MonkeyAnimationProperties
{
    public const string BlinkTrigger = "BlinkTrigger";
    public const string ChewTrigger = "ChewTrigger";
    public const string EatTrigger = "EatTrigger";
    public const string TalkTrigger = "TalkTrigger";
    public const string TapTrigger = "TapTrigger";
    public const string OopsTrigger = "OopsTrigger";
    public const string HideAshamedTrigger = "HideAshamedTrigger";
    public const string TapHeadTrigger = "TapHeadTrigger";
    public const string ThrowBananaTrigger = "ThrowBananaTrigger";
    public const string ThrowHeadReactionTrigger = "ThrowHeadReactionTrigger";
    public const string ThrowBodyReactionTrigger = "ThrowBodyReactionTrigger";
    public const string HideInTreeTrigger = "HideInTreeTrigger";
    public const string HidingInTree = "HidingInTree";
    public const string HasBanana = "HasBanana";
    public const string PupilVerticalPosition = "PupilVerticalPosition";
    public const string PupilHorizontalPosition = "PupilHorizontalPosition";
}

/// <summary>The monkey's animator: what the code asks of it, and the hooks by which its clips chew, throw, rustle and call out.</summary>
public sealed class MonkeyAnimationHelper : Component
{
    public const float MIN_BLINK_PAUSE = 1.5f;
    public const float VOICE_PITCH_DIFF = 0.15f;
    public static readonly int MIN_LEAFS = 4;
    public static readonly int MAX_LEAFS = 9;
    public static readonly float NORMAL_VOICE_VOLUME = 0.5f;
    /// <summary>
    /// Static, so a listener needs no reference to the monkey; it is sent from the throw clip's
    /// release hook, not when the throw is requested.
    /// </summary>
    public static readonly Signal RELEASE_BANANA_SIGNAL = new();

    static readonly int Blink = Animator.Id(MonkeyAnimationProperties.BlinkTrigger);
    static readonly int Chew = Animator.Id(MonkeyAnimationProperties.ChewTrigger);
    static readonly int Eat = Animator.Id(MonkeyAnimationProperties.EatTrigger);
    static readonly int Talk = Animator.Id(MonkeyAnimationProperties.TalkTrigger);
    static readonly int Tap = Animator.Id(MonkeyAnimationProperties.TapTrigger);
    static readonly int Oops = Animator.Id(MonkeyAnimationProperties.OopsTrigger);
    static readonly int HideAshamed = Animator.Id(MonkeyAnimationProperties.HideAshamedTrigger);
    static readonly int TapHead = Animator.Id(MonkeyAnimationProperties.TapHeadTrigger);
    static readonly int ThrowBanana = Animator.Id(MonkeyAnimationProperties.ThrowBananaTrigger);
    static readonly int ThrowHead = Animator.Id(MonkeyAnimationProperties.ThrowHeadReactionTrigger);
    static readonly int ThrowBody = Animator.Id(MonkeyAnimationProperties.ThrowBodyReactionTrigger);
    static readonly int HideInTree = Animator.Id(MonkeyAnimationProperties.HideInTreeTrigger);
    static readonly int HidingInTree = Animator.Id(MonkeyAnimationProperties.HidingInTree);
    static readonly int HasBanana = Animator.Id(MonkeyAnimationProperties.HasBanana);
    static readonly int PupilVertical = Animator.Id(MonkeyAnimationProperties.PupilVerticalPosition);
    static readonly int PupilHorizontal = Animator.Id(MonkeyAnimationProperties.PupilHorizontalPosition);

    public required ParticleEmitter leafEffect;
    public required AudioClip leafRustleSound;
    public required AudioClip monkeyChewSound;
    public required AudioClip monkeySingleShoutSound;
    public required AudioClip monkeyTalkSound;
    public required AudioClip monkeyOopsSound;
    public required AudioClip monkeyQuickOops;
    public required AudioClip monkeyWhineSound;
    public float singleShoutPitch = 1;
    public float talkPitch = 1;
    public float oopsPitch = 1;
    /// <summary>
    /// Despite its name this is a pitch: it is passed to Say just like the four fields around it.
    /// </summary>
    public float quickOopsSound = 1;
    public float whinePitch = 1;

    Animator monkeyAnimator = null!;
    AudioSource monkeyAudioSource = null!;
    float blinkTimestamp;
    bool hiding;

    public bool Hiding => hiding;

    public void SetHideInTree(bool hide)
    {
        // The bool is written on each call, but the pupils change only when the state does;
        // otherwise a repeated call would flip the gaze back. Going into hiding with a horizontal
        // value of 0.4 gives -0.4 and a vertical of 1; coming out negates it again and sets the
        // vertical to -1.
        monkeyAnimator.SetBool(HidingInTree, hide);
        if (hide != hiding)
        {
            monkeyAnimator.SetFloat(PupilVertical, hide ? 1 : -1);
            monkeyAnimator.SetFloat(PupilHorizontal, -monkeyAnimator.GetFloat(PupilHorizontal));
        }
        hiding = hide;
    }

    public void TriggerEatBanana()
    {
        // Two triggers are set together, Eat and the same Tap that TriggerTalk uses for a monkey
        // in view.
        monkeyAnimator.SetTrigger(Eat);
        monkeyAnimator.SetTrigger(Tap);
    }

    public void TriggerShowMonkeyWithNewBanana()
    {
        // Cuts off whatever the monkey is still sounding before it comes out. HasBanana is not
        // touched here; NewBananaAnimHook sets it from the clip.
        monkeyAudioSource.Stop();
        SetHideInTree(false);
    }

    public void TriggerMonkeyOops() => monkeyAnimator.SetTrigger(Oops);

    public void TriggerHideAshamed() => monkeyAnimator.SetTrigger(HideAshamed);

    public void TriggerTalk()
    {
        // Only a hidden monkey gets the Talk trigger; one already out reacts with body and head as
        // to a tap.
        if (hiding)
        {
            monkeyAnimator.SetTrigger(Talk);
        }
        else
        {
            monkeyAnimator.SetTrigger(Tap);
            monkeyAnimator.SetTrigger(TapHead);
        }
    }

    /// <summary>Turns the pupils towards something that far to the side: -1 to 1 is fully left to fully right.</summary>
    public void LookAt(float h)
    {
        // The sign is flipped for the animator and values beyond the range are held at its ends.
        // Out of the tree, h = 0.5 gives horizontal -0.5 and vertical -0.5, h = 0 gives 0 and -1,
        // and h = 3 gives -1 and 0, so the pupils rise as they turn aside. While hiding, h is
        // ignored and the pair is 0 and 1.
        var horizontal = Maths.Clamp(-h, -1, 1);
        monkeyAnimator.SetFloat(PupilHorizontal, hiding ? 0 : horizontal);
        monkeyAnimator.SetFloat(PupilVertical, hiding ? 1 : MathF.Abs(horizontal) - 1);
    }

    /// <summary>
    /// Spreads evenly around p by VOICE_PITCH_DIFF: a pitch of 1 comes out between 0.85 and 1.15.
    /// </summary>
    public float GetPitch(float p) => Rng.Range(p - VOICE_PITCH_DIFF, p + VOICE_PITCH_DIFF);

    protected override void OnCreate()
    {
        monkeyAnimator = Owner.Require<Animator>();
        monkeyAudioSource = Owner.Require<AudioSource>();
        // Needs monkeyAnimator, so it follows the lookup. As hiding starts out false, this counts
        // as a change and sets the pupils too.
        SetHideInTree(true);
        // Starting the count here makes the first blink wait out the pause as well.
        blinkTimestamp = Clock.RealTime;
    }

    [Hook]
    void RandomBlinkAnimHook()
    {
        // The draw is made only once more than 1.5 has passed since the last blink. A failed draw
        // leaves the timestamp alone, so the next hook call may try again at once.
        if (Clock.RealTime - blinkTimestamp > MIN_BLINK_PAUSE && Rng.Range(0, 3) == 0)
        {
            blinkTimestamp = Clock.RealTime;
            monkeyAnimator.SetTrigger(Blink);
        }
    }

    [Hook]
    void ChewAnimHook() => monkeyAnimator.SetTrigger(Chew);

    [Hook]
    void ChewSoundAnimaHook(float pitch)
    {
        // Pitch and volume are set each time because the other hooks share this source and leave
        // their own values on it.
        monkeyAudioSource.Pitch = pitch;
        monkeyAudioSource.Volume = 1;
        monkeyAudioSource.Play(monkeyChewSound);
    }

    [Hook]
    void ThrowBananaAnimHook()
    {
        // The throw is split over three triggers, for the banana, the body and the head, and all
        // are set in the same call.
        monkeyAnimator.SetTrigger(ThrowBanana);
        monkeyAnimator.SetTrigger(ThrowBody);
        monkeyAnimator.SetTrigger(ThrowHead);
    }

    [Hook]
    void ReleaseBananaAnimHook()
    {
        // Cleared before the signal goes out, so listeners already find the monkey without its
        // banana.
        monkeyAnimator.SetBool(HasBanana, false);
        RELEASE_BANANA_SIGNAL.Dispatch();
    }

    [Hook]
    void NewBananaAnimHook() => monkeyAnimator.SetBool(HasBanana, true);

    [Hook]
    void ThrowAndTalkDoneAnimHook()
    {
        // The state and pupils are switched before the trigger that starts the move into the tree,
        // so LookAt and TriggerTalk treat the monkey as hidden from here on.
        SetHideInTree(true);
        monkeyAnimator.SetTrigger(HideInTree);
    }

    [Hook]
    void PlayReafRustleSoundAnimHook() => monkeyAudioSource.PlayOneShot(leafRustleSound);

    [Hook]
    void EmitLeafsAnimHook()
    {
        // These values stay on the source after the leaves are emitted: a rustle played next uses
        // pitch 1 and volume 0.6.
        monkeyAudioSource.Pitch = 1;
        monkeyAudioSource.Volume = 0.6f;
        leafEffect.Emit(Rng.Range(MIN_LEAFS, MAX_LEAFS + 1));
    }

    [Hook]
    void MonkeySingleShoutAnimHook() => Say(monkeySingleShoutSound, singleShoutPitch);

    [Hook]
    void MonkeyTalkSoundAnimHook() => Say(monkeyTalkSound, talkPitch);

    [Hook]
    void MonkeyOopsSoundAnimHook() => Say(monkeyOopsSound, oopsPitch);

    [Hook]
    void MonkeyQuickOopsSoundAnimHook() => Say(monkeyQuickOops, quickOopsSound);

    [Hook]
    void MonkeyWhineSoundAnimHook() => Say(monkeyWhineSound, whinePitch);

    /// <summary>
    /// Drops a Talk request that has not been used yet, so it cannot start another round of talking
    /// later.
    /// </summary>
    [Hook]
    void ResetTalkTriggerAnimHook() => monkeyAnimator.ResetTrigger(Talk);

    void Say(AudioClip clip, float pitch)
    {
        // Pitch is drawn anew for each call, so the same clip varies. The source's Volume is left
        // as the last hook set it; only the clip's own scale is given here.
        monkeyAudioSource.Pitch = GetPitch(pitch);
        monkeyAudioSource.PlayOneShot(clip, NORMAL_VOICE_VOLUME);
    }
}
