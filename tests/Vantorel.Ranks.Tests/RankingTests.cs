/*
 * Runs the ranking server's HTTP interface end to end, checking order, ties, persistence,
 * concurrent uploads and renames. Each test assigns m_server over a fresh database before calling
 * the helpers, which post or get JSON, assert success and return the reply's data node. Logging in
 * with an empty id yields a new player id, and that id then identifies the player in uploads and
 * lists. Rows and Own reduce replies to values that can be compared.
 */
using System.Text.Json.Nodes;
using Vantorel.Tests;

namespace Vantorel.Ranks.Tests;

public sealed class RankingTests : ServerTest
{
    /// <summary>
    /// Runs once for each database kind, so the same ordering and restart rules must hold for them
    /// all.
    /// </summary>
    [Theory]
    [MemberData(nameof(Databases.Kinds), MemberType = typeof(Databases))]
    public async Task RanksFollowTheBestScoresBreakTiesByWhoCameFirstAndOutliveARestart(string kind)
    {
        m_server = new(m_databases.Make(kind));
        string[] ids = new string[12];
        // Uploads are awaited one by one, because the tie between players 3 and 4 is decided by
        // arrival; running them in parallel would make the expected order random.
        for (int i = 0; i < ids.Length; i++)
            ids[i] = await Login("");
        Assert.Equal(ids.Length, ids.Distinct().Count());
        Assert.All(ids, id => Assert.Matches("^[A-Za-z0-9_-]{43}$", id));

        // Player i scores 100 * i on level 7; players 3 and 4 tie, and 3 was there first.
        for (int i = 0; i < ids.Length; i++)
            await Upload(ids[i], 7, i == 4 ? 300 : 100 * i);
        // A worse attempt keeps the best; a better one counts.
        await Upload(ids[11], 7, 5);
        // Player 0 goes from 0 points, last place, to 2000 and first place.
        await Upload(ids[0], 7, 2000);
        // A score on another level must not leak into level 7, where player 5 keeps 500.
        await Upload(ids[5], 8, 50);

        JsonObject list = await List(ids[3], 7);
        // Twelve players have scores but the default limit is 10, so players 2 and 1, with 200 and
        // 100 points, fall off the end.
        int[] expected = [0, 11, 10, 9, 8, 7, 6, 5, 3, 4];
        Assert.Equal(
            expected.Select((player, i) => (i + 1, Point(player))),
            Rows(list["top_users"]).Select(row => ((int)row["rank"]!, (int)row["criteria"]!["point"]!))
        );
        Assert.Equal(
            [2000, 1100, 1000, 900, 800, 700, 600, 500, 300, 300],
            Rows(list["top_users"]).Select(row => (int)row["criteria"]!["point"]!)
        );
        // Only the player's own rows carry an identifier: another's would let the viewer act as them.
        Assert.Equal(
            [.. Enumerable.Repeat("", 8), ids[3], ""],
            Rows(list["top_users"]).Select(row => (string)row["user_id"]!)
        );
        // Eight players beat 300, so player 3 is 9th. The tied player 4 takes rank 10 rather than
        // sharing 9.
        Assert.Equal((9, 300, ids[3]), Own(list));

        JsonObject last = await List(ids[1], 7);
        // The viewer's own rank is reported even when it lies outside the listed rows.
        Assert.Equal((12, 100, ids[1]), Own(last));
        // Player 1 never uploaded to level 8, which shows as rank 0 with 0 points.
        Assert.Equal((0, 0), (Own(await List(ids[1], 8)).Rank, Own(await List(ids[1], 8)).Point));

        // An upload answers with the rows around the new place.
        JsonObject around = await Upload(ids[2], 7, 850);
        // Only 2000, 1100, 1000 and 900 are above 850, hence rank 5.
        Assert.Equal((5, 850, ids[2]), Own(around));
        Assert.Equal(Enumerable.Range(1, 10), Rows(around["nearby_ranks"]).Select(row => (int)row["rank"]!));

        string before = (await List(ids[3], 7)).ToJsonString();
        // The field must take the restarted server, since the helpers and Dispose both go through
        // it.
        m_server = m_server.Restart();
        Assert.Equal(before, (await List(ids[3], 7)).ToJsonString());
        // Player 2's 850 pushed player 3 from 9th to 10th.
        Assert.Equal((10, 300, ids[3]), Own(await List(ids[3], 7)));
        Assert.Equal(ids[3], await Login(ids[3]));
        // A player who arrives now with an equal score ranks after those who had it first.
        string late = await Login("");
        // Nine players are above 300 and players 3 and 4 already hold it, so the newcomer is 12th.
        Assert.Equal((12, 300, late), Own(await Upload(late, 7, 300)));

        static int Point(int player) =>
            player == 0 ? 2000
            : player == 4 ? 300
            : 100 * player;
    }

    [Theory]
    [MemberData(nameof(Databases.Kinds), MemberType = typeof(Databases))]
    public async Task UploadsAtOnceLoseNothing(string kind)
    {
        m_server = new(m_databases.Make(kind));
        string[] ids = await Task.WhenAll(Enumerable.Range(0, 40).Select(_ => Login("")));

        // Each player sends twenty scores at once, of which the 17th is the best.
        await Task.WhenAll(
            ids.SelectMany(
                (id, player) => Enumerable.Range(0, 20).Select(attempt => Upload(id, 3, Score(player, attempt)))
            )
        );

        // The limit exceeds the 40 players, so a lost player would show as a missing row.
        JsonObject list = await List(ids[0], 3, limit: 50);
        Assert.Equal(
            Enumerable.Range(0, ids.Length).Select(player => Score(player, 17)).OrderDescending(),
            Rows(list["top_users"]).Select(row => (int)row["criteria"]!["point"]!)
        );
        Assert.Equal(Enumerable.Range(1, ids.Length), Rows(list["top_users"]).Select(row => (int)row["rank"]!));

        // Attempts count from 0. Player 2 sends 2000 to 2019 except for 2999 at attempt 17, so
        // bests never tie between players.
        static int Score(int player, int attempt) => 1000 * player + (attempt == 17 ? 999 : attempt);
    }

    [Fact]
    public async Task ARenameIsSeenByEveryoneAndKeptAcrossLogins()
    {
        m_server = new(m_databases.Make(Databases.FILE));
        string ann = await Login(""),
            bob = await Login("");
        // Uploading before the rename proves that a row already on the board picks up the new
        // name.
        await Upload(ann, 4, 10);

        var (status, reply) = await m_server.Post(
            m_client,
            "/user/update",
            $$"""{"user_id":"{{ann}}","name":"Zoë2000","avatar":"7"}"""
        );
        Assert.Equal(
            (200, "Zoë2000", "7"),
            (status, (string)reply["data"]!["name"]!, (string)reply["data"]!["avatar"]!)
        );

        // Bob has no score on level 4, so Ann's row is the only one.
        JsonObject seen = Assert.Single(Rows((await List(bob, 4))["top_users"]));
        Assert.Equal(
            ("Zoë2000", "7", 7),
            ((string)seen["name"]!, (string)seen["avatar"]!, (int)seen["criteria"]!["skin"]!)
        );
        (_, reply) = await m_server.Post(m_client, "/user/login", $$"""{"user_id":"{{ann}}"}""");
        Assert.Equal("Zoë2000", (string)reply["data"]!["name"]!);
    }

    async Task<string> Login(string id)
    {
        var (status, reply) = await m_server.Post(m_client, "/user/login", $$"""{"user_id":"{{id}}"}""");
        Assert.Equal((200, 1, 0), (status, (int)reply["status"]!, (int)reply["code"]!));
        return (string)reply["data"]!["user_id"]!;
    }

    async Task<JsonObject> Upload(string id, int level, int point)
    {
        var (status, reply) = await m_server.Post(
            m_client,
            "/leaderboard/update",
            $$"""{"user_id":"{{id}}","level_criteria":{"point":{{point}}},"level":{{level}},"order_by":"point"}"""
        );
        // The reply body becomes the failure message, so a rejected upload shows the server's
        // answer.
        Assert.True(status == 200, reply.ToJsonString());
        return reply["data"]!.AsObject();
    }

    async Task<JsonObject> List(string id, int level, int limit = 10)
    {
        var (status, reply) = await m_server.Get(
            m_client,
            $"/leaderboard/list?package_name=vantorel&user_id={Uri.EscapeDataString(id)}&order_by=point&level={level}&limit={limit}"
        );
        Assert.True(status == 200, reply.ToJsonString());
        return reply["data"]!.AsObject();
    }

    static JsonObject[] Rows(JsonNode? rows) => [.. rows!.AsArray().Select(row => row!.AsObject())];

    static (int Rank, int Point, string Id) Own(JsonObject data) =>
        (
            (int)data["current_user"]!["rank"]!,
            (int)data["current_user"]!["criteria"]!["point"]!,
            (string)data["current_user"]!["user_id"]!
        );
}
