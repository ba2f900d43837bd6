/*
 * Keeps the rig's clip names in one place as constants, so that code refers to a clip by constant
 * instead of repeating its text. The text has to match the rig exactly; the compiler can't notice
 * a wrong one.
 */
namespace Vantorel.Game.Foundation.Constants;

/// <summary>The clips of the ball's rig.</summary>
public static class PlayerAnim
{
    public const string IDLE_IN_GAME = "1_idle_ingame";
    public const string IDLE_IN_HOME = "1_idle_inhome";
    public const string HURT = "2_hurt";
    public const string LAUGH = "3_laugh";
    public const string SAD = "4_sad";
    public const string SKIN_BUY = "5_skinbuy";
    public const string REVIVE = "6_revive";
    public const string GET_ADS_1 = "7_getads1";
    public const string GET_ADS_2 = "8_getads2";
    public const string LIKE = "9_like";
    public const string COIN_EYES = "10_coineyes";
    public const string HEART_EYES = "11_hearteyes";
    public const string WOW = "12_wow";
    /// <summary>
    /// GLASS_n starts with 12 + n, but this first one lacks the closing digit, so the five can't be
    /// built from one pattern.
    /// </summary>
    public const string GLASS_1 = "13_glass";
    public const string GLASS_2 = "14_glass2";
    public const string GLASS_3 = "15_glass3";
    public const string GLASS_4 = "16_glass4";
    public const string GLASS_5 = "17_glass5";
    public const string RIGHT_HAND = "tayphai";
    public const string LEFT_HAND = "taytrai";
    public const string CUT_SCREEN_4 = "18_cut_screen_4";
}
