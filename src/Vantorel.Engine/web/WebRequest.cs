using System.Net.Http.Headers;
using System.Text;

namespace Vantorel.Engine.Web;

/// <summary>
/// One HTTP exchange, or the reading of a local file. The transfer runs on another thread, and its outcome shows only
/// once the main thread has taken it: <c>yield return request.Send();</c>. Disposing it ends the transfer.
/// </summary>
public sealed class WebRequest : IDisposable
{
    const int MAX_REPLY_BYTES = 256 << 20;
    const int CHUNK_BYTES = 64 << 10;

    static readonly TimeSpan s_longestSilence = TimeSpan.FromSeconds(60);
    static readonly Lazy<HttpClient> s_client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    readonly CancellationTokenSource m_cancel = new();
    readonly string? m_body;
    Task<Outcome>? m_transfer;
    Outcome m_outcome = new(WebResult.InProgress, 0, "", []);
    long m_downloadedBytes;
    long m_expectedBytes;

    WebRequest(string url, string? body) => (Url, m_body) = (url, body);

    /// <summary>An http, https or file address, or the full path of a file.</summary>
    public string Url { get; }

    /// <summary>The Content-Type header, sent with or without a body.</summary>
    public string? ContentType { get; set; }

    /// <summary>How the request stands.</summary>
    public WebResult Result => m_outcome.Result;

    /// <summary>Whether it has ended, well or badly.</summary>
    public bool IsDone => Result != WebResult.InProgress;

    /// <summary>The HTTP status, or 0 when there was none.</summary>
    public int Status => m_outcome.Status;

    /// <summary>What went wrong, or empty. It never holds the query or the body.</summary>
    public string Error => m_outcome.Error;

    /// <summary>The body of a successful reply.</summary>
    public byte[] Bytes => m_outcome.Bytes;

    /// <summary>The body of a successful reply, read as UTF-8.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\ufeff');

    /// <summary>How much of the reply has arrived so far.</summary>
    public long DownloadedBytes => Volatile.Read(ref m_downloadedBytes);

    /// <summary>From 0 to 1; 0 until the end when the reply does not state its length.</summary>
    public float Progress =>
        IsDone ? 1
        : Volatile.Read(ref m_expectedBytes) is > 0 and var expected ? (float)DownloadedBytes / expected
        : 0;

    /// <summary>Whether it failed in a way that a second try may not.</summary>
    public bool MayRetry => Result == WebResult.ConnectionError || Status is 408 or 429 or >= 500;

    /// <summary>A request that fetches an address.</summary>
    public static WebRequest Get(string url) => new(url, null);

    /// <summary>A request that posts a text in UTF-8.</summary>
    public static WebRequest Post(string url, string body) => new(url, body);

    /// <summary>Starts the transfer and gives the wait for its end.</summary>
    public Wait Send()
    {
        Start();
        return Wait.Until(Poll);
    }

    /// <summary>Starts the transfer, for a caller that will <see cref="Poll"/> it.</summary>
    public void Start() => m_transfer ??= Task.Run(Transfer);

    /// <summary>Takes the outcome if the transfer has ended, and tells whether the request is done.</summary>
    public bool Poll()
    {
        if (!IsDone && m_transfer is { IsCompleted: true })
            m_outcome = m_transfer.Result;
        return IsDone;
    }

    /// <summary>Ends an unfinished request at once, as a connection error.</summary>
    public void Abort(string error = "Request aborted")
    {
        if (IsDone)
            return;
        m_outcome = Outcome.Broken(error);
        m_cancel.Cancel();
    }

    /// <inheritdoc/>
    public void Dispose() => Abort();

    async Task<Outcome> Transfer()
    {
        string? path = Path.IsPathFullyQualified(Url) ? Url : null;
        try
        {
            m_cancel.CancelAfter(s_longestSilence);
            if (path is null && Uri.TryCreate(Url, UriKind.Absolute, out Uri? address))
            {
                if (address.Scheme is "http" or "https")
                    return await Exchange(address);
                path = address.IsFile ? address.LocalPath : null;
            }
            return path is null ? Outcome.Broken("Malformed address") : await ReadFile(path);
        }
        catch (OperationCanceledException)
        {
            return Outcome.Broken("Request timeout");
        }
        catch (Exception error) when (error is HttpRequestException or IOException or UnauthorizedAccessException)
        {
            return new(path is null ? WebResult.ConnectionError : WebResult.ProtocolError, 0, error.Message, []);
        }
        finally
        {
            m_cancel.CancelAfter(Timeout.InfiniteTimeSpan);
        }
    }

    async Task<Outcome> ReadFile(string path)
    {
        await using FileStream file = File.OpenRead(path);
        return await Receive(file, file.Length, 0);
    }

    async Task<Outcome> Exchange(Uri address)
    {
        using HttpRequestMessage message = new(m_body is null ? HttpMethod.Get : HttpMethod.Post, address);
        if (m_body is not null || ContentType is not null)
        {
            message.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(m_body ?? ""));
            message.Content.Headers.ContentType = ContentType is null ? null : new MediaTypeHeaderValue(ContentType);
        }
        using HttpResponseMessage reply = await s_client.Value.SendAsync(
            message,
            HttpCompletionOption.ResponseHeadersRead,
            m_cancel.Token
        );
        var status = (int)reply.StatusCode;
        if (!reply.IsSuccessStatusCode)
            return new(WebResult.ProtocolError, status, $"HTTP {status} {reply.StatusCode}", []);
        await using Stream body = await reply.Content.ReadAsStreamAsync(m_cancel.Token);
        return await Receive(body, reply.Content.Headers.ContentLength ?? 0, status);
    }

    async Task<Outcome> Receive(Stream body, long expectedBytes, int status)
    {
        Volatile.Write(ref m_expectedBytes, expectedBytes);
        using MemoryStream received = new((int)Math.Min(expectedBytes, MAX_REPLY_BYTES));
        var chunk = new byte[CHUNK_BYTES];
        while (await body.ReadAsync(chunk, m_cancel.Token) is > 0 and var count)
        {
            if (received.Length + count > MAX_REPLY_BYTES)
                return Outcome.Broken("The reply is too large");
            received.Write(chunk, 0, count);
            Volatile.Write(ref m_downloadedBytes, received.Length);
            m_cancel.CancelAfter(s_longestSilence);
        }
        return new(
            WebResult.Success,
            status,
            "",
            received.Length == received.Capacity ? received.GetBuffer() : received.ToArray()
        );
    }

    sealed record Outcome(WebResult Result, int Status, string Error, byte[] Bytes)
    {
        public static Outcome Broken(string error) => new(WebResult.ConnectionError, 0, error, []);
    }
}
