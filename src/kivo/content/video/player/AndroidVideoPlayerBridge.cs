/*
 * Passes each call on to one host activity, held in a static field and so shared by all bridge
 * objects. Init has to run before anything else, as it finds the activity and tells it which
 * object and method receive its events. Before that, and again after Forget, every call throws.
 */
using Orvel.Kivo.DynamicContent;

namespace Orvel.Kivo.VideoPlayback;

/// <summary>The calls into the host's video activity, found by its class name.</summary>
public sealed class AndroidVideoPlayerBridge(string receivingObjectName, string callBackFunctionName)
{
    public const string ACTIVITY_CLASS = "orvel.kivolanda.brenko.KivoBrenkoPlayerActivity";

    static IVideoHostActivity? bridge;

    public string receivingObjectName { get; } = receivingObjectName;
    public string callBackFunctionName { get; } = callBackFunctionName;

    /// <summary>
    /// All calls go through here, so a missing activity gives a clear message and not a null
    /// reference.
    /// </summary>
    static IVideoHostActivity Bridge => bridge ?? throw new InvalidOperationException("The video activity has not been initialised");

    public void Init(string clientId)
    {
        bridge = VideoHostActivities.Find(ACTIVITY_CLASS);
        // Reads through the property, so if no activity was found the exception is thrown here
        // already.
        Bridge.Init(receivingObjectName, callBackFunctionName, clientId);
    }

    public void SetInsets(int left, int top, int right, int bottom) => Bridge.SetInsets(left, top, right, bottom);

    public void Show() => Bridge.Show();

    public void Hide() => Bridge.Hide();

    public void PreLoad(string videoIds) => Bridge.PreLoad(videoIds);

    public void Load(string videoId, bool isAutoPlay) => Bridge.Load(videoId, isAutoPlay);

    public void Play() => Bridge.Play();

    public void Pause() => Bridge.Pause();

    public void Close() => Bridge.Close();

    public void Destroy() => Bridge.Destroy();

    public void SetMaxBitrate(int maxBitrateInKbps)
    {
        Log.Message("JavaBridge: SetMaxBitrate, maxBitrateInKbps=" + maxBitrateInKbps);
        Bridge.SetMaxBandWidth(maxBitrateInKbps);
    }

    /// <summary>
    /// AndroidVideoPlayer.Hide asks this to decide whether it may hide the activity before playback
    /// starts.
    /// </summary>
    public bool SupportPlayBeforeShown()
    {
        Log.Message("JavaBridge: SupportPlayBeforeShown");
        return Bridge.SupportPlayBeforeShown();
    }

    /// <summary>A new run starts with the activity uninitialised.</summary>
    internal static void Forget() => bridge = null;
}
