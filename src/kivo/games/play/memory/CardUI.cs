/*
 * Runs one card's flips, sounds and effects, and leaves judging a pair to whoever listens to
 * MATCH_CHECK_SIGNAL. A tap locks the card and sends that signal; ShowFront then turns it up, and
 * DoWaitBeforeAutoFlipCard or DoMatchEffect ends the turn. Both directions go through FlipTween,
 * whose midpoint calls TransitionAction to swap the sprites according to frontSideShowing. SetCard
 * must come before getMatchId, PlaySounds or showing the front, since these read the card.
 */
namespace Orvel.Kivo.Modules.Memory;

/// <summary>A card on the table. It turns over, turns back by itself after a miss, fades after a match and jumps as a hint.</summary>
public sealed class CardUI : Component, ITapHandler
{
    const float CARD_FLIP_TIME = 0.15f;
    const float CARD_WAIT_BEFORE_AUTO_FLIP_TIME = 2;
    const float DELAY_BEFORE_SOUND = 0.5f;
    const float AutoFlipTime = 0.1f;
    const float NarrowScale = 0.1f;

    public required SpriteRenderer backSide;
    public required SpriteRenderer frontSide;
    public required SpriteRenderer frontSideBackground;

    bool frontSideShowing;
    bool inTransition;
    TweenSequence? sequence;
    bool interactive = true;
    /// <summary>
    /// The side that ForceComplete settles on. During the wait before a turn back it already
    /// differs from frontSideShowing.
    /// </summary>
    bool transitionToState;
    Routine? waitToTurn;
    AudioSource sfxAudioSource = null!;
    ParticleEmitter matchParticleSystem = null!;
    Card card = null!;
    Tween? hint;

    public AudioClip? matchSpeaker { get; private set; }

    public bool FrontSideShowing => frontSideShowing;

    public void HandleTap() => MatchCheck();

    public void MatchCheck()
    {
        if (interactive)
        {
            // Locked before the signal goes out, so further taps send nothing until the back is
            // showing again or ResetCard unlocks the card.
            interactive = false;
            MemorySignals.MATCH_CHECK_SIGNAL.Dispatch(this);
        }
    }

    public void SetCard(Card newCard)
    {
        card = newCard;
        backSide.Sprite = card.backSide;
        frontSide.Sprite = card.image;
        frontSideBackground.Sprite = card.imageBg;
        matchSpeaker = card.matchSpeaker;
    }

    public int getMatchId() => card.matchId;

    public void ShowBackSide()
    {
        backSide.Enabled = true;
        frontSide.Enabled = frontSideBackground.Enabled = false;
    }

    public void ShowFrontSide()
    {
        backSide.Enabled = false;
        frontSide.Enabled = true;
        frontSideBackground.Enabled = card.imageBg is not null;
    }

    public void ShowFront()
    {
        if (inTransition)
        {
            ForceComplete();
        }
        frontSideShowing = transitionToState = true;
        FlipTween(CARD_FLIP_TIME);
    }

    public void TransitionAction()
    {
        if (frontSideShowing)
        {
            ShowFrontSide();
        }
        else
        {
            ShowBackSide();
            interactive = true;
        }
    }

    /// <summary>
    /// Narrows the card to a tenth of its width, swaps sides there, then widens it, so time is
    /// spent twice: 0.3 seconds in all for ShowFront and 0.2 for the turn back. Set
    /// frontSideShowing first, because the swap reads it at the midpoint.
    /// </summary>
    public void FlipTween(float time)
    {
        sequence = Tweens.Sequence(this)
            .Append(Owner.ScaleTo(Axis.X, NarrowScale, time).Eased(Ease.InQuad))
            .AppendCall(TransitionAction)
            .Append(Owner.ScaleTo(Axis.X, 1, time).Eased(Ease.OutBack));
        sequence.OnComplete(() => inTransition = false);
        inTransition = true;
    }

    /// <summary>
    /// Drops any pending wait and flip, then jumps to the end state. Going through TransitionAction
    /// means that a card ending on its back also becomes tappable.
    /// </summary>
    public void ForceComplete()
    {
        StopRoutine(waitToTurn);
        waitToTurn = null;
        sequence?.Kill();
        sequence = null;
        frontSideShowing = transitionToState;
        TransitionAction();
        ResetScale();
    }

    public void ResetScale() => Owner.LocalScale = Vector3.One;

    public void DoWaitBeforeAutoFlipCard()
    {
        inTransition = true;
        // Set ahead of the wait, so that a ForceComplete during it lands on the side the card was
        // about to turn to.
        transitionToState = !frontSideShowing;
        waitToTurn = StartRoutine(WaitAndTurnBack());
    }

    public void PlaySounds(bool firstCard)
    {
        // The card's own sound wins over the spoken name; with neither, the card stays silent.
        if (card.cardSound is { } sound)
        {
            PlayCardSound(sound);
        }
        else if (card.cardSpeaker is { } speaker)
        {
            PlaySpeaker(firstCard, speaker, DELAY_BEFORE_SOUND);
        }
    }

    public void PlayCardSound(AudioClip clip)
    {
        sfxAudioSource.Stop();
        sfxAudioSource.Clip = clip;
        sfxAudioSource.PlayDelayed(DELAY_BEFORE_SOUND);
    }

    public void PlaySpeaker(bool firstCard, AudioClip clip, float delay)
    {
        if (firstCard)
        {
            MemorySignals.SPEAKER_SAY_WITH_DELAY.Dispatch(clip, delay);
        }
        else
        {
            MemorySignals.QUEUED_SPEAKER_SAY_WITH_DELAY.Dispatch(clip, delay);
        }
    }

    public void DoMatchEffect()
    {
        ForceComplete();
        // Must follow ForceComplete, which can unlock the card. The fades start after one second
        // and last one more.
        interactive = false;
        frontSide.FadeTo(0, 1).After(1);
        frontSideBackground.FadeTo(0, 1).After(1);
        matchParticleSystem.Play();
    }

    public void DoCelebrationEffect(AudioClip clip)
    {
        Owner.LocalScale = Vector3.Zero;
        Owner.ScaleTo(1, 0.2f).Eased(Ease.OutBack);
        matchParticleSystem.Play();
        sfxAudioSource.PlayOneShot(clip);
        frontSide.FadeTo(1, 0.2f);
        frontSideBackground.FadeTo(1, 0.2f);
    }

    /// <summary>Two hints at once would end the card off its place.</summary>
    public void DoHintEffect()
    {
        if (hint is not { IsPlaying: true })
        {
            hint = Owner.JumpLocalTo(Owner.LocalPosition, 0.15f, 2, 0.4f);
        }
    }

    public void ResetCard()
    {
        // Comes first because it enables one side again, which the loop below then switches off.
        // Killing the fades before restoring white keeps a match fade from dimming the card
        // afterwards. All three sides stay disabled until a Show method is called.
        ForceComplete();
        frontSideShowing = inTransition = false;
        foreach (var side in (ReadOnlySpan<SpriteRenderer>)[backSide, frontSide, frontSideBackground])
        {
            side.KillTweens();
            side.Enabled = false;
            side.Color = Color.White;
        }
        ResetScale();
        interactive = true;
    }

    protected override void OnCreate()
    {
        sfxAudioSource = Owner.Require<AudioSource>();
        matchParticleSystem = Owner.GetInChildren<ParticleEmitter>(includeInactive: true)!;
    }

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator WaitAndTurnBack()
    {
        yield return Wait.Seconds(CARD_WAIT_BEFORE_AUTO_FLIP_TIME);
        // The two seconds may end during a flip, and a second one must not run over it. A null
        // sequence counts as not playing.
        yield return Wait.While(() => sequence is { IsPlaying: true });
        // Taps stay locked for the first half of the turn; TransitionAction unlocks them once the
        // back shows.
        frontSideShowing = interactive = transitionToState = false;
        FlipTween(AutoFlipTime);
    }
}
