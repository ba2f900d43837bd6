namespace Vantorel.Game.Services.Leaderboard;

/// <summary>Logs a player in; an empty identifier registers a new one.</summary>
public sealed class LoginRequest
{
    public string user_id = "";
}
