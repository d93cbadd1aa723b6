namespace Orvel.Kivo.Modules.Mailbox;

/// <summary>What the mailbox tells the rest of the garden.</summary>
public static class MailboxSignals
{
    /// <summary>The mailbox was tapped; the module decides what that means.</summary>
    public static readonly Signal MAILBOX_PRESSED_SIGNAL;

    /// <summary>The narrator has named the toy.</summary>
    public static readonly Signal MAILBOX_ITEM_DESCR_SOUND_PLAYED_SIGNAL;

    static MailboxSignals()
    {
        MAILBOX_PRESSED_SIGNAL = new Signal();
        MAILBOX_ITEM_DESCR_SOUND_PLAYED_SIGNAL = new Signal();
    }
}
