namespace Vantorel.Game.Services.Leaderboard;

/// <summary>A player as the leaderboard knows them. The identifier is their only credential.</summary>
public sealed class LoginInfo
{
    public string user_id = "";
    public string name = "";
    public string avatar = "";
}
