using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Kivolanda.Services;

/// <summary>
/// Stands in for the maker's HTTP services on a free loopback port, each host under a base address of its own. The port is open
/// when the constructor returns, and early requests wait there while the server starts in the background.
/// </summary>
public sealed class BuiltInServices : IDisposable
{
    static readonly string[] standardHosts = ["api", "stagingApi", "content", "images", "videoDescriptions", "experiments", "collector"];

    readonly Socket listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    readonly ConcurrentDictionary<string, (int Status, string Body)> faults = [];
    readonly IEndpointGroup[] groups;
    readonly Task<WebApplication> server;

    /// <param name="configured">The hosts of the settings, which hold over the built-in ones.</param>
    public BuiltInServices(string contentFolder, IReadOnlyDictionary<string, string>? configured = null)
    {
        ContentFolder = contentFolder;
        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        listener.Listen();
        groups =
        [
            .. typeof(IEndpointGroup).Assembly.GetTypes()
                .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IEndpointGroup)))
                .Select(type => (IEndpointGroup)Activator.CreateInstance(type)!),
        ];
        var hosts = standardHosts.Union(groups.SelectMany(group => group.Hosts)).ToDictionary(host => host, AddressOf);
        foreach (var (key, value) in configured ?? new Dictionary<string, string>())
        {
            hosts[key] = value;
        }
        Hosts = hosts;
        server = Task.Run(Start);
    }

    /// <summary>Every request, also one that is made to fail, before it is answered and on the server's thread. Nothing is kept.</summary>
    public event Action<ServedRequest>? Received;

    /// <summary>The server could not start, or an endpoint threw. Raised on the server's thread.</summary>
    public event Action<Exception>? Failed;

    /// <summary>The base address of every host, configured or built in.</summary>
    public IReadOnlyDictionary<string, string> Hosts { get; }

    /// <summary>The baked files, for endpoints that serve pictures, streams and bundles.</summary>
    public string ContentFolder { get; }

    public Task Started => server;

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
        if (Task.WaitAny([server], TimeSpan.FromSeconds(2)) == 0 && server.IsCompletedSuccessfully)
        {
            server.Result.StopAsync(new CancellationToken(canceled: true)).Wait();
            ((IDisposable)server.Result).Dispose();
        }
        listener.Dispose();
    }

    string AddressOf(string host) => $"http://{listener.LocalEndPoint}/{host}";

    async Task<WebApplication> Start()
    {
        try
        {
            var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
            builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, Guest>();
            builder.WebHost.UseKestrelCore()
                .UseSockets(sockets => sockets.CreateBoundListenSocket = _ => listener)
                .ConfigureKestrel(kestrel => kestrel.Listen(listener.LocalEndPoint!));
            var app = builder.Build();
            app.Use(Serve);
            foreach (var group in groups)
            {
                Array.ForEach(group.Hosts, host => group.Map(app.MapGroup(host), this));
            }
            await app.StartAsync();
            return app;
        }
        catch (Exception exception)
        {
            // Otherwise requests would wait at the port for ever.
            listener.Dispose();
            Failed?.Invoke(exception);
            throw;
        }
    }

    async Task Serve(HttpContext context, RequestDelegate endpoint)
    {
        var target = context.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget;
        var host = target.Split('/', '?') is ["", var first, ..] ? first : "";
        try
        {
            if (Received is { } observers)
            {
                observers(await Describe(context.Request, host, target[(host.Length + 1)..]));
            }
            if (!faults.TryGetValue(host, out var fault))
            {
                await endpoint(context);
            }
            else if (fault.Status == 0)
            {
                context.Abort();
            }
            else
            {
                context.Response.StatusCode = fault.Status;
                await context.Response.WriteAsync(fault.Body);
            }
        }
        catch (Exception exception) when (exception is not BadHttpRequestException && !context.RequestAborted.IsCancellationRequested)
        {
            Failed?.Invoke(exception);
            throw;
        }
    }

    static async Task<ServedRequest> Describe(HttpRequest request, string host, string target)
    {
        var body = new MemoryStream();
        await request.Body.CopyToAsync(body);
        body.Position = 0;
        request.Body = body;
        var headers = request.Headers.ToDictionary(each => each.Key, each => each.Value.ToString(), StringComparer.OrdinalIgnoreCase);
        return new ServedRequest(host, request.Method, target, headers, body.ToArray());
    }

    /// <summary>Leaves the process's signals to the game.</summary>
    sealed class Guest : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
