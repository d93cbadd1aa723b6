namespace Orvel.Kivo.Modules.Mailbox;

/// <summary>The mailbox as the place where an egg's parcel arrives. It needs no network: the parcel is already in the bundle.</summary>
public class MailboxNewEggContentHandler : NewEggContentHandler
{
    public static readonly Signal PREPARE_FOR_EGG_CONTENT_SIGNAL;
    public static readonly Signal EGG_CONTENT_AVAILABLE;

    static MailboxNewEggContentHandler()
    {
        PREPARE_FOR_EGG_CONTENT_SIGNAL = new Signal();
        EGG_CONTENT_AVAILABLE = new Signal();
    }

    public override void PrepareForContent() => PREPARE_FOR_EGG_CONTENT_SIGNAL.Dispatch();

    public override void ContentAvailable() => EGG_CONTENT_AVAILABLE.Dispatch();
}
