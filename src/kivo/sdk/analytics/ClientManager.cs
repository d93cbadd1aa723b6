namespace Orvel.Quenta;

/// <summary>Gives the install an id, and keeps it for life.</summary>
public sealed class ClientManager(PersistentStore store)
{
    string? clientId;

    public string CurrentClient() => clientId ?? LoadOrCreateClientId();

    public string LoadOrCreateClientId() =>
        clientId = store.LoadClientId() is { Length: > 0 } stored ? stored : store.SaveClientId(Guid.NewGuid().ToString());
}
