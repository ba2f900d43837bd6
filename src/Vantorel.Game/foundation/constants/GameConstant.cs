using Vantorel.Game.Services;

namespace Vantorel.Game.Foundation.Constants;

/// <summary>Texts, ids and amounts that several screens share.</summary>
public static class GameConstant
{
    public const string MESSAGE_NO_ADS = "No Video ads are available at the moment";
    public const string MESSAGE_LEADER_BOARD_LOGIN = "LeaderBoard is not ready";
    public const string MESSAGE_UNSAVED = "Progress can't be saved: errors.log says why";

    /// <summary>For when the log can't be written either: {0} is why saving failed.</summary>
    public const string MESSAGE_UNSAVED_WHY = "Progress can't be saved: {0}";

    /// <summary>{0} is where the damaged progress now is.</summary>
    public const string MESSAGE_SET_ASIDE =
        "Saved progress was damaged, so a new game begins. The old one is kept as {0}";
    public const string MESSAGE_DAMAGED_LEVEL = "This level's content is damaged";

    public const string DEFAULT_SKIN = "1";
    public const string DAILY_SKIN_2 = "63";
    public const string DAILY_SKIN_5 = "34";

    public const int BONUS_HEART_ADS = 1;
    public const int BONUS_COIN_ADS = 500;

    /// <summary>The price of the first bought spin, and how much dearer each further one is.</summary>
    public const int DEFAULT_PRICE_LUCKY_SPIN = 1000;

    public const string AUDIO_CLICK = "click";

    // Web pages that buttons open; empty until they are set.
    public static string URL_POLICY => ServiceSettings.Current.policyAddress;
    public static string URL_TERM => ServiceSettings.Current.termsAddress;
    public static string URL_FACEBOOK_PAGE => ServiceSettings.Current.socialPageAddress;
}
