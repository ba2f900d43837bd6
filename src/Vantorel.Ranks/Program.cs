/*
 * Reads the command line, opens the rank store, and then either fills it with made-up players and
 * exits or serves the leaderboard until shutdown. Options write straight into the variables
 * declared before the loop, which hold the defaults. The store is opened before the fill or the
 * server, since both work on it. The exit status is 2 for a bad command line, 1 when the database
 * or the port can't be opened, and otherwise 0.
 */
using System.Globalization;
using System.Net;
using Vantorel.Ranks;

const string USAGE = """
    Usage: ranks [--port N] [--database PATH-OR-CONNECTION-STRING] [--listen ADDRESS] [--rate N]

    Serves the game's leaderboard.

      --port N          the port to listen on (default 8740; 0 takes a free one)
      --database ...    a SQLite file, made with its folder where missing (default ranks.db in the folder
                        VantorelRanks of the local application data), or a PostgreSQL connection string,
                        such as "Host=localhost;Username=ranks;Password=...;Database=ranks"
      --listen ADDRESS  the address to listen on (default 127.0.0.1; 0.0.0.0 for every one)
      --rate N          requests a minute from one address, and a quarter of that for one player
                        (default 300; 0 for no limit)
      --fill N,L        adds N made-up players with scores on 20 of L levels, for measuring a full server,
                        and exits; anyone can guess their identifiers, so serve such a database to nobody

    Point the game at it with leaderboardAddress in content/config/services.yaml, such as
    http://127.0.0.1:8740. It prints the address that it serves on once it is ready.
    """;

int port = 8740;
int rate = 300;
int[]? fill = null;
IPAddress listen = IPAddress.Loopback;
string database = Path.Combine(
    Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create),
    "VantorelRanks",
    "ranks.db"
);
for (int i = 0; i < args.Length; i++)
{
    // Null when the option comes last, which every arm that takes a value turns into a failure.
    string? value = i + 1 < args.Length ? args[i + 1] : null;
    // Each arm stores its value and tells whether it was usable. NumberStyles.None accepts digits
    // alone, so "-1" and "+5" fail, as does port 65536.
    bool ok = args[i] switch
    {
        "--help" or "-h" => Exit(USAGE, 0) == 0,
        "--port" => int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out port) && port <= 65535,
        "--rate" => int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out rate),
        "--listen" => IPAddress.TryParse(value, out listen!),
        "--database" => (database = value ?? "") != "",
        "--fill" => (fill = ParseFill(value)) is not null,
        _ => false,
    };
    if (!ok)
        return Exit(
            args[i] is "--port" or "--rate" or "--listen" or "--database" or "--fill"
                ? $"ranks: '{value}' is no value for {args[i]}.\n\n{USAGE}"
                : $"ranks: '{args[i]}' is no option.\n\n{USAGE}",
            2
        );
    // Steps over the value just used, so that the loop's own increment lands on the next option.
    i++;
}

RankStore store;
try
{
    store = RankStore.Open(database);
}
catch (Exception error)
{
    return Exit($"ranks: the database {Describe(database)} can't be opened: {error.Message}", 1);
}
// Matches only when --fill was given, since a null array fits no list pattern.
if (fill is [int players, int levels])
{
    using (store)
        store.Fill(players, levels, levelsEach: 20);
    Console.WriteLine($"Added {players} players with scores on {levels} levels to {Describe(database)}");
    return 0;
}
// Disposal runs in reverse, the gate before the store, after the wait for shutdown has ended.
using (store)
using (Gate gate = new(rate))
{
    // The empty Args keep the host from reading this program's options as its own configuration.
    WebApplicationBuilder builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { Args = [] });
    builder.Logging.ClearProviders();
    builder.Logging.AddSimpleConsole();
    builder.Logging.SetMinimumLevel(LogLevel.Warning);
    builder.WebHost.ConfigureKestrel(kestrel =>
    {
        kestrel.Listen(listen, port);
        kestrel.AddServerHeader = false;
        kestrel.Limits.MaxRequestBodySize = RankApi.MOST_BODY_BYTES;
        kestrel.Limits.MaxRequestHeadersTotalSize = 8 * 1024;
        kestrel.Limits.MaxRequestLineSize = 2 * 1024;
        kestrel.Limits.RequestHeadersTimeout = TimeSpan.FromSeconds(10);
    });
    WebApplication app = builder.Build();
    // Routes are mapped before the start, so the first request already finds them.
    new RankApi(store, gate).Map(app);
    try
    {
        // Starting apart from waiting lets a port already in use be reported as an IOException,
        // and lets the line below print the bound address: with --port 0 the real port is known
        // only now.
        await app.StartAsync();
    }
    catch (IOException error)
    {
        return Exit($"ranks: can't listen on {listen}:{port}: {error.Message}", 1);
    }
    Console.WriteLine($"Serving on {app.Urls.First()} with {Describe(database)}");
    await app.WaitForShutdownAsync();
}
return 0;

// "100,50" gives [100, 50], while "100", "100,0" and "100,50,3" give null. Zero players is
// accepted, zero levels is not.
static int[]? ParseFill(string? value) =>
    value?.Split(',') is [string players, string levels]
    && int.TryParse(players, NumberStyles.None, CultureInfo.InvariantCulture, out int n)
    && int.TryParse(levels, NumberStyles.None, CultureInfo.InvariantCulture, out int l)
    && l > 0
        ? [n, l]
        : null;

static int Exit(string message, int status)
{
    (status == 0 ? Console.Out : Console.Error).WriteLine(message);
    // The process ends here. The return value exists so that callers can use the call as an
    // expression, as the --help arm and the return statements do.
    Environment.Exit(status);
    return status;
}

// A connection string is named by its host alone, which keeps its password out of every log.
static string Describe(string database) =>
    RankStore.IsConnectionString(database)
        ? "PostgreSQL at "
            + (
                database
                    .Split(';')
                    .Select(part => part.Split('=', 2))
                    .FirstOrDefault(pair => pair[0].Trim().Equals("Host", StringComparison.OrdinalIgnoreCase))
                    ?.ElementAtOrDefault(1)
                ?? "the default host"
            )
        : database;
