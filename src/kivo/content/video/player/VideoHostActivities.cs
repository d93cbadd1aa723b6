using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.VideoPlayback;

/// <summary>
/// A native video player of the host, drawn above the engine's picture within the insets that it is given. The host answers with
/// texts of event name, video id and playback id joined by colons, sent to the object and method named in <see cref="Init"/>.
/// </summary>
public interface IVideoHostActivity
{
    void Init(string callbackObject, string callbackMethod, string clientId);

    void SetInsets(int left, int top, int right, int bottom);

    void Show();

    void Hide();

    void PreLoad(string videoIds);

    void Load(string videoId, bool autoPlay);

    void Play();

    void Pause();

    void Close();

    void Destroy();

    void SetMaxBandWidth(int kbps);

    bool SupportPlayBeforeShown();
}

/// <summary>The host's activities, looked up by their class names.</summary>
public static class VideoHostActivities
{
    static readonly Dictionary<string, IVideoHostActivity> activities = [];

    public static void Register(string className, IVideoHostActivity activity) => activities[className] = activity;

    public static void Unregister(string className) => activities.Remove(className);

    public static IVideoHostActivity? Find(string className) => activities.GetValueOrDefault(className);
}

/// <summary>An object that a host may send texts to, by the object's name and a method's name.</summary>
public interface IHostMessageReceiver
{
    void ReceiveHostMessage(string method, string message);
}

/// <summary>Delivers a host's text to the named object, on the main thread.</summary>
public static class HostMessages
{
    /// <summary>From any thread; the text arrives at the start of a frame.</summary>
    public static void Send(string objectName, string method, string message) => MainThread.Post(() => Deliver(objectName, method, message));

    public static void Deliver(string objectName, string method, string message)
    {
        foreach (var receiver in Scenes.FindAll<IHostMessageReceiver>())
        {
            if (receiver is Component { Owner.Name: var name } && name == objectName)
            {
                receiver.ReceiveHostMessage(method, message);
            }
        }
    }
}
