using System.Text.Json.Serialization;

namespace Vantorel.Game.Services.Leaderboard;

/// <summary>One row of a ranking.</summary>
public sealed class RankInfo : IJsonOnDeserialized
{
    public string name = "";
    public string avatar = "";
    public string user_id = "";
    public int rank;
    public UserDataInfo criteria = new();

    public RankInfo() { }

    /// <summary>A row that belongs to no user.</summary>
    public RankInfo(string name, string avatar, int rank, UserDataInfo criteria) =>
        (this.name, this.avatar, this.rank, this.criteria) = (name, avatar, rank, criteria);

    /// <summary>A received list without its holes: a server may write null for an empty list or row.</summary>
    internal static List<RankInfo> Rows(List<RankInfo>? received) => received?.FindAll(row => row is not null) ?? [];

    void IJsonOnDeserialized.OnDeserialized() => criteria ??= new();
}
