/*
 * Submits a new leaderboard name and keeps the daily limit through a stored day stamp. Created
 * loads the current name, a click validates and sends the new one, and the leaderboard's result
 * event writes the stamp and refreshes the field and button.
 */
using Vantorel.Game.Services.Leaderboard;

namespace Vantorel.Game.Popups.Ranks;

/// <summary>Changes the name that the leaderboard lists the player under, at most once a day.</summary>
public sealed class PopupInfoUser() : Popup(PopupType.InfoUser)
{
    public const string ERROR_HAVE_SPECIAL_CHARACTERS = "Name have special characters!!!";
    public const string ERROR_NOT_ENOUGHT_CHARACTERS = "Please don't use your real full name!\n(6-15 characters)";
    public const string ERROR_SAME_NAME = "Same name, please use new name!\n(6-15 characters)";

    const int SHORTEST_NAME = 6;

    [Authored]
    InputField m_inputName = null!;

    [Authored]
    Label m_textOutput = null!;

    [Authored]
    Button m_buttonSubmmit = null!;

    string m_realName = "";

    public static bool hasUpdateInfoUser => DailyStamp.IsNewDay(DataKey.INFO_USER_TIME);

    protected override void Created()
    {
        Listen(LeaderBoardManager.onUpdateUserResultEvent, OnUpdateUserResult);
        m_realName = LeaderBoardManager.api.NameUser;
        Display();
    }

    static void UpdateInfoUserTime() => DailyStamp.Write(DataKey.INFO_USER_TIME);

    void Display()
    {
        m_inputName.Text = m_realName;
        m_buttonSubmmit.SetAvailable(hasUpdateInfoUser);
    }

    void OnUpdateUserResult()
    {
        // Stamped on the result event and not on the click, so a request that brings no such event
        // leaves the day's change unused.
        UpdateInfoUserTime();
        Display();
    }

    /// <summary>
    /// The first failing check wins: "Bob_1" is reported for its underscore, though at five
    /// characters it is also too short.
    /// </summary>
    string? FaultOf(string name) =>
        !name.All(char.IsLetterOrDigit) ? ERROR_HAVE_SPECIAL_CHARACTERS
        : name == m_realName ? ERROR_SAME_NAME
        : name.Length < SHORTEST_NAME ? ERROR_NOT_ENOUGHT_CHARACTERS
        : null;

    [Handler]
    void UpdateUserOnclick()
    {
        SoundManager.PlayClick();
        string? fault = FaultOf(m_inputName.Text);
        m_textOutput.Text = fault ?? "";
        if (fault is not null)
            return;
        // Set before the result arrives, so sending the same text again is already refused as the
        // same name.
        m_realName = m_inputName.Text;
        LeaderBoardManager.api.UpdateUser(m_realName, avatar: GameConstant.DEFAULT_SKIN);
    }

    [Handler]
    void CloseOnclick() => ClickAndClose();
}
