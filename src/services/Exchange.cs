using System.Globalization;
using System.Net;
using System.Text;
using System.Text.Json.Nodes;

namespace Kivolanda.Services;

/// <summary>
/// One request and its reply, as an endpoint sees them. A reply is sent whole, with its length; files answer a request for a
/// single range of bytes, as a file server does for a player that seeks.
/// </summary>
sealed class Exchange(HttpListenerContext context, Dictionary<string, string> values)
{
    HttpListenerResponse Response => context.Response;

    /// <summary>The body of the request, read once.</summary>
    public Stream Body { get; set; } = context.Request.InputStream;

    /// <summary>The reply's status, 200 unless set.</summary>
    public int Status
    {
        get => Response.StatusCode;
        set => Response.StatusCode = value;
    }

    /// <summary>Something has gone out, so a failure can no longer become a status.</summary>
    public bool HasStarted { get; private set; }

    /// <summary>A named part of the endpoint's pattern, unescaped.</summary>
    public string Route(string name) => values.GetValueOrDefault(name, "");

    /// <summary>A parameter of the query, unescaped; several of one name come joined by commas.</summary>
    public string? Query(string name) => context.Request.QueryString[name];

    public Task Reply(JsonNode json) => Send(Encoding.UTF8.GetBytes(json.ToJsonString()), "application/json; charset=utf-8");

    public Task Send(string text) => Send(Encoding.UTF8.GetBytes(text));

    public async Task Send(ReadOnlyMemory<byte> body, string? type = null)
    {
        if (type is not null)
        {
            Response.ContentType = type;
        }
        Response.ContentLength64 = body.Length;
        HasStarted = true;
        await Connection(() => Response.OutputStream.WriteAsync(body).AsTask());
    }

    /// <summary>
    /// The whole file, or the one range of bytes asked for (206). A range past the end is refused (416); a request for several
    /// ranges, one that cannot be read, or one that holds only under a condition (If-Range) gets the whole file.
    /// </summary>
    public async Task SendFile(string file, string type)
    {
        await using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, 1 << 16, useAsync: true);
        var length = stream.Length;
        Response.ContentType = type;
        Response.AddHeader("Accept-Ranges", "bytes");
        var (start, end) = (0L, length - 1);
        if (context.Request.Headers["If-Range"] is null && context.Request.Headers["Range"] is { } asked && ByteRange(asked, length) is { } range)
        {
            if (range.Start >= length)
            {
                Status = 416;
                Response.AddHeader("Content-Range", $"bytes */{length}");
                return;
            }
            (start, end) = range;
            Status = 206;
            Response.AddHeader("Content-Range", $"bytes {start}-{end}/{length}");
        }
        Response.ContentLength64 = end - start + 1;
        HasStarted = true;
        stream.Position = start;
        var buffer = new byte[Math.Min(1 << 16, Math.Max(1, end - start + 1))];
        for (var left = end - start + 1; left > 0;)
        {
            var read = await stream.ReadAsync(buffer.AsMemory(0, (int)Math.Min(buffer.Length, left)));
            if (read == 0)
            {
                throw new IOException($"{file} became shorter while it was sent.");
            }
            await Connection(() => Response.OutputStream.WriteAsync(buffer.AsMemory(0, read)).AsTask());
            left -= read;
        }
    }

    /// <summary>Ends the reply; one that sent nothing says that it has no body.</summary>
    public void Finish()
    {
        if (!HasStarted)
        {
            Response.ContentLength64 = 0;
        }
        Response.Close();
    }

    /// <summary>
    /// Closes the connection in the middle of a reply. The listener sends a reply's head before it lets a connection go, so the
    /// head promises a body that never comes: the client sees the connection lost, as when a host goes away.
    /// </summary>
    public void Abort()
    {
        HasStarted = true;
        Response.ContentLength64 = 1;
        Response.Abort();
    }

    /// <summary>Reads the body of the request where it is still to be read.</summary>
    public Task Drain() => Connection(() => Body.CopyToAsync(Stream.Null));

    /// <summary>Reads the body of the request into memory, where the endpoint then reads it again.</summary>
    public async Task<byte[]> KeepBody()
    {
        var kept = new MemoryStream();
        await Connection(() => Body.CopyToAsync(kept));
        kept.Position = 0;
        Body = kept;
        return kept.ToArray();
    }

    /// <summary>
    /// The range of "bytes=first-last", "bytes=first-" or "bytes=-suffix", with its end brought within the file; a start at or past
    /// the end where nothing of the file can be given. Null for anything else, which is then ignored.
    /// </summary>
    static (long Start, long End)? ByteRange(string header, long length)
    {
        if (!header.StartsWith("bytes=", StringComparison.OrdinalIgnoreCase) || header.Contains(','))
        {
            return null;
        }
        var parts = header[6..].Trim().Split('-');
        if (parts.Length != 2)
        {
            return null;
        }
        bool Number(string text, out long value) => long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value);
        if (parts[0] == "")
        {
            return Number(parts[1], out var suffix) ? suffix == 0 ? (length, length) : (Math.Max(0, length - suffix), length - 1) : null;
        }
        if (!Number(parts[0], out var start))
        {
            return null;
        }
        if (parts[1] == "")
        {
            return (start, length - 1);
        }
        return Number(parts[1], out var end) && end >= start ? (start, Math.Min(end, length - 1)) : null;
    }

    /// <summary>What the other end did to the connection is no fault of the endpoint's.</summary>
    static async Task Connection(Func<Task> transfer)
    {
        try
        {
            await transfer();
        }
        catch (Exception exception) when (exception is HttpListenerException or IOException or ObjectDisposedException)
        {
            throw new ConnectionLost(exception);
        }
    }
}

/// <summary>The client went, or sent what cannot be read, while a request was being answered.</summary>
sealed class ConnectionLost(Exception inner) : Exception("The connection was lost.", inner);
