/*
 * Ties together the mailbox, the unwrapping and the supply of parcels, mostly through signals.
 * OnCreate builds the model and fills it from the configs. A tap on a mailbox with a parcel locks
 * it and passes the parcel to the unwrap controller, whose completion signal unlocks it again. Egg
 * content comes in two steps: the first signal locks the mailbox and reloads the parcels, the
 * second unlocks and opens it. The lock keeps taps and the camera from opening the mailbox during
 * either.
 */
using Orvel.Kivo.DynamicContent;
using Orvel.Kivo.Modules.Mailbox.Asset;

namespace Orvel.Kivo.Modules.Mailbox;

/// <summary>
/// The garden's mailbox: it opens with a parcel when the camera comes to it, a tap takes the parcel out to be unwrapped, and later
/// taps open it again, with a parcel or without, and close it. A parcel that came with the newest egg comes first, glowing.
/// </summary>
public sealed class MailboxModule : Module, ICameraVisibilityHandler
{
    public required MailboxController mailboxController;
    public required MailboxUnwrapController unwrapController;
    public required AssetBundleConfig mailboxBundleConfig;
    public required SceneObject objectWithVisabilityCollider;
    public required MailPackageRepository packageRepository;
    public required MailboxConfigAsset staticMailBoxConfig;

    MailboxModel model = null!;
    Logger logger = null!;

    public MailboxModel Model => model;

    public void OnSeenByCamera()
    {
        logger.Verbose("Seen by camera.");
        mailboxController.Show();
        // A parcel left from an earlier visit stays, so coming back draws no second one from the
        // model. A mailbox standing open but empty does get one.
        if (interactive && !mailboxController.IsLocked() && !mailboxController.HasPackage())
        {
            logger.Debug("Seen by camera, prepare to open mailbox.");
            OpenMailboxWithPackage();
        }
    }

    public void OnNotSeenByCamera() => DisableMailbox();

    /// <summary>With no parcel to hand out at all, the mailbox opens empty.</summary>
    public void OpenMailboxWithPackage()
    {
        logger.Debug("Open mailbox with package.");
        if (model.GetNextPackage() is { } package)
        {
            mailboxController.OpenMailboxWithPackage(package);
        }
        else
        {
            mailboxController.ShowOpenEmptyMailbox();
        }
    }

    public void LoadPackagesFromConfig()
    {
        // Without clearing first, a reload would add the same parcels again. The built-in config
        // goes in before the downloaded one, because the later addition ends up in front.
        packageRepository.Clear();
        logger.Debug("Loading static content.");
        packageRepository.AddConfigItems(staticMailBoxConfig);
        // With no content for the bundle, or no config in it, the built-in parcels stand alone.
        if (DynamicContentRepository.Instance.GetContent(mailboxBundleConfig.bundleName)?.Get<MailboxConfigAsset>() is { } downloaded)
        {
            logger.Debug("Loading dynamic content.");
            packageRepository.AddConfigItems(downloaded);
        }
        // The model works on its own list and would go on handing out records from before the
        // reload. Syncing starts a new pass, but a parcel the mailbox already holds stays there.
        model.SyncWithRepository();
    }

    protected override void OnNonInteractive() => DisableMailbox();

    protected override void OnCreate()
    {
        base.OnCreate();
        logger = LogManager.GetLogger(typeof(MailboxModule));
        // The model must exist before LoadPackagesFromConfig, which ends by syncing it.
        model = new MailboxModel(packageRepository);
        unwrapController.unwrapView.Init();
        mailboxController.Init();
        logger.Debug("Loading initial content.");
        LoadPackagesFromConfig();
    }

    /// <summary>
    /// Without a main camera, or a monitor on it, no handler is registered and the camera does not
    /// open the mailbox.
    /// </summary>
    protected override void OnStart() =>
        Camera.Main?.Owner.Get<CameraVisibilityMonitor>()?.AddVisibilityHandler(Owner, [.. objectWithVisabilityCollider.GetAll<Collider>()]);

    protected override void OnEnable() => Subscribe(true);

    protected override void OnDisable()
    {
        // Once unsubscribed, this module no longer hears the completion signal, so a running
        // unwrapping has to be ended and its lock released here.
        DisableMailbox();
        mailboxController.Hide();
        Subscribe(false);
    }

    /// <summary>
    /// One list serves both directions, so a handler added on enabling is also removed on
    /// disabling.
    /// </summary>
    void Subscribe(bool on)
    {
        DynamicContentSignals.ASSETBUNDLE_CONTENT_LOADED.Listen(HandleContentLoaded, on);
        MailboxNewEggContentHandler.PREPARE_FOR_EGG_CONTENT_SIGNAL.Listen(HandlePrepareForEggContent, on);
        MailboxNewEggContentHandler.EGG_CONTENT_AVAILABLE.Listen(HandleEggContentAvailable, on);
        MailboxUnwrapController.UNWRAP_COMPLETE_SIGNAL.Listen(HandleUnwrapComplete, on);
        MailboxSignals.MAILBOX_PRESSED_SIGNAL.Listen(HandleMailboxPressed, on);
    }

    /// <summary>
    /// The order of the checks matters. A mailbox with a parcel is open too, so HasPackage comes
    /// before IsOpen; the other way round, a tap would close the mailbox and lose the parcel. A
    /// closed one opens with a parcel or empty, as the model decides.
    /// </summary>
    void HandleMailboxPressed()
    {
        logger.Debug("Mailbox tapped.");
        if (!interactive)
        {
            logger.Debug("Mailbox not interactive. Ignoring tap.");
        }
        else if (mailboxController.IsLocked())
        {
            logger.Debug("Mailbox locked, do not react to tap.");
        }
        else if (mailboxController.HasPackage())
        {
            logger.Debug("Close and lock mailbox. Start unwrapping.");
            // Fetched before closing, because closing sets the controller's package to null.
            var package = mailboxController.GetPackage()!;
            mailboxController.CloseAndLockMailbox();
            unwrapController.StartUnwrappingSequence(package);
        }
        else if (mailboxController.IsOpen())
        {
            logger.Debug("Close mailbox.");
            mailboxController.CloseMailbox();
        }
        else if (model.NewPackageAvailable())
        {
            OpenMailboxWithPackage();
        }
        else
        {
            logger.Debug("Open empty mailbox.");
            mailboxController.ShowOpenEmptyMailbox();
        }
    }

    /// <summary>The mailbox itself keeps its state; only a running unwrapping goes.</summary>
    void DisableMailbox()
    {
        // The lock can also be held while egg content is awaited, with no unwrapping under way;
        // this check leaves that lock in place.
        if (unwrapController.IsUnwrappingInProgress())
        {
            unwrapController.Hide();
            mailboxController.UnlockMailbox();
        }
    }

    void HandleUnwrapComplete()
    {
        logger.Debug("Unwrapping sequence complete. Unlocking mailbox.");
        unwrapController.Hide();
        mailboxController.UnlockMailbox();
    }

    void HandlePrepareForEggContent()
    {
        logger.Debug("Waiting for egg content. Lock and close mailbox.");
        // Closing drops a parcel already in the mailbox, so the one shown when the content arrives
        // is drawn from the reloaded list.
        mailboxController.CloseAndLockMailbox();
        LoadPackagesFromConfig();
    }

    void HandleEggContentAvailable()
    {
        logger.Debug("Egg content availble. Unlock mailbox.");
        // Unlocking comes first, since the controller refuses to open while locked.
        mailboxController.UnlockMailbox();
        OpenMailboxWithPackage();
    }

    void HandleContentLoaded(string bundleName, int version)
    {
        // Other bundles are ignored, as a reload restarts the pass and parcels already handed out
        // could come again.
        if (bundleName == mailboxBundleConfig.bundleName)
        {
            logger.Debug("New asset bundle content availbale.");
            LoadPackagesFromConfig();
        }
    }
}
