using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vantorel.Tests;

/// <summary>An HTTP server on loopback that answers as the test says, badly if need be.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener m_listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource m_stop = new();
    readonly ConcurrentQueue<Request> m_requests = [];

    public LoopbackServer()
    {
        m_listener.Start();
        Address = $"http://{m_listener.LocalEndpoint}";
        _ = Task.Run(Listen);
    }

    public string Address { get; }
    public Request[] Requests => [.. m_requests];

    /// <summary>Runs on the server's thread. No reply leaves the client waiting until the server ends.</summary>
    public Func<Request, Reply?> Answer { get; set; } = _ => new("", 404);

    /// <summary>Ticks the world until something that another thread brings about has happened.</summary>
    public static void TickUntil(Func<bool> condition)
    {
        for (int ticks = 0; !condition(); ticks++)
        {
            Assert.True(ticks < 30_000, "It never happened.");
            World.Current.Tick();
            Thread.Sleep(1);
        }
    }

    public void Dispose()
    {
        m_stop.Cancel();
        m_listener.Dispose();
    }

    async Task Listen()
    {
        while (true)
        {
            TcpClient client = await m_listener.AcceptTcpClientAsync(m_stop.Token);
            _ = Task.Run(() => Serve(client));
        }
    }

    async Task Serve(TcpClient client)
    {
        using NetworkStream stream = new(client.Client, ownsSocket: true);
        Request request = await Read(new StreamReader(stream, Encoding.Latin1));
        Reply? reply = Answer(request);
        m_requests.Enqueue(request);
        if (reply is null)
        {
            await Task.Delay(Timeout.Infinite, m_stop.Token);
            return;
        }
        string head = string.Concat([
            $"HTTP/1.1 {reply.Status} X\r\n",
            reply.Endless ? "" : $"Content-Length: {reply.Body.Length}\r\n",
            .. reply.Headers.Select(header => $"{header.Name}: {header.Value}\r\n"),
            "Connection: close\r\n\r\n",
        ]);
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        if (!reply.Endless)
        {
            await stream.WriteAsync(
                reply.Body.AsMemory(0, reply.BreaksOff ? reply.Body.Length / 2 : reply.Body.Length)
            );
            return;
        }
        try
        {
            while (true)
                await stream.WriteAsync(reply.Body, m_stop.Token);
        }
        catch (Exception error) when (error is IOException or OperationCanceledException)
        {
            // The client has had enough.
        }
    }

    static async Task<Request> Read(StreamReader reader)
    {
        string[] start = (await reader.ReadLineAsync())!.Split(' ');
        Dictionary<string, string> headers = [];
        while ((await reader.ReadLineAsync())!.Split(": ", 2) is [string name, string value])
            headers[name] = value;
        char[] body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        string text = Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body));
        return new(start[0], start[1], headers.GetValueOrDefault("Content-Type"), text);
    }

    public sealed record Request(string Method, string Target, string? ContentType, string Body);

    public sealed record Reply(byte[] Body, int Status = 200)
    {
        public Reply(string text, int status = 200)
            : this(Encoding.UTF8.GetBytes(text), status) { }

        /// <summary>The connection closes halfway through the body.</summary>
        public bool BreaksOff { get; init; }

        /// <summary>The body, which must not be empty, comes again and again without a stated length until the client leaves.</summary>
        public bool Endless { get; init; }

        /// <summary>Headers besides the length and the connection's.</summary>
        public (string Name, string Value)[] Headers { get; init; } = [];

        public static Reply Redirect(string location, int status = 302) =>
            new("", status) { Headers = [("Location", location)] };
    }
}
