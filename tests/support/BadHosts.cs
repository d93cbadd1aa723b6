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

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly List<Socket> held = [];
    readonly CancellationTokenSource stop = new();
    readonly TemporaryFolder folder = new();

    /// <param name="fault">"unreachable", "hanging" (they take the request and never answer), "failing" (500) or "garbled".</param>
    public BadHosts(string fault)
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
        Hosts = hosts.ToDictionary(host => host, host => $"http://127.0.0.1:{port}/{host}");
        JsonObject addresses = [.. Hosts.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value))];
        File.WriteAllText(folder["settings.json"], new JsonObject { ["hosts"] = addresses }.ToJsonString());
    }

    /// <summary>A data folder whose settings send the game to these hosts.</summary>
    public string Data => folder.Location;

    public IReadOnlyDictionary<string, string> Hosts { get; }

    public void Dispose()
    {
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
            _ => "",
        });
        try
        {
            while (!stop.IsCancellationRequested)
            {
                var socket = await listener.AcceptSocketAsync(stop.Token);
                lock (held)
                {
                    held.Add(socket);
                }
                if (reply.Length > 0)
                {
                    _ = Reply(socket, reply);
                }
            }
        }
        catch (Exception exception) when (exception is OperationCanceledException or SocketException or ObjectDisposedException)
        {
        }
    }

    async Task Reply(Socket socket, byte[] reply)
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
            socket.Shutdown(SocketShutdown.Both);
        }
        catch (Exception exception) when (exception is OperationCanceledException or SocketException or ObjectDisposedException)
        {
        }
    }
}
