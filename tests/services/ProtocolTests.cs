/*
 * Checks status, headers and body of the built-in services' replies against a small folder of
 * known content. xUnit builds the class anew for each test case, so each row has its own folder,
 * client and services, set up in the constructor and released in Dispose. Tests of ranges and
 * methods go through HttpClient to addresses taken from the services' Hosts. Those of climbing
 * paths and of the earliest request write HTTP by hand to a socket, for control over the exact
 * bytes and the moment of sending.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Kivolanda.Services;

namespace Kivolanda.Tests.Services;

/// <summary>The built-in services as any HTTP client sees them, over real loopback connections.</summary>
public sealed class ProtocolTests : IDisposable
{
    /// <summary>
    /// The cast keeps the low eight bits, so byte 100 is 700 - 512 = 188. As 7 is odd, the pattern
    /// repeats only after 256 bytes, and a range that starts a few bytes off fails the comparison.
    /// </summary>
    static readonly byte[] segment = [.. Enumerable.Range(0, 1000).Select(i => (byte)(i * 7))];

    readonly TemporaryFolder content = new();
    readonly HttpClient client = new();
    readonly BuiltInServices services;

    public ProtocolTests()
    {
        var streams = Directory.CreateDirectory(content["served/content/video/streams/clip/360"]).FullName;
        File.WriteAllBytes(Path.Combine(streams, "segment-00.ts"), segment);
        // Lies beside the streams folder, which is where clip/../../categories.json leads from
        // inside it, so a 404 for such a path cannot come from a missing file.
        File.WriteAllText(content["served/content/video/categories.json"], "{}");
        services = new BuiltInServices(content.Location);
    }

    /// <summary>As a player that seeks in a stream asks, and as a file server answers.</summary>
    [Theory]
    [InlineData(null, 200, null, 0, 999)]
    [InlineData("bytes=0-", 206, "bytes 0-999/1000", 0, 999)]
    [InlineData("bytes=100-199", 206, "bytes 100-199/1000", 100, 199)]
    [InlineData("bytes=-10", 206, "bytes 990-999/1000", 990, 999)]
    [InlineData("bytes=900-5000", 206, "bytes 900-999/1000", 900, 999)]
    [InlineData("bytes=1000-", 416, "bytes */1000", 0, -1)]
    [InlineData("bytes=0-1,5-6", 200, null, 0, 999)]
    [InlineData("bytes=5-2", 200, null, 0, 999)]
    [InlineData("lines=0-1", 200, null, 0, 999)]
    public async Task AStreamAnswersOneRangeOfBytes_AndTheWholeFileForAnythingElse(string? range, int status, string? contentRange, int first, int last)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, services.Hosts["videoStreams"] + "/clip/360/segment-00.ts");
        if (range is not null)
        {
            // The checked way of adding headers would throw on a malformed value such as
            // "bytes=5-2" before anything was sent.
            request.Headers.TryAddWithoutValidation("Range", range);
        }
        using var response = await client.SendAsync(request);
        var body = await response.Content.ReadAsByteArrayAsync();

        Assert.Equal(status, (int)response.StatusCode);
        Assert.Equal(contentRange, response.Content.Headers.TryGetValues("Content-Range", out var given) ? given.Single() : null);
        Assert.Equal("bytes", response.Headers.AcceptRanges.Single());
        // The end of a C# range is exclusive, hence the added one: 900 to 999 compares
        // segment[900..1000], 100 bytes. The 416 row gives 0 and -1, which makes segment[0..0], an
        // empty body.
        Assert.Equal(segment[first..(last + 1)], body);
        Assert.Equal(body.Length, response.Content.Headers.ContentLength);
        Assert.Equal("video/mp2t", response.Content.Headers.ContentType?.MediaType);
    }

    /// <summary>Status and allowed methods, also for paths that nothing has and for requests sent the moment the port is open.</summary>
    [Theory]
    [InlineData("GET", "/api/geocheck", 200, null)]
    [InlineData("GET", "/API/GeoCheck/", 200, null)]
    [InlineData("POST", "/collector/events", 200, null)]
    [InlineData("GET", "/collector/events", 405, "POST")]
    [InlineData("HEAD", "/api/geocheck", 405, "GET")]
    [InlineData("DELETE", "/experiments/talvane/public/experiments/kivolanda/android", 405, "GET")]
    [InlineData("GET", "/experiments/talvane/public/allocate/kivolanda/baseline/android/three", 404, null)]
    [InlineData("GET", "/videoStreams/clip/..%2F..%2Fcategories.json", 404, null)]
    [InlineData("GET", "/videoStreams/clip/360%2Fsegment-00.ts", 404, null)]
    [InlineData("GET", "/nowhere", 404, null)]
    [InlineData("GET", "/", 404, null)]
    public async Task EachAddressAnswersItsOwnMethods(string method, string path, int status, string? allowed)
    {
        // Cuts the last four characters, so the address of the API must end in "/api"; what
        // remains is the root that all the paths in the rows are appended to.
        var root = services.Hosts["api"][..^"/api".Length];
        using var request = new HttpRequestMessage(new HttpMethod(method), root + path);
        request.Content = method == "POST" ? new ByteArrayContent([1, 2, 3]) : null;
        using var response = await client.SendAsync(request);

        Assert.Equal(status, (int)response.StatusCode);
        // HttpClient keeps Allow among the content headers. An empty collection becomes null, so
        // the rows with null also demand that no Allow header came.
        Assert.Equal(allowed, response.Content.Headers.Allow.Count == 0 ? null : string.Join(", ", response.Content.Headers.Allow));
    }

    /// <summary>
    /// A path that climbs out of the streams finds nothing, sent as it is written: a client library would have tidied it first. The
    /// file that it climbs to is there.
    /// </summary>
    [Theory]
    [InlineData("/videoStreams/clip/360/segment-00.ts", "200 OK")]
    [InlineData("/videoStreams/clip/../../categories.json", "404 Not Found")]
    [InlineData("/videoStreams/clip/%2E%2E/%2e%2e/categories.json", "404 Not Found")]
    [InlineData("/videoStreams/../categories.json", "404 Not Found")]
    [InlineData("/videoStreams/clip/..%2F..%2Fcategories.json", "404 Not Found")]
    public async Task NoPathLeadsOutOfTheStreams(string target, string status)
    {
        var address = new Uri(services.Hosts["videoStreams"]);
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        await socket.ConnectAsync(IPAddress.Loopback, address.Port);
        await socket.SendAsync(Encoding.ASCII.GetBytes($"GET {target} HTTP/1.1\r\nHost: {address.Authority}\r\nConnection: close\r\n\r\n"));
        using var reply = new StreamReader(new NetworkStream(socket));
        // Only the status line is compared; the rest of the reply is left unread.
        Assert.Equal($"HTTP/1.1 {status}", await reply.ReadLineAsync());
    }

    [Fact]
    public async Task TheRoutesOfTheServicesStartBesideTheGame_AndARequestThatComesFirstWaitsForThem()
    {
        // A fresh instance, connected to straight after its constructor returns, since the one
        // made for the class has had longer to start.
        using var early = new BuiltInServices(content.Location);
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        var address = new Uri(early.Hosts["api"]);
        await socket.ConnectAsync(IPAddress.Loopback, address.Port);
        await socket.SendAsync(Encoding.ASCII.GetBytes($"GET /api/geocheck HTTP/1.1\r\nHost: {address.Authority}\r\n\r\n"));
        var reply = new byte[256];
        // A single receive is expected to bring at least the status line. Only the bytes that
        // arrived are decoded, as the rest of the buffer is still zeros.
        var read = await socket.ReceiveAsync(reply);
        Assert.StartsWith("HTTP/1.1 200 OK", Encoding.ASCII.GetString(reply, 0, read));
    }

    public void Dispose()
    {
        // The services go before the folder that they were given to serve from.
        services.Dispose();
        client.Dispose();
        content.Dispose();
    }
}
