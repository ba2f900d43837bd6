using Vantorel.Game.Gameplay.Hud;

namespace Vantorel.Game.Gameplay.IdleChest;

/// <summary>Shows the idle chest's prize on its way to the avatar, and grants it.</summary>
public sealed class IdleChestPayout : Component
{
    const float RISE = 100;
    const float LABEL_TIME = 0.5f;
    const float COIN_PAY_DELAY = 0.1f;
    const float HEART_GROW_TIME = 0.1f;
    const float SKIN_SHOW_SCALE = 1.3f;

    [Authored]
    HudFlight m_flight = null!;

    [Authored]
    RewardCoinFlight m_coinFlight = null!;

    [Authored]
    Box m_avatar = null!;

    [Authored]
    Image m_itemHeart = null!;

    /// <summary>The coins scatter over the half of it that is nearer the middle of the screen.</summary>
    [Authored]
    Box m_coinCompleteHolder = null!;

    [Authored]
    Entity m_coinHeartDisplay = null!;

    [Authored]
    Label m_coinText = null!;

    [Authored]
    Image m_coinHeartIcon = null!;

    [Authored]
    Sprite m_heartIcon = null!,
        m_coinIcon = null!;

    /// <summary>Lies at the centre of the screen, where the skin is shown off.</summary>
    [Authored]
    Entity m_skinEff = null!;

    [Authored]
    Rig m_skinRewardSpine = null!;

    [Authored]
    SoundClip? m_audioHeart,
        m_audioSkin;

    /// <summary>The middle of the area over which coins scatter.</summary>
    public Vector2 Center => m_coinCompleteHolder.Position;

    /// <summary>The first premium skin not owned, or else the first such coin skin, or else "".</summary>
    public static string GetRandomSkin()
    {
        SkinEntry[] skins = [.. MainModel.storeConfig.premium_skins, .. MainModel.storeConfig.coin_skins];
        return Array.Find(skins, entry => !MainModel.IsSkinUnlock(entry.skin))?.skin ?? "";
    }

    /// <param name="complete">Called just before the grant, so that one save holds both the prize and the spent chest.</param>
    public void Pay(IdleChestReward reward, bool onRightSide, Action complete)
    {
        switch (reward.rewardType)
        {
            case IdleRewardType.Coin:
                ShowCoinHeartDisplay(reward.value, m_coinIcon);
                Run(ICreateCompleteCoin(reward.value, onRightSide, complete));
                break;
            case IdleRewardType.Heart:
                ShowCoinHeartDisplay(reward.value, m_heartIcon);
                CreateHeart(reward.value, complete);
                break;
            case IdleRewardType.Skin:
                complete();
                ShowSkinReward(GetRandomSkin());
                break;
        }
    }

    public void HideLabel() => m_coinHeartDisplay.SetActive(false);

    void ShowCoinHeartDisplay(int value, Sprite icon)
    {
        m_coinText.Text = $"+{value}";
        m_coinHeartIcon.Sprite = icon;
        m_coinHeartDisplay.SetLocalPlacement(Vector2.Zero, 0, Vector2.Zero);
        m_coinHeartDisplay.SetActive(true);
        m_coinHeartDisplay.TweenScale(1, LABEL_TIME).Eased(Ease.OutBack);
        m_coinHeartDisplay.TweenLocalY(RISE, LABEL_TIME);
    }

    IEnumerator<Wait> ICreateCompleteCoin(int value, bool onRightSide, Action complete)
    {
        Vector2 half = m_coinCompleteHolder.Size * new Vector2(0.5f, 1);
        Vector2 start = m_flight.Over(this);
        Vector2 centre = start + new Vector2(onRightSide ? -half.X : half.X, 0) / 2;
        yield return Wait.For(m_coinFlight.IScatterAndGather(value, start, centre, half));
        yield return Wait.Seconds(COIN_PAY_DELAY);
        complete();
        MainModel.UpdateTotalCoin(value);
    }

    void CreateHeart(int value, Action complete)
    {
        SoundManager.PlaySound(m_audioHeart);
        Image heart = m_flight.Launch(m_itemHeart, m_flight.Over(this), scale: 0);
        heart.Entity.TweenScale(1, HEART_GROW_TIME).Then(Fly);

        void Fly() => m_flight.Fly(heart, m_avatar, direction: 0).Then(() => HudFlight.Dissolve(heart, 0).Then(Grant));

        void Grant()
        {
            complete();
            MainModel.UpdateHeart(value);
            GameController.updateHeartEvent.Raise(MainModel.totalHeart, null);
        }
    }

    void ShowSkinReward(string skin)
    {
        // The last skin may have been won in the level while this chest counted down.
        if (skin == "")
            return;
        MainController.BuyCoinSkin(0, skin);
        SoundManager.PlaySound(m_audioSkin);
        m_skinRewardSpine.SetSkin(skin);
        Vector2 start = m_flight.Over(this);
        m_skinEff.SetLocalPlacement(start, 0, Vector2.Zero);
        m_skinEff.SetActive(true);
        Tween
            .Sequence(m_skinEff)
            .Add(m_skinEff.TweenLocalY(start.Y + RISE, 1).Eased(Ease.OutBack))
            .With(m_skinEff.TweenScale(1, 0.5f))
            .Add(m_skinEff.TweenLocalPosition(Vector2.Zero, 1))
            .Add(m_skinEff.TweenScale(SKIN_SHOW_SCALE, 0.5f).Eased(Ease.OutBack))
            .Wait(1)
            .Add(m_skinEff.TweenLocalPosition(m_flight.Over(m_avatar), 0.5f))
            .With(m_skinEff.TweenScale(0, 0.5f).Eased(Ease.InBack))
            .Then(() => m_skinEff.SetActive(false));
    }
}
