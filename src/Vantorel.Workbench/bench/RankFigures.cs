/*
 * Measures the leaderboard server as a separate process over HTTP. Measure fills a database in a
 * temporary folder, starts the server on it, learns the server's address from its first line of
 * output, and runs Spell twice, first with uploads and then with lists. The order matters: the
 * fill must have ended before the server opens the database, and the server must have ended before
 * the folder is deleted.
 */
using System.Diagnostics;
using System.Net.Http;
using System.Text;

namespace Vantorel.Workbench.Bench;

/// <summary>
/// Requests a second that the leaderboard server answers with a full database behind it: score uploads, then top lists,
/// each from many clients at once on loopback, for a bounded time and count.
/// </summary>
sealed record RankFigures(double UploadsPerSecond, double ListsPerSecond)
{
    /// <summary>
    /// Handed to the fill and also used to bound the random user numbers, here 0 to 99,999, so the
    /// requests stay within the size that was filled. LEVELS does the same for levels, which count
    /// from 1 to 200.
    /// </summary>
    const int PLAYERS = 100_000;
    const int LEVELS = 200;
    const int CLIENTS = 16;
    const int MOST_REQUESTS = 500_000;
    static readonly TimeSpan s_spell = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Found relative to the workbench's own build output, so the server must have been built in
    /// release beforehand.
    /// </summary>
    static readonly string s_program = Path.GetFullPath(
        Path.Combine(AppContext.BaseDirectory, "../../Vantorel.Ranks/release/Vantorel.Ranks.dll")
    );

    public static RankFigures Measure()
    {
        string folder = Directory.CreateTempSubdirectory("vantorel-ranks-").FullName;
        try
        {
            string database = Path.Combine(folder, "ranks.db");
            using (Process fill = Start("--database", database, "--fill", $"{PLAYERS},{LEVELS}"))
            {
                fill.WaitForExit();
                if (fill.ExitCode != 0)
                    throw new InvalidOperationException(
                        $"The leaderboard could not be filled: {fill.StandardError.ReadToEnd()}"
                    );
            }
            using Process server = Start("--port", "0", "--database", database, "--rate", "0");
            try
            {
                // Port 0 lets the system pick a free port, so the address is known only from what
                // the server prints: the third word of its first line. No line at all, or fewer
                // than three words, counts as a failed start.
                string address = server.StandardOutput.ReadLine()?.Split(' ') is [_, _, string served, ..]
                    ? served
                    : throw new InvalidOperationException(
                        $"The leaderboard did not start: {server.StandardError.ReadToEnd()}"
                    );
                using HttpClient client = new() { BaseAddress = new(address) };
                double uploads = Spell(random =>
                    client.PostAsync(
                        "/leaderboard/update",
                        new StringContent(
                            $$"""{"user_id":"filler-{{random.Next(PLAYERS)}}","level_criteria":{"point":{{random.Next(
                                    6000
                                )}}},"level":{{1 + random.Next(LEVELS)}},"order_by":"point"}""",
                            Encoding.UTF8,
                            "application/json"
                        )
                    )
                );
                double lists = Spell(random =>
                    client.GetAsync(
                        $"/leaderboard/list?user_id=filler-{random.Next(PLAYERS)}&order_by=point&level={1 + random.Next(LEVELS)}&limit=10"
                    )
                );
                return new(Math.Round(uploads), Math.Round(lists));
            }
            finally
            {
                // Kill does not wait for the process to be gone, so the wait follows, and only
                // then does the outer block delete the folder that holds the database.
                server.Kill();
                server.WaitForExit();
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Requests a second over the spell, each of which must be answered with success.</summary>
    static double Spell(Func<Random, Task<HttpResponseMessage>> request)
    {
        int count = 0;
        Stopwatch clock = Stopwatch.StartNew();
        Task[] clients =
        [
            .. Enumerable
                .Range(0, CLIENTS)
                .Select(seed =>
                    Task.Run(async () =>
                    {
                        // Each client has a generator of its own, since Random may not be shared
                        // between threads, and a fixed seed gives it the same sequence of picks in
                        // each run.
                        Random random = new(seed);
                        while (clock.Elapsed < s_spell && Interlocked.Increment(ref count) <= MOST_REQUESTS)
                        {
                            using HttpResponseMessage response = await request(random);
                            response.EnsureSuccessStatusCode();
                        }
                    })
                ),
        ];
        Task.WaitAll(clients);
        // Each of the 16 clients can raise the count once past the limit before it stops, so it
        // may reach 500,016 with only 500,000 requests sent. The clock is read after the last
        // answers are in, so the time they took counts too.
        return Math.Min(count, MOST_REQUESTS) / clock.Elapsed.TotalSeconds;
    }

    static Process Start(params string[] arguments) =>
        Process.Start(
            new ProcessStartInfo("dotnet", [s_program, .. arguments])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
}
