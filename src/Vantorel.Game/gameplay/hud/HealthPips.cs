namespace Vantorel.Game.Gameplay.Hud;

/// <summary>The ball's health, a pip for each point. A longer row takes over while a boost holds it above the usual.</summary>
public sealed class HealthPips : Component
{
    [Authored]
    Entity m_progresHp = null!;

    [Authored]
    Entity m_progresHpExtend = null!;

    /// <summary>Darkens a lost pip, which is also drawn grey.</summary>
    [Authored]
    Color m_colorLost = Color.White;

    protected override void Created() => Listen(GameController.updateHealthEvent, OnUpdateHealth);

    void OnUpdateHealth(int point)
    {
        bool extended = point > MapConstant.MAX_HEALTH;
        m_progresHp.SetActive(!extended);
        m_progresHpExtend.SetActive(extended);
        IReadOnlyList<Entity> pips = (extended ? m_progresHpExtend : m_progresHp).Children;
        for (int i = 0; i < pips.Count; i++)
            Light(pips[i].Require<Image>(), i < point);
    }

    void Light(Image pip, bool lit)
    {
        if (pip.Grey == lit)
            pip.Entity.Pop();
        (pip.Grey, pip.Color) = (!lit, lit ? Color.White : m_colorLost);
    }
}
