using Vantorel.Game.Gameplay.Hud;
using Vantorel.Game.Home.Widgets;
using Vantorel.Game.Services.Ads;
using Vantorel.Game.Services.Analytics;

namespace Vantorel.Game.Popups.Rewards;

/// <summary>The seven-day calendar of gifts. A video gives the day's gift once more, unless it is a skin.</summary>
public sealed class PopupDailyReward() : Popup(PopupType.DailyReward)
{
    public const string KEY_COUNT = DataKey.DAILY_REWARD_COUNT;
    public const string KEY_TIME = DataKey.DAILY_REWARD_TIME;
    const float NO_THANKS_DELAY = 2;

    static readonly DailyGift[] s_gifts =
    [
        new(Coins: 1000),
        new(Skin: GameConstant.DAILY_SKIN_2),
        new(Hearts: 5),
        new(Coins: 5000),
        new(Skin: GameConstant.DAILY_SKIN_5),
        new(Hearts: 10),
        new(Coins: 10000, Hearts: 10),
    ];

    [Authored]
    Entity[] m_days = [];

    [Authored]
    Entity m_buttonClaim = null!,
        m_buttonClaimX2 = null!,
        m_buttonClaimSkin = null!,
        m_buttonNothanks = null!;

    /// <summary>Stands where the buttons were, on a later visit of the same day.</summary>
    [Authored]
    Label m_textDone = null!;

    /// <summary>Bursts from the day's card as its gift is taken.</summary>
    [Authored]
    Template? m_effectClaim;

    [Authored]
    SoundClip? m_audioClaim;

    /// <summary>The day to claim or, when none is due, the day claimed last.</summary>
    int m_count;

    public static bool hasDailyReward => !IsFinished && DailyStamp.IsNewDay(KEY_TIME);

    static int LastClaimed => Math.Max(-1, Settings.GetInt(KEY_COUNT, -1));

    static bool IsFinished => LastClaimed >= s_gifts.Length - 1;

    bool IsSkinDay => s_gifts[m_count].Skin is not null;

    protected override void Created()
    {
        Listen(MainController.claimX2DailyRewardEvent, OnClaimX2);
        bool due = hasDailyReward;
        m_count = LastClaimed + (due ? 1 : 0);
        InitRewards(due);
        m_textDone.Text =
            due ? ""
            : IsFinished ? "You have collected every gift!"
            : "Come back tomorrow!";
    }

    void InitRewards(bool due)
    {
        for (int day = 0; day < m_days.Length; day++)
        {
            Entity card = m_days[day];
            if (s_gifts[day].Skin is { } skin)
                card.Find("icon")?.Get<Image>()?.ShowAvatar(skin);
            card.Find("today")?.SetActive(day == m_count);
            card.Find("mask")?.SetActive(day < m_count);
            card.Find("lock")?.SetActive(day > m_count);
            card.Find("check")?.SetActive(day < m_count || (day == m_count && !due));
        }
        m_buttonClaim.SetActive(due && !IsSkinDay);
        m_buttonClaimSkin.SetActive(due && IsSkinDay);
    }

    [Handler]
    void ClaimOnclick()
    {
        SoundManager.PlayClick();
        SoundManager.PlaySound(m_audioClaim);
        Settings.SaveTogether(ClaimReward);
        InitRewards(due: false);
        m_days[m_count].Find("check")?.Pop();
        m_effectClaim?.Instantiate(Entity, m_days[m_count].Position);
        if (IsSkinDay)
        {
            Close();
            return;
        }
        m_buttonClaimX2.SetActive(true);
        After(NO_THANKS_DELAY, () => m_buttonNothanks.SetActive(true));
    }

    [Handler]
    void ClaimX2Onclick() => OfferVideo(AdsRewardPlacement.ADS_DAILY_REWARD_X2, MainController.ClaimX2DailyReward);

    [Handler]
    void CloseOnclick() => ClickAndClose();

    // The stamp stays as it is: a video that ends after midnight must not use up the new day.
    void OnClaimX2()
    {
        TrackingManager.Impression(AdsRewardPlacement.ADS_DAILY_REWARD_X2);
        s_gifts[m_count].Grant();
        Close();
    }

    void ClaimReward()
    {
        Settings.SetInt(KEY_COUNT, m_count);
        DailyStamp.Write(KEY_TIME);
        s_gifts[m_count].Grant();
    }
}
