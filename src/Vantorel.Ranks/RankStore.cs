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
    const string ORDER = "s.point DESC, s.at, s.player";

    readonly Func<DbConnection> m_connect;
    readonly IDisposable? m_source;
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
        using DbConnection connection = Open();
        long id = Convert.ToInt64(
            Scalar(
                connection,
                "INSERT INTO players (user_id, name, avatar) VALUES (@user, @name, @avatar) RETURNING id",
                ("user", userId),
                ("name", name),
                ("avatar", avatar)
            )
        );
        return new(id, userId, name, avatar);
    }

    public Player? Find(string userId)
    {
        using DbConnection connection = Open();
        using DbDataReader reader = Query(
            connection,
            "SELECT id, user_id, name, avatar FROM players WHERE user_id = @user",
            ("user", userId)
        );
        return reader.Read()
            ? new(reader.GetInt64(0), reader.GetString(1), reader.GetString(2), reader.GetString(3))
            : null;
    }

    public Player Rename(Player player, string name, string avatar)
    {
        using DbConnection connection = Open();
        Execute(
            connection,
            "UPDATE players SET name = @name, avatar = @avatar WHERE id = @id",
            ("name", name),
            ("avatar", avatar),
            ("id", player.Id)
        );
        return player with { Name = name, Avatar = avatar };
    }

    /// <summary>Keeps the better of the stored and the given score, in one statement, so that no upload is lost.</summary>
    public void Submit(Player player, int level, int point)
    {
        using DbConnection connection = Open();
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
        );
    }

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

    /// <summary>Adds many players with scores at once, for measuring a full server.</summary>
    public void Fill(int players, int levels, int scoresEach, int seed)
    {
        Random random = new(seed);
        using DbConnection connection = Open();
        for (int start = 0; start < players; start += 1000)
        {
            Execute(connection, "BEGIN");
            for (int i = start; i < Math.Min(players, start + 1000); i++)
            {
                long id = Convert.ToInt64(
                    Scalar(
                        connection,
                        "INSERT INTO players (user_id, name, avatar) VALUES (@user, @name, '1') RETURNING id",
                        ("user", $"filler-{seed}-{i}"),
                        ("name", $"Filler{i}")
                    )
                );
                foreach (int level in Enumerable.Range(1, levels).OrderBy(_ => random.Next()).Take(scoresEach))
                    Execute(
                        connection,
                        "INSERT INTO scores (level, player, point, at) VALUES (@level, @player, @point, @at)",
                        ("level", level),
                        ("player", id),
                        ("point", random.Next(0, 5000)),
                        ("at", NextStamp())
                    );
            }
            Execute(connection, "COMMIT");
        }
    }

    Ranked? Own(DbConnection connection, Player player, int level)
    {
        using DbDataReader reader = Query(
            connection,
            """
            SELECT s.point,
                (SELECT COUNT(*) FROM scores o WHERE o.level = s.level AND o.point > s.point)
                + (SELECT COUNT(*) FROM scores o WHERE o.level = s.level AND o.point = s.point
                    AND (o.at < s.at OR (o.at = s.at AND o.player < s.player)))
            FROM scores s WHERE s.level = @level AND s.player = @player
            """,
            ("level", level),
            ("player", player.Id)
        );
        return reader.Read()
            ? new((int)reader.GetInt64(1) + 1, player.UserId, player.Name, player.Avatar, reader.GetInt32(0))
            : null;
    }

    List<Ranked> Rows(DbConnection connection, int level, int skip, int count)
    {
        using DbDataReader reader = Query(
            connection,
            $"""
            SELECT p.user_id, p.name, p.avatar, s.point
            FROM scores s JOIN players p ON p.id = s.player
            WHERE s.level = @level ORDER BY {ORDER} LIMIT @count OFFSET @skip
            """,
            ("level", level),
            ("count", count),
            ("skip", skip)
        );
        List<Ranked> rows = [];
        while (reader.Read())
            rows.Add(
                new(
                    skip + rows.Count + 1,
                    reader.GetString(0),
                    reader.GetString(1),
                    reader.GetString(2),
                    reader.GetInt32(3)
                )
            );
        return rows;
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
        return connection;
    }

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

    static DbDataReader Query(DbConnection connection, string sql, params (string, object)[] parameters)
    {
        DbCommand command = Command(connection, sql, parameters);
        return command.ExecuteReader(System.Data.CommandBehavior.SingleResult);
    }
}
