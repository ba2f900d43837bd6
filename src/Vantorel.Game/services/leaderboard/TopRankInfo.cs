using System.Text.Json.Serialization;

namespace Vantorel.Game.Services.Leaderboard;

/// <summary>The best players of a level, and the player's own row.</summary>
public sealed class TopRankInfo : IJsonOnDeserialized
{
    public int level;
    public List<RankInfo> top_users = [];
    public RankInfo? current_user;

    /// <summary>Shows the player's best score of the level last played, which the server may not have yet.</summary>
    public void FakeRealtime()
    {
        if (level != MainModel.historyLevel?.level || top_users.Count == 0 || current_user is not { } player)
            return;
        var point = player.criteria.point = Math.Max(
            player.criteria.point,
            PlayerPrefController.GetHistoryLevel(level).highScore
        );
        if (point == 0 || point < top_users[^1].criteria.point)
            return;

        var count = top_users.Count;
        var index = top_users.FindIndex(row => row.user_id == player.user_id);
        if (index >= 0)
            top_users[index] = player;
        else
            top_users.Add(player);
        top_users = [.. top_users.OrderByDescending(row => row.criteria.point).Take(count)];
        for (var i = 0; i < count; i++)
            top_users[i].rank = i + 1;
    }

    void IJsonOnDeserialized.OnDeserialized() => top_users = RankInfo.Rows(top_users);
}
