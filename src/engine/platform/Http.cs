using System.Diagnostics;
using System.Net;

namespace Orvel.Engine;

/// <summary>The requests in flight.</summary>
public static class Http
{
    static readonly List<WebRequest> inFlight = [];

    static readonly Lazy<HttpClient> client = new(() =>
        new HttpClient(new SocketsHttpHandler { UseCookies = false, Proxy = new DirectToLoopback(HttpClient.DefaultProxy) })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        });

    public static event Action<WebRequest>? Finished;

    internal static HttpClient Client => client.Value;

    /// <summary>
    /// Blocks until new requests have their replies, and work in the background is done, so that a scripted run does not depend
    /// on the machine's speed. A request that <paramref name="awaited"/> turns down is not waited for: one to a host that never
    /// answers, whose outcome comes from its time-out whenever the frames run.
    /// </summary>
    public static void AwaitNewRequests(TimeSpan limit, Func<WebRequest, bool>? awaited = null)
    {
        var began = Stopwatch.GetTimestamp();
        BackgroundWork.AwaitStarted(limit);
        foreach (var request in inFlight)
        {
            var left = limit - Stopwatch.GetElapsedTime(began);
            if (!request.WasAwaited && left > TimeSpan.Zero && (awaited is null || awaited(request)))
            {
                request.WaitForTransfer(left);
            }
            request.WasAwaited = true;
        }
    }

    internal static void Track(WebRequest request) => inFlight.Add(request);

    internal static void Report(WebRequest request) => Finished?.Invoke(request);

    internal static void DeliverFinished()
    {
        inFlight.ForEach(static request => request.Poll());
        inFlight.RemoveAll(static request => request.IsDone);
    }

    internal static void AbortAll()
    {
        inFlight.ForEach(static request => request.Abort());
        inFlight.Clear();
    }

    /// <summary>What is meant for this machine must not leave it by way of a system proxy.</summary>
    sealed class DirectToLoopback(IWebProxy system) : IWebProxy
    {
        public ICredentials? Credentials { get; set; } = system.Credentials;

        public Uri? GetProxy(Uri destination) => system.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || system.IsBypassed(host);
    }
}
