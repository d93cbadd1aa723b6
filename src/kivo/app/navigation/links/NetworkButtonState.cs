/*
 * Keeps a button's disabled status in step with its link's need for the network and with the
 * connection signal, both through UpdateNetworkStatus.
 */
namespace Orvel.Kivo.Common.Navigation;

/// <summary>Disables a link that needs the network while there is none.</summary>
public sealed class NetworkButtonState : DisablingButtonState
{
    public required SceneObject networkErrorOverlay;
    public AudioClip? errorInfoClip;

    SceneLink? sceneLink;

    public void SetSceneLink(SceneLink? link)
    {
        // A null link, or one that needs no network, counts as available, so IsConnected is asked
        // only for links that depend on it.
        UpdateNetworkStatus(link is not { networkRequired: true } || NetworkManager.IsConnected());
        sceneLink = link;
    }

    public AudioClip? GetDisabledAudio() => disabled ? errorInfoClip : null;

    protected override void OnEnable()
    {
        NetworkManager.NETWORK_CONNECTED.AddListener(HandleNetworkConnectionChange);
        // Changes were not heard while disabled, so the kept link is judged anew.
        SetSceneLink(sceneLink);
    }

    protected override void OnDisable() => NetworkManager.NETWORK_CONNECTED.RemoveListener(HandleNetworkConnectionChange);

    void HandleNetworkConnectionChange(bool available)
    {
        if (sceneLink is { networkRequired: true })
        {
            UpdateNetworkStatus(available);
        }
    }

    void UpdateNetworkStatus(bool available) => SetDisabledStatus(!available, networkErrorOverlay);
}
