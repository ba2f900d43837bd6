using System.Text.Json.Serialization;

namespace Vantorel.Game.Services.Leaderboard;

/// <summary>The rows around the player's own in a level's ranking.</summary>
public sealed class NearbyRankInfo : IJsonOnDeserialized
{
    public int level;
    public List<RankInfo> nearby_ranks = [];
    public RankInfo? current_user;

    void IJsonOnDeserialized.OnDeserialized() => nearby_ranks = RankInfo.Rows(nearby_ranks);
}
