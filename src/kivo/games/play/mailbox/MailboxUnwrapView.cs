/*
 * Carries one parcel from its arrival to its leaving. Enabling the panel springs it in and then
 * dispatches CONTENT_READY_SIGNAL, while ShowPackage, UnwrapPackage and ShowPackageItem fill it.
 * AnimatedClose starts the toy's animation and a routine that shrinks the panel, dispatches
 * UNWRAP_COMPLETE_SIGNAL and asks to hide. The panel switches off when both that request and the
 * description sound's signal have come, in either order; toBeClosed and packageSoundPlayed
 * remember whichever came first. Hide skips this wait.
 */
using Orvel.Kivo.Modules.Mailbox.DynamicAssets;

namespace Orvel.Kivo.Modules.Mailbox;

/// <summary>
/// The panel that springs up in front of the garden with the parcel, and shrinks away after the toy's turn. It lives in front of
/// a camera that the child may pan, so its resting pose is kept in the camera's frame rather than the world's.
/// </summary>
public sealed class MailboxUnwrapView : BaseView, ITapHandler
{
    const float ShrinkShare = 0.6f;
    const float CompleteAfterShrink = 0.7f;
    const float HideAfterComplete = 0.3f;
    static readonly Vector3 springOffset = new(-1, -1, 0);

    public required ThemeTemplatePool themeTemplatePool;
    public required MailPackageView packageView;
    public required MailPackageItemView packageItemView;
    public float animationDuration = 0.8f;

    Vector3 finalPosition;
    Vector3 finalScale;
    Vector3 startPosition;
    Vector3 startScale;
    bool initialized;
    bool delayedCloseRunning;
    bool packageSoundPlayed;
    bool toBeClosed;
    MailPackageThemeAsset? currentThemeBackground;
    Routine? delayedClose;

    public MailPackageThemeAsset? CurrentThemeBackground => currentThemeBackground;

    public void Init()
    {
        packageItemView.Init();
        packageView.Init();
    }

    public void ShowPackage(MailPackage package)
    {
        // The call switches off the old background, which it reads from currentThemeBackground,
        // before the new one overwrites the field.
        currentThemeBackground = CreateThemeBackgroundFromTemplate(package);
        packageView.SelectWrapping(package.theme!);
        StopDelayedClose();
        ActivateTheme();
    }

    public void ActivateTheme()
    {
        currentThemeBackground?.Owner.SetActive(true);
        currentThemeBackground?.ActivateTheme();
    }

    public void DeactivateTheme() => currentThemeBackground?.DeactivateTheme();

    public void AnimateShow()
    {
        // Ends a show or shrink still under way, which would pull against the new tweens. The pose
        // is then set outright, because a finished close leaves the scale at zero.
        Owner.KillTweens();
        Owner.LocalPosition = startPosition;
        Owner.LocalScale = startScale;
        Owner.MoveLocalTo(finalPosition, animationDuration).Eased(Ease.OutElastic).OnComplete(TriggerContentReady);
        Owner.ScaleTo(finalScale, animationDuration).Eased(Ease.OutElastic);
    }

    public void AnimatedClose()
    {
        // With no toy out, no close is scheduled and the panel stays up.
        if (packageItemView.currentItem is not { } item)
        {
            return;
        }
        if (item.Owner.Get<AudioSource>() is { Clip: { } clip } source)
        {
            source.PlayOneShot(clip);
        }
        delayedCloseRunning = true;
        var delay = packageItemView.EnableAnimation();
        delayedClose = StartRoutine(DelayedClose(delay));
    }

    public void StopDelayedClose()
    {
        if (delayedCloseRunning)
        {
            delayedCloseRunning = false;
            StopRoutine(delayedClose);
        }
    }

    /// <summary>The panel goes only once the toy has been named.</summary>
    public void TriggerHideComplete()
    {
        // Called before the sound has ended, this only sets toBeClosed, and HandleSoundComplete
        // calls it again; if the sound came first, the panel closes at once.
        if (packageSoundPlayed)
        {
            packageItemView.Close();
            packageView.Close();
            Owner.SetActive(false);
            packageSoundPlayed = false;
            toBeClosed = false;
        }
        else
        {
            toBeClosed = true;
        }
    }

    public void TriggerContentReady() => MailboxUnwrapController.CONTENT_READY_SIGNAL.Dispatch();

    public void HandleSoundComplete()
    {
        packageSoundPlayed = true;
        if (toBeClosed)
        {
            TriggerHideComplete();
        }
    }

    /// <summary>
    /// Stops the countdown so that it cannot dispatch UNWRAP_COMPLETE_SIGNAL for a hidden panel,
    /// and clears toBeClosed so that the next parcel's sound does not close the panel early.
    /// </summary>
    public override void Hide()
    {
        DeactivateTheme();
        StopDelayedClose();
        packageItemView.Close();
        packageView.Close();
        toBeClosed = false;
        base.Hide();
    }

    public void HandleTap() => MailboxUnwrapController.CONTENT_TAPPED_SIGNAL.Dispatch(false);

    public void ShowPackageItem(MailPackage package) => packageItemView.Open(package);

    public void UnwrapPackage() => packageView.Open();

    /// <summary>The resting pose is taken at the first showing, before anything is drawn, so that the panel never shows at full size first.</summary>
    protected override void OnEnable()
    {
        // Later showings must not measure again, since a close leaves the panel moved and at zero
        // scale.
        if (!initialized)
        {
            finalPosition = Owner.LocalPosition;
            finalScale = Owner.LocalScale;
            startPosition = finalPosition + springOffset;
            // Depth keeps its scale: a resting (2, 2, 1) starts at (0.6, 0.6, 1).
            startScale = finalScale * new Vector3(0.3f, 0.3f, 1);
            initialized = true;
        }
        AnimateShow();
        packageSoundPlayed = false;
        MailboxSignals.MAILBOX_ITEM_DESCR_SOUND_PLAYED_SIGNAL.AddListener(HandleSoundComplete);
    }

    protected override void OnDisable()
    {
        packageView.Close();
        MailboxSignals.MAILBOX_ITEM_DESCR_SOUND_PLAYED_SIGNAL.RemoveListener(HandleSoundComplete);
    }

    MailPackageThemeAsset? CreateThemeBackgroundFromTemplate(MailPackage package)
    {
        if (currentThemeBackground is { } previous)
        {
            previous.DeactivateTheme();
            previous.Owner.SetActive(false);
        }
        // A parcel without a theme, or a theme without a background, gives null, and the theme
        // calls then do nothing.
        return package.theme?.themeBackgroundTemplate is { } template ? themeTemplatePool.InstantiateTemplate(template) : null;
    }

    /// <summary>
    /// With a delay of 2 and the default duration, the shrink takes 0.8 * 0.6 = 0.48 seconds, the
    /// complete signal follows at about 3.18 and the request to hide at 3.48.
    /// </summary>
    IEnumerator DelayedClose(float delay)
    {
        yield return Wait.Seconds(delay);
        packageItemView.StopAnimation();
        DeactivateTheme();
        var seconds = animationDuration * ShrinkShare;
        Owner.MoveLocalTo(startPosition, seconds).Eased(Ease.InBack);
        yield return Owner.ScaleTo(Vector3.Zero, seconds).Eased(Ease.InBack);
        yield return Wait.Seconds(CompleteAfterShrink);
        MailboxUnwrapController.UNWRAP_COMPLETE_SIGNAL.Dispatch();
        yield return Wait.Seconds(HideAfterComplete);
        // Cleared before hiding, so that a later StopDelayedClose does not try to stop a routine
        // that has run out.
        delayedCloseRunning = false;
        TriggerHideComplete();
    }
}
