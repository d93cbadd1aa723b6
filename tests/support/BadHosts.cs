using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Kivolanda.Tests;

/// <summary>Every host that the game may ask, all of them out of order in one way, written into a data folder's settings.</summary>
public sealed class BadHosts : IDisposable
{
    static readonly string[] hosts =
    [
        "api", "stagingApi", "content", "images", "videoDescriptions", "experiments",
        "collector", "stagingCollector", "developmentCollector", "dataValidationCollector",
    ];

    static readonly byte[] nonsense = Encoding.ASCII.GetBytes(string.Concat(Enumerable.Repeat("[{\"app\": [0.5, ", 1 << 16)));

    /// <summary>Half a megabyte that a reader who inflates it would find to be a gigabyte of nonsense.</summary>
    static readonly Lazy<byte[]> bomb = new(() =>
    {
        var packed = new MemoryStream();
        using (var gzip = new System.IO.Compression.GZipStream(packed, System.IO.Compression.CompressionLevel.SmallestSize, leaveOpen: true))
        {
            var zeros = new byte[1 << 20];
            for (var i = 0; i < 1024; i++)
            {
                gzip.Write(zeros);
            }
        }
        return packed.ToArray();
    });

    // The addresses of hosts that are open now and take requests without ever answering.
    static readonly HashSet<string> silent = [];

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly List<Socket> held = [];
    readonly CancellationTokenSource stop = new();
    readonly TemporaryFolder folder = new();

    /// <param name="fault">
    /// "unreachable", "hanging" (they take the request and never answer), "failing" (500), "garbled", "dropping" (the connection
    /// goes, now before the reply, now in the middle of its body), "huge" (an endless body of nonsense), "inflating" (a small
    /// body that says it is compressed, and inflates to a gigabyte), "dripping" (a byte a second of a long body), "stalling"
    /// (the head of a reply, and then nothing) or "lying" (a reply whose length says two gigabytes, and which ends at once).
    /// </param>
    /// <param name="only">The hosts to break, when not every one; the built-in services stand in for the rest.</param>
    public BadHosts(string fault, params string[] only)
    {
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        if (fault == "unreachable")
        {
            listener.Stop();
        }
        else
        {
            _ = Answer(fault);
        }
        Hosts = hosts.Where(host => only.Length == 0 || only.Contains(host)).ToDictionary(host => host, host => $"http://127.0.0.1:{port}/{host}");
        Address = $"http://127.0.0.1:{port}/";
        if (fault == "hanging")
        {
            lock (silent)
            {
                silent.Add(Address);
            }
        }
        JsonObject addresses = [.. Hosts.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value))];
        File.WriteAllText(folder["settings.json"], new JsonObject { ["hosts"] = addresses }.ToJsonString());
    }

    /// <summary>A data folder whose settings send the game to these hosts.</summary>
    public string Data => folder.Location;

    public IReadOnlyDictionary<string, string> Hosts { get; }

    string Address { get; }

    /// <summary>Whether a request goes to hanging hosts, whose reply no frame need wait for, since none ever comes.</summary>
    public static bool NeverAnswer(Orvel.Engine.WebRequest request)
    {
        lock (silent)
        {
            return silent.Any(address => request.Url.StartsWith(address, StringComparison.Ordinal));
        }
    }

    public void Dispose()
    {
        lock (silent)
        {
            silent.Remove(Address);
        }
        stop.Cancel();
        listener.Stop();
        lock (held)
        {
            held.ForEach(socket => socket.Dispose());
        }
        folder.Dispose();
    }

    async Task Answer(string fault)
    {
        var reply = Encoding.ASCII.GetBytes(fault switch
        {
            "failing" => "HTTP/1.1 500 Internal Server Error\r\nContent-Length: 5\r\nConnection: close\r\n\r\nOops!",
            "garbled" => "HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nContent-Length: 12\r\nConnection: close\r\n\r\n\u0001{\"app\": [}~",
            "dropping" => "HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nContent-Length: 4000\r\n\r\n{\"app\": {\"novelty\": [1, 2",
            "huge" => "HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nConnection: close\r\n\r\n",
            "inflating" => $"HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nContent-Encoding: gzip\r\nContent-Length: {bomb.Value.Length}\r\nConnection: close\r\n\r\n",
            "dripping" => "HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nContent-Length: 100000\r\nConnection: close\r\n\r\n",
            "stalling" => "HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nContent-Length: 4000\r\n\r\n",
            "lying" => "HTTP/1.1 200 OK\r\nContent-Type: application/json\r\nContent-Length: 2147483648\r\nConnection: close\r\n\r\n{}",
            _ => "",
        });
        try
        {
            for (var connection = 0; !stop.IsCancellationRequested; connection++)
            {
                var socket = await listener.AcceptSocketAsync(stop.Token);
                lock (held)
                {
                    held.Add(socket);
                }
                if (reply.Length > 0)
                {
                    _ = Reply(socket, fault == "dropping" && connection % 2 == 0 ? [] : reply, fault);
                }
            }
        }
        catch (Exception exception) when (exception is OperationCanceledException or SocketException or ObjectDisposedException)
        {
        }
    }

    async Task Reply(Socket socket, byte[] reply, string fault)
    {
        try
        {
            // The request's head, and then the whole reply at once, whatever was asked.
            var buffer = new byte[16 * 1024];
            var received = new StringBuilder();
            while (!received.ToString().Contains("\r\n\r\n"))
            {
                var count = await socket.ReceiveAsync(buffer, stop.Token);
                if (count == 0)
                {
                    return;
                }
                received.Append(Encoding.ASCII.GetString(buffer, 0, count));
            }
            await socket.SendAsync(reply, stop.Token);
            while (fault == "huge" && await socket.SendAsync(nonsense, stop.Token) > 0)
            {
            }
            if (fault == "inflating")
            {
                await socket.SendAsync(bomb.Value, stop.Token);
            }
            for (var dripped = 0; fault == "dripping" && dripped < 100000 && await socket.SendAsync("["u8.ToArray(), stop.Token) > 0; dripped++)
            {
                await Task.Delay(1000, stop.Token);
            }
            if (fault == "stalling")
            {
                await Task.Delay(Timeout.Infinite, stop.Token);
            }
            if (fault == "dropping")
            {
                // Without a lingering close, the far end sees the connection reset, as when a cable is pulled.
                socket.LingerState = new LingerOption(true, 0);
                socket.Close();
            }
            else
            {
                socket.Shutdown(SocketShutdown.Both);
            }
        }
        catch (Exception exception) when (exception is OperationCanceledException or SocketException or ObjectDisposedException)
        {
        }
    }
}
