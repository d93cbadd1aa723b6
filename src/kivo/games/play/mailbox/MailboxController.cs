/*
 * Keeps the held parcel, the open flag and the lock, and passes changes on to the view. While
 * locked, the calls that open or close are refused with a warning and change nothing.
 * CloseAndLockMailbox sets the lock and UnlockMailbox releases it, leaving the mailbox closed
 * until someone opens it. Show and Hide reach the view alone.
 */
using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.Modules.Mailbox;

/// <summary>What the mailbox holds and whether it is open; while locked it neither opens nor closes.</summary>
public sealed class MailboxController
{
    public required MailboxView mailboxView;

    readonly Logger logger = LogManager.GetLogger(typeof(MailboxController));
    MailPackage? package;
    bool opened;
    bool locked;

    /// <summary>
    /// Resets the parcel and the open flag but neither the lock nor the view.
    /// </summary>
    public void Init()
    {
        package = null;
        opened = false;
    }

    public void OpenMailboxWithPackage(MailPackage newPackage)
    {
        if (locked)
        {
            logger.Warn("Tried to open mailbox with package when locked");
            return;
        }
        package = newPackage;
        opened = true;
        mailboxView.ShowOpenMailboxWithPackage(newPackage);
        // Asks whether some mailbox egg content is still unseen, not whether this very parcel
        // carries it.
        if (ApplicationManager.GetDynamicEggManager().HasUnseenEggContentOfType(EggContentTypeAsset.MailboxPackage))
        {
            mailboxView.HighlightEggContent(true);
        }
    }

    public void ShowOpenEmptyMailbox()
    {
        if (locked)
        {
            logger.Warn("Tried to open empty mailbox when locked");
            return;
        }
        package = null;
        opened = true;
        mailboxView.OpenEmptyMailbox();
    }

    public void CloseMailbox()
    {
        if (locked)
        {
            logger.Warn("Tried to close mailbox when locked");
            return;
        }
        package = null;
        opened = false;
        mailboxView.ShowClosedMailbox();
        mailboxView.HighlightEggContent(false);
    }

    public void CloseAndLockMailbox()
    {
        if (locked)
        {
            logger.Warn("Tried to close and lock mailbox when locked");
            return;
        }
        // Closing comes first, because CloseMailbox refuses once the lock is set and the parcel
        // would stay inside.
        CloseMailbox();
        locked = true;
    }

    public bool IsLocked() => locked;

    public void UnlockMailbox() => locked = false;

    public bool IsOpen() => opened;

    public MailPackage? GetPackage() => package;

    /// <summary>
    /// Goes by the name, so a parcel with a null or empty name counts as none.
    /// </summary>
    public bool HasPackage() => !string.IsNullOrEmpty(package?.name);

    public void Show() => mailboxView.Show();

    public void Hide() => mailboxView.Hide();
}
