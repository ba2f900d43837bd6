/*
 * Runs the lucky-chest room from the ball's entry to the payout. Entry throws the chests to their
 * slots, each shows its prize, and the shuffles end by raising the ready event that lets the
 * player choose. The chosen chest opens first and raises the show-all event, which opens the rest;
 * when the last prize has risen, the popup appears. A claim event then pays one chest or all of
 * them. Those events are heard by every room, so the handlers first check that the choice was made
 * here.
 */
using Vantorel.Game.Level.Mechanisms;
using Vantorel.Game.Popups;

namespace Vantorel.Game.Level.Choices;

/// <summary>A shell game, played once: three chests show their prizes and are shuffled, and the player picks one.</summary>
public sealed class ObjectLuckyChest : BallZone, IChecked
{
    /// <summary>
    /// An index into `s_rewards`, not an amount; the chest at this place in `m_chests` holds the
    /// hearts.
    /// </summary>
    public const int HEART_REWARD = 2;
    const float GROW_TIME = 0.8f;
    const float JUMP_HEIGHT = 8;
    const float JUMP_TIME = 1;
    const int SHUFFLE_STEPS = 25;
    const float SHUFFLE_INTERVAL = 0.08f;
    const float SHUFFLE_MOVE_TIME = 0.3f;
    const float READY_DELAY = 0.5f;
    const float CLAIM_ALL_DELAY = 0.25f;
    const float CLAIM_INTERVAL = 0.5f;

    /// <summary>By reward id: level coins, level coins, hearts.</summary>
    static readonly int[] s_rewards = [100, 200, 1];

    [Authored]
    Entity m_gameField = null!;

    /// <summary>A chest's place in this list is its reward id.</summary>
    [Authored]
    ObjectLuckyChestItem[] m_chests = [];

    [Authored]
    Entity[] m_finishPos = [];

    [Authored]
    SoundClip? m_soundStart,
        m_soundChestAppear,
        m_soundSwing,
        m_soundCollectCoin,
        m_soundCollectHeart;

    /// <summary>
    /// Filled by `LuckyChestShowAll` and emptied by the first claim, so it also tells whether this
    /// room has a prize to pay.
    /// </summary>
    readonly List<ObjectLuckyChestItem> m_finalReward = [];
    /// <summary>
    /// Set on the first entry and not cleared, which makes the game a single one per room.
    /// </summary>
    bool m_actived;
    /// <summary>
    /// Counts chests whose prize has finished rising, not chests that have begun to open.
    /// </summary>
    int m_chestOpened;

    /// <summary>The chosen chest, from when it is open until it is paid.</summary>
    public IReadOnlyList<ObjectLuckyChestItem> RewardList => m_finalReward;

    public static int HeartValue => s_rewards[HEART_REWARD];

    /// <summary>What a prize is worth to the wallet.</summary>
    public static int ShownAmount(int rewardId) =>
        rewardId == HEART_REWARD ? HeartValue : s_rewards[rewardId] * MapConstant.COIN_RATIO;

    /// <summary>
    /// Chest ids index `s_rewards` and `m_finishPos` alike, so the three lengths must agree.
    /// </summary>
    public void Check(ContentCheck check)
    {
        if (m_chests.Length != s_rewards.Length || m_finishPos.Length != s_rewards.Length)
            check.Error($"a lucky-chest room has {s_rewards.Length} chests and as many slots");
    }

    /// <summary>A chest has finished opening.</summary>
    public void OpenChest()
    {
        if (++m_chestOpened == m_chests.Length)
            MainController.OpenPopup(PopupType.LuckyChest);
    }

    protected override void Started()
    {
        m_gameField.SetActive(false);
        Listen(GameController.completeLuckyChestEvent, CompleteLuckyChestMode);
        Listen(GameController.luckyChestShowAllEvent, LuckyChestShowAll);
        Listen(GameController.luckyChestOpenEvent, LuckyChestClaimOne);
        Listen(GameController.luckyChestClaimAllEvent, LuckyChestClaimAll);
    }

    /// <summary>
    /// The mode flag lives in `MainModel` and outlasts this room, so it is cleared even if no
    /// completion event came.
    /// </summary>
    protected override void Destroyed() => CompleteLuckyChestMode();

    protected override void BallEntered(Collider ball)
    {
        if (m_actived)
            return;
        m_actived = MainModel.isLuckyChestMode = true;
        SoundManager.PlaySound(m_soundStart);
        m_gameField.SetActive(true);
        for (int id = 0; id < m_chests.Length; id++)
        {
            ObjectLuckyChestItem chest = m_chests[id];
            // `Init` must come before the landing, since `ShowReward` presents the prize that it
            // sets up.
            chest.Init(id, this);
            chest.Entity.GrowIn(GROW_TIME).InRealTime();
            chest
                .Entity.TweenJump(m_finishPos[id].Position, JUMP_HEIGHT, JUMP_TIME)
                .InRealTime()
                .Then(() => Land(chest));
        }
    }

    // Every chest starts a shuffle of its own. They run in step, so three chests move at a time.
    void Land(ObjectLuckyChestItem chest)
    {
        SoundManager.PlaySound(m_soundChestAppear);
        chest.ShowReward(closed: () => Run(IShuffle()));
    }

    /// <summary>
    /// One shuffle takes about 2.74 seconds: 25 slides and 3 final ones at 0.08 seconds each, then
    /// the 0.5 second delay.
    /// </summary>
    IEnumerator<Wait> IShuffle()
    {
        int last = m_chests.Length - 1;
        // A copy is shuffled, so that `m_finishPos` keeps its order for the other shuffles.
        Entity[] finalSlots = [.. m_finishPos];
        Rng.Shuffle(finalSlots);
        // Any chest may be picked, but the target slots cycle 2, 1, 0, 2 and so on.
        for (int step = 0; step < SHUFFLE_STEPS; step++)
            yield return Slide(Rng.Pick(m_chests), m_finishPos[last - step % m_finishPos.Length]);
        // The random slides can send two chests to one slot; this pass gives each chest a
        // different slot of the shuffled copy.
        for (int id = last; id >= 0; id--)
            yield return Slide(m_chests[id], finalSlots[id]);
        yield return Wait.RealSeconds(READY_DELAY);
        GameController.LuckyChestReady();
    }

    /// <summary>
    /// The wait returned is shorter than the 0.3 second move, so the next slide starts while this
    /// one is still under way. Only X changes, which keeps the chests on the ground line.
    /// </summary>
    Wait Slide(ObjectLuckyChestItem chest, Entity slot)
    {
        chest
            .Entity.TweenX(slot.Position.X, SHUFFLE_MOVE_TIME)
            .InRealTime()
            .Then(() => SoundManager.PlaySound(m_soundSwing));
        return Wait.RealSeconds(SHUFFLE_INTERVAL);
    }

    static void CompleteLuckyChestMode() => MainModel.isLuckyChestMode = false;

    /// <summary>
    /// Raised when the chosen prize has risen but before `OpenChest` counts it, so `m_chestOpened`
    /// is still 0 on the first call and blocks later ones.
    /// </summary>
    void LuckyChestShowAll()
    {
        // The choice may have been made in another room.
        if (m_chestOpened > 0 || !Array.Exists(m_chests, chest => chest.IsOpened))
            return;
        foreach (ObjectLuckyChestItem chest in m_chests)
        {
            if (chest.IsOpened)
                m_finalReward.Add(chest);
            else
                chest.StartOpenLuckyChest();
        }
    }

    /// <summary>
    /// Only the chosen chest is paid, yet all of them vanish.
    /// </summary>
    void LuckyChestClaimOne()
    {
        if (TakeChosen() is not { } chosen)
            return;
        StartRewarding(chosen);
        foreach (ObjectLuckyChestItem chest in m_chests)
            chest.Vanish();
    }

    /// <summary>
    /// The chosen chest is paid first. Payments fall at 0.25, 0.75 and 1.25 seconds, and each chest
    /// vanishes half a second after its own.
    /// </summary>
    void LuckyChestClaimAll()
    {
        if (TakeChosen() is { } chosen)
            Run(IClaimAll([chosen, .. m_chests.Where(chest => chest != chosen)]));
    }

    /// <summary>
    /// Returns null when no choice is waiting here. Clearing the list means that a second claim
    /// event pays nothing.
    /// </summary>
    ObjectLuckyChestItem? TakeChosen()
    {
        ObjectLuckyChestItem? chosen = m_finalReward.FirstOrDefault();
        m_finalReward.Clear();
        return chosen;
    }

    IEnumerator<Wait> IClaimAll(ObjectLuckyChestItem[] chests)
    {
        yield return Wait.RealSeconds(CLAIM_ALL_DELAY);
        foreach (ObjectLuckyChestItem chest in chests)
        {
            StartRewarding(chest);
            yield return Wait.RealSeconds(CLAIM_INTERVAL);
            chest.Vanish();
        }
    }

    /// <summary>
    /// Coins are passed on as level coins, 100 or 200, without the `COIN_RATIO` that `ShownAmount`
    /// applies for display.
    /// </summary>
    void StartRewarding(ObjectLuckyChestItem chest)
    {
        bool heart = chest.ChestRewardID == HEART_REWARD;
        SoundManager.PlaySound(heart ? m_soundCollectHeart : m_soundCollectCoin);
        if (heart)
            GameController.UpdateHeart(HeartValue, Position);
        else
            GameController.RewardCoins(s_rewards[chest.ChestRewardID], Position);
    }
}
