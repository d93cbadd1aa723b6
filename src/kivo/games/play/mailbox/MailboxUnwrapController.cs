/*
 * Runs one unwrapping as a series of states moved on by signals. StartUnwrappingSequence shows the
 * panel; CONTENT_READY_SIGNAL lets it take a tap, that tap starts the tearing,
 * PACKAGED_UNWRAPPED_SIGNAL brings out the toy, and the next tap closes the package. A timed tap
 * goes through the same signal and handler as a real one. Hide ends the sequence in whatever state
 * it is.
 */
using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Modules.Mailbox;

/// <summary>
/// Passed through from 0 to 4 in one full unwrapping; StartUnwrappingSequence sets it back to 0.
/// </summary>
public enum UnwrapState
{
    MailboxOpening = 0,
    MailboxOpened = 1,
    PackageOpening = 2,
    PackageOpened = 3,
    Resetting = 4,
}

/// <summary>
/// Unwrapping a parcel, step by step: the panel springs up, a tap tears the paper, the toy is shown and named, and a further tap
/// plays it away. A child who only watches gets the taps made for it.
/// </summary>
public sealed class MailboxUnwrapController : Module
{
    /// <summary>
    /// Seconds from the start of the sequence, so the time the panel takes to get ready is
    /// included.
    /// </summary>
    const float FirstAutoTap = 3;
    /// <summary>
    /// Seconds from the tap that starts the tearing, not from the toy's appearance: if the tearing
    /// takes 3, the toy has 4.5 left.
    /// </summary>
    const float SecondAutoTap = 7.5f;

    public static readonly Signal PACKAGED_UNWRAPPED_SIGNAL;
    public static readonly Signal<bool> CONTENT_TAPPED_SIGNAL;
    public static readonly Signal CONTENT_READY_SIGNAL;
    public static readonly Signal UNWRAP_COMPLETE_SIGNAL;

    public required MailboxUnwrapView unwrapView;
    public required SceneObject backgroundTapPreventionCollider;

    MailPackage? currentPackage;
    bool unwrappingInProgress;
    UnwrapState state;
    Routine? autoTap;

    static MailboxUnwrapController()
    {
        PACKAGED_UNWRAPPED_SIGNAL = new Signal();
        CONTENT_TAPPED_SIGNAL = new Signal<bool>();
        CONTENT_READY_SIGNAL = new Signal();
        UNWRAP_COMPLETE_SIGNAL = new Signal();
    }

    public UnwrapState State => state;

    public MailPackage? CurrentPackage => currentPackage;

    public void Init() => unwrapView.Init();

    public void StartUnwrappingSequence(MailPackage package)
    {
        // Marked at the start and not at the end, so an unwrapping cut short by Hide counts as
        // seen too.
        ApplicationManager.GetDynamicEggManager().MarkEggContentAsSeen(EggContentTypeAsset.MailboxPackage);
        state = UnwrapState.MailboxOpening;
        unwrappingInProgress = true;
        currentPackage = package;
        backgroundTapPreventionCollider.SetActive(true);
        unwrapView.Show();
        unwrapView.ShowPackage(package);
        StartAutoTap(FirstAutoTap);
    }

    /// <summary>
    /// Stops the timer so that no timed tap arrives after the panel has gone. The state and the
    /// current package keep their last values until the next start.
    /// </summary>
    public void Hide()
    {
        unwrappingInProgress = false;
        unwrapView.Hide();
        StopAutoTap();
        backgroundTapPreventionCollider.SetActive(false);
    }

    public bool IsUnwrappingInProgress() => unwrappingInProgress;

    public void ShowPackageItem() => unwrapView.packageItemView.Open(currentPackage!);

    public void AnimatedClosePackage() => unwrapView.AnimatedClose();

    protected override void Listen(bool on)
    {
        PACKAGED_UNWRAPPED_SIGNAL.Listen(HandlePackageUnwrapped, on);
        CONTENT_TAPPED_SIGNAL.Listen(HandleContentTapped, on);
        CONTENT_READY_SIGNAL.Listen(HandleContentReady, on);
    }

    void HandleContentReady() => state = UnwrapState.MailboxOpened;

    void HandlePackageUnwrapped()
    {
        // In another state the signal is ignored, so one tearing brings out the toy once.
        if (state == UnwrapState.PackageOpening)
        {
            ShowPackageItem();
            state = UnwrapState.PackageOpened;
        }
    }

    void HandleContentTapped(bool triggeredByTimer)
    {
        // Timed taps pass through here too and are dropped in the same way while the module is not
        // interactive.
        if (!interactive)
        {
            return;
        }
        switch (state)
        {
            case UnwrapState.MailboxOpened:
                unwrapView.UnwrapPackage();
                // Replaces the first timer, which is still running when the child tapped before it
                // ran out.
                StartAutoTap(SecondAutoTap);
                state = UnwrapState.PackageOpening;
                break;
            case UnwrapState.PackageOpened:
                // After a real tap the timed one is still pending and no longer needed.
                StopAutoTap();
                AnimatedClosePackage();
                state = UnwrapState.Resetting;
                break;
        }
    }

    void StartAutoTap(float seconds)
    {
        // Stopping the old timer first keeps at most one running, the one held in autoTap.
        StopAutoTap();
        autoTap = StartRoutine(AutoTap(seconds));
    }

    void StopAutoTap()
    {
        StopRoutine(autoTap);
        autoTap = null;
    }

    /// <summary>A tap in a state that takes none is dropped, not kept for later.</summary>
    IEnumerator AutoTap(float seconds)
    {
        yield return Wait.Seconds(seconds);
        // Cleared before the dispatch, because the tap handler may store a new timer in autoTap
        // and clearing afterwards would lose it. It also keeps StopAutoTap from stopping this
        // routine while it is still dispatching.
        autoTap = null;
        if (state is UnwrapState.MailboxOpened or UnwrapState.PackageOpened)
        {
            CONTENT_TAPPED_SIGNAL.Dispatch(true);
        }
    }
}
