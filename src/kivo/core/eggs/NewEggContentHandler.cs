namespace Orvel.Kivo.Common;

/// <summary>Base of a place in the garden that gets ready for an egg's content, and shows it once it has arrived.</summary>
public class NewEggContentHandler : Component
{
    public virtual void PrepareForContent() { }

    public virtual void ContentAvailable() { }
}
