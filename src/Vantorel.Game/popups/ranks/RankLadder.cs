using Vantorel.Game.Services.Leaderboard;

namespace Vantorel.Game.Popups.Ranks;

/// <summary>
/// The ranking as it stood before the player held or bettered their place. The server names only the neighbours of the
/// new place, so stand-ins fill the way down to the old one.
/// </summary>
public sealed class RankLadder
{
    const int ROWS_BELOW = 4;
    const int RANKS_A_SECOND = 200;
    const float LONGEST_CLIMB = 3;

    // Of a longer gap only the two ends are filled: the rest would pass too fast to be seen.
    const int LONGEST_GAP = 200;
    const int END_ROWS = 50;
    const int FAR_ROWS_BELOW = 10;

    const int LARGEST_POINT_STEP = 4;
    const int LAST_AVATAR = 149;

    static readonly string[] firstNames = ["Arvo", "Odran", "Maelis", "Yselda"];
    static readonly string[] lastNames = ["Brenholt", "Castagna", "Dovrin", "Ellwick"];

    readonly List<RankInfo> m_rows = [];
    readonly RankInfo m_old;
    readonly int m_newPoint;

    public RankLadder(List<RankInfo> nearby, RankInfo newRank, RankInfo oldRank)
    {
        (m_old, m_newPoint) = (oldRank, newRank.criteria.point);
        RankInfo? own = nearby.Find(row => row.rank == newRank.rank);
        foreach (RankInfo row in nearby.Where(row => row != own))
        {
            bool passed = row.rank > newRank.rank && row.rank <= oldRank.rank;
            m_rows.Add(new(row.name, row.avatar, passed ? row.rank - 1 : row.rank, row.criteria));
        }

        int last = m_rows is [.., var lowest] ? Math.Max(lowest.rank, newRank.rank - 1) : newRank.rank - 1;
        int gap = oldRank.rank - last + ROWS_BELOW;
        Duration = Math.Clamp((float)gap / RANKS_A_SECOND, 1, LONGEST_CLIMB);
        if (gap > LONGEST_GAP)
        {
            Fill(last + 1, END_ROWS);
            Fill(oldRank.rank - END_ROWS + 1, END_ROWS + FAR_ROWS_BELOW);
        }
        else
            Fill(last + 1, gap);
        if (!m_rows.Contains(oldRank))
            m_rows.Insert(m_rows.Count(row => row.rank < oldRank.rank), oldRank);
        PlayerIndex = m_rows.IndexOf(oldRank);
    }

    public IReadOnlyList<RankInfo> Rows => m_rows;
    public int PlayerIndex { get; }

    /// <summary>The seconds that the climb takes.</summary>
    public float Duration { get; }

    public static string GenerateName() => $"{Rng.Pick(firstNames)} {Rng.Pick(lastNames)}";

    /// <summary>The first row of a rank, or the top one when there is none.</summary>
    public int IndexOf(int rank) => Math.Max(0, m_rows.FindIndex(row => row.rank == rank));

    void Fill(int firstRank, int count)
    {
        for (int i = 0; i < count; i++)
            m_rows.Add(firstRank + i == m_old.rank ? m_old : StandIn(firstRank + i));
    }

    RankInfo StandIn(int rank)
    {
        int above = m_rows is [.., var lowest] ? Math.Min(lowest.criteria.point, m_newPoint) : m_newPoint;
        int least = rank < m_old.rank ? m_old.criteria.point + 1 : 0;
        int point = Math.Max(least, above - Rng.Range(1, LARGEST_POINT_STEP + 1));
        return new(GenerateName(), $"{Rng.Range(1, LAST_AVATAR + 1)}", rank, new(point));
    }
}
