/*
 * Sends malformed, forged, oversized and too frequent requests to a real server over HTTP and
 * checks both the answer and what is left in the database. Each test first assigns m_server a
 * server on its own new file database, because the helpers at the end all send through that field.
 * Players are made by logging in, and their state is read back through the public requests, Board
 * for scores and Name for names, so no test looks into the database itself.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using Vantorel.Tests;

namespace Vantorel.Ranks.Tests;

/// <summary>What a stranger on the internet might send. Each is refused with a 4xx and an envelope, and changes nothing.</summary>
public sealed class HostileTests : ServerTest
{
    /// <summary>
    /// Stands in the cases for Ann's id, which the server gives out only once a test is running.
    /// The raw strings that hold it are not interpolated, so the braces stay literal until Replace
    /// swaps them.
    /// </summary>
    const string ANN = "{ann}";
    const string UPLOAD = "/leaderboard/update";
    const string RENAME = "/user/update";

    /// <summary>The most bytes of a body that the server reads.</summary>
    const int BODY_LIMIT = 1024;

    /// <summary>
    /// Each row is a method, a target, a body and the status expected. Most rows differ from a good
    /// request in one respect, so a failing row points at the rule that was dropped. The point
    /// value 4294967395, for example, is 2^32 + 99: cut to 32 bits it would pass for a plain 99. In
    /// the rows with ids, 400 answers an id that is missing or of the wrong type, and 403 a string
    /// that is not a known player's.
    /// </summary>
    public static TheoryData<string, string, string, int> Refused =>
        new()
        {
            { "POST", UPLOAD, """{"user_id":"{ann}","level_criteria":{"point":99},"level":5""", 400 },
            { "POST", UPLOAD, """[{"user_id":"{ann}"}]""", 400 },
            { "POST", UPLOAD, "\"{ann}\"", 400 },
            { "POST", UPLOAD, "", 400 },
            { "POST", UPLOAD, """{"user_id":"{ann}","level_criteria":{"point":"99"},"level":5}""", 400 },
            { "POST", UPLOAD, """{"user_id":"{ann}","level_criteria":{"point":99.5},"level":5}""", 400 },
            { "POST", UPLOAD, """{"user_id":"{ann}","level_criteria":{"point":1e3},"level":5}""", 400 },
            { "POST", UPLOAD, """{"user_id":"{ann}","level_criteria":{"point":4294967395},"level":5}""", 400 },
            { "POST", UPLOAD, """{"user_id":"{ann}","level_criteria":{"point":-1},"level":5}""", 400 },
            { "POST", UPLOAD, """{"user_id":"{ann}","level_criteria":{"point":99999999},"level":5}""", 400 },
            { "POST", UPLOAD, """{"user_id":"{ann}","level_criteria":[99],"level":5}""", 400 },
            { "POST", UPLOAD, """{"user_id":"{ann}","level_criteria":{"point":99},"level":0}""", 400 },
            { "POST", UPLOAD, """{"user_id":"{ann}","level_criteria":{"point":99},"level":"5"}""", 400 },
            {
                "POST",
                UPLOAD,
                """{"user_id":"{ann}","level_criteria":{"point":99},"level":5,"order_by":"coin"}""",
                400
            },
            { "POST", UPLOAD, """{"user_id":"{ann}","level_criteria":{"point":99},"level":5,"order_by":7}""", 400 },
            { "POST", UPLOAD, """{"user_id":42,"level_criteria":{"point":99},"level":5}""", 400 },
            { "POST", UPLOAD, """{"level_criteria":{"point":99},"level":5}""", 400 },
            // Ids that are not Ann's, among them ones that a query joined together from its values would obey.
            { "POST", UPLOAD, """{"user_id":"","level_criteria":{"point":99},"level":5}""", 403 },
            { "POST", UPLOAD, """{"user_id":"{ann}x","level_criteria":{"point":99},"level":5}""", 403 },
            { "POST", UPLOAD, """{"user_id":"' OR '1'='1","level_criteria":{"point":99},"level":5}""", 403 },
            { "POST", RENAME, """{"user_id":"x' OR 1=1; --","name":"Hijacked1","avatar":"1"}""", 403 },
            { "POST", RENAME, """{"user_id":"{ann}","name":"<b>Boss</b>","avatar":"1"}""", 400 },
            { "POST", RENAME, """{"user_id":"{ann}","name":"Line\nBreak","avatar":"1"}""", 400 },
            { "POST", RENAME, """{"user_id":"{ann}","name":"Ann'); DROP TABLE players; --","avatar":"1"}""", 400 },
            { "POST", RENAME, """{"user_id":"{ann}","name":"Sixteen_letters1","avatar":"1"}""", 400 },
            { "POST", RENAME, """{"user_id":"{ann}","name":"Abcdefghijklmnop","avatar":"1"}""", 400 },
            { "POST", RENAME, """{"user_id":"{ann}","name":"","avatar":"1"}""", 400 },
            { "POST", RENAME, """{"user_id":"{ann}","name":"\u202eAnn","avatar":"1"}""", 400 },
            { "POST", RENAME, """{"user_id":"{ann}","name":null,"avatar":"1"}""", 400 },
            { "POST", RENAME, """{"user_id":"{ann}","name":"Annabel","avatar":"../../x"}""", 400 },
            { "POST", RENAME, """{"user_id":"{ann}","name":"Annabel"}""", 400 },
            { "POST", "/user/login", """{"user_id":null}""", 400 },
            { "POST", "/user/login", """{"user_id":"{ann}{ann}{ann}{ann}"}""", 400 },
            { "GET", "/leaderboard/list?user_id={ann}&order_by=point&level=5&limit=1000", "", 400 },
            { "GET", "/leaderboard/list?user_id={ann}&order_by=point&level=-5&limit=10", "", 400 },
            { "GET", "/leaderboard/list?user_id={ann}&user_id=x&order_by=point&level=5&limit=10", "", 400 },
            { "GET", "/leaderboard/list?user_id=%27%20OR%201%3D1--&order_by=point&level=5&limit=10", "", 403 },
            { "GET", "/leaderboard/list?order_by=point&level=5&limit=10", "", 400 },
            { "GET", "/user/login", "", 405 },
            { "PUT", UPLOAD, "{}", 405 },
            { "POST", "/admin", "{}", 404 },
        };

    [Theory]
    [MemberData(nameof(Refused))]
    public async Task ABadRequestIsRefusedClearlyAndChangesNothing(
        string method,
        string target,
        string body,
        int status
    )
    {
        m_server = new(m_databases.Make(Databases.FILE));
        (string ann, string bob) = (await Login(), await Login());
        // Gives the board a score to lose: a wrongly accepted upload of 99 for Ann would show
        // against these 40 points.
        await Send("POST", UPLOAD, $$"""{"user_id":"{{ann}}","level_criteria":{"point":40},"level":5}""");
        // Bob looks at the board both times, so the two texts are taken from the same viewer and
        // differ only if the data does.
        string before = await Board(bob);

        using HttpResponseMessage response = await Send(method, target.Replace(ANN, ann), body.Replace(ANN, ann));

        Assert.Equal(status, (int)response.StatusCode);
        {
            // Parse throws on an empty or non-JSON body, so even the 404 and 405 answers must
            // carry the envelope.
            JsonNode reply = JsonNode.Parse(
                await response.Content.ReadAsStringAsync(TestContext.Current.CancellationToken)
            )!;
            // Inside the envelope a status of 0 goes with the refusal, unlike the HTTP status
            // checked above; the reason is in code and message.
            Assert.Equal(0, (int)reply["status"]!);
            Assert.NotEqual(0, (int)reply["code"]!);
            Assert.NotEqual("", (string)reply["message"]!);
        }
        Assert.Equal(before, await Board(bob));
    }

    /// <summary>
    /// Sends the same oversized rename twice, once with its length stated in the header and once in
    /// chunks without one, since a server that checks only the header would let the second through.
    /// </summary>
    [Fact]
    public async Task ABodyOverTheLimitIsRefusedUnread()
    {
        m_server = new(m_databases.Make(Databases.FILE));
        string ann = await Login();
        // The padding alone is 1024 bytes, so the JSON around it takes the body over the limit.
        string padded =
            $$"""{"user_id":"{{ann}}","name":"Annabel","avatar":"1","pad":"{{new string(
            ' ',
            BODY_LIMIT
        )}}"}""";

        using HttpResponseMessage stated = await Send("POST", RENAME, padded);
        // Without a stated length the server must still stop reading at the limit. The body is sent whole before the
        // answer is read, as a client that does not listen would.
        Uri address = new(m_server.Address);
        using TcpClient raw = new();
        // A bare socket leaves the framing and the order of writing and reading to the test.
        await raw.ConnectAsync(address.Host, address.Port, TestContext.Current.CancellationToken);
        NetworkStream stream = raw.GetStream();
        // The chunk header must give the size in bytes, written in hexadecimal, so the text is
        // encoded first and the array's length is used.
        byte[] chunk = Encoding.UTF8.GetBytes(padded);
        await stream.WriteAsync(
            Encoding.ASCII.GetBytes(
                $"POST {RENAME} HTTP/1.1\r\nHost: {address.Authority}\r\nTransfer-Encoding: chunked\r\n\r\n{chunk.Length:x}\r\n"
            ),
            TestContext.Current.CancellationToken
        );
        await stream.WriteAsync(chunk, TestContext.Current.CancellationToken);
        // Closes the chunk, then sends the zero-length chunk and blank line that end the body. The
        // request is thus complete, and only its size is left to refuse.
        await stream.WriteAsync("\r\n0\r\n\r\n"u8.ToArray(), TestContext.Current.CancellationToken);
        // Only the status line is needed. If the connection closes without an answer, the null
        // becomes an empty string and the comparison below fails with a readable difference.
        string chunked = await new StreamReader(stream).ReadLineAsync(TestContext.Current.CancellationToken) ?? "";

        Assert.Equal(
            (HttpStatusCode.RequestEntityTooLarge, "HTTP/1.1 413 Payload Too Large"),
            (stated.StatusCode, chunked)
        );
        // An accepted rename would have made this Annabel.
        Assert.StartsWith("Player", await Name(ann));
    }

    [Fact]
    public async Task OneAddressOrOnePlayerCannotFloodIt()
    {
        // Eight requests a minute from one address, two for one player.
        m_server = new(m_databases.Make(Databases.FILE), rate: 8);
        using HttpClient second = RanksServer.Client("127.0.0.2");
        using HttpClient third = RanksServer.Client("127.0.0.3");

        // All ten come from one address, so the first eight use up its allowance and the ninth and
        // tenth get 429.
        int[] logins = await Statuses(m_client, 10, _ => ("/user/login", """{"user_id":""}"""));
        Assert.Equal([.. Enumerable.Repeat(200, 8), 429, 429], logins);

        // A player who moves between addresses is still one player: the login and one upload use up their two.
        var (_, reply) = await m_server.Post(second, "/user/login", """{"user_id":""}""");
        string id = (string)reply["data"]!["user_id"]!;
        string upload = $$"""{"user_id":"{{id}}","level_criteria":{"point":5},"level":2}""";
        int[] here = await Statuses(second, 1, _ => (UPLOAD, upload));
        // The third address has sent nothing before and makes only three of its eight requests
        // here, so these refusals can come only from the player's own limit.
        int[] there = await Statuses(third, 3, _ => (UPLOAD, upload));
        Assert.Equal([200, 429, 429, 429], here.Concat(there));
        // Others from the second address are still served.
        int[] others = await Statuses(second, 1, _ => ("/user/login", """{"user_id":""}"""));
        Assert.Equal([200], others);
    }

    /// <summary>
    /// Sends the requests one after another, each awaited before the next, so the statuses come
    /// back in sending order and the tests can say exactly where the refusals begin.
    /// </summary>
    async Task<int[]> Statuses(HttpClient client, int count, Func<int, (string Path, string Body)> request)
    {
        List<int> statuses = [];
        for (int i = 0; i < count; i++)
        {
            (string path, string body) = request(i);
            statuses.Add((await m_server.Post(client, path, body)).Status);
        }
        return [.. statuses];
    }

    /// <summary>
    /// Sends any method, target and body as given and returns refusals as ordinary responses, since
    /// SendAsync does not throw on a 4xx status.
    /// </summary>
    async Task<HttpResponseMessage> Send(string method, string target, string body)
    {
        using HttpRequestMessage request = new(new HttpMethod(method), $"{m_server.Address}{target}");
        // A GET carries no content; for other methods an empty string still goes out as an empty
        // body labelled JSON.
        if (method != "GET")
            request.Content = new StringContent(body, Encoding.UTF8, "application/json");
        return await m_client.SendAsync(request, TestContext.Current.CancellationToken);
    }

    /// <summary>
    /// Makes a new player and returns the id that the server chose.
    /// </summary>
    async Task<string> Login() =>
        (string)(await m_server.Post(m_client, "/user/login", """{"user_id":""}""")).Reply["data"]!["user_id"]!;

    /// <summary>
    /// Logging in with a known id returns the stored name, which lets a test see whether a rename
    /// took effect.
    /// </summary>
    async Task<string> Name(string id) =>
        (string)(await m_server.Post(m_client, "/user/login", $$"""{"user_id":"{{id}}"}""")).Reply["data"]!["name"]!;

    /// <summary>Everything that a request could have changed: the board of every level that the cases name.</summary>
    async Task<string> Board(string viewer)
    {
        StringBuilder board = new();
        // The replies are joined as raw JSON, so one string comparison covers both boards,
        // including the order of their entries.
        foreach (int level in new[] { 5, 1000 })
            board.Append(
                (
                    await m_server.Get(
                        m_client,
                        $"/leaderboard/list?user_id={viewer}&order_by=point&level={level}&limit=50"
                    )
                ).Reply.ToJsonString()
            );
        return board.ToString();
    }
}
