/*
 * Keeps a copy of the booster's stock and of whether the current skin makes it unlimited, and
 * derives from them whether the button shows and works. Refresh renews both when the map loads,
 * when stock changes are announced and after each use.
 */
namespace Vantorel.Game.Gameplay.Hud;

/// <summary>Spends one owned booster in a level. It is there only while the player has one to spend.</summary>
public sealed class ButtonUseBooster : Component
{
    [Authored]
    WidgetGroup m_canvasGroup = null!;

    [Authored]
    BoosterType m_type;

    [Authored]
    Label m_amountText = null!;

    int m_amount;
    bool m_unlimit;

    bool CanUse => (m_unlimit || m_amount > 0) && MainModel.gameInfo.playMode != PlayMode.StickFight;

    protected override void Created()
    {
        // Init makes sure a game info exists before raising this, and CanUse needs its play mode.
        Listen(GameController.loadMapEvent, Refresh);
        Listen(GameController.updateSoldOutBoosterEvent, Refresh);
        Listen(MainController.bonusGoldPotionEvent, _ => Refresh());
        Listen(MainController.bonusMagnetEvent, _ => Refresh());
    }

    [Handler]
    void UseOnClick()
    {
        if (!CanUse)
            return;
        SoundManager.PlayClick();
        // With 3 in stock this stores 2, which Refresh reads back. An unlimited booster leaves the
        // stock untouched.
        if (!m_unlimit)
            PlayerPrefController.SetBoosterAmount(m_type, m_amount - 1);
        GameController.UseBooster(m_type);
        Refresh();
        m_amountText.Entity.Pop();
    }

    void Refresh()
    {
        m_unlimit = ConfigLoader.instance.uniqueSkinConfig.SkinContainSkill(MainModel.currentSkin, m_type);
        m_amount = PlayerPrefController.GetBoosterAmount(m_type);
        m_amountText.Text = m_unlimit ? "∞" : $"{m_amount}";
        m_canvasGroup.Alpha = CanUse ? 1 : 0;
        // An invisible button must also let the pointer through to what lies beneath.
        m_canvasGroup.Interactable = m_canvasGroup.BlocksPointer = CanUse;
    }
}
