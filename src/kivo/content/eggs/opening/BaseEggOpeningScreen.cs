namespace Orvel.Kivo.DynamicContent;

/// <summary>
/// A full-screen stage on which an egg lands beside a small dragon and is tapped open. The scene that owns it asks
/// <see cref="ShouldShowEgg"/>, calls <see cref="ShowEgg"/> and, once visible, <see cref="EnableTap"/>; when the variant says that the
/// content was delivered, it calls <see cref="Hide"/> and carries on.
/// </summary>
public abstract class BaseEggOpeningScreen : Module
{
    public const float AUDIOMIXER_SNAPSHOT_TRANSITION_TIME = 0.3f;

    public required Egg egg;
    public required AudioMixerSnapshot eggAudioMixerSnapshot;
    public required AudioMixerSnapshot defaultSnapshot;
    public required EggOpeningScreenAnimation eggOpeningScreenAnimation;
    public required EggDragon dragon;

    /// <summary>The scene's own camera, which draws nothing while the stage covers it.</summary>
    public Camera? cameraToDisable;

    protected readonly Logger logger = LogManager.GetLogger(typeof(BaseEggOpeningScreen));
    LayerMask disabledCameraCullingMask;
    bool tapEnabled;
    bool firstTap = true;
    bool menuOpen;
    bool shown;
    bool dragonHushed;

    public abstract bool ShouldShowEgg();

    public void ShowEgg()
    {
        if (cameraToDisable is { } covered)
        {
            disabledCameraCullingMask = covered.CullingMask;
            covered.CullingMask = LayerMask.None;
        }
        EggStatistics.SendStatus(EggStatistics.STATUS_NEW_EGG_IN_GARDEN);
        Modal.OpenModal();
        eggAudioMixerSnapshot.TransitionTo(AUDIOMIXER_SNAPSHOT_TRANSITION_TIME);
        GetEggAsset();
        shown = true;
        HushDragon(true);
        Owner.SetActive(true);
        SetEggConfig();
        MarkEggAsOpened();
    }

    public void EnableTap() => tapEnabled = true;

    /// <summary>A scene on its way out stops the stage where it stands: nothing more is said or heard from it over the next scene.</summary>
    public override void OnSceneVisible(bool visible)
    {
        if (visible || !shown)
        {
            return;
        }
        tapEnabled = false;
        HushDragon(false);
        foreach (var animator in Owner.GetAllInChildren<Animator>())
        {
            animator.Enabled = false;
        }
        foreach (var source in Owner.GetAllInChildren<AudioSource>())
        {
            source.Stop();
        }
    }

    /// <summary>Gives the scene back its camera and its sound, also in the middle of an opening.</summary>
    public void Hide()
    {
        if (!Owner.ActiveSelf || !shown)
        {
            return;
        }
        shown = false;
        Owner.SetActive(false);
        RestoreCamera();
        HushDragon(false);
        defaultSnapshot.TransitionTo(AUDIOMIXER_SNAPSHOT_TRANSITION_TIME);
        Modal.CloseModal();
    }

    protected abstract void GetEggAsset();

    protected abstract void SetEggConfig();

    protected abstract void NotifyEggOpened();

    protected abstract void NotifyEggDelivered();

    protected abstract void MarkEggAsOpened();

    protected override void OnDisable()
    {
        HushDragon(false);
    }

    protected override void Listen(bool on)
    {
        EggOpeningScreenTapHandler.TOUCH_DOWN.Listen(HandleTouchDown, on);
        EggOpeningSignals.EGG_TAPPED.Listen(HandleEggTapped, on);
        EggOpeningSignals.EGG_OPENED.Listen(HandleEggOpened, on);
        EggOpeningSignals.EGG_END_ANIMATION_STARTED.Listen(HandleEndAnimationStarted, on);
        EggOpeningSignals.EGG_CONTENT_ANIMATION_DONE.Listen(NotifyEggDelivered, on);
        EggOpeningSignals.EGG_DRAGON_OUT_OF_VIEW.Listen(RestoreCamera, on);
        SceneNavigationSignals.BEFORE_SHOW_MENU.Listen(HandleMenuOpening, on);
        SceneNavigationSignals.AFTER_HIDE_MENU.Listen(HandleMenuClosed, on);
    }

    /// <summary>Taps before the egg has settled count for nothing, statistics included.</summary>
    void HandleTouchDown()
    {
        if (menuOpen || !tapEnabled || !egg.IsEstablished)
        {
            return;
        }
        if (firstTap)
        {
            EggStatistics.SendStatus(EggStatistics.STATUS_START_OPEN);
            firstTap = false;
        }
        egg.TouchBegin();
    }

    void HandleEggTapped() => dragon.EggTapped();

    void HandleEggOpened()
    {
        eggOpeningScreenAnimation.SetEggOpened();
        egg.EggOpened();
        dragon.EggOpened();
        NotifyEggOpened();
    }

    void HandleEndAnimationStarted() => defaultSnapshot.TransitionTo(AUDIOMIXER_SNAPSHOT_TRANSITION_TIME);

    void HandleMenuOpening()
    {
        menuOpen = true;
        egg.eggAnimation.eggAnimationInternal.HoldTip(true);
    }

    void HandleMenuClosed()
    {
        menuOpen = false;
        egg.eggAnimation.eggAnimationInternal.HoldTip(false);
    }

    /// <summary>The scene comes back into sight, and its dragon into hearing.</summary>
    void RestoreCamera()
    {
        if (cameraToDisable is { } covered)
        {
            covered.CullingMask = disabledCameraCullingMask;
        }
        HushDragon(false);
    }

    /// <summary>The scene's own dragon, out of sight behind the stage, is not heard either: only the stage's dragon is.</summary>
    void HushDragon(bool hushed)
    {
        if (hushed == dragonHushed || ApplicationManager.Instance is null)
        {
            return;
        }
        dragonHushed = hushed;
        ApplicationManager.GetDragon().Hush(hushed);
    }
}
