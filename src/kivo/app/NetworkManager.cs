namespace Orvel.Kivo.App.Network;

/// <summary>Knows whether the services can be reached.</summary>
public sealed class NetworkManager : Singleton<NetworkManager>
{
    public bool connected = true;

    public static bool IsConnected() => Instance.connected;
}
