namespace Vantorel.Game.Services.Leaderboard;

/// <summary>The uploaded score.</summary>
public sealed class UploadDataInfo
{
    public int point;
}
