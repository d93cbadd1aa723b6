/*
 * Ties the painting, the reward and the navigation together through signals. A letter is loaded on
 * creation; its fill saves the next letter's name and starts the reward, and the two video signals
 * then swap the navigation around the video. The config held here stays that of the letter on
 * screen although the saved name has already moved on, so the video played belongs to the letter
 * just painted.
 */
using Orvel.Kivo.Common.Paint;

namespace Orvel.Kivo.Modules.PaintLetter;

/// <summary>
/// Paint-a-letter from start to end: the letter is named, the child fills it, the next letter is saved at once, and the reward
/// follows; the end navigation comes when the video is over, or at once without a network.
/// </summary>
public sealed class PaintLetterModule : Module
{
    public const float INTRO_SOUND_DELAY = 0.5f;

    public required PaintLetterNavigationController navigationController;
    public required RewardController rewardController;
    public required PaintingConfigRepository paintingConfigRepository;
    public required Painting painting;
    public required PaintingPalette palette;

    public PaintingConfig currentPaintingConfig = null!;

    public void CreateNewPainting()
    {
        currentPaintingConfig = paintingConfigRepository.GetCurrentPainting();
        painting.SetConfig(currentPaintingConfig);
    }

    /// <summary>For the palette's buttons.</summary>
    public void HandlePaintBrushSelected(int index) => palette.SetSelectedPaintBrush(index);

    public override void OnSceneVisible(bool visible)
    {
        if (!visible)
        {
            navigationController.HideAllNavigation();
            return;
        }
        navigationController.ShowNewPaintingNavigation();
        painting.PlayIntroSound(INTRO_SOUND_DELAY);
    }

    public override void OnRestartScene()
    {
        navigationController.ShowNewPaintingNavigation();
        // Also stops a reward still waiting out its delay, which would otherwise open the chest on
        // the new letter.
        rewardController.Reset();
        // After a fill the saved name has moved on, so this loads the next letter; an unfinished
        // letter is loaded again.
        CreateNewPainting();
        painting.PlayIntroSound(INTRO_SOUND_DELAY);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CreateNewPainting();
    }

    protected override void OnStart()
    {
        // Hands the chest the present network state; nothing is filled yet, so a connection does
        // not open it here.
        HandleNetworkConnectionChange(NetworkManager.IsConnected());
        MarkSceneAsReady();
    }

    protected override void Listen(bool on)
    {
        PaintLetterSignals.SHOW_VIDEO.Listen(HandleShowVideo, on);
        PaintLetterSignals.CLOSE_VIDEO.Listen(HandleCloseVideo, on);
        painting.filledSignal.Listen(HandlePaintingFilled, on);
        NetworkManager.NETWORK_CONNECTED.Listen(HandleNetworkConnectionChange, on);
    }

    void HandlePaintingFilled()
    {
        // Saved before the reward starts, so leaving during the sound or the video still moves on.
        paintingConfigRepository.SelectNextPainting();
        rewardController.ActivateReward();
    }

    void HandleShowVideo()
    {
        // The press is dropped, not queued; the chest stays and can be pressed again.
        if (Modal.IsModalOpen())
        {
            return;
        }
        navigationController.HideAllNavigation();
        rewardController.PlayRewardVideo(currentPaintingConfig);
    }

    void HandleCloseVideo()
    {
        // Whether a video was showing is ignored, because an offline reward sends the same signal
        // without one and needs the way on too.
        rewardController.CloseVideoView();
        navigationController.ShowVideoSeenNavigation();
    }

    void HandleNetworkConnectionChange(bool connected)
    {
        if (rewardController.NetworkConnectionStatusChanged(connected, painting.IsFilled()))
        {
            navigationController.ShowWayOnInsteadOfChest();
        }
    }
}
