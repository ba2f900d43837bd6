/*
 * Turns the level's raw coin count into its payout whenever the coin event arrives, counts the
 * label to that sum and pops the icon.
 */
namespace Vantorel.Game.Gameplay.Hud;

/// <summary>Shows what the level's coins will pay.</summary>
public sealed class LevelCoinCounter : Component
{
    [Authored]
    CountingLabel m_levelCoinText = null!;

    [Authored]
    Entity m_icon = null!;

    protected override void Created() => Listen(GameController.updateLevelCoinEvent, OnUpdateLevelCoin);

    void OnUpdateLevelCoin()
    {
        m_levelCoinText.CountTo(MainModel.GetCoinPayout(MainModel.gameInfo.levelCoin));
        m_icon.Pop();
    }
}
