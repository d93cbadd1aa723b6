using System.Diagnostics;
using Orvel.Kivo.VideoPlayback;

namespace Kivolanda.Desktop.Video;

/// <summary>
/// The host's video player on the desktop, behind the same operations and event texts as the phone's activity. It draws the
/// picture over the game within its insets, plays the sound past the app's own volume, and tells the app of each step.
/// </summary>
sealed class DesktopVideoActivity : IVideoHostActivity, IScreenOverlay, IDisposable
{
    /// <summary>Seconds without a byte from the stream, while a picture is wanted, before the video counts as failed.</summary>
    public const double StallSeconds = 10;

    /// <summary>A stream may end this much short of its playlist's length and still count as whole.</summary>
    const double ShortfallSeconds = 1;

    const double HeartBeatSeconds = 60;

    string callbackObject = "";
    string callbackMethod = "";
    (int Left, int Top, int Right, int Bottom) insets;
    bool shown;
    bool drawn;
    int maxKilobitsPerSecond = -1;
    VideoSession? session;

    // The decoders of clips changed away from, on their way out.
    Task ending = Task.CompletedTask;
    Texture? frame;
    bool hasPicture;
    bool decoding;
    bool loaded;
    bool playing;
    bool started;
    bool muted;
    bool ticking;
    bool disposed;
    double playedSinceBeat;
    double lastClock;

    readonly Action tick;
    readonly PictureBlocks blocks = new(VideoSession.MostPictureBlocks);

    // The video's sound, which goes from one clip to the next as the picture blocks do; made with the first clip.
    AudioStream? sound;

    // Events wait here for the start of the next frame, where the app hears them as the phone's messages.
    readonly List<string> pending = [];

    public DesktopVideoActivity() => tick = Tick;

    /// <summary>Set in a scripted run, where the clock waits for the decoder as it waits for requests.</summary>
    public bool WaitsForDecoder { get; set; }

    public int SortingOrder => VideoPlayerObject.PictureOrder;

    public bool IsPlaying => playing;

    public int[] DecoderProcessIds => session?.ProcessIds ?? [];

    /// <summary>Picture blocks made anew, over all clips: the next clip takes over the last one's.</summary>
    internal int MadePictureBlocks => blocks.Made;

    /// <summary>Picture blocks waiting for the next clip.</summary>
    internal int KeptPictureBlocks => blocks.Count;

    /// <summary>For a test: waits until the decoder has filled the queue of pictures, which it then keeps full while paused.</summary>
    internal bool AwaitPicturesBuffered(TimeSpan most) => session?.AwaitQueueFull(most) ?? false;

    public void Init(string callbackObject, string callbackMethod, string clientId)
    {
        (this.callbackObject, this.callbackMethod) = (callbackObject, callbackMethod);
        if (!ticking)
        {
            ticking = true;
            MainThread.Post(tick);
        }
    }

    public void SetInsets(int left, int top, int right, int bottom) => insets = (left, top, right, bottom);

    public void Show()
    {
        shown = true;
        UpdateOverlay();
    }

    public void Hide()
    {
        shown = false;
        UpdateOverlay();
    }

    public void PreLoad(string videoIds) { }

    public void Load(string videoId, bool autoPlay)
    {
        // The app pauses the old video just before it asks for the next one; that pause is news to no one any more.
        pending.RemoveAll(text => text.StartsWith("video.paused:", StringComparison.Ordinal));
        Stop(sayUnmute: true, inBackground: true);
        sound ??= new AudioStream(bufferSeconds: 0.5f) { Paused = true, SkipsMasterVolume = true };
        session = new VideoSession(videoId, maxKilobitsPerSecond, blocks, sound);
        session.StartAfter(ending);
        if (WaitsForDecoder)
        {
            Task.WaitAny([session.Starting], TimeSpan.FromSeconds(5));
        }
    }

    public void Play()
    {
        if (session is null || !loaded || playing)
        {
            return;
        }
        playing = true;
        session.RestartStallClock();
        session.Sound.Paused = false;
        if (!muted)
        {
            muted = true;
            Send("video.mute");
        }
        Send("video.playing");
        if (!started)
        {
            started = true;
            Send("stats.started");
        }
    }

    public void Pause()
    {
        if (!playing || session is null)
        {
            return;
        }
        playing = false;
        session.Sound.Paused = true;
        Send("video.paused");
        Unmute();
    }

    /// <summary>
    /// Stops for good, as on leaving the scene: the picture blocks and the picture, kept only for the next clip, are let go with the
    /// decoders, and so is the graphics device's copy of the picture, which would otherwise keep it until the scene changes.
    /// </summary>
    public void Close()
    {
        Stop(sayUnmute: true);
        blocks.Clear();
        if (frame is not null)
        {
            Drawing.Device?.Release(frame);
            frame = null;
        }
    }

    public void Destroy() => Close();

    public void SetMaxBandWidth(int kbps) => maxKilobitsPerSecond = kbps;

    /// <summary>The decoder runs while the picture is hidden.</summary>
    public bool SupportPlayBeforeShown() => true;

    public void Draw(Painter painter)
    {
        if (frame is null || !hasPicture)
        {
            return;
        }
        var area = new Rect(insets.Left, insets.Bottom, Screen.Width - insets.Left - insets.Right, Screen.Height - insets.Top - insets.Bottom);
        painter.Use(Material.Sprites);
        painter.Quad(frame, area, Matrix4x4.Identity, Rect.Unit, Color32.White);
    }

    public void Dispose()
    {
        disposed = true;
        Stop(sayUnmute: false);
        sound?.Dispose();
        sound = null;
    }

    /// <summary>Once a frame, on the main thread: the next picture, and the end of the video or its failure.</summary>
    void Tick()
    {
        if (disposed)
        {
            return;
        }
        MainThread.Post(tick);
        try
        {
            Step();
            Flush();
        }
        catch (Exception exception)
        {
            Fail($"the video player failed: {exception.Message}");
        }
    }

    void Step()
    {
        if (session is not { } current)
        {
            return;
        }
        if (!decoding)
        {
            if (WaitsForDecoder)
            {
                Task.WaitAny([current.Starting], TimeSpan.FromSeconds(5));
            }
            if (!current.Starting.IsCompleted)
            {
                return;
            }
            if (current.Starting.Exception?.GetBaseException() is { } failure)
            {
                Fail(failure is DecoderException or HttpRequestException or TaskCanceledException ? failure.Message : failure.ToString());
                return;
            }
            decoding = true;

            // Streams of one size share the picture, so that the next clip allocates nothing here.
            if (frame is null || (frame.Width, frame.Height) != current.Size)
            {
                frame = new Texture(current.Size.Width, current.Size.Height, "Video") { IsOpaque = true };
            }
        }
        if (WaitsForDecoder)
        {
            AwaitDecoder(current);
        }
        if (!loaded)
        {
            if (current.HasPictureBuffered)
            {
                loaded = true;
                ShowPicture(current);
                Send("video.loaded");
            }
            else if (current.Failure is { } failure)
            {
                Fail(failure);
            }
            else if (current.SecondsWithoutData > StallSeconds)
            {
                Fail($"the stream of '{current.VideoId}' gave nothing for {StallSeconds} s");
            }
            return;
        }
        if (!playing)
        {
            return;
        }
        ShowPicture(current);
        var clock = current.Clock;
        playedSinceBeat += Math.Max(0, clock - lastClock);
        lastClock = clock;
        if (playedSinceBeat >= HeartBeatSeconds)
        {
            playedSinceBeat = 0;
            Send("stats.heart_beat");
        }
        if (current.Failure is { } broken)
        {
            Fail(broken);
        }
        else if (current.IsDrained)
        {
            Finish(current);
        }
        else if (current.SecondsWithoutData > StallSeconds)
        {
            Fail($"the stream of '{current.VideoId}' stalled at {clock:0.0} s of {current.Length:0.0} s");
        }
    }

    void Finish(VideoSession current)
    {
        if (current.DecodedSeconds < current.Length - ShortfallSeconds)
        {
            Fail($"the stream of '{current.VideoId}' broke off at {current.DecodedSeconds:0.0} s of {current.Length:0.0} s");
            return;
        }
        Send("stats.completed");
        Send("video.ended");
        Stop(sayUnmute: true);
    }

    /// <summary>In a scripted run, holds the frame until the decoder has caught up with the clock, or a while at most.</summary>
    static void AwaitDecoder(VideoSession current)
    {
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed.TotalSeconds < 3 && !current.IsDrained && current.Failure is null
            && !(current.HasPictureBuffered && (!current.HasSound || current.Sound.BufferedSeconds > 0.1f)))
        {
            Thread.Sleep(2);
        }
    }

    void ShowPicture(VideoSession current)
    {
        if (frame is not null && current.NextPicture(System.Runtime.InteropServices.MemoryMarshal.AsBytes(frame.Pixels.AsSpan())))
        {
            frame.Apply();
            hasPicture = true;
            UpdateOverlay();
        }
    }

    void Fail(string why)
    {
        Log.Warning($"The video '{session?.VideoId}' cannot be played: {why}");
        Send("video.error");
        Stop(sayUnmute: true);
    }

    /// <summary>Only a change of clip lets the old decoders go in the background; every other stop waits until they are gone.</summary>
    void Stop(bool sayUnmute, bool inBackground = false)
    {
        var stopping = session;
        session = null;
        (decoding, loaded, playing, started, playedSinceBeat, lastClock, hasPicture) = (false, false, false, false, 0, 0, false);
        UpdateOverlay();
        if (inBackground && stopping is not null)
        {
            ending = Task.WhenAll(ending, stopping.DisposeInBackground());
        }
        else
        {
            stopping?.Dispose();
            AwaitEnding();
            ending = Task.CompletedTask;
        }
        if (sayUnmute)
        {
            Unmute(now: true);
        }
    }

    /// <summary>The old decoders are gone, or have had their time; a failure in letting them go is no concern of the next clip.</summary>
    void AwaitEnding() => Task.WhenAny(ending).Wait(TimeSpan.FromSeconds(5));

    /// <summary>
    /// On a stop, at once: a scene change must find the app's sound restored. A mute that the app has not heard yet is simply
    /// taken back.
    /// </summary>
    void Unmute(bool now = false)
    {
        if (!muted)
        {
            return;
        }
        muted = false;
        if (!now)
        {
            Send("video.unmute");
        }
        else if (pending.RemoveAll(text => text.StartsWith("video.mute:", StringComparison.Ordinal)) == 0)
        {
            HostMessages.Deliver(callbackObject, callbackMethod, "video.unmute::");
        }
    }

    void Flush()
    {
        var texts = pending.ToArray();
        pending.Clear();
        foreach (var text in texts)
        {
            HostMessages.Deliver(callbackObject, callbackMethod, text);
        }
    }

    void UpdateOverlay()
    {
        var wanted = shown && hasPicture && !disposed;
        if (wanted != drawn)
        {
            drawn = wanted;
            if (wanted)
            {
                Drawing.AddOverlay(this);
            }
            else
            {
                Drawing.RemoveOverlay(this);
            }
        }
    }

    void Send(string name) => pending.Add($"{name}:{session?.VideoId ?? ""}:{session?.PlaybackId ?? ""}");
}
