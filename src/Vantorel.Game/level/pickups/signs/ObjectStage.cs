/*
 * Starts hidden, asks the leaderboard for the level's top players and reveals itself when a
 * fitting list arrives. Lists come through two events into OnLoadTopUser, which accepts the first
 * one for m_level and ignores the rest. Until then, each new entry of the ball repeats the
 * request, provided the leaderboard may be shown. The howl also waits for that first list.
 */
using Vantorel.Game.Services.Leaderboard;

namespace Vantorel.Game.Level.Pickups.Signs;

/// <summary>A podium for the level's best players. It stays unseen until the leaderboard has named at least one.</summary>
public sealed class ObjectStage : Component
{
    const float FADE_TIME = 1;
    const float EARSHOT = 10;

    /// <summary>In rank order.</summary>
    [Authored]
    ObjectChampions[] m_champions = [];

    [Authored]
    Rig m_skeletonStage = null!;

    /// <summary>Asks for the list again when the ball enters.</summary>
    [Authored]
    BoxCollider m_colliderReconnect = null!;

    [Authored]
    Collider m_colliderCameraPath = null!;

    [Authored]
    SoundClip? m_audioHowls;

    int m_level;
    bool m_init;
    bool m_reconnect;
    bool m_canShowLeaderBoard;

    protected override void Created()
    {
        m_colliderCameraPath.IsEnabled = false;
        m_skeletonStage.Alpha = 0;
        Array.ForEach(m_champions, static champion => champion.ShowUi(false));
        // Subscribed here, before Started sends the request, so that an early answer is not
        // missed.
        Listen(LeaderBoardManager.onUpdateTopUserEvent, OnLoadTopUser);
        Listen(LeaderBoardManager.fetchLoginUserEvent, OnLoadTopUser);
        Listen(GameController.howlsLeaderBoardIngameEvent, OnHowlsLeaderBoard);
    }

    protected override void Started()
    {
        (GameInfo info, LeaderBoardManager board) = (MainModel.gameInfo, LeaderBoardManager.api);
        m_canShowLeaderBoard = board.CanShowLeaderBoard(info.level, info.world) && board.IsLeaderBoard;
        m_level = ConfigLoader.GetFakeLevelIndex(info.level, info.world);
        board.GetTopUser(m_level);
    }

    protected override void TriggerEntered(Collider other)
    {
        if (m_reconnect || !m_canShowLeaderBoard || !other.HasTag(GameTag.PLAYER))
            return;
        // Holds back further requests until an exit clears it.
        m_reconnect = true;
        LeaderBoardManager.api.GetTopUser(m_level);
    }

    protected override void TriggerExited(Collider other) => m_reconnect = false;

    void OnLoadTopUser(TopRankInfo topRank)
    {
        // The list fetched at login is the campaign level's, which need not be the one played.
        if (m_init || topRank.level != m_level)
            return;
        // Set even when the list is empty or may not be shown, so the stage then stays hidden and
        // stops asking.
        m_init = true;
        m_colliderReconnect.IsEnabled = false;
        if (topRank.top_users.Count == 0 || !m_canShowLeaderBoard)
            return;

        m_skeletonStage.TweenAlpha(1, FADE_TIME);
        m_colliderCameraPath.IsEnabled = true;
        // Zip stops at the shorter side: with three places and two rows, the third place stays
        // hidden.
        foreach ((ObjectChampions champion, RankInfo row) in m_champions.Zip(topRank.top_users))
        {
            champion.ShowUi(true);
            champion.Initialized(row, topRank.current_user?.name);
        }
    }

    void OnHowlsLeaderBoard(Entity parent)
    {
        if (m_init && parent == Entity)
            SoundManager.PlaySound3D(m_audioHowls, EARSHOT, loop: false, Position);
    }
}
