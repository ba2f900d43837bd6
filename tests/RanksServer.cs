/*
 * Starts the leaderboard server as a child process and talks to it over HTTP. The constructor
 * returns only once the server has announced its address on standard output, so a test can send
 * requests at once. Client makes HTTP clients with a chosen source address, and Post and Get use
 * them to return the status with the parsed JSON. The process lives until Dispose kills it, and
 * its error stream is gathered meanwhile for failure messages.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Vantorel.Tests;

/// <summary>The leaderboard server, run as a program of its own on a free loopback port, as a player's game meets it.</summary>
public sealed class RanksServer : IDisposable
{
    /// <summary>
    /// Relative to the test's own output folder, two levels up and into the server's release
    /// output, so the server must have been built in release beforehand.
    /// </summary>
    static readonly string s_program = Path.GetFullPath(
        Path.Combine(AppContext.BaseDirectory, "../../Vantorel.Ranks/release/Vantorel.Ranks.dll")
    );

    readonly Process m_process;
    /// <summary>
    /// Filled from the process's reader threads while tests may read it, so each use takes the lock
    /// on it.
    /// </summary>
    readonly StringBuilder m_errors = new();

    /// <param name="database">A file, or a PostgreSQL connection string.</param>
    /// <param name="rate">Requests a minute from one address; 0 for no limit.</param>
    public RanksServer(string database, int rate = 0)
    {
        (Database, Rate) = (database, rate);
        // Port 0 lets the system pick a free port, so servers can run side by side without
        // agreeing on numbers.
        m_process = Process.Start(
            new ProcessStartInfo("dotnet", [s_program, "--port", "0", "--database", database, "--rate", $"{rate}"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        m_process.ErrorDataReceived += (_, line) =>
        {
            lock (m_errors)
                m_errors.AppendLine(line.Data);
        };
        // Error output is drained all along, since a child that fills an unread pipe would block
        // on its next write.
        m_process.BeginErrorReadLine();
        Task<string?> ready = m_process.StandardOutput.ReadLineAsync();
        // A server that ends early closes its output, which gives a null line and fails here at
        // once instead of after the 60 seconds.
        if (!ready.Wait(TimeSpan.FromSeconds(60)) || ready.Result is not { } line || !line.StartsWith("Serving on "))
        {
            // Comes before the message is built: it waits for the process to end and its error
            // stream to be read out, so that Errors is complete.
            Dispose();
            throw new InvalidOperationException($"The leaderboard server did not start: {Errors}");
        }
        Address = line.Split(' ')[2];
    }

    public string Database { get; }
    public int Rate { get; }

    /// <summary>Scheme, host and port, such as the game's settings name.</summary>
    public string Address { get; }

    public string Errors
    {
        get
        {
            lock (m_errors)
                return m_errors.ToString();
        }
    }

    /// <summary>The same database served again, as after a restart of the machine.</summary>
    public RanksServer Restart()
    {
        // The old process must be gone before the new one opens the same database. The new one
        // picks its port afresh, so callers must use the returned server's Address.
        Dispose();
        return new(Database, Rate);
    }

    public void Dispose()
    {
        if (!m_process.HasExited)
            m_process.Kill();
        m_process.WaitForExit();
        m_process.Dispose();
    }

    /// <summary>A client whose requests come from the given loopback address.</summary>
    public static HttpClient Client(string from = "127.0.0.1") =>
        new(
            new SocketsHttpHandler
            {
                ConnectCallback = async (context, cancel) =>
                {
                    Socket socket = new(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
                    try
                    {
                        // Binding before connecting fixes the source address that the server sees,
                        // which is what its rate limit counts by; port 0 leaves the source port to
                        // the system.
                        socket.Bind(new IPEndPoint(IPAddress.Parse(from), 0));
                        await socket.ConnectAsync(context.DnsEndPoint, cancel);
                        return new NetworkStream(socket, ownsSocket: true);
                    }
                    catch
                    {
                        // Until a NetworkStream owns the socket, nothing else would close it after
                        // a failed bind or connect.
                        socket.Dispose();
                        throw;
                    }
                },
            }
        );

    public async Task<(int Status, JsonObject Reply)> Post(HttpClient client, string path, string body)
    {
        using StringContent content = new(body, Encoding.UTF8, "application/json");
        using HttpResponseMessage response = await client.PostAsync($"{Address}{path}?package_name=vantorel", content);
        // Error statuses are returned, not thrown, so tests can check refusals, but their body too
        // must be a JSON object.
        return ((int)response.StatusCode, Parse(await response.Content.ReadAsStringAsync()));
    }

    public async Task<(int Status, JsonObject Reply)> Get(HttpClient client, string pathAndQuery)
    {
        using HttpResponseMessage response = await client.GetAsync($"{Address}{pathAndQuery}");
        return ((int)response.StatusCode, Parse(await response.Content.ReadAsStringAsync()));
    }

    static JsonObject Parse(string text) =>
        JsonNode.Parse(text) as JsonObject ?? throw new InvalidOperationException($"Not an envelope: {text}");
}
