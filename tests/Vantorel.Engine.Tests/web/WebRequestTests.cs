/*
 * Checks how web requests treat redirects and oversized replies, against two local servers that
 * stand for two origins. Each test sets m_server.Answer, runs a request to its end with Finish,
 * and compares the outcome with the requests that the servers recorded. xUnit makes and disposes
 * both servers for each case, so no records carry over.
 */
using Vantorel.Engine.Web;
using Vantorel.Tests;
using static Vantorel.Tests.LoopbackServer;

namespace Vantorel.Engine.Tests.Web;

public sealed class WebRequestTests : IDisposable
{
    const int LIMIT = WebRequest.LARGEST_REPLY_BYTES;
    const int CHUNK = 1000;

    readonly LoopbackServer m_server = new();
    readonly LoopbackServer m_elsewhere = new();

    public WebRequestTests() => m_elsewhere.Answer = _ => new("elsewhere");

    /// <summary>
    /// 301, 302 and 303 turn the POST into a GET without a body, while 307 and 308 repeat both. The
    /// first hop is relative and the second absolute, and the method chosen at the first holds for
    /// the second.
    /// </summary>
    [Theory]
    [InlineData(301, "GET", "")]
    [InlineData(302, "GET", "")]
    [InlineData(303, "GET", "")]
    [InlineData(307, "POST", "{}")]
    [InlineData(308, "POST", "{}")]
    public void ARedirectWithinTheOriginIsFollowedAsBrowsersDo(int status, string method, string body)
    {
        m_server.Answer = request =>
            request.Target switch
            {
                "/a?id=1" => Reply.Redirect("b?id=1", status),
                "/b?id=1" => Reply.Redirect($"{m_server.Address}/c?id=1", status),
                _ => new("arrived"),
            };

        WebRequest request = Finish(WebRequest.Post($"{m_server.Address}/a?id=1", "{}"));

        Assert.Equal((WebResult.Success, 200, "arrived"), (request.Result, request.Status, request.Text));
        Assert.Equal(
            ["POST /a?id=1 {}", $"{method} /b?id=1 {body}", $"{method} /c?id=1 {body}"],
            m_server.Requests.Select(seen => $"{seen.Method} {seen.Target} {seen.Body}")
        );
    }

    /// <summary>
    /// The first five differ in scheme or server or cannot be parsed, so one request is sent and
    /// the redirect itself becomes the result. The last stays within the origin but leads to
    /// itself, so it ends after the first request and MOST_REDIRECTS more.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/hostname", 1)]
    [InlineData("ftp://{host}/next", 1)]
    [InlineData("{elsewhere}/next", 1)]
    [InlineData("https://{host}/next", 1)]
    [InlineData("http://[", 1)]
    [InlineData("/next", 1 + WebRequest.MOST_REDIRECTS)]
    public void ARedirectOutOfTheOriginOrPastAFewIsTheAnswer(string location, int requests)
    {
        // Attributes take only constants, so the cases hold placeholders that are filled in once
        // the servers have addresses.
        string host = m_server.Address["http://".Length..];
        location = location.Replace("{host}", host).Replace("{elsewhere}", m_elsewhere.Address);
        m_server.Answer = _ => Reply.Redirect(location, 307);

        WebRequest request = Finish(WebRequest.Post($"{m_server.Address}/first?user=me", "me"));

        Assert.Equal((WebResult.ProtocolError, 307, false), (request.Result, request.Status, request.MayRetry));
        Assert.Equal(requests, m_server.Requests.Length);
        Assert.Empty(m_elsewhere.Requests);
    }

    [Fact]
    public void AReplyPastTheLimitIsRefusedWithoutBeingHeld()
    {
        // The limit is inclusive: LIMIT bytes pass and one more fails. A stated length is refused
        // before any byte is read, while an endless reply is cut off on the way and its bytes are
        // dropped.
        m_server.Answer = request =>
            request.Target switch
            {
                "/whole" => new(new byte[LIMIT]),
                "/stated" => new(new byte[LIMIT + 1]),
                _ => new(new byte[CHUNK]) { Endless = true },
            };

        Assert.Equal(LIMIT, Finish(WebRequest.Get($"{m_server.Address}/whole")).Bytes.Length);

        WebRequest stated = Finish(WebRequest.Get($"{m_server.Address}/stated"));
        Assert.Equal(
            (WebResult.ConnectionError, "The reply is too large", 0),
            (stated.Result, stated.Error, stated.DownloadedBytes)
        );

        WebRequest endless = Finish(WebRequest.Get($"{m_server.Address}/endless"));
        Assert.Equal((WebResult.ConnectionError, "The reply is too large"), (endless.Result, endless.Error));
        Assert.InRange(endless.DownloadedBytes, 1, LIMIT);
        Assert.Empty(endless.Bytes);

        WebRequest larger = WebRequest.Get($"{m_server.Address}/stated");
        // The limit belongs to the request, so raising it by one lets the same reply through.
        larger.MaxReplyBytes = LIMIT + 1;
        Assert.Equal(WebResult.Success, Finish(larger).Result);
    }

    public void Dispose()
    {
        m_server.Dispose();
        m_elsewhere.Dispose();
    }

    /// <summary>Waits for the transfer's own thread; no world is needed to take its outcome.</summary>
    static WebRequest Finish(WebRequest request)
    {
        request.Start();
        // Poll is called until it returns true, and the time limit turns a hung transfer into a
        // failure.
        Assert.True(SpinWait.SpinUntil(request.Poll, TimeSpan.FromSeconds(60)), "It never ended.");
        return request;
    }
}
