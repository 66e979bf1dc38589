/*
 * Sends real HTTP requests to a listener on the loopback address and checks what arrives there,
 * what comes back and how failures end. A request is started with SendWebRequest and then polled:
 * Update returns true once it is finished. The test thread plays the server through Serve between
 * those two steps, so the order is send, serve, poll. Expected errors are claimed with
 * ExpectError.
 */
using System.Net;
using System.Net.Sockets;
using Tessel.ExtendedWebRequests;

namespace Tessel.Core.Tests.ExtendedWebRequests;

public class ExtendedWebRequestTests : EngineTest
{
    private readonly TcpListener m_Server = new(IPAddress.Loopback, 0);
    private readonly List<ExtendedWebRequest> m_Completed = [];
    private readonly string m_Url;

    public ExtendedWebRequestTests()
    {
        // Port 0 asks the system for a free port, which is known only after Start, so the address
        // is built afterwards.
        m_Server.Start();
        m_Url = $"http://{m_Server.LocalEndpoint}/scores";
    }

    public override void Dispose()
    {
        m_Server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_posted_form_reaches_the_server_and_its_answer_reaches_the_callback()
    {
        var request = new ExtendedPostWebRequest(m_Url, "name=ann", m_Completed.Add);
        request.SetRequestHeader("X-Level", "1");
        // Setting a header again replaces its value: the server must see 2.
        request.SetRequestHeader("X-Level", "2");
        request.SetBlackboard("why", "rank");
        request.SendWebRequest();
        // No answer has been written yet, so the request cannot be finished.
        Assert.False(request.Update());

        var received = Serve(until: "name=ann", "200 OK");
        Poll(request);

        Assert.StartsWith("POST /scores ", received);
        Assert.Contains("X-Level: 2\r\n", received);
        Assert.Contains("Content-Type: application/x-www-form-urlencoded", received);
        Assert.Equal(("é!", "rank"), (Assert.Single(m_Completed).DownloadHandler.Text, request.GetBlackboard("why")));
    }

    [Fact]
    public void An_error_status_is_a_failure_that_still_has_its_body()
    {
        var request = new ExtendedGetWebRequest(m_Url);
        request.SendWebRequest();

        Assert.StartsWith("GET /scores ", Serve(until: "\r\n\r\n", "404 Not Found"));
        Poll(request);

        ExpectError($"[EnginePackageParser] Error while processing web request for {m_Url}: HTTP/1.1 404 Not Found");
        Assert.Equal((HttpOutcome.ProtocolError, "é!"), (request.WebRequest.Outcome, request.DownloadHandler.Text));
    }

    [Theory]
    [InlineData("closed port")]
    [InlineData("silent server")]
    [InlineData("malformed address")]
    public void A_request_without_an_answer_ends_with_an_error_and_the_callback(string cause)
    {
        // The text "scores" has no scheme or host, so it fails as an address. The other causes
        // need a proper one.
        var request = new ExtendedGetWebRequest(cause == "malformed address" ? "scores" : m_Url, m_Completed.Add);
        if (cause == "closed port") m_Server.Stop();
        // The listener still lets the system accept the connection but nothing answers, so the
        // short timeout has to end the request.
        if (cause == "silent server") request.WebRequest.Timeout = TimeSpan.FromMilliseconds(50);

        request.SendWebRequest();
        Poll(request);

        ExpectError($"Error while processing web request for {request.WebRequest.Url}: ");
        Assert.Equal(HttpOutcome.ConnectionError, Assert.Single(m_Completed).WebRequest.Outcome);
    }

    private static void Poll(ExtendedWebRequest request) => Assert.True(SpinWait.SpinUntil(request.Update, TimeSpan.FromSeconds(20)));

    /// <summary>
    /// Answers one request and returns what was received. The caller names the text that ends it:
    /// the blank line for a GET, the form itself for a POST, whose body follows that blank line.
    /// </summary>
    private string Serve(string until, string status)
    {
        Assert.True(SpinWait.SpinUntil(m_Server.Pending, TimeSpan.FromSeconds(20)));
        using var client = m_Server.AcceptTcpClient();
        client.ReceiveTimeout = 20_000;

        var (stream, received) = (client.GetStream(), "");
        while (!received.EndsWith(until) && stream.ReadByte() is var next and >= 0) received += (char)next;
        // The body is 3 bytes long in UTF-8: two for "é" and one for "!".
        stream.Write($"HTTP/1.1 {status}\r\nContent-Length: 3\r\nConnection: close\r\n\r\né!".ToBytes());
        return received;
    }
}
