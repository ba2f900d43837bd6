using System.Threading.RateLimiting;

namespace Vantorel.Ranks;

/// <summary>Keeps one address, and one player from any number of addresses, from taking the server for themselves.</summary>
public sealed class Gate : IDisposable
{
    readonly PartitionedRateLimiter<string>? m_addresses;
    readonly PartitionedRateLimiter<string>? m_players;

    /// <param name="perMinute">Requests a minute from one address; a player may make a quarter of them. 0: no limit.</param>
    public Gate(int perMinute)
    {
        if (perMinute <= 0)
            return;
        m_addresses = Limiter(perMinute);
        m_players = Limiter(Math.Max(1, perMinute / 4));
    }

    public void Dispose()
    {
        m_addresses?.Dispose();
        m_players?.Dispose();
    }

    public bool LetIn(string address) => Acquire(m_addresses, address);

    public Player Admit(Player player) => Acquire(m_players, player.UserId) ? player : throw Refusal.TooMany;

    static bool Acquire(PartitionedRateLimiter<string>? limiter, string key)
    {
        if (limiter is null)
            return true;
        using RateLimitLease lease = limiter.AttemptAcquire(key);
        return lease.IsAcquired;
    }

    static PartitionedRateLimiter<string> Limiter(int perMinute) =>
        PartitionedRateLimiter.Create<string, string>(key =>
            RateLimitPartition.GetFixedWindowLimiter(
                key,
                _ =>
                    new()
                    {
                        PermitLimit = perMinute,
                        Window = TimeSpan.FromMinutes(1),
                        QueueLimit = 0,
                        AutoReplenishment = true,
                    }
            )
        );
}
