/*
 * Checks web requests against a bare TCP listener on this machine, which sends replies written out
 * by hand so that lengths can be wrong, missing or endless. A test sends a request, accepts its
 * socket, answers, then runs frames, because the outcome reaches the request only while the game
 * runs. The timeout test never answers and moves the game's clock instead.
 */
using System.Net.Sockets;
using System.Text;

namespace Kivolanda.Tests.Storage;

public sealed class WebRequestTests : EngineTest
{
    /// <summary>
    /// Port 0 lets the system pick a free port; Url reads the chosen one from the listener.
    /// </summary>
    readonly TcpListener server = new(System.Net.IPAddress.Loopback, 0);

    public WebRequestTests() => server.Start();

    string Url => $"http://{server.LocalEndpoint}/";

    /// <summary>
    /// The last two rows differ in where they fail: three bytes of a promised nine is a broken
    /// connection without a status, while a promised length that is too large is refused and keeps
    /// its 200.
    /// </summary>
    [Theory]
    [InlineData("200 OK\r\nContent-Length: 2\r\n\r\nhi", WebResult.Success, 200)]
    [InlineData("403 Forbidden\r\nContent-Length: 0\r\n\r\n", WebResult.ProtocolError, 403)]
    [InlineData("200 OK\r\nContent-Length: 9\r\n\r\ncut", WebResult.ConnectionError, 0)]
    [InlineData("200 OK\r\nContent-Length: 999999999\r\n\r\n", WebResult.DataProcessingError, 200)]
    public void TheOutcomeArrivesWithAFrame(string reply, WebResult result, int status)
    {
        var request = WebRequest.Get(Url).Send();
        using (var client = server.AcceptSocket())
        {
            client.Receive(new byte[4096]);
            client.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 {reply}"));
        }
        // The reply is already sent, yet the request must not finish between frames.
        Assert.False(request.IsDone);
        RunFrames();
        Assert.Equal((result, status), (request.Result, request.Status));
    }

    [Theory]
    [InlineData("hi", "HI", null)]
    [InlineData("", null, "empty")]
    public void AReaderTurnsTheReplyIntoItsResultBesideTheGame_AndWhatItThrowsComesBackWithIt(string body, string? read, string? error)
    {
        var game = Environment.CurrentManagedThreadId;
        // Starts as the game's thread, so the last check also fails if the reader never runs.
        var readOn = game;
        var request = WebRequest.Get(Url);
        request.Reader = data =>
        {
            readOn = Environment.CurrentManagedThreadId;
            // What is thrown here ends up in ReadError, while Result stays Success because the
            // transfer itself worked.
            return data.Length > 0 ? WebRequest.TextOf(data).ToUpperInvariant() : throw new InvalidDataException("empty");
        };
        request.Send();
        using (var client = server.AcceptSocket())
        {
            client.Receive(new byte[4096]);
            client.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
        }
        RunFrames();
        Assert.Equal((WebResult.Success, read, error), (request.Result, (string?)request.Read, request.ReadError?.Message));
        Assert.NotEqual(game, readOn);
    }

    [Theory]
    [InlineData(100_000, WebResult.Success)]
    [InlineData(100_001, WebResult.DataProcessingError)]
    [InlineData(-1, WebResult.DataProcessingError)]
    public void ABodyOfUnknownLengthIsReadUpToTheCap_AndAnEndlessOneIsCutOff(int length, WebResult result)
    {
        var request = WebRequest.Get(Url);
        request.MaxReplyBytes = 100_000;
        request.Send();
        var sent = 0L;
        using (var client = server.AcceptSocket())
        {
            client.Receive(new byte[4096]);
            // With no Content-Length, only the closing of the socket marks the end of the body, so
            // the cap has to be applied while reading.
            client.Send(Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n"));
            var piece = Enumerable.Range(0, 1000).Select(i => (byte)i).ToArray();
            try
            {
                // An endless body goes on until the far end hangs up; the socket's buffers hold a few megabytes at most.
                while ((length < 0 && sent < 1L << 30) || sent < length)
                {
                    // The last piece is cut to fit: for 100,001 bytes, a hundred full pieces are
                    // followed by one byte.
                    sent += client.Send(piece, 0, length < 0 ? piece.Length : (int)Math.Min(piece.Length, length - sent), SocketFlags.None);
                }
            }
            catch (SocketException)
            {
            }
        }
        RunFrames();
        Assert.Equal(result, request.Result);
        Assert.Equal(result == WebResult.Success ? [.. Enumerable.Range(0, length).Select(i => (byte)(i % 1000))] : [], request.Data);
        // Far below the loop's own end at 1 GB, so an endless body passes only if the client hung
        // up early.
        Assert.InRange(sent, 0, 64L << 20);
    }

    [Fact]
    public void ASilentServerTimesOutOnTheGamesClock()
    {
        var request = WebRequest.Get(Url);
        request.Timeout = 30;
        request.Send();
        // One frame of 29 seconds, then one of a single second, reaches the limit of 30 without
        // any real waiting.
        Game.RunFrame(29);
        Assert.False(request.IsDone);
        Game.RunFrame(1);
        Assert.Equal(WebResult.ConnectionError, request.Result);
    }

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }
}
