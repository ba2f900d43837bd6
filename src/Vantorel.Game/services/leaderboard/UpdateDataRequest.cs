namespace Vantorel.Game.Services.Leaderboard;

/// <summary>Uploads a player's score of one level.</summary>
public sealed class UpdateDataRequest
{
    public string user_id = "";
    public UploadDataInfo level_criteria = new();
    public int level;
    public string order_by = "";
}
