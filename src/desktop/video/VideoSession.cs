using System.Diagnostics;
using System.Net.Http;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;

namespace Kivolanda.Desktop.Video;

/// <summary>
/// One video, from its id to its last picture: the description is looked up, the best stream within the bitrate limit chosen, and
/// two decoders run, one for the pictures and one for the sound. The sound's progress is the clock that the pictures follow.
/// </summary>
sealed class VideoSession : IDisposable
{
    public const int FramesPerSecond = 25;
    public const int BufferedPictures = 8;

    /// <summary>What a session may hold at once: the queue full, one block being filled and one being shown.</summary>
    public const int MostPictureBlocks = BufferedPictures + 2;

    // A description or a playlist is a few kilobytes: a host that sends on and on is cut off, not read into memory.
    static readonly HttpClient client = new(new SocketsHttpHandler { UseCookies = false, AllowAutoRedirect = false })
    {
        Timeout = TimeSpan.FromSeconds(15),
        MaxResponseContentBufferSize = 1 << 20,
    };

    readonly Queue<byte[]> pictures = new();

    // Picture blocks go round from the decoder to the queue and back, so that playing allocates nothing.
    readonly Stack<byte[]> spare = new();

    // The block that the picture reader is filling, which goes back with the others if the reader is stopped before it is full.
    byte[]? filling;
    readonly CancellationTokenSource cancel = new();
    readonly Stopwatch sinceData = Stopwatch.StartNew();
    readonly PictureBlocks blocks;

    // Held while the decoders start, so that a session ended meanwhile kills them as soon as they are there.
    readonly Lock starting = new();
    StreamDecoder? picture;
    StreamDecoder? sound;
    long picturesTaken;
    long picturesShown;
    long lastBytes;

    /// <summary>The sound stream is lent, as the picture blocks are: it goes on to the next clip, paused.</summary>
    public VideoSession(string videoId, int maxKilobitsPerSecond, PictureBlocks blocks, AudioStream sound)
    {
        (VideoId, this.blocks, Sound) = (videoId, blocks, sound);
        PlaybackId = Guid.NewGuid().ToString("N")[..16];
        Preparing = Task.Run(() => Prepare(maxKilobitsPerSecond));
    }

    public string VideoId { get; }
    public string PlaybackId { get; }
    public Task<HlsVariant> Preparing { get; }
    public AudioStream Sound { get; }
    public double Length { get; private set; }
    public (int Width, int Height) Size { get; private set; }

    /// <summary>The seconds of sound played, or of pictures where the stream has no sound.</summary>
    public double Clock => HasSound ? Sound.PlayedSeconds : (double)picturesShown / FramesPerSecond;

    public bool HasSound => sound is not { HasEnded: true, BytesRead: 0 };

    /// <summary>Done once the decoders run: the stream has been looked up, and the last clip's decoders are gone.</summary>
    public Task Starting { get; private set; } = Task.CompletedTask;

    /// <summary>Both decoders are done, and all that they gave has been played.</summary>
    public bool IsDrained
    {
        get
        {
            lock (pictures)
            {
                return picture is { HasEnded: true } && sound is { HasEnded: true } && pictures.Count == 0 && Sound.BufferedSeconds < 0.02f;
            }
        }
    }

    /// <summary>Seconds since either decoder last gave anything.</summary>
    public double SecondsWithoutData
    {
        get
        {
            var bytes = (picture?.BytesRead ?? 0) + (sound?.BytesRead ?? 0);
            if (bytes != lastBytes)
            {
                lastBytes = bytes;
                sinceData.Restart();
            }
            return sinceData.Elapsed.TotalSeconds;
        }
    }

    /// <summary>A pause holds the decoders back, so the wait for data starts again when playing does.</summary>
    public void RestartStallClock()
    {
        lastBytes = (picture?.BytesRead ?? 0) + (sound?.BytesRead ?? 0);
        sinceData.Restart();
    }

    public bool HasPictureBuffered
    {
        get
        {
            lock (pictures)
            {
                return pictures.Count > 0;
            }
        }
    }

    /// <summary>What went wrong with the decoders, or none.</summary>
    public string? Failure =>
        picture is { HasEnded: true, ExitCode: not (null or 0) } ? picture.Describe()
        : sound is { HasEnded: true, ExitCode: not (null or 0), BytesRead: > 0 } ? sound.Describe()
        : null;

    public int[] ProcessIds => [.. new[] { picture, sound }.OfType<StreamDecoder>().Select(decoder => decoder.ProcessId)];

    /// <summary>
    /// Starts the decoders on another thread, for starting a program takes a while and allocates, once the stream is known and
    /// <paramref name="before"/>, the last clip's decoders going, is done: then their picture blocks are there to take over and none
    /// of their sound is left to play.
    /// </summary>
    public void StartAfter(Task before) => Starting = Task.Run(async () =>
    {
        await Task.WhenAny(before).ConfigureAwait(false);
        var variant = await Preparing.ConfigureAwait(false);
        lock (starting)
        {
            if (cancel.IsCancellationRequested)
            {
                return;
            }
            Sound.Paused = true;
            Sound.Clear();
            var (width, height) = Size;
            picture = StreamDecoder.Pictures(variant.Playlist, width, height, FramesPerSecond, RentPicture, TakePicture);
            sound = StreamDecoder.Sound(variant.Playlist, TakeSound);
        }
    });

    /// <summary>Copies the latest picture whose time has come, if there is a newer one than that shown. False when there is none.</summary>
    public bool NextPicture(Span<byte> target)
    {
        var due = HasSound ? (long)Math.Floor(Clock * FramesPerSecond) : picturesShown + 1;
        byte[]? latest = null;
        lock (pictures)
        {
            while (pictures.Count > 0 && picturesShown <= due)
            {
                if (latest is not null)
                {
                    spare.Push(latest);
                }
                latest = pictures.Dequeue();
                picturesShown++;
            }
            if (latest is null)
            {
                return false;
            }
            latest.CopyTo(target);
            spare.Push(latest);
            Monitor.PulseAll(pictures);
        }
        return true;
    }

    /// <summary>Seconds of pictures taken from the decoder: how far the stream got.</summary>
    public double DecodedSeconds => (double)Interlocked.Read(ref picturesTaken) / FramesPerSecond;

    public void Dispose()
    {
        Halt();
        Release();
    }

    /// <summary>
    /// Ends the decoders and the sound at once, and leaves the wait until they are gone to another thread, so that a change of
    /// clip does not hold up a frame.
    /// </summary>
    public Task DisposeInBackground()
    {
        Halt();
        return Task.Run(Release);
    }

    void Halt()
    {
        cancel.Cancel();
        lock (pictures)
        {
            Monitor.PulseAll(pictures);
        }
        lock (starting)
        {
            picture?.Kill();
            sound?.Kill();
        }
        Sound.Paused = true;
    }

    void Release()
    {
        picture?.Dispose();
        sound?.Dispose();

        // A reader that did not stop in time may still be writing into a block, so then none is handed on.
        if (picture is not { HasEnded: false })
        {
            lock (pictures)
            {
                foreach (var block in pictures.Concat(spare).Append(filling).OfType<byte[]>())
                {
                    blocks.Return(block);
                }
                pictures.Clear();
                spare.Clear();
                filling = null;
            }
        }
    }

    async Task<HlsVariant> Prepare(int maxKilobitsPerSecond)
    {
        var descriptions = Platform.Hosts.GetValueOrDefault("videoDescriptions", "");
        var segment = Orvel.Kivo.DynamicContent.VideoConfig.AsPathSegment(VideoId) ?? throw new DecoderException($"the video id '{VideoId}' cannot be looked up");
        var described = await Text(new Uri($"{descriptions}/video/{segment}"));
        var references = JsonNode.Parse(described)?["videoReferences"]?.AsArray() ?? [];
        var hls = references.FirstOrDefault(reference => (string?)reference?["format"] == "hls")?["url"]?.GetValue<string>()
            ?? throw new DecoderException($"the video '{VideoId}' has no stream");
        var master = WebAddress(hls);
        var variant = HlsPlaylists.Choose(HlsPlaylists.Variants(await Text(master), master), maxKilobitsPerSecond)
            ?? throw new DecoderException($"the stream of '{VideoId}' lists no variant");
        WebAddress(variant.Playlist.AbsoluteUri);
        Length = HlsPlaylists.Duration(await Text(variant.Playlist));
        Size = variant.Width > 0 && variant.Height > 0 ? (variant.Width & ~1, variant.Height & ~1) : (640, 360);
        return variant;
    }

    async Task<string> Text(Uri address)
    {
        using var reply = await client.GetAsync(address, cancel.Token);
        if (!reply.IsSuccessStatusCode)
        {
            throw new DecoderException($"{address} answered {(int)reply.StatusCode}");
        }
        return await reply.Content.ReadAsStringAsync(cancel.Token);
    }

    static Uri WebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            ? uri
            : throw new DecoderException($"the stream address '{text}' is not http or https");

    byte[]? RentPicture()
    {
        lock (pictures)
        {
            while (pictures.Count >= BufferedPictures && !cancel.IsCancellationRequested)
            {
                Monitor.Wait(pictures, 100);
            }
            filling = cancel.IsCancellationRequested ? null : spare.Count > 0 ? spare.Pop() : blocks.Rent(Size.Width * Size.Height * 4);
            return filling;
        }
    }

    bool TakePicture(byte[] block)
    {
        lock (pictures)
        {
            pictures.Enqueue(block);
            filling = null;
            Interlocked.Increment(ref picturesTaken);
            Monitor.PulseAll(pictures);
        }
        return !cancel.IsCancellationRequested;
    }

    /// <summary>Waits until the queue of pictures is full, as it stays while the video is paused. False if that took too long.</summary>
    public bool AwaitQueueFull(TimeSpan most)
    {
        var waited = Stopwatch.StartNew();
        lock (pictures)
        {
            while (pictures.Count < BufferedPictures)
            {
                var left = most - waited.Elapsed;
                if (left <= TimeSpan.Zero || cancel.IsCancellationRequested)
                {
                    return false;
                }
                Monitor.Wait(pictures, left);
            }
            return true;
        }
    }

    bool TakeSound(byte[] block)
    {
        var samples = MemoryMarshal.Cast<byte, float>(block);
        while (samples.Length > 0 && !cancel.IsCancellationRequested)
        {
            var written = Sound.Write(samples);
            samples = samples[written..];
            if (samples.Length > 0)
            {
                Thread.Sleep(5);
            }
        }
        return !cancel.IsCancellationRequested;
    }
}
