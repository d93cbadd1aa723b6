using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Kivolanda.Services;

/// <summary>
/// Stands in for the maker's HTTP services on a free loopback port, each host under a base address of its own. The port is open
/// when the constructor returns, and early requests wait there while the routes are made in the background.
/// </summary>
public sealed class BuiltInServices : IDisposable
{
    static readonly string[] standardHosts = ["api", "stagingApi", "content", "images", "videoDescriptions", "experiments", "collector"];

    readonly HttpListener listener = Listen();
    readonly ConcurrentDictionary<string, (int Status, string Body)> faults = [];
    readonly IEndpointGroup[] groups;
    readonly Task<Routes> routes;
    readonly Task serving;
    readonly string root;

    /// <param name="configured">The hosts of the settings, which hold over the built-in ones.</param>
    public BuiltInServices(string contentFolder, IReadOnlyDictionary<string, string>? configured = null)
    {
        ContentFolder = contentFolder;
        root = listener.Prefixes.Single();
        groups = Groups();
        var hosts = ServedHosts.ToDictionary(host => host, AddressOf);
        foreach (var (key, value) in configured ?? new Dictionary<string, string>())
        {
            hosts[key] = value;
        }
        Hosts = hosts;
        routes = Task.Run(MapRoutes);
        serving = Task.Run(Accept);
    }

    /// <summary>The key of every host that the services stand in for.</summary>
    public static IReadOnlyList<string> ServedHosts { get; } = [.. standardHosts.Union(Groups().SelectMany(group => group.Hosts))];

    /// <summary>Every request, also one that is made to fail, before it is answered and on the server's thread. Nothing is kept.</summary>
    public event Action<ServedRequest>? Received;

    /// <summary>The server could not start, or an endpoint threw. Raised on the server's thread.</summary>
    public event Action<Exception>? Failed;

    /// <summary>The base address of every host, configured or built in.</summary>
    public IReadOnlyDictionary<string, string> Hosts { get; }

    /// <summary>The baked files, for endpoints that serve pictures, streams and bundles.</summary>
    public string ContentFolder { get; }

    /// <summary>Done once requests are answered; failed where the routes could not be made.</summary>
    public Task Started => routes;

    /// <summary>Where the services remember what must last, such as the day they first ran; none keeps nothing.</summary>
    public string? DataFolder { get; set; }

    /// <summary>The game's calendar, which may differ from the machine's.</summary>
    public Func<DateTime> Today { get; set; } = () => DateTime.Now;

    public bool Serves(string host) => Hosts.GetValueOrDefault(host) == AddressOf(host);

    /// <summary>Has a host give this reply to everything, until it is mended. Status 0 drops the connection instead.</summary>
    public void Fail(string host, int status = 500, string body = "") => faults[host] = (status, body);

    public void Mend(string host) => faults.TryRemove(host, out _);

    public void Dispose()
    {
        listener.Close();
        serving.Wait(TimeSpan.FromSeconds(2));
    }

    string AddressOf(string host) => root + host;

    static IEndpointGroup[] Groups() =>
    [
        .. typeof(IEndpointGroup).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IEndpointGroup)))
            .Select(type => (IEndpointGroup)Activator.CreateInstance(type)!),
    ];

    /// <summary>On a free port of the loopback, which another program may take between the look and the binding.</summary>
    static HttpListener Listen()
    {
        for (var attempt = 1; ; attempt++)
        {
            int port;
            using (var probe = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp))
            {
                probe.Bind(new IPEndPoint(IPAddress.Loopback, 0));
                port = ((IPEndPoint)probe.LocalEndPoint!).Port;
            }
            var listener = new HttpListener();
            listener.Prefixes.Add($"http://127.0.0.1:{port}/");
            try
            {
                listener.Start();
                return listener;
            }
            catch (HttpListenerException) when (attempt < 20)
            {
                listener.Close();
            }
        }
    }

    Routes MapRoutes()
    {
        var table = new Routes();
        foreach (var group in groups)
        {
            Array.ForEach(group.Hosts, host => group.Map(table.Under(host), this));
        }
        return table;
    }

    async Task Accept()
    {
        Routes table;
        try
        {
            table = await routes;
        }
        catch (Exception exception)
        {
            // Otherwise requests would wait at the port for ever.
            listener.Close();
            Failed?.Invoke(exception);
            return;
        }
        while (true)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception exception) when (exception is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }
            _ = Task.Run(() => Serve(table, context));
        }
    }

    async Task Serve(Routes table, HttpListenerContext context)
    {
        var request = context.Request;
        var target = request.RawUrl ?? "";
        var host = target.Split('/', '?') is ["", var first, ..] ? first : "";
        var (route, values, allowed) = table.Find(request.HttpMethod, target.Split('?')[0]);
        var exchange = new Exchange(context, values);
        try
        {
            if (Received is { } observers)
            {
                observers(await Describe(exchange, request, host, target[Math.Min(target.Length, host.Length + 1)..]));
            }
            if (faults.TryGetValue(host, out var fault))
            {
                if (fault.Status == 0)
                {
                    exchange.Abort();
                    return;
                }
                exchange.Status = fault.Status;
                await exchange.Send(fault.Body);
            }
            else if (route is not null)
            {
                await route.Handle(exchange);
            }
            else
            {
                exchange.Status = allowed.Length == 0 ? 404 : 405;
                if (allowed.Length > 0)
                {
                    context.Response.AddHeader("Allow", string.Join(", ", allowed));
                }
            }
            exchange.Finish();
        }
        catch (ConnectionLost)
        {
            context.Response.Abort();
        }
        catch (Exception exception) when (exception is ObjectDisposedException or HttpListenerException)
        {
            // The client went, or the services were stopped, while the reply was made: there is no one left to answer.
        }
        catch (Exception exception)
        {
            Failed?.Invoke(exception);
            if (exchange.HasStarted)
            {
                context.Response.Abort();
            }
            else
            {
                exchange.Status = 500;
                exchange.Finish();
            }
        }
    }

    static async Task<ServedRequest> Describe(Exchange exchange, HttpListenerRequest request, string host, string target)
    {
        var body = await exchange.KeepBody();
        var headers = request.Headers.AllKeys.OfType<string>()
            .ToDictionary(key => key, key => request.Headers[key] ?? "", StringComparer.OrdinalIgnoreCase);
        return new ServedRequest(host, request.HttpMethod, target, headers, body);
    }
}
