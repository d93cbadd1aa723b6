using System.Text;

namespace Orvel.Engine;

public enum WebResult
{
    InProgress,
    Success,

    /// <summary>No reply: unreachable, timed out, cut off or aborted.</summary>
    ConnectionError,

    /// <summary>A reply with a status of 400 or more.</summary>
    ProtocolError,

    /// <summary>A reply that is too large, or not the picture that was asked for.</summary>
    DataProcessingError,
}

/// <summary>One HTTP request. Send it and yield it; the outcome appears at the start of a frame, never in the middle of one.</summary>
public sealed class WebRequest : IWaitable, IDisposable
{
    /// <summary>Below the size that goes to the large object heap.</summary>
    const int PieceBytes = 64 << 10;

    readonly CancellationTokenSource cancellation = new();
    readonly byte[]? body;
    Task<Reply>? transfer;
    bool wantsTexture;
    float sentAt;

    WebRequest(string method, string url, byte[]? body) => (Method, Url, this.body) = (method, url, body);

    public string Method { get; }
    public string Url { get; }
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Real seconds; 0 waits for as long as it takes.</summary>
    public float Timeout { get; set; }

    /// <summary>
    /// The largest reply that is read; a longer one is cut off unread and fails as too large. The default fits a reply of text or
    /// numbers; a request for something larger says so.
    /// </summary>
    public int MaxReplyBytes { get; set; } = 1 << 20;
    public WebResult Result { get; private set; }
    public bool IsDone => Result != WebResult.InProgress;

    /// <summary>0 when no reply came.</summary>
    public int Status { get; private set; }

    public string? Error { get; private set; }
    public byte[] Data { get; private set; } = [];
    public string Text => TextOf(Data);

    /// <summary>The picture, for a request made by <see cref="GetTexture"/>.</summary>
    public Texture? Texture { get; private set; }

    /// <summary>
    /// Set before sending: turns a reply with a status below 400 into what the caller wants, on the transfer's thread, so that a frame
    /// never waits for it. The outcome still arrives with a frame, as <see cref="Read"/> and <see cref="ReadError"/>.
    /// </summary>
    public Func<byte[], object?>? Reader { get; set; }

    /// <summary>What <see cref="Reader"/> made of the reply.</summary>
    public object? Read { get; private set; }

    /// <summary>What <see cref="Reader"/> threw instead; the result stays a success, since the reply came whole.</summary>
    public Exception? ReadError { get; private set; }

    /// <summary>A playtest holds its clock for each request once only.</summary>
    internal bool WasAwaited { get; set; }

    public static WebRequest Get(string url) => new("GET", url, null);

    /// <summary>A reply's bytes as text, as <see cref="Text"/> gives them.</summary>
    public static string TextOf(byte[] data) => Encoding.UTF8.GetString(data).TrimStart('\uFEFF');

    public static WebRequest GetTexture(string url) => new("GET", url, null) { wantsTexture = true };

    public static WebRequest Post(string url, byte[] body) => new("POST", url, body);

    public WebRequest Send()
    {
        if (transfer is null && !IsDone)
        {
            sentAt = Clock.RealTime;
            transfer = Task.Run(Transfer);
            Http.Track(this);
        }
        return this;
    }

    public void Abort() => Fail("Request aborted");

    public void Dispose() => Abort();

    /// <summary>Blocks until the outcome is in. Only for quitting, when there is no next frame.</summary>
    public bool FinishWithin(TimeSpan limit)
    {
        WaitForTransfer(limit);
        Poll();
        return IsDone;
    }

    internal void WaitForTransfer(TimeSpan limit) => transfer?.Wait(limit);

    internal void Poll()
    {
        if (transfer is { IsCompleted: true })
        {
            Finish(transfer.Result);
        }
        else if (Timeout > 0 && Clock.RealTime - sentAt >= Timeout)
        {
            Fail("Request timeout");
        }
    }

    void Fail(string error)
    {
        Finish(new Reply(WebResult.ConnectionError, Error: error));
        cancellation.Cancel();
    }

    void Finish(Reply reply)
    {
        if (!IsDone)
        {
            (Result, Status, Data, Error, Texture) = (reply.Result, reply.Status, reply.Data ?? [], reply.Error, reply.Texture);
            (Read, ReadError) = (reply.Read, reply.ReadError);
            Http.Report(this);
        }
    }

    async Task<Reply> Transfer()
    {
        try
        {
            using var message = new HttpRequestMessage(new HttpMethod(Method), Url);
            message.Content = body is null ? null : new ByteArrayContent(body);
            foreach (var (name, value) in Headers)
            {
                if (!message.Headers.TryAddWithoutValidation(name, value))
                {
                    message.Content?.Headers.TryAddWithoutValidation(name, value);
                }
            }
            using var response = await Http.Client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancellation.Token);
            return await ReadReply(response);
        }
        catch (Exception exception)
        {
            return new Reply(WebResult.ConnectionError, Error: exception.Message);
        }
    }

    async Task<Reply> ReadReply(HttpResponseMessage response)
    {
        var status = (int)response.StatusCode;
        var data = await ReadBody(response.Content, MaxReplyBytes, cancellation.Token);
        if (data is null)
        {
            return new Reply(WebResult.DataProcessingError, status, Error: "The reply is too large");
        }
        if (status >= 400)
        {
            return new Reply(WebResult.ProtocolError, status, data, $"HTTP/{response.Version} {status} {response.ReasonPhrase}");
        }
        var texture = wantsTexture ? Texture.Decode(data, Url) : null;
        if (wantsTexture && texture is null)
        {
            return new Reply(WebResult.DataProcessingError, status, data, "The reply is not a picture");
        }
        var (read, readError) = ReadWith(Reader, data);
        return new Reply(WebResult.Success, status, data, Texture: texture, Read: read, ReadError: readError);
    }

    /// <summary>
    /// The body, read as it comes and given up on as soon as it passes the cap; null then. A body of unknown length is gathered in
    /// pieces too small for the large object heap, so that what a flood leaves behind is collected at once.
    /// </summary>
    static async Task<byte[]?> ReadBody(HttpContent content, int cap, CancellationToken cancellation)
    {
        cap = Math.Max(cap, 0);
        var declared = content.Headers.ContentLength;
        if (declared > cap)
        {
            return null;
        }
        await using var body = await content.ReadAsStreamAsync(cancellation);
        if (declared is { } length)
        {
            var whole = new byte[length];
            await body.ReadExactlyAsync(whole, cancellation);
            return whole;
        }
        List<byte[]> pieces = [];
        long total = 0;
        while (true)
        {
            // One byte more than the cap allows, so that a body that passes it is known.
            var piece = new byte[Math.Min(PieceBytes, cap - total + 1)];
            var filled = await body.ReadAtLeastAsync(piece, piece.Length, throwOnEndOfStream: false, cancellation);
            total += filled;
            if (total > cap)
            {
                return null;
            }
            pieces.Add(filled == piece.Length ? piece : piece[..filled]);
            if (filled < piece.Length)
            {
                break;
            }
        }
        var data = new byte[(int)total];
        var at = 0;
        foreach (var piece in pieces)
        {
            piece.CopyTo(data, at);
            at += piece.Length;
        }
        return data;
    }

    static (object? Read, Exception? Error) ReadWith(Func<byte[], object?>? reader, byte[] data)
    {
        try
        {
            return (reader?.Invoke(data), null);
        }
        catch (Exception exception)
        {
            return (null, exception);
        }
    }

    sealed record Reply(
        WebResult Result, int Status = 0, byte[]? Data = null, string? Error = null, Texture? Texture = null, object? Read = null,
        Exception? ReadError = null);
}
