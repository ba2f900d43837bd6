/*
 * Animates the player's row once ShowLadder has made the rows and set both ranks. IClimb serves a
 * better rank: it floats a copy of the row over the list, scrolls the list beneath while the
 * numbers count, then freezes the list, settles the copy and pushes the passed rows down. IHold
 * serves an unchanged rank and only counts. Both raise onUpdateTopUser for a place among the first
 * three.
 */
using Vantorel.Game.Services.Analytics;

namespace Vantorel.Game.Popups.Ranks;

// The show: lift, count, settle, push down, celebrate.
public sealed partial class UILeaderBoard
{
    const float OPENING_WAIT = 1;
    const float BEAT = 0.5f;
    const float LIFTED_SCALE = 1.3f;
    const float LIFT_TIME = 0.25f;
    const float DROP_TIME = 0.15f;
    const float PUSH_TIME = 0.35f;
    const float FIREWORK_WAIT = 1;

    /// <summary>The numbers run on for this long after the list has stopped.</summary>
    const float COUNT_OVERRUN = 0.1f;

    /// <summary>Past more rows than this the counting sound loops.</summary>
    const int LONG_CLIMB = 20;

    [Authored]
    Entity m_fireWorkRight = null!,
        m_fireWorkLeft = null!;

    [Authored]
    Entity[] m_fireWorkBottom = [];

    [Authored]
    SoundClip? m_audioLeaderBoardCount,
        m_audioCongrats,
        m_audioTopCheers1,
        m_audioTopCheers2;

    /// <summary>The player's row while it floats over the list.</summary>
    ItemInfoUser? m_objectUser;
    readonly SoundSlot m_sound = new();

    protected override void Destroyed() => m_sound.Stop();

    /// <summary>
    /// Old and new rank are equal here, so the rank counts from a number to itself and merely times
    /// the wait while the points change.
    /// </summary>
    IEnumerator<Wait> IHold(ItemInfoUser player, RankLadder ladder)
    {
        yield return Wait.Seconds(OPENING_WAIT + BEAT);
        yield return Count(player, m_newRankInfo.rank, ladder.Duration);
        StopScrolling();
        yield return Wait.Seconds(BEAT);
        SoundManager.PlaySound(m_audioCongrats);
        AnnounceTopPlace();
    }

    IEnumerator<Wait> IClimb(ItemInfoUser row, RankLadder ladder)
    {
        yield return Wait.Seconds(OPENING_WAIT);
        ItemInfoUser player = Lift(row);
        yield return Wait.Seconds(BEAT);

        // The list stops with third place in the middle; from there the row itself moves up.
        int middleRank = Math.Max(m_newRankInfo.rank, RANGE_RANK);
        // Climbing from 8 to 1 in a ladder that starts at rank 1, the list stops at rank 3: index
        // 7 less index 2 gives 5 rows to scroll. Settle covers the rest.
        int rows = ladder.PlayerIndex - ladder.IndexOf(middleRank);
        float pitch = row.Get<Box>()!.Height + m_content.Spacing.Y;
        m_sound.Play(m_audioLeaderBoardCount, loop: rows > LONG_CLIMB);
        if (m_oldRankInfo.rank >= ROWS_SHOWN)
            m_content.Entity.TweenLocalY(m_content.Entity.LocalPosition.Y - rows * pitch, ladder.Duration);
        // From third place or better the count goes straight to the new rank, as a climb from 2 to
        // 1 would otherwise count to 3 first.
        yield return Count(player, m_oldRankInfo.rank > RANGE_RANK ? middleRank : m_newRankInfo.rank, ladder.Duration);
        m_sound.Stop();
        StopScrolling();

        int place = ladder.IndexOf(m_newRankInfo.rank);
        // The target index may have no row made for it, so the row with the nearest index gives
        // the height to settle at.
        Settle(player, m_itemInfoUsers.Keys.MinBy(other => Math.Abs(m_itemInfoUsers[other] - place))!);
        yield return Wait.Seconds(BEAT);
        // The drop waits half a second, by which time the 0.35-second push has cleared the place
        // below.
        player
            .Entity.TweenScale(1, DROP_TIME)
            .Eased(Ease.Linear)
            .After(BEAT)
            .Then(() => SoundManager.PlaySound(m_audioCongrats));
        AnnounceTopPlace();
        PushDown(place, ladder, pitch);
        TrackingManager.Impression("IMPRESSION_LEADERBOARD_COMPLETE");
        if (m_newRankInfo.rank <= RANGE_RANK)
            Run(IFireworks());
    }

    /// <summary>
    /// The copy hangs under this component, so scrolling the content does not move it. Setting
    /// m_objectUser also makes Show keep the player's index blank when rows change ends.
    /// </summary>
    ItemInfoUser Lift(ItemInfoUser row)
    {
        m_objectUser = m_item.Instantiate<ItemInfoUser>(Entity, row.Position);
        m_objectUser.Initialized(m_oldRankInfo, isPlayer: true);
        m_objectUser.Entity.TweenScale(LIFTED_SCALE, LIFT_TIME).Eased(Ease.Linear);
        row.UiUser(false);
        return m_objectUser;
    }

    /// <summary>
    /// Points run to their final value even when the rank stops at third place. Both counts last
    /// equally long, so waiting on the rank covers both.
    /// </summary>
    Wait Count(ItemInfoUser player, int toRank, float duration)
    {
        float seconds = duration + COUNT_OVERRUN;
        Tween.Count(this, player.Point, m_newRankInfo.criteria.point, seconds, player.UpdateFakePoint);
        Tween ranks = CountRank(player, toRank, seconds);
        return Wait.Until(() => !ranks.IsAlive);
    }

    Tween CountRank(ItemInfoUser player, int to, float seconds) =>
        Tween.Count(this, player.Rank, to, seconds, rank => player.UpdateFakeRank(rank, isPlayer: true));

    /// <summary>
    /// From here rows keep their index and are no longer placed by the layout, which Settle and
    /// PushDown rely on when they read and move them.
    /// </summary>
    void StopScrolling()
    {
        m_infiniteScroll.DisableScroll(true);
        m_scrollRect.IsEnabled = m_content.IsEnabled = false;
    }

    void Settle(ItemInfoUser player, ItemInfoUser place)
    {
        player.Entity.TweenLocalY(Entity.ToLocal(place.Position).Y, BEAT);
        CountRank(player, m_newRankInfo.rank, BEAT);
    }

    /// <summary>Everyone whom the player has passed moves down a place.</summary>
    void PushDown(int place, RankLadder ladder, float pitch)
    {
        foreach ((ItemInfoUser row, int index) in m_itemInfoUsers)
        {
            // The ladder lists passed players one rank too high, so adding one gives their new
            // rank. The last of them moves into the gap that the player's row left; rows below it
            // stay put.
            if (index < place || index >= ladder.PlayerIndex)
                continue;
            row.UpdateFakeRank(row.Rank + 1, isPlayer: false);
            row.Entity.TweenLocalY(row.Entity.LocalPosition.Y - pitch, PUSH_TIME);
        }
    }

    void AnnounceTopPlace()
    {
        if (m_newRankInfo.rank <= RANGE_RANK)
            onUpdateTopUser.Raise(m_newRankInfo.rank, MainModel.currentSkin);
    }

    IEnumerator<Wait> IFireworks()
    {
        yield return Wait.Seconds(FIREWORK_WAIT);
        SoundManager.PlaySound(m_audioTopCheers1);
        Array.ForEach(m_fireWorkBottom, static firework => firework.SetActive(true));
        yield return Wait.Seconds(BEAT);
        SoundManager.PlaySound(m_audioTopCheers2);
        m_fireWorkLeft.SetActive(true);
        m_fireWorkRight.SetActive(true);
    }
}
