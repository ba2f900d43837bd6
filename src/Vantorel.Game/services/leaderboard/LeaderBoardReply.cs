using System.Text.Json;
using System.Text.RegularExpressions;

namespace Vantorel.Game.Services.Leaderboard;

/// <summary>What the leaderboard server answered, read without trusting it.</summary>
sealed partial class LeaderBoardReply(string text)
{
    const string MASK = "***";

    // The data is read in a second step, because a refusal may put anything there.
    readonly ResponseInfo<JsonElement>? m_envelope = ServiceJson.Parse<ResponseInfo<JsonElement>>(text);

    public bool IsRefusal => m_envelope is { IsAccepted: false };

    [GeneratedRegex("""(?<=user_id\\?"?\s*[:=]\s*\\?"?)[^"\s,}&]+[^",}&]*""")]
    private static partial Regex UserId { get; }

    /// <summary>The data of an accepted reply, or null when it has none or it is malformed.</summary>
    public T? Data<T>()
        where T : class =>
        m_envelope is { IsAccepted: true, data: { ValueKind: JsonValueKind.Object } data }
        && data.GetPropertyCount() > 0
            ? ServiceJson.Parse<T>(data.GetRawText())
            : null;

    /// <summary>The user in an accepted reply, or null when it names none.</summary>
    public LoginInfo? User() => Data<LoginInfo>() is { user_id: not "" } user ? user : null;

    /// <summary>The text for a log: without any row's user id, and without the player's own wherever it is echoed.</summary>
    public string Masked(LoginInfo? player)
    {
        var masked = UserId.Replace(text, MASK);
        return player is null ? masked : masked.Replace(player.user_id, MASK);
    }
}
