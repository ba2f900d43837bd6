using System.Net.Http.Headers;
using System.Text;

namespace Vantorel.Engine.Web;

/// <summary>
/// One HTTP exchange, or the reading of a local file. The transfer runs on another thread, and its outcome shows only
/// once the main thread has taken it: <c>yield return request.Send();</c>. Disposing it ends the transfer.
/// Whatever the server does, the request ends in an outcome and never throws.
/// </summary>
public sealed class WebRequest : IDisposable
{
    /// <summary>The largest reply that a request takes unless told otherwise: ample for a service's answer.</summary>
    public const int LARGEST_REPLY_BYTES = 1 << 20;

    /// <summary>How many redirects are followed, within the first address's origin.</summary>
    public const int MOST_REDIRECTS = 3;

    const int CHUNK_BYTES = 64 << 10;

    static readonly TimeSpan s_longestSilence = TimeSpan.FromSeconds(60);

    // Redirects are followed here, where each can be checked before anything is sent to it.
    static readonly Lazy<HttpClient> s_client = new(() =>
        new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false }) { Timeout = Timeout.InfiniteTimeSpan }
    );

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

    /// <summary>
    /// The most of a reply that is read. A longer one fails as soon as that shows, from its stated length or while it
    /// arrives, and is never held whole. Set it before the request starts.
    /// </summary>
    public int MaxReplyBytes { get; set; } = LARGEST_REPLY_BYTES;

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
        catch (Exception error)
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
        HttpMethod method = m_body is null ? HttpMethod.Get : HttpMethod.Post;
        bool sendsBody = m_body is not null || ContentType is not null;
        for (int redirects = 0; ; redirects++)
        {
            using HttpRequestMessage message = new(method, address);
            if (sendsBody)
            {
                message.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(m_body ?? ""));
                message.Content.Headers.ContentType = ContentType is null
                    ? null
                    : new MediaTypeHeaderValue(ContentType);
            }
            using HttpResponseMessage reply = await s_client.Value.SendAsync(
                message,
                HttpCompletionOption.ResponseHeadersRead,
                m_cancel.Token
            );
            var status = (int)reply.StatusCode;
            if (
                status is 301 or 302 or 303 or 307 or 308
                && redirects < MOST_REDIRECTS
                && reply.Headers.Location is { } location
                && Uri.TryCreate(address, location, out Uri? next)
                && IsSameOrigin(address, next)
            )
            {
                // As browsers do: a 303 always asks anew, and a post that was moved or found becomes a plain fetch.
                if (status == 303 || (status is 301 or 302 && method == HttpMethod.Post))
                    (method, sendsBody) = (HttpMethod.Get, false);
                address = next;
                continue;
            }
            if (!reply.IsSuccessStatusCode)
                return new(WebResult.ProtocolError, status, $"HTTP {status} {reply.StatusCode}", []);
            await using Stream body = await reply.Content.ReadAsStreamAsync(m_cancel.Token);
            return await Receive(body, reply.Content.Headers.ContentLength ?? 0, status);
        }
    }

    /// <summary>Whether a redirect may be followed: it keeps the scheme, host and port that it came from.</summary>
    static bool IsSameOrigin(Uri from, Uri to) =>
        Uri.Compare(from, to, UriComponents.SchemeAndServer, UriFormat.UriEscaped, StringComparison.OrdinalIgnoreCase)
        == 0;

    async Task<Outcome> Receive(Stream body, long expectedBytes, int status)
    {
        if (expectedBytes > MaxReplyBytes)
            return Outcome.TooLarge;
        Volatile.Write(ref m_expectedBytes, expectedBytes);
        using MemoryStream received = new((int)expectedBytes);
        var chunk = new byte[CHUNK_BYTES];
        // Never asks for more than one byte past the limit.
        while (await body.ReadAsync(chunk.AsMemory(0, NextRead(received.Length)), m_cancel.Token) is > 0 and var count)
        {
            if (received.Length + count > MaxReplyBytes)
                return Outcome.TooLarge;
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

    int NextRead(long received) => (int)Math.Min(CHUNK_BYTES, MaxReplyBytes + 1L - received);

    sealed record Outcome(WebResult Result, int Status, string Error, byte[] Bytes)
    {
        public static readonly Outcome TooLarge = Broken("The reply is too large");

        public static Outcome Broken(string error) => new(WebResult.ConnectionError, 0, error, []);
    }
}
