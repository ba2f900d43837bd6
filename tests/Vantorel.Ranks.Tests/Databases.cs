using Npgsql;

namespace Vantorel.Ranks.Tests;

/// <summary>
/// A fresh, empty database of either kind for each test. PostgreSQL is the server that the test script starts and names
/// in RANKS_TEST_POSTGRES; without one its cases are skipped, except under CI, where they must run.
/// </summary>
public sealed class Databases : IDisposable
{
    public const string FILE = "file";
    public const string POSTGRES = "postgres";

    static readonly string? s_server = Environment.GetEnvironmentVariable("RANKS_TEST_POSTGRES");

    readonly string m_folder = Directory.CreateTempSubdirectory("vantorel-ranks-").FullName;
    readonly List<string> m_made = [];

    public static TheoryData<string> Kinds => [FILE, POSTGRES];

    public string Make(string kind)
    {
        if (kind == FILE)
            return Path.Combine(m_folder, $"{Guid.NewGuid():N}", "ranks.db");
        if (s_server is null)
        {
            Assert.False(
                Environment.GetEnvironmentVariable("CI") == "true",
                "CI must run the PostgreSQL cases, and RANKS_TEST_POSTGRES names no server"
            );
            Assert.Skip("no PostgreSQL server: ./test starts one where it can install it");
        }
        string name = $"ranks_{Guid.NewGuid():N}";
        Execute($"CREATE DATABASE {name}");
        m_made.Add(name);
        return new NpgsqlConnectionStringBuilder(s_server) { Database = name }.ConnectionString;
    }

    public void Dispose()
    {
        NpgsqlConnection.ClearAllPools();
        foreach (string name in m_made)
            Execute($"DROP DATABASE IF EXISTS {name} WITH (FORCE)");
        Directory.Delete(m_folder, recursive: true);
    }

    static void Execute(string sql)
    {
        using NpgsqlConnection connection = new(s_server);
        connection.Open();
        using NpgsqlCommand command = new(sql, connection);
        command.ExecuteNonQuery();
    }
}
