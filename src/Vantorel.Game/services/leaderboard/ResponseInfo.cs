/*
 * Carries a reply's data beside the two numbers that decide acceptance: status 1 with code 5 is
 * refused.
 */
namespace Vantorel.Game.Services.Leaderboard;

/// <summary>The envelope of every reply.</summary>
public sealed class ResponseInfo<T>
{
    public int status;
    public int code;
    public string message = "";
    public T? data;

    public bool IsAccepted => status == 1 && code == 0;
}
