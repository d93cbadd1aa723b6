/*
 * Switches lid, play button and effects together between shut and open, with the state guarding
 * against repeats. RewardController opens it after the reward sound, closes it for a new letter
 * and passes on network changes. A press on the play button becomes a signal, which the module
 * answers by playing the video.
 */
namespace Orvel.Kivo.Modules.PaintLetter;

/// <summary>The reward: a chest that bursts open on a painted letter, with a play button for the letter's video; shut while offline.</summary>
public sealed class TreasureChest : Component
{
    public enum TreasureChestState
    {
        /// <summary>
        /// The starting value, so the first Close on creation passes its guard and really sets the
        /// lids and the button.
        /// </summary>
        Undefined = 0,
        Closed = 1,
        Open = 2,
    }

    public required SceneObject LidOpen;
    public required SceneObject LidClosed;
    public required PlayButton playButton;
    public required SceneObject FeaturedEffect;
    public required ParticleEmitter OpenParticles;
    public required NetworkAwareSpriteGroup spriteGroup;
    public AudioSource? audioSource;
    public AudioClip? openSound;

    public TreasureChestState currentState;

    public void Open()
    {
        // The reward and a returning network can both ask for this; the burst and sound come only
        // on a real opening.
        if (currentState == TreasureChestState.Open)
        {
            return;
        }
        EnableCelebrationEffect();
        currentState = TreasureChestState.Open;
        LidClosed.SetActive(false);
        playButton.Owner.SetActive(true);
        LidOpen.SetActive(true);
        audioSource?.PlayOneShot(openSound);
    }

    public void Close()
    {
        if (currentState == TreasureChestState.Closed)
        {
            return;
        }
        DisableCelebrationEffect();
        currentState = TreasureChestState.Closed;
        LidOpen.SetActive(false);
        playButton.Owner.SetActive(false);
        LidClosed.SetActive(true);
    }

    /// <summary>Offline shuts it; online opens it again when the letter is painted.</summary>
    public void ChangeNetworkConnectionStatus(bool connected, bool motifFilled)
    {
        if (!connected)
        {
            Close();
        }
        else if (motifFilled)
        {
            // A filled letter that loses its network and regains it goes Open, Closed, Open, with
            // burst and sound again.
            Open();
        }
        spriteGroup.ChangeNetworkConnectionStatus(connected);
    }

    public void EnableCelebrationEffect()
    {
        FeaturedEffect.SetActive(true);
        // Stopped and cleared first, so particles left from an earlier burst do not mix with the
        // new one.
        OpenParticles.Stop();
        OpenParticles.Clear();
        OpenParticles.Play();
    }

    /// <summary>
    /// Leaves state and lid alone: when this is called for the video, an open chest comes back open
    /// afterwards, without its burst.
    /// </summary>
    public void DisableCelebrationEffect()
    {
        if (OpenParticles.IsPlaying)
        {
            OpenParticles.Stop();
        }
        FeaturedEffect.SetActive(false);
    }

    public void ChestTappedUiHook() => PaintLetterSignals.SHOW_VIDEO.Dispatch();

    protected override void OnCreate() => Close();

    protected override void OnEnable() => playButton.BUTTON_TRIGGERED.AddListener(ChestTappedUiHook);

    protected override void OnDisable() => playButton.BUTTON_TRIGGERED.RemoveListener(ChestTappedUiHook);
}
