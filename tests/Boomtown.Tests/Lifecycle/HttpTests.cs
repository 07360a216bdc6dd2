/*
 * Runs the game's web request against a real listener on a free loopback port, while a fake clock
 * stands for the time the request sees. A test starts Http.Get, lets Accept take the connection
 * and check the request line, then answers, stays silent or advances the clock. Completion polls
 * until the request is done and hands back its answer. Failures come back as answers with empty
 * headers, not as exceptions.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Boomtown.Desktop;
using Microsoft.Extensions.Time.Testing;
using WebRequest = Boomtown.Engine.WebRequest;

namespace Boomtown.Tests.Lifecycle;

public sealed class HttpTests : IDisposable
{
    private const string Date = "Fri, 18 Dec 2026 02:46:15 GMT";

    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    private readonly FakeTimeProvider clock = new();
    /// <summary>
    /// Bounds the waits in real time, which the fake clock does not move, so a request that never
    /// ends fails the test after 20 seconds.
    /// </summary>
    private readonly CancellationTokenSource patience = new(TimeSpan.FromSeconds(20));
    private readonly string url;

    public HttpTests()
    {
        server.Start();
        url = $"http://{server.LocalEndpoint}/time?rnd=7";
    }

    public void Dispose()
    {
        server.Dispose();
        patience.Dispose();
    }

    [Theory]
    [InlineData("200 OK", "Date", Date)]
    [InlineData("404 Not Found", "date", Date)]
    [InlineData("503 Service Unavailable", "DATE", Date)]
    [InlineData("200 OK", "Date", "Fri Dec  4 02:46:15 2026")]
    public async Task AnyAnswerGivesItsDateAsSentWithoutWaitingForTheBody(string status, string header, string date)
    {
        var request = Http.Get(url, clock);
        using var connection = await Accept();
        // Four seconds is still within the five after which a silent server is given up on, and it
        // makes ReceivedAt differ from the time of the request.
        clock.Advance(TimeSpan.FromSeconds(4));

        // Promises 99 bytes of body and sends none, so the request can only finish on the headers.
        await connection.GetStream().WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\n{header}: {date}\r\nContent-Length: 99\r\n\r\n"));

        var answer = await Completion(request);
        Assert.Equal((date, clock.GetTimestamp()), (answer.Headers["DATE"], answer.ReceivedAt));
    }

    [Fact]
    public async Task ASilentServerIsGivenUpOn()
    {
        var request = Http.Get(url, clock);
        using var connection = await Accept();
        Assert.False(request.IsDone);

        clock.Advance(TimeSpan.FromSeconds(5));

        Assert.Empty((await Completion(request)).Headers);
    }

    [Fact]
    public async Task NoServerAndNoAddressAreAnswersWithoutHeaders()
    {
        server.Stop();

        Assert.Empty((await Completion(Http.Get(url, clock))).Headers);
        Assert.Empty((await Completion(Http.Get("?rnd=7", clock))).Headers);
    }

    private async Task<TcpClient> Accept()
    {
        var connection = await server.AcceptTcpClientAsync(patience.Token);
        // Without leaveOpen, disposing the reader would close the connection before the test could
        // answer.
        using var reader = new StreamReader(connection.GetStream(), leaveOpen: true);
        Assert.Equal("GET /time?rnd=7 HTTP/1.1", await reader.ReadLineAsync(patience.Token));
        return connection;
    }

    private async Task<WebAnswer> Completion(WebRequest request)
    {
        while (!request.IsDone)
            await Task.Delay(5, patience.Token);
        return request.Answer;
    }
}
