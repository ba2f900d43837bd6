/*
 * Drives one chest through its preview, its wait for a choice and its opening. `ObjectLuckyChest`
 * calls `Init` and then `ShowReward`; the ready event later enables the range, and the ball's
 * coming and going shows and hides the hammer. A chosen chest is struck open, while the others are
 * opened by the controller. Both ways meet in `StartOpenLuckyChest` and end in `RaiseReward`,
 * which reports to the controller.
 */
namespace Vantorel.Game.Level.Choices;

/// <summary>A chest of the lucky-chest room. A hammer waits over the one that the ball stands at, and knocks it open.</summary>
public sealed class ObjectLuckyChestItem : ObjectChooseable
{
    const float LID_UP_TIME = 0.25f;
    const float REWARD_SCALE = 1.5f;
    const float REWARD_GROW_TIME = 0.3f;
    const float PEEK_HEIGHT = 4;
    const float PEEK_TIME = 1.6f;
    const float PEEK_HOLD = 0.4f;
    const float PEEK_SHRINK_TIME = 0.8f;
    const float RISE_HEIGHT = 3;
    const float RISE_TIME = 0.8f;

    /// <summary>The prize's picture, which comes out of the chest.</summary>
    [Authored]
    Entity m_reward = null!;

    [Authored]
    Entity m_iconCoin = null!,
        m_iconHeart = null!;

    [Authored]
    WorldText m_amount = null!;

    [Authored]
    ChestHammer m_iconHammer = null!;

    [Authored, Clips("idle", "close", "open")]
    Rig m_spine = null!;

    [Authored]
    Template? m_effectVanish;

    [Authored]
    SoundClip? m_soundOpen;

    /// <summary>
    /// Null until `Init`, which has to run before the chest can open, because `RaiseReward` calls
    /// it.
    /// </summary>
    ObjectLuckyChest m_controller = null!;

    public int ChestRewardID { get; private set; }

    /// <summary>This is the chest that the player chose.</summary>
    public bool IsOpened { get; private set; }

    public void Init(int rewardId, ObjectLuckyChest controller)
    {
        (ChestRewardID, m_controller) = (rewardId, controller);
        SetUpReward();
    }

    /// <summary>
    /// Picks the coin or heart icon by reward id and shrinks the prize to nothing, ready to grow
    /// out of the chest.
    /// </summary>
    public void SetUpReward()
    {
        m_iconCoin.SetActive(ChestRewardID != ObjectLuckyChest.HEART_REWARD);
        m_iconHeart.SetActive(ChestRewardID == ObjectLuckyChest.HEART_REWARD);
        m_amount.Text = $"+{ObjectLuckyChest.ShownAmount(ChestRewardID)}";
        m_reward.LocalScale = Vector2.Zero;
    }

    /// <summary>Lifts the lid, tosses the prize up, and shuts it in again.</summary>
    public void ShowReward(Action closed) => Run(IShowReward(closed));

    /// <summary>
    /// Reached from the hammer's blow for the chosen chest, and from `LuckyChestShowAll` for the
    /// others, whose `IsOpened` stays false.
    /// </summary>
    public void StartOpenLuckyChest()
    {
        // An open chest is no longer on offer, though it may stand for a while after the ball is free.
        activeRange.IsEnabled = false;
        SoundManager.PlaySound(m_soundOpen);
        m_spine.Play("open").OnComplete(RaiseReward);
    }

    /// <summary>
    /// The effect is placed under the parent, as this entity goes inactive straight after.
    /// </summary>
    public void Vanish()
    {
        m_effectVanish?.Instantiate(Entity.Parent, m_spine.BodyBounds.Center);
        Entity.SetActive(false);
    }

    protected override void Created()
    {
        base.Created();
        // The range stays off through the preview and the shuffle, so that no chest can be picked
        // while its prize is known or moving.
        activeRange.IsEnabled = false;
        Listen(GameController.luckyChestReadyEvent, () => activeRange.IsEnabled = true);
    }

    protected override void PlayerIn()
    {
        base.PlayerIn();
        m_iconHammer.Show();
    }

    protected override void PlayerOut()
    {
        base.PlayerOut();
        m_iconHammer.Hide();
    }

    /// <summary>
    /// `IsOpened` is set before the strike, since `RaiseReward` and the controller both use it to
    /// tell the chosen chest from the rest. The ball is held still from here.
    /// </summary>
    protected override void Chosen()
    {
        IsOpened = true;
        player?.KinematicBody(resetRotation: true);
        m_iconHammer.Strike(StartOpenLuckyChest);
    }

    /// <summary>
    /// The clip is frozen after 0.25 seconds with the lid up, held for the 1.6 seconds of the toss,
    /// and then let run to its end, which calls `closed`.
    /// </summary>
    IEnumerator<Wait> IShowReward(Action closed)
    {
        RigEntry lid = m_spine.PlayThen("close", "idle").OnComplete(closed);
        yield return Wait.RealSeconds(LID_UP_TIME);
        lid.Speed = 0;
        StartRewardItemAnim();
        yield return Wait.RealSeconds(PEEK_TIME);
        lid.Speed = 1;
    }

    void StartRewardItemAnim()
    {
        // Growing 0.3, holding 0.4 and shrinking 0.8 seconds make 1.5, so the prize is gone just
        // before the lid moves again.
        GrowReward().Then(() => m_reward.TweenScale(0, PEEK_SHRINK_TIME).After(PEEK_HOLD).InRealTime());
        // Jumping to its own local position brings the prize back to where it began.
        m_reward.TweenLocalJump(m_reward.LocalPosition, PEEK_HEIGHT, PEEK_TIME).InRealTime();
    }

    Tween GrowReward() => m_reward.TweenScale(REWARD_SCALE, REWARD_GROW_TIME).InRealTime();

    void RaiseReward()
    {
        GrowReward();
        m_reward
            .TweenY(m_reward.Position.Y + RISE_HEIGHT, RISE_TIME)
            .Eased(Ease.OutBack)
            .InRealTime()
            .Then(() =>
            {
                // Only the chosen chest raises the event, or each chest opened by it would raise
                // it again. It precedes `OpenChest` because `LuckyChestShowAll` requires a count
                // of 0.
                if (IsOpened)
                    GameController.LuckyChestShowAll();
                m_controller.OpenChest();
            });
    }
}
