using Orvel.Kivo.Common.Paint;
using Orvel.Kivo.VideoPlayback;

namespace Orvel.Kivo.Modules.PaintLetter;

/// <summary>What a painted letter earns: a sound, then the chest with the letter's video, or without a network the way on.</summary>
public sealed class RewardController : Module
{
    public const float OPEN_CHEST_DELAY = 0.5f;

    public required AudioClip rewardSound;
    public required PaintingArea paintingArea;
    public required TreasureChest treasureChest;
    public required ClosableVideoView closableVideoView;
    public required LetterVideoRepository letterVideoRepository;
    public required VideoCloseButton closeButton;
    public required AudioSource audioSource;

    public void ActivateReward() => StartRoutine(Reward());

    public void PlayRewardVideo(PaintingConfig config)
    {
        treasureChest.DisableCelebrationEffect();
        closeButton.ShowImmediately();
        paintingArea.Activate(false);
        treasureChest.Owner.SetActive(false);
        if (letterVideoRepository.GetVideo(config) is { } video)
        {
            closableVideoView.Play(video);
        }
    }

    /// <summary>Whether a video was showing. The letter comes back in any case, also after a letter that had no video.</summary>
    public bool CloseVideoView()
    {
        closeButton.HideImmediately();
        var showing = closableVideoView.IsShowing();
        if (showing)
        {
            closableVideoView.Close();
        }
        paintingArea.Activate(true);
        treasureChest.Owner.SetActive(true);
        return showing;
    }

    /// <summary>Shuts the chest for a new letter.</summary>
    public void Reset()
    {
        StopAllRoutines();
        treasureChest.Close();
        paintingArea.Activate(true);
    }

    /// <summary>Whether this shut the chest in front of the child, who then has no play button to go on with.</summary>
    public bool NetworkConnectionStatusChanged(bool connected, bool filled)
    {
        var openInView = treasureChest.currentState == TreasureChest.TreasureChestState.Open && treasureChest.Owner.ActiveInHierarchy;
        treasureChest.ChangeNetworkConnectionStatus(connected, filled);
        return openInView && treasureChest.currentState == TreasureChest.TreasureChestState.Closed;
    }

    public override void OnAppResume()
    {
        if (closableVideoView.IsShowing())
        {
            PaintLetterSignals.CLOSE_VIDEO.Dispatch();
        }
    }

    /// <summary>The video's close button waits out of sight, and out of reach, until a video is shown.</summary>
    protected override void OnStart() => closeButton.HideImmediately();

    protected override void Listen(bool on)
    {
        VideoCloseButton.NAVIGATION_BACK_SIGNAL.Listen(HandleCloseButtonClicked, on);
        VideoPlayerController.ENDED.Listen(HandleVideoEnded, on);
    }

    void HandleCloseButtonClicked() => PaintLetterSignals.CLOSE_VIDEO.Dispatch();

    void HandleVideoEnded(string videoId) => PaintLetterSignals.CLOSE_VIDEO.Dispatch();

    IEnumerator Reward()
    {
        audioSource.PlayOneShot(rewardSound);
        yield return Wait.Seconds(OPEN_CHEST_DELAY);
        if (NetworkManager.IsConnected())
        {
            treasureChest.Open();
        }
        else
        {
            PaintLetterSignals.CLOSE_VIDEO.Dispatch();
        }
    }
}
