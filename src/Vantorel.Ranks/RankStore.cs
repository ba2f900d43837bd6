using System.Data.Common;
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Vantorel.Ranks;

/// <summary>A player as others see them. The internal number never leaves the server.</summary>
public sealed record Player(long Id, string UserId, string Name, string Avatar);

/// <summary>One row of a level's ranking.</summary>
public sealed record Ranked(int Rank, string UserId, string Name, string Avatar, int Point);

/// <summary>
/// The players and their best score on each level. Ranks are counted by the database: higher points first, then whoever
/// reached those points first, then whoever registered first, so that a ranking reads the same every time.
/// </summary>
public sealed class RankStore : IDisposable
{
    // Only the page of the ranking is joined to the players, so that the rows skipped on the way cost no look-up.
    const string ORDER = "point DESC, at, player";

    readonly Func<DbConnection> m_connect;
    readonly IDisposable? m_source;
    readonly Lock m_writing = new();
    long m_lastStamp;

    RankStore(Func<DbConnection> connect, IDisposable? source, string schema)
    {
        (m_connect, m_source) = (connect, source);
        using DbConnection connection = Open();
        foreach (
            string statement in schema.Split(
                ';',
                StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries
            )
        )
            Execute(connection, statement);
        // Restarted, the clock may stand behind the last stamp written; ties must still fall to the earlier score.
        m_lastStamp = Convert.ToInt64(Scalar(connection, "SELECT COALESCE(MAX(at), 0) FROM scores"));
    }

    /// <summary>Whether the text names a PostgreSQL server rather than a file.</summary>
    public static bool IsConnectionString(string database) => database.Contains('=');

    /// <summary>A file of its own, made with its folder where they are missing, or a PostgreSQL server.</summary>
    public static RankStore Open(string database) =>
        IsConnectionString(database) ? OpenServer(database) : OpenFile(database);

    static RankStore OpenFile(string path)
    {
        string full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        string connection = new SqliteConnectionStringBuilder
        {
            DataSource = full,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = true,
            DefaultTimeout = 30,
        }.ToString();
        return new(
            () => new SqliteConnection(connection),
            null,
            """
            PRAGMA journal_mode = WAL;
            CREATE TABLE IF NOT EXISTS players (
                id INTEGER PRIMARY KEY AUTOINCREMENT,
                user_id TEXT NOT NULL UNIQUE,
                name TEXT NOT NULL,
                avatar TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS scores (
                level INTEGER NOT NULL,
                player INTEGER NOT NULL REFERENCES players (id),
                point INTEGER NOT NULL,
                at INTEGER NOT NULL,
                PRIMARY KEY (level, player)) WITHOUT ROWID;
            CREATE INDEX IF NOT EXISTS scores_order ON scores (level, point DESC, at, player)
            """
        );
    }

    static RankStore OpenServer(string connectionString)
    {
        NpgsqlDataSource source = NpgsqlDataSource.Create(connectionString);
        try
        {
            return new(
                source.CreateConnection,
                source,
                """
                CREATE TABLE IF NOT EXISTS players (
                    id BIGINT GENERATED ALWAYS AS IDENTITY PRIMARY KEY,
                    user_id TEXT NOT NULL UNIQUE,
                    name TEXT NOT NULL,
                    avatar TEXT NOT NULL);
                CREATE TABLE IF NOT EXISTS scores (
                    level INTEGER NOT NULL,
                    player BIGINT NOT NULL REFERENCES players (id),
                    point INTEGER NOT NULL,
                    at BIGINT NOT NULL,
                    PRIMARY KEY (level, player));
                CREATE INDEX IF NOT EXISTS scores_order ON scores (level, point DESC, at, player)
                """
            );
        }
        catch
        {
            source.Dispose();
            throw;
        }
    }

    public void Dispose() => m_source?.Dispose();

    /// <summary>Registers a player under a fresh identifier that nobody can guess.</summary>
    public Player Register()
    {
        string userId = Convert
            .ToBase64String(RandomNumberGenerator.GetBytes(32))
            .TrimEnd('=')
            .Replace('+', '-')
            .Replace('/', '_');
        string name = "Player" + RandomNumberGenerator.GetInt32(100_000, 1_000_000);
        const string avatar = "1";
        long id = Writing(connection =>
            Convert.ToInt64(
                Scalar(
                    connection,
                    "INSERT INTO players (user_id, name, avatar) VALUES (@user, @name, @avatar) RETURNING id",
                    ("user", userId),
                    ("name", name),
                    ("avatar", avatar)
                )
            )
        );
        return new(id, userId, name, avatar);
    }

    public Player? Find(string userId)
    {
        using DbConnection connection = Open();
        return Query(
                connection,
                "SELECT id, user_id, name, avatar FROM players WHERE user_id = @user",
                row => new Player(row.GetInt64(0), row.GetString(1), row.GetString(2), row.GetString(3)),
                ("user", userId)
            )
            .SingleOrDefault();
    }

    public Player Rename(Player player, string name, string avatar)
    {
        Writing(connection =>
            Execute(
                connection,
                "UPDATE players SET name = @name, avatar = @avatar WHERE id = @id",
                ("name", name),
                ("avatar", avatar),
                ("id", player.Id)
            )
        );
        return player with { Name = name, Avatar = avatar };
    }

    /// <summary>Keeps the better of the stored and the given score, in one statement, so that no upload is lost.</summary>
    public void Submit(Player player, int level, int point) =>
        Writing(connection =>
            Execute(
                connection,
                """
                INSERT INTO scores (level, player, point, at) VALUES (@level, @player, @point, @at)
                ON CONFLICT (level, player) DO UPDATE SET point = excluded.point, at = excluded.at
                WHERE excluded.point > scores.point
                """,
                ("level", level),
                ("player", player.Id),
                ("point", point),
                ("at", NextStamp())
            )
        );

    /// <summary>The player's row, or null before their first score of the level.</summary>
    public Ranked? Own(Player player, int level)
    {
        using DbConnection connection = Open();
        return Own(connection, player, level);
    }

    /// <summary>The first rows of a level, ranked from 1.</summary>
    public List<Ranked> Top(int level, int count)
    {
        using DbConnection connection = Open();
        return Rows(connection, level, 0, count);
    }

    /// <summary>The rows around the player, their own among them, and their own row.</summary>
    public (List<Ranked> Rows, Ranked? Own) Around(Player player, int level, int reach)
    {
        using DbConnection connection = Open();
        Ranked? own = Own(connection, player, level);
        if (own is null)
            return ([], null);
        int first = Math.Max(0, own.Rank - 1 - reach);
        return (Rows(connection, level, first, own.Rank - first + reach), own);
    }

    /// <summary>
    /// Adds made-up players, each with a score on some levels, for measuring a full server. Their identifiers are
    /// "filler-" and their number from 0: anyone can guess them, so a served database never holds them.
    /// </summary>
    public void Fill(int players, int levels, int levelsEach)
    {
        Random random = new(players);
        using DbConnection connection = Open();
        // Made-up data is not worth a wait for the disk, and the index fits in memory while it grows.
        if (connection is SqliteConnection)
            Execute(connection, "PRAGMA synchronous = OFF; PRAGMA cache_size = -262144");
        using DbCommand player = Command(
            connection,
            "INSERT INTO players (user_id, name, avatar) VALUES (@user, @name, '1') RETURNING id",
            [("user", ""), ("name", "")]
        );
        using DbCommand score = Command(
            connection,
            "INSERT INTO scores (level, player, point, at) VALUES (@level, @player, @point, @at)",
            [("level", 0), ("player", 0L), ("point", 0), ("at", 0L)]
        );
        int[] order = [.. Enumerable.Range(1, levels)];
        for (int start = 0; start < players; start += 1000)
        {
            Execute(connection, "BEGIN");
            for (int i = start; i < Math.Min(players, start + 1000); i++)
            {
                (player.Parameters[0].Value, player.Parameters[1].Value) = ($"filler-{i}", $"Filler{i}");
                score.Parameters[1].Value = Convert.ToInt64(player.ExecuteScalar());
                random.Shuffle(order);
                foreach (int level in order.AsSpan(0, Math.Min(levelsEach, levels)))
                {
                    (score.Parameters[0].Value, score.Parameters[2].Value) = (level, random.Next(0, 5000));
                    score.Parameters[3].Value = NextStamp();
                    score.ExecuteNonQuery();
                }
            }
            Execute(connection, "COMMIT");
        }
    }

    Ranked? Own(DbConnection connection, Player player, int level)
    {
        return Query(
                connection,
                """
                SELECT s.point,
                    (SELECT COUNT(*) FROM scores o WHERE o.level = s.level AND o.point > s.point)
                    + (SELECT COUNT(*) FROM scores o WHERE o.level = s.level AND o.point = s.point
                        AND (o.at < s.at OR (o.at = s.at AND o.player < s.player)))
                FROM scores s WHERE s.level = @level AND s.player = @player
                """,
                row => new Ranked((int)row.GetInt64(1) + 1, player.UserId, player.Name, player.Avatar, row.GetInt32(0)),
                ("level", level),
                ("player", player.Id)
            )
            .SingleOrDefault();
    }

    List<Ranked> Rows(DbConnection connection, int level, int skip, int count)
    {
        int rank = skip;
        return Query(
            connection,
            $"""
            SELECT p.user_id, p.name, p.avatar, s.point
            FROM (SELECT player, point, at FROM scores WHERE level = @level ORDER BY {ORDER} LIMIT @count OFFSET @skip) s
            JOIN players p ON p.id = s.player
            ORDER BY {ORDER}
            """,
            row => new Ranked(++rank, row.GetString(0), row.GetString(1), row.GetString(2), row.GetInt32(3)),
            ("level", level),
            ("count", count),
            ("skip", skip)
        );
    }

    /// <summary>A strictly rising stamp in microseconds, so that the earlier of two equal scores always ranks first.</summary>
    long NextStamp()
    {
        long now = DateTime.UtcNow.Ticks / 10;
        while (true)
        {
            long last = Interlocked.Read(ref m_lastStamp);
            long next = Math.Max(now, last + 1);
            if (Interlocked.CompareExchange(ref m_lastStamp, next, last) == last)
                return next;
        }
    }

    DbConnection Open()
    {
        DbConnection connection = m_connect();
        connection.Open();
        // With its log ahead, a file stays whole at any crash; only a power cut can take the last moment's scores.
        if (connection is SqliteConnection)
            Execute(connection, "PRAGMA synchronous = NORMAL");
        return connection;
    }

    /// <summary>
    /// A file takes one writer at a time, and writers that wait their turn here are far quicker than ones that retry on
    /// the file's lock. A PostgreSQL server takes many at once.
    /// </summary>
    T Writing<T>(Func<DbConnection, T> write)
    {
        using DbConnection connection = Open();
        if (connection is not SqliteConnection)
            return write(connection);
        lock (m_writing)
            return write(connection);
    }

    void Writing(Action<DbConnection> write) =>
        Writing(connection =>
        {
            write(connection);
            return 0;
        });

    static DbCommand Command(DbConnection connection, string sql, (string Name, object Value)[] parameters)
    {
        DbCommand command = connection.CreateCommand();
        command.CommandText = sql;
        foreach ((string name, object value) in parameters)
        {
            DbParameter parameter = command.CreateParameter();
            parameter.ParameterName = name;
            parameter.Value = value;
            command.Parameters.Add(parameter);
        }
        return command;
    }

    static void Execute(DbConnection connection, string sql, params (string, object)[] parameters)
    {
        using DbCommand command = Command(connection, sql, parameters);
        command.ExecuteNonQuery();
    }

    static object? Scalar(DbConnection connection, string sql, params (string, object)[] parameters)
    {
        using DbCommand command = Command(connection, sql, parameters);
        return command.ExecuteScalar();
    }

    static List<T> Query<T>(
        DbConnection connection,
        string sql,
        Func<DbDataReader, T> read,
        params (string, object)[] parameters
    )
    {
        using DbCommand command = Command(connection, sql, parameters);
        using DbDataReader reader = command.ExecuteReader(System.Data.CommandBehavior.SingleResult);
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }
}
