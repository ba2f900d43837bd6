using Vantorel.Tests;

namespace Vantorel.Ranks.Tests;

/// <summary>A test that starts the server over a database of its own, and a client on loopback to speak to it.</summary>
public abstract class ServerTest : IDisposable
{
    protected readonly Databases m_databases = new();
    protected readonly HttpClient m_client = RanksServer.Client();
    protected RanksServer m_server = null!;

    public void Dispose()
    {
        m_client.Dispose();
        m_server?.Dispose();
        m_databases.Dispose();
        GC.SuppressFinalize(this);
    }
}
