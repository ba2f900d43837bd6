using Vantorel.Game.Services.Analytics;
using Vantorel.Game.Services.Leaderboard;

namespace Vantorel.Game.Popups.Ranks;

/// <summary>A finished level's score, its podium, and the player's climb up its ranking.</summary>
public sealed class PopupLeaderBoardCompleted() : Popup(PopupType.LeaderBoardCompleted)
{
    const int SET_UP_FRAMES = 3;

    /// <summary>How long a reply that has not come yet is waited for.</summary>
    const float REPLY_WAIT = 3;

    /// <summary>By then the transition hides the popup.</summary>
    const float REPLAY_CLOSE_WAIT = 0.45f;

    [Authored]
    UIBoardScore m_uiBoardScore = null!;

    [Authored]
    UILeaderBoard m_uiLeaderBoard = null!;

    [Authored]
    RankPodium m_podium = null!;

    [Authored]
    Entity m_loading = null!,
        m_buttonReplay = null!;

    bool m_replaying;

    static NearbyRankInfo? Reply =>
        MainModel.hasGameInfo ? LeaderBoardManager.api.GetNearbyRank(MainModel.historyLevel.level) : null;

    /// <summary>The list that was fetched before the level. The client may still hold an earlier level's.</summary>
    static TopRankInfo? TopList =>
        LeaderBoardManager.api.TopUserLevel is { } top && top.level == MainModel.historyLevel?.level ? top : null;

    protected override void Created()
    {
        Listen(UILeaderBoard.onUpdateTopUser, m_podium.Crown);
        m_buttonReplay.SetActive(RemoteConfig.showReplayLeaderBoardCompleted && MainModel.levelResult is not null);
    }

    protected override void Started()
    {
        m_uiBoardScore.Initialized(MainModel.hasGameInfo ? MainModel.leaderboardScore : new() { times = 0 });
        Run(ISetUp());
    }

    IEnumerator<Wait> ISetUp()
    {
        TopRankInfo? before = TopList;
        yield return Wait.Frames(SET_UP_FRAMES);
        if (before is not null)
            m_podium.Show(before);
        if (Reply is null)
        {
            yield return Wait.Seconds(REPLY_WAIT);
            before = TopList;
        }
        if (Reply is not { nearby_ranks.Count: > 0 } reply || before?.current_user is not { } oldRank)
            yield break;
        m_loading.SetActive(false);
        m_uiLeaderBoard.Initialized(reply, oldRank);
    }

    [Handler]
    void ClaimOnclick()
    {
        ClickAndClose();
        TrackingManager.Impression("LEADERBOARD_COMPLETE");
    }

    [Handler]
    void ReplayOnclick()
    {
        // The replay starts a blank result, so a second click would replay the very first level.
        if (m_replaying || MainModel.levelResult is not { } result)
            return;
        m_replaying = true;
        SoundManager.PlayClick();
        MainController.ActiveReady(false);
        MainController.ReplayGame(result.worldLevel, result.mapLevel, result.playMode);
        MainController.ClearAllPrevPopup();
        After(REPLAY_CLOSE_WAIT, Close);
    }
}
