using System.Net.Http.Headers;
using System.Text;

namespace Engine;

/// <summary>
/// One HTTP exchange, carried out in the background. Poll it or wait for it; a failure is an <see cref="Outcome"/>, never an exception.
/// Disposing it gives up a transfer that is still under way, and so does the end of the run.
/// </summary>
public sealed class HttpRequest : IWaitable, IDisposable
{
    private static readonly Ending s_Pending = new(HttpOutcome.Pending, HttpAnswer.None);

    private readonly HttpRequestMessage m_Message;
    private readonly CancellationTokenSource m_GiveUp = new();
    private Task<Ending>? m_Transfer;

    private HttpRequest(HttpMethod method, string url, HttpContent? content) =>
        (Url, m_Message) = (url, new() { Method = method, Content = content });

    public string Url { get; }

    /// <summary>How long the whole exchange may take, on the real clock.</summary>
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(30);

    public bool IsDone => Outcome != HttpOutcome.Pending;
    public HttpOutcome Outcome => Result.Outcome;
    public HttpAnswer Answer => Result.Answer;

    /// <summary>What went wrong, if anything did.</summary>
    public string? Error => Result.Error;

    private Ending Result => m_Transfer is { IsCompleted: true } ? m_Transfer.Result : s_Pending;

    public static HttpRequest Get(string url) => new(HttpMethod.Get, url, null);

    /// <param name="form">The fields, already encoded as name=value&amp;name=value.</param>
    public static HttpRequest PostForm(string url, string form) =>
        new(HttpMethod.Post, url, new StringContent(form, Encoding.UTF8, "application/x-www-form-urlencoded"));

    public void SetHeader(string name, string value)
    {
        ThrowIfSent();

        var describesBody = name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase);
        HttpHeaders headers = describesBody ? (m_Message.Content ??= new ByteArrayContent([])).Headers : m_Message.Headers;
        headers.Remove(name);
        headers.Add(name, value);
    }

    public IWaitable Send()
    {
        ThrowIfSent();

        var clients = PerRun<Clients>.Value;
        m_GiveUp.CancelAfter(Timeout);
        m_Transfer = Task.Run(() => Transfer(clients));
        return this;
    }

    public void Dispose() => m_GiveUp.Cancel();

    private async Task<Ending> Transfer(Clients clients)
    {
        try
        {
            using var message = m_Message;
            message.RequestUri = new(Url);
            using var response = await clients.For(message.RequestUri).SendAsync(message, m_GiveUp.Token);
            var answer = new HttpAnswer((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync());
            return answer.Status < 400
                ? new(HttpOutcome.Success, answer)
                : new(HttpOutcome.ProtocolError, answer, $"HTTP/{response.Version} {answer.Status} {response.ReasonPhrase}");
        }
        catch (Exception exception)
        {
            var error = exception is OperationCanceledException ? "The request timed out or was given up." : exception.Message;
            return new(HttpOutcome.ConnectionError, HttpAnswer.None, error);
        }
    }

    private void ThrowIfSent()
    {
        if (m_Transfer is not null) throw new InvalidOperationException("The request has been sent already.");
    }

    private sealed record Ending(HttpOutcome Outcome, HttpAnswer Answer, string? Error = null);

    private sealed class Clients : IDisposable
    {
        private readonly HttpClient m_Remote = Create(useProxy: true);
        private readonly HttpClient m_Local = Create(useProxy: false);

        // A proxy would take "this machine" to mean its own.
        public HttpClient For(Uri address) => address.IsLoopback ? m_Local : m_Remote;

        public void Dispose()
        {
            m_Remote.Dispose();
            m_Local.Dispose();
        }

        private static HttpClient Create(bool useProxy) =>
            new(new SocketsHttpHandler { UseProxy = useProxy }) { Timeout = System.Threading.Timeout.InfiniteTimeSpan };
    }
}
